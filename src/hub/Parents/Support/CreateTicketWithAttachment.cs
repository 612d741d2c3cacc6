/*
 * Posts a problem report in the background and tells the caller whether the help desk made a
 * ticket of it. Send reads the settings, then leaves the form, the request and the wait to a
 * background task, which logs the answer through LogAnswer before it calls back.
 */
using System.Net;

namespace quillora;

/// <summary>Creates a ticket at the help desk, with the app log attached.</summary>
public static class CreateTicketWithAttachment
{
    internal const string LogPrefix = "[ReportProblem::ReportDetails] ";

    /// <param name="callback">Hears once, on another thread, whether the ticket was created.</param>
    public static void Send(string email, string body, Action<bool> callback)
    {
        TWLogger.log("Application starting...");
        // Read before the task starts, so this happens on the caller's thread and the credentials
        // are registered for masking before an answer is logged.
        var desk = HelpDesk.FromSettings();
        BackgroundWork.Run(async () =>
        {
            var call = new TicketForm(email, body, TicketForm.ReadLog()).Post(desk);
            TWLogger.log(LogPrefix + "Submitting Request");
            await call.Completion;
            LogAnswer(call);
            // Just 201 counts as success; a plain 200 gives false.
            callback(call.Status == (int)HttpStatusCode.Created);
        });
    }

    static void LogAnswer(HttpCall call)
    {
        var (status, body) = ($"{call.Status} {(HttpStatusCode)call.Status}", PersonalData.Masked(call.Text));
        string[] lines = call.Status switch
        {
            (int)HttpStatusCode.Created => [$"{LogPrefix}Status Code: {status}", body],
            0 => [LogPrefix + "ERROR", PersonalData.Masked(call.Error)],
            _ =>
            [
                LogPrefix + "The request was not successful. Quote its request id when asking the help desk why.",
                $"{LogPrefix}X-Request-Id: {PersonalData.Masked(call.Header("X-Request-Id"))}",
                $"{LogPrefix}Error Status Code : {status}",
                LogPrefix + "Error Response: ",
                body,
            ],
        };
        foreach (var line in lines) TWLogger.log(line);
    }
}
