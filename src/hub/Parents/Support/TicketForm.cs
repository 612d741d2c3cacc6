/*
 * Encodes a ticket as multipart form data and posts it to the help desk. ToBytes writes the text
 * fields, then the log if there is one, then the closing mark. The boundary is fixed when the form
 * is created, because the Content-Type header in Post must name the same string that separates the
 * parts.
 */
using System.Text;

namespace quillora;

/// <summary>A ticket as the multipart form that the help desk takes.</summary>
/// <param name="log">The attachment, if there is one.</param>
sealed class TicketForm(string email, string description, byte[]? log)
{
    const string Subject = "I am having an issue with the app";
    const string OpenStatus = "2";
    const string LowPriority = "1";

    readonly string boundary = $"{new string('-', 28)}{DateTime.Now.Ticks:x}";

    /// <summary>The app log, or null: a ticket without it is better than none.</summary>
    public static byte[]? ReadLog()
    {
        if (TWLogger.GetLogFilePath() is not { } path) return null;
        try
        {
            // The sharing flags let the file be opened while the logger still holds it for
            // writing.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = new MemoryStream();
            file.CopyTo(copy);
            return copy.ToArray();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info("The log cannot be attached: " + failure.Message);
            return null;
        }
    }

    public HttpCall Post(HelpDesk desk)
    {
        var content = new ByteArrayContent(ToBytes());
        content.Headers.Add("Content-Type", "multipart/form-data; boundary=" + boundary);
        return HttpCall.Post(desk.TicketsUrl, content, new HttpOptions
        {
            Headers = { ["Authorization"] = desk.Authorization, ["Connection"] = "keep-alive" },
            Patience = WebServices.Patience,
        });
    }

    byte[] ToBytes()
    {
        using var form = new MemoryStream();
        Field("email", email);
        Field("subject", Subject);
        Field("description", description);
        Field("status", OpenStatus);
        Field("priority", LowPriority);
        // Part writes its heading unchanged, so the file name and the extra Content-Type line can
        // travel in it. An empty log still makes a part; a null one makes none.
        if (log is not null) Part("\"attachments[]\"; filename=\"DiagnosticsLog.log\"\r\nContent-Type: text/plain", log);
        // The two closing dashes mark the end of the form. The line break that Part writes last
        // puts this on a line of its own.
        Write($"--{boundary}--");
        return form.ToArray();

        void Field(string name, string value) => Part($"\"{name}\"", Encoding.UTF8.GetBytes(value));

        void Part(string heading, byte[] value)
        {
            Write($"--{boundary}\r\nContent-Disposition: form-data; name={heading}\r\n\r\n");
            form.Write(value);
            Write("\r\n");
        }

        void Write(string text) => form.Write(Encoding.UTF8.GetBytes(text));
    }
}
