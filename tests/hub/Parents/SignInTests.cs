/*
 * Signs parents in and up through the real panels, by email and by phone, and compares the
 * requests, texts, analytics and stored data with what is expected. WithLoginService reserves a
 * loopback address and writes it into the settings before the app starts; LoginService then
 * answers there, with a code counter of its own. OpenEntryPanel and Continue lead to the code
 * panel, where the tests go separate ways. The last two tests use no server: one relies on the
 * sandbox, the other on SelfVerifying, a helper that reports its callbacks in reverse order.
 */
using System.Text.Json.Nodes;
using static Quillora.Hub.Tests.Parents.WebServer;

namespace Quillora.Hub.Tests.Parents;

/// <summary>Signing in through the screens, against a login service on loopback.</summary>
public sealed class SignInTests
{
    /// <summary>
    /// The service hands out the token with a right code. It must turn up neither in the logs nor
    /// in the files of the data folder.
    /// </summary>
    const string Address = "robin@example.org", Number = "1715550100", Token = "tok-9f8e7d";
    const string GenericError = "Something went wrong. Please check your connection and try again.";

    [Theory, InlineData(false), InlineData(true)]
    public void AParentSignsInByEmailAndStaysSignedIn(bool isSignUp)
    {
        using var device = WithLoginService(out var url);
        device.Run(app =>
        {
            using var server = LoginService(url, userId: "u-77");
            OpenEntryPanel(app, isSignUp, "EmailButton");
            app.Fill("EmailField", "a@b.org");
            Assert.False(app.IsUsable("ContinueButton"));
            Continue(app, "EmailField", Address, isSignUp);

            // Five digits are one too few, so the code cannot be verified yet.
            app.Fill("CodeField", "12345");
            Assert.False(app.IsUsable("VerifyButton"));
            app.EnterCode("999999");
            // The service's own explanation is shown word for word, tags included.
            Assert.Equal($"<u>999999</u> is not the code of {Address}", app.TextOf("OTPValidationPanel/ErrorText"));

            // The field keeps the caret for another try, and Enter verifies as the button does.
            while (TextField.Focused?.Text is [_, ..]) app.PressKey(Key.Backspace);
            app.Type("482911");
            app.PressKey(Key.Enter);
            app.WaitFor(isSignUp ? "YouAreSet" : "WelcomeBack");
            app.Back();
            app.TapRow("PlayButton");
            app.WaitForScene(QConstants.kHomeScreen);

            // The refused attempt lies between these two, so first and last pick out the sending
            // and the successful check.
            var (send, verify) = (server.Requests.First(), server.Requests.Last());
            Assert.Equal(("POST", "/sendEmailOtp", "/verifyEmailOtp"), (send.Method, send.Path, verify.Path));
            Assert.Equal(("application/json; charset=utf-8", "en"), (send.Headers["Content-Type"], send.Headers["Accept-Language"]));
            // Signing in asks that the account exists, signing up does not; createUser in the
            // second request is the reverse. Both flags travel as text, not as JSON booleans.
            Assert.Equal($$"""{"email":"{{Address}}","checkIfExists":"{{Word(!isSignUp)}}","clientId":"quillora"}""", send.Body);
            Assert.Equal(
                $$"""{"email":"{{Address}}","otp":"482911","createUser":"{{Word(isSignUp)}}","clientId":"quillora"}""", verify.Body);
            var flow = isSignUp ? "SignUp" : "SignIn";
            // The order matters: the Failed event comes from the code 999999, ahead of Completed.
            Assert.Equal(
                [$"{flow}Screen", $"{flow}ScreenShown", $"{flow}Started", $"{flow}Failed", $"{flow}Completed"],
                app.EventNames.Where(name => name?.StartsWith(flow) == true));
            Assert.Equal(!isSignUp, app.EventNames.Contains("PostSignInScreen"));
        });
        // A restart on the same device: user id and address must still be known.
        device.Run(app =>
        {
            app.OpenSettings();
            app.TapRow("AccountInfoButton");
            Assert.True(app.SeesText("u-77") && app.SeesText(Address));
            app.Back();
            // For a signed-in user this row signs out, after which it offers to sign in again.
            app.TapRow("SigningButton");
            Assert.Equal("Sign in", app.TextOf("SigningButton"));
            AssertNotLogged(app, Address, Token, "482911", "999999");
        });
        // The third run shows that the sign-out, too, outlasts a restart.
        device.Run(app =>
        {
            app.OpenFromHome();
            Assert.Equal((false, ""), (User.Instance.IsSignedIn, TWSigningManager.Instance.UserId));
        });
        // The pattern also takes in files whose names go on after .json.
        Assert.All(Directory.GetFiles(device.DataFolder, "*.json*"), file => Assert.DoesNotContain(Token, File.ReadAllText(file)));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AParentSignsInByPhoneWithACodeThatWasSentAgain(bool isSignUp)
    {
        using var device = WithLoginService(out var url);
        device.Run(app =>
        {
            // Without a user id in the reply, the phone number serves as the id, as checked at the
            // end.
            using var server = LoginService(url, userId: null);
            OpenEntryPanel(app, isSignUp, "PhoneButton");
            app.TapRow("CountryButton");
            // The filter ignores upper and lower case.
            app.Fill("FilterField", "gERM");
            Assert.False(app.Sees("Afghanistan"));
            app.Tap("Germany");
            Assert.Equal("🇩🇪", app.TextOf("CountryButton/Flag"));
            // The first six digits, 171555, are too short for a number.
            app.Fill("NumberField", Number[..6]);
            Assert.False(app.IsUsable("ContinueButton"));
            Continue(app, "NumberField", Number, isSignUp);

            // The label has no leading zero, so 00:9 means nine seconds left. The button must stay
            // locked until the count has run out, hence the two waits.
            app.WaitUntil(() => app.TextOf("ResendButton") == "Resend code : 00:9", within: 21);
            Assert.False(app.IsUsable("ResendButton"));
            app.WaitUntil(() => app.IsUsable("ResendButton"), within: 10.1f);
            app.Tap("ResendButton");
            app.WaitUntil(() => app.AppLog.Contains("Resend Mobile OTP success"));
            // Sending again raised the service's code to 482912, so the first one is now out of
            // date.
            app.EnterCode("482911");
            // For phones the screen shows a fixed text here, not the service's explanation.
            Assert.True(app.SeesText("Wrong OTP entered."));
            app.EnterCode("482912");
            app.WaitFor(isSignUp ? "YouAreSet" : "WelcomeBack");

            const string phone = "+49" + Number;
            var send = $$"""/sendMobileOtp {"phoneNumber":"{{phone}}","checkIfExists":"{{Word(!isSignUp)}}","clientId":"quillora"}""";
            var verify =
                $$"""/verifyMobileOtp {"phoneNumber":"{{phone}}","createUser":"{{Word(isSignUp)}}","otp":"482912","clientId":"quillora"}""";
            // Four requests in all: two identical ones for a code, the refused check and the
            // accepted one.
            Assert.Equal([send, send, verify.Replace("482912", "482911"), verify],
                server.Requests.Select(sent => $"{sent.Path} {sent.Body}"));
            Assert.Equal((phone, phone), (User.Instance.UserId, app.Preferences.String("Quillora.User.PhoneNumber")));
            AssertNotLogged(app, Number, Token, "482912", "1985", Stage.Find<MobileVerifyPanel>()!.VerificationId);
        });
    }

    [Fact]
    public void EveryFailureOfTheServiceIsExplainedAndCanBeTriedAgain()
    {
        using var device = WithLoginService(out var url);
        device.Run(app =>
        {
            using var server = LoginService(url, userId: null);
            // The working answer is kept aside and put back after the failures, with its counter
            // untouched by them. The list holds an error status with a body that claims success,
            // broken or unexpected JSON, an empty body, a refusal, an error with its own text and,
            // as null, no reply at all. Only the error with its own text is quoted on screen.
            var inOrder = server.Answer;
            (Reply? Reply, string Shown)[] failures =
            [
                (new(500, """{"success":true,"token":"t"}"""), GenericError),
                (new(200, "{\"success\":tr"), GenericError),
                (new(200, "[true]"), GenericError),
                (new(200, ""), GenericError),
                (new(200, """{"success":false,"token":""}"""), GenericError),
                (new(400, $$"""{"error":"No account for {{Address}}"}"""), $"No account for {Address}"),
                (null, GenericError),
            ];
            OpenEntryPanel(app, isSignUp: false, "EmailButton");
            app.Fill("EmailField", Address);
            FailInEveryWay("ContinueButton", "EmailVerifyPanel");
            // After seven failures the same button must work, without the address being typed
            // again.
            app.Submit("ContinueButton");

            app.WaitUntil(() => app.IsUsable("ResendButton"));
            server.Answer = _ => new Reply(500, "");
            app.Tap("ResendButton");
            app.WaitFor("DialogButton");
            // A failed resend is told in a dialog, not in the panel's error row.
            Assert.Equal(GenericError, app.DialogText);
            app.Tap("DialogButton");

            // Still the first code: the failed requests never reached the service's own answer, so
            // only one code was counted.
            app.Fill("CodeField", "482911");
            FailInEveryWay("VerifyButton", "OTPValidationPanel");
            app.Submit("VerifyButton");
            app.WaitFor("WelcomeBack");
            AssertNotLogged(app, Address);

            void FailInEveryWay(string button, string panel)
            {
                // Kept so that the one-second limit for the hanging server does not carry over to
                // later requests.
                var patience = WebServices.Patience;
                foreach (var (reply, shown) in failures)
                {
                    (server.Answer, WebServices.Patience) = (_ => reply, reply is null ? TimeSpan.FromSeconds(1) : patience);
                    app.Tap(button);
                    // The frames go on while the server hangs, and the back key is ignored.
                    if (reply is null) app.Back();
                    // The loader covers the screen while a request is under way; its end means
                    // that the failure has been dealt with.
                    app.WaitUntil(() => !Loader.IsShown);
                    Assert.Equal(shown, app.TextOf($"{panel}/ErrorText"));
                    Assert.True(app.Sees($"{panel}/ErrorRow") && !User.Instance.IsSignedIn);
                }
                (server.Answer, WebServices.Patience) = (inOrder, patience);
            }
        });
    }

    [Fact]
    public void WithNoLoginServiceTheSandboxTakesItsOwnCode()
    {
        using var device = ParentMoves.Device();
        // Overrides the usual sandbox code, which is therefore refused below.
        device.Settings["SandboxCode"] = "246810";
        device.Run(app =>
        {
            app.OpenSettings();
            app.AskForEmailCode(Address);
            app.EnterCode(ParentMoves.SandboxCode);
            Assert.True(app.SeesText("wrong otp entered"));
            app.EnterCode("246810");
            app.WaitFor("WelcomeBack");
            app.TapRow("DifferentAccountButton");
            Assert.False(User.Instance.IsSignedIn);

            // The back key unwinds the new panels one by one, and the menu takes the old ones with it.
            app.TapRow("EmailButton");
            app.Back();
            // Leaving the email panel by the back key counts as giving up and names the way that
            // was chosen.
            Assert.Equal("email", app.Analytics.Single(record => record.Name == "SignInCancelled")["provider"]);
            app.Back();
            Assert.Empty(app.Find("PanelSpawner").Children);

            var answered = false;
            // Signs in through the older panels, which report the outcome to a callback instead of
            // opening the welcome.
            TWSigningManager.Instance.signingHelper.SignInWithProvider("mobile", isSuccess => answered = isSuccess);
            app.WaitUntil(() => app.SeesText("Signing Success"));
            app.WaitUntil(() => answered);
            app.Back();
            app.WaitForScene(QConstants.kHomeScreen);
        });
        // The sandbox's standard user must still be signed in after a restart.
        device.Run(app =>
        {
            app.OpenFromHome();
            Assert.Equal((true, SigningHelper.StandardUser), (User.Instance.IsSignedIn, User.Instance.UserId));
        });
    }

    [Fact]
    public void ANumberThatIsVerifiedBeforeItsCodeWentOutStillReachesTheWelcome()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            OpenEntryPanel(app, isSignUp: false, "PhoneButton");
            // Exchanged before the number is sent, so the send already goes to this helper.
            TWSigningManager.Instance.signingHelper = new SelfVerifying();
            Continue(app, "NumberField", Number, isSignUp: false);
            app.WaitFor("WelcomeBack");
            // The report of the sent code arrives after the sign-in has succeeded. It must not put
            // another code panel on top.
            Assert.Single(Stage.FindAll<OTPValidationPanel>());
            Assert.Equal("u-1", User.Instance.UserId);
        });
    }

    /// <summary>
    /// ToString would give True and False with capitals, which the expected request bodies do not
    /// have.
    /// </summary>
    static string Word(bool flag) => flag ? "true" : "false";

    static TestDevice WithLoginService(out string url)
    {
        var device = ParentMoves.Device();
        // The configured address ends in a slash, and the request paths must still begin with just
        // one.
        device.Settings["LoginBaseUrl"] = (url = FreeUrl()) + "/";
        return device;
    }

    /// <summary>The first code that it sends is 482911, the next 482912. Only the latest is right.</summary>
    static WebServer LoginService(string url, string? userId)
    {
        // Raised before use, so the first code sent is 482911. The local function keeps the
        // counter, and a new service starts afresh.
        var code = 482910;
        return new WebServer(url) { Answer = Answer };

        Reply Answer(Request request)
        {
            var sent = JsonNode.Parse(request.Body)!;
            if (request.Path.StartsWith("/send")) return new Reply(200, $$"""{"success":true,"debugCode":"{{++code}}"}""");
            // The code is compared as text with the latest one, so sending again makes earlier
            // codes wrong.
            return (string?)sent["otp"] == $"{code}"
                ? new Reply(200, new JsonObject { ["success"] = true, ["token"] = Token, ["userId"] = userId }.ToJsonString())
                : new Reply(400,
                    $$"""{"error":"<u>{{sent["otp"]}}</u> is not the code of {{sent["email"] ?? sent["phoneNumber"]}}"}""");
        }
    }

    static void OpenEntryPanel(App app, bool isSignUp, string choice)
    {
        app.OpenSettings();
        app.TapRow(isSignUp ? "SignUpButton" : "SigningButton");
        app.TapRow(choice);
    }

    static void Continue(App app, string field, string text, bool isSignUp)
    {
        // Empties the field first, because a test may have left part of an entry in it, then types
        // key by key.
        app.Fill(field, "");
        app.Type(text);
        // When signing up, the button stays locked until the consent is ticked, even with a
        // complete entry.
        Assert.Equal(!isSignUp, app.IsUsable("ContinueButton"));
        if (isSignUp)
        {
            app.Tap("Consent");
            app.Submit("ContinueButton");
            return;
        }

        // Enter goes on as the button does.
        app.PressKey(Key.Enter);
        app.WaitUntil(() => !Loader.IsShown);
        app.Wait(0.4f);
    }

    static void AssertNotLogged(App app, params string[] secrets)
    {
        // Searches the app's log as well as the collected log lines, as a secret could appear in
        // either.
        var logged = app.AppLog + string.Join('\n', app.Logs);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logged));
    }

    sealed class SelfVerifying : SigningHelper
    {
        public override void LoginWithPhone(string countryCode, string phoneNumber, bool isSignUp,
            Action<string> onOTPSendSuccess, Action<string> onError, PhoneSignedIn onLoginSuccess)
        {
            // Success is reported before the sending of the code, the reverse of the usual order.
            // That order is the point of this class.
            onLoginSuccess("u-1", countryCode + phoneNumber, "Robin");
            onOTPSendSuccess("late");
        }
    }
}
