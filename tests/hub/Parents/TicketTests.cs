/*
 * Fills in the app's problem report form against a loopback HTTP server and checks both the
 * request that arrives and what the app writes to its log. Settings go onto the device before it
 * runs, since the app takes the server's address from them; the server itself is started inside
 * the run, at that same address. Each test then fills in the form, submits it, and reads the
 * server's recorded requests, the app's log or the screen. Parse takes a recorded multipart body
 * apart so that its fields can be compared by name and order.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;
using static Quillora.Hub.Tests.Parents.WebServer;

namespace Quillora.Hub.Tests.Parents;

public sealed class TicketTests
{
    const string Address = "robin@example.org", ApiKey = "Qm5TrVg0GwL4jQs6Ed8D";
    /// <summary>
    /// Holds non-ASCII text and markup, so a single message shows whether the body is sent as UTF-8
    /// and whether the description is HTML-escaped.
    /// </summary>
    const string Message = "音が出ません <script>&";

    [Fact]
    public void ATicketArrivesWholeOnceTheHelpDeskIsWell()
    {
        using var device = WithHelpDesk(out var url);
        device.Run(app =>
        {
            using var server = new WebServer(url);
            // The app itself refuses this address once Submit is tapped, so no request may reach
            // the server before the address is corrected.
            FillInTheForm(app, "robin@example.museum");
            app.Tap("SubmitButton");
            Assert.Equal("Please enter a valid e-mail address.", app.DialogText);
            app.Tap("DialogButton");
            Assert.Empty(server.Requests);

            app.Fill("EmailField", Address);
            // Patience is static, so the value shortened for the hanging answer has to be put back
            // before the attempt that succeeds.
            var patience = WebServices.Patience;
            // An error with broken JSON, a 200 where 201 is wanted, and no answer at all: after
            // each, the form must still be open with its message, ready for another try.
            foreach (var failure in (Reply?[])[new(500, "{oops"), new(200, "{}"), null])
            {
                (server.Answer, WebServices.Patience) = (_ => failure, failure is null ? TimeSpan.FromSeconds(1) : patience);
                app.Submit("SubmitButton");
                Assert.False(app.Sees("Confirmation"));
                Assert.Equal(Message, app.Find("MessageField").Get<TextField>().Text);
            }
            (server.Answer, WebServices.Patience) = (_ => new Reply(201, $$"""{"id":7,"email":"{{Address}}"}"""), patience);
            app.Submit("SubmitButton");
            app.Tap("DoneButton");

            // The failed attempts were recorded too, so the accepted ticket is the last request in
            // the queue.
            var ticket = server.Requests.Last();
            var form = Parse(ticket);
            Assert.Equal(("POST", "/api/v2/tickets"), (ticket.Method, ticket.Path));
            Assert.Equal("Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(ApiKey + ":pqr")), ticket.Headers["Authorization"]);
            Assert.Equal(["email", "subject", "description", "status", "priority", "attachments[]"], form.Keys);
            Assert.Equal((Address, "I am having an issue with the app", "2", "1"),
                (form["email"], form["subject"], form["status"], form["priority"]));
            // The message must come back escaped, < as &lt; and & as &amp;, followed by a rule of
            // 22 underscores: 21 with a space after them and one without.
            Assert.Matches(
                @"^<br>音が出ません &lt;script&gt;&amp;<br>(_ ){21}_\n\n<br> App Bundle ID: .+\n<br> App Version: .+\n<br> Device: .+\n"
                + @"<br> OS Version: .+\n<br> UserId: \n$", form["description"]);
            // The attachment is sent before its own reply exists, so this line can only come from
            // the log of an earlier, failed attempt.
            Assert.Contains("X-Request-Id: request-7", form["attachments[]"]);
            Assert.Contains("Status Code: 201 Created", app.AppLog);
            // The 201 reply quotes the address in its body, so logging that body unmasked would
            // fail here.
            Assert.All([Address, ApiKey], secret => Assert.DoesNotContain(secret, app.AppLog));

            // Opening the form again after a sent ticket must show it blank, with Submit disabled
            // until it is filled in anew.
            app.TapRow("ReportButton");
            Assert.Equal(("", false), (app.Find("MessageField").Get<TextField>().Text, app.IsUsable("SubmitButton")));
        });
    }

    [Fact]
    public void AHelpDeskThatQuotesTheKeyAndPasswordBackIsLoggedMaskedAndCut()
    {
        using var device = WithHelpDesk(out var url);
        device.Run(app =>
        {
            using var server = new WebServer(url);
            var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes(ApiKey + ":pqr"));
            // The secrets stand at the front, where cutting alone would not remove them, and the
            // padding makes the answer over a million characters long.
            var answer = $$"""{"error":"bad key {{ApiKey}} and password pqr in Basic {{credentials}}","padding":"{{new string('x', 1_000_000)}}"}""";
            server.Answer = _ => new Reply(401, answer);
            FillInTheForm(app, Address);
            app.Submit("SubmitButton");
            app.WaitUntil(() => app.AppLog.Contains("Error Status Code"));

            Assert.All([ApiKey, "pqr", credentials], secret => Assert.DoesNotContain(secret, app.AppLog));
            Assert.Contains("bad key *** and password ***", app.AppLog);
            // The logged count is that of the whole answer as the server sent it, before masking
            // and cutting.
            Assert.Contains($"({answer.Length} characters)", app.AppLog);
            Assert.True(app.AppLog.Length < 20_000, $"The log grew to {app.AppLog.Length} characters");
        });
    }

    [Fact]
    public void AHeaderQuotingTheSecretsInAnyEncodingIsLoggedMaskedAndCut()
    {
        // The slash and the plus sign make the password look different when JSON-escaped or
        // percent-encoded, so masking only the plain text would miss those forms.
        const string password = "s3cr3t/pa+ss";
        using var device = WithHelpDesk(out var url, password);
        device.Run(app =>
        {
            using var server = new WebServer(url);
            var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{ApiKey}:{password}"));
            // In order: the plain key, the password JSON-escaped, percent-encoded with upper-case
            // and with lower-case hex, the Basic credentials, and a key cut off after 12
            // characters. Each must turn into one of the six masks expected below.
            string[] quoted = [ApiKey, @"s3cr3t\/pa+ss", "s3cr3t%2Fpa%2Bss", "s3cr3t%2fpa%2bss", "Basic " + credentials, ApiKey[..12] + "..."];
            var header = string.Join(" ", quoted.Select(quote => $"[{quote}]")) + " " + new string('x', 12_000);
            server.Answer = _ => new Reply(401, "{}") { RequestId = header };
            FillInTheForm(app, Address);
            app.Submit("SubmitButton");
            app.WaitUntil(() => app.AppLog.Contains("Error Status Code"));

            var line = app.AppLog.Split('\n').Single(line => line.Contains("X-Request-Id"));
            Assert.Contains("[***] [***] [***] [***] [Basic ***] [***...]", line);
            // Looks for the opening characters only, so a secret that is masked in part still
            // fails.
            Assert.All([ApiKey[..12], "s3cr3t", credentials[..12]], secret => Assert.DoesNotContain(secret, app.AppLog));
            Assert.True(line.Length < 1_000, $"The request id was logged in {line.Length} characters");
        });
    }

    [Fact]
    public void ATicketGoesWithoutALogThatIsGone()
    {
        using var device = WithHelpDesk(out var url);
        device.Run(app =>
        {
            using var server = new WebServer(url) { Answer = _ => new Reply(201, "{}") };
            FillInTheForm(app, Address);
            // Deleted after the form is filled in and just before sending, so the app finds no log
            // to attach; the ticket must still go out, without that field.
            File.Delete(TWLogger.GetLogFilePath()!);
            app.Submit("SubmitButton");
            app.WaitFor("DoneButton");
            Assert.DoesNotContain("attachments[]", Parse(server.Requests.Single()).Keys);
        });
    }

    [Fact]
    public void WithNoHelpDeskNothingIsReportedAsSent()
    {
        // Uses the plain device, so none of the HelpDesk settings are made and submitting must end
        // in a dialog, not in the confirmation.
        using var device = ParentMoves.Device();
        device.Settings["PrivacyPageUrl"] = "https://quillora.example/privacy";
        device.Run(app =>
        {
            FillInTheForm(app, Address);
            app.Tap("ConsentText");
            Assert.Equal(["https://quillora.example/privacy"], app.OpenedPages);
            app.Submit("SubmitButton");
            Assert.Contains("not set up", app.DialogText);
            Assert.False(Stage.Find<ReportProblem>()!.confirmationPopup.IsActive);
        });
    }

    /// <summary>
    /// The caller disposes of the device and must start its WebServer on the url handed back, as
    /// that is the one the app will call.
    /// </summary>
    static TestDevice WithHelpDesk(out string url, string password = "pqr")
    {
        var device = ParentMoves.Device();
        device.Settings["HelpDeskBaseUrl"] = url = FreeUrl();
        device.Settings["HelpDeskApiKey"] = ApiKey;
        device.Settings["HelpDeskPassword"] = password;
        return device;
    }

    /// <summary>
    /// Leaves the form ready to submit. Consent comes last, because Submit must stay disabled while
    /// only the two fields are filled.
    /// </summary>
    static void FillInTheForm(App app, string address)
    {
        app.OpenSettings();
        app.TapRow("ReportButton");
        app.Fill("EmailField", address);
        app.Fill("MessageField", Message);
        Assert.False(app.IsUsable("SubmitButton"));
        app.Tap("Consent");
    }

    /// <summary>Reads a multipart form as a strict server would.</summary>
    static OrderedDictionary<string, string> Parse(Request request)
    {
        var type = MediaTypeHeaderValue.Parse(request.Headers["Content-Type"]!);
        var boundary = type.Parameters.Single().Value!;
        Assert.Equal("multipart/form-data", type.MediaType);
        Assert.Matches("^-{28}[0-9a-f]+$", boundary);

        // The added line break makes the first boundary look like the others. A body with two
        // fields then splits into four pieces: an empty one, the two fields, and the "--" that
        // closes the form; anything before or after them fails the check.
        var parts = ("\r\n" + request.Body).Split("\r\n--" + boundary);
        Assert.Equal(("", "--"), (parts[0], parts[^1]));
        var form = new OrderedDictionary<string, string>();
        foreach (var part in parts[1..^1])
        {
            // The heading must match to the letter, and only the log file may add a file name and
            // a content type. What follows it is the value.
            var heading = Regex.Match(part,
                """^\r\nContent-Disposition: form-data; name="([^"]+)"(; filename="DiagnosticsLog.log"\r\nContent-Type: text/plain)?\r\n\r\n""");
            Assert.True(heading.Success, part);
            // Add throws on a repeated name, so a field that is sent twice fails the test.
            form.Add(heading.Groups[1].Value, part[heading.Length..]);
        }
        return form;
    }
}
