using System.Text.RegularExpressions;

namespace quillora;

/// <summary>Recognises what identifies a parent, and keeps the app's secrets out of what it logs and shows.</summary>
public static partial class PersonalData
{
    /// <summary>How much of a server's words is quoted; an answer of megabytes would push the whole history out of the log.</summary>
    const int LongestQuote = 300;

    /// <summary>Shorter values, such as a placeholder password, are no secret worth the search.</summary>
    const int ShortestSecret = 3;

    static readonly HashSet<string> Secrets = [];

    [GeneratedRegex(
        @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$",
        RegexOptions.CultureInvariant | RegexOptions.Singleline)]
    private static partial Regex EmailAddress { get; }

    [GeneratedRegex("""[^\s"'<>@]{1,64}@[^\s"'<>]+|\+?\d[\d ()-]{3,}\d""")]
    private static partial Regex AddressOrNumber { get; }

    public static bool IsEmailAddress(string text) => EmailAddress.IsMatch(text);

    /// <summary>Remembers a key, password or token that no log line or dialog may quote.</summary>
    public static void KeepSecret(string? value)
    {
        if (value is not { Length: >= ShortestSecret }) return;
        lock (Secrets) Secrets.Add(value);
    }

    /// <summary>
    /// A server's words, fit for the log or a dialog: they may quote an address, a phone number, a code, or one of the
    /// secrets that the app sent. Long words are cut, with their length.
    /// </summary>
    public static string Masked(string text) => Cut(AddressOrNumber.Replace(WithoutSecrets(text), "***"), text.Length);

    /// <summary>A server's words, fit to show a parent: the secrets go, what the parent typed stays.</summary>
    public static string Shown(string text) => Cut(WithoutSecrets(text), text.Length);

    static string WithoutSecrets(string text)
    {
        lock (Secrets)
        {
            foreach (var secret in Secrets.OrderByDescending(secret => secret.Length)) text = text.Replace(secret, "***", StringComparison.Ordinal);
        }
        return text;
    }

    /// <param name="length">The length of the words as the server sent them.</param>
    static string Cut(string text, int length) => text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}… ({length} characters)";
}
