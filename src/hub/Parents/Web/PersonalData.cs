using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace quillora;

/// <summary>Recognises what identifies a parent, and keeps the app's secrets out of what it logs and shows.</summary>
public static partial class PersonalData
{
    /// <summary>How much of a server's words is quoted; an answer of megabytes would push the whole history out of the log.</summary>
    const int LongestQuote = 300;

    /// <summary>Shorter values, such as a placeholder password, are no secret worth the search.</summary>
    const int ShortestSecret = 3;

    /// <summary>
    /// A run this long of a secret gives it away: a server that quotes a key cut short, or split by its own escaping, still
    /// loses the whole run. Shorter secrets are only hidden whole.
    /// </summary>
    const int TellingRun = 8;

    const string Hidden = "***";

    /// <summary>Each secret as the app sent it and as a server may quote it back: escaped for JSON, or for a web address.</summary>
    static readonly HashSet<string> Forms = new(StringComparer.OrdinalIgnoreCase);

    static readonly HashSet<string> Runs = new(StringComparer.OrdinalIgnoreCase);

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
        lock (Forms)
        {
            foreach (var form in FormsOf(value))
            {
                Forms.Add(form);
                for (var start = 0; start + TellingRun <= form.Length; start++) Runs.Add(form.Substring(start, TellingRun));
            }
        }
    }

    /// <summary>
    /// A server's words, fit for the log or a dialog: they may quote an address, a phone number, a code, or one of the
    /// secrets that the app sent. Long words are cut, with their length. Every line that quotes a server goes through here.
    /// </summary>
    public static string Masked(string? text) =>
        text is null ? "" : Cut(AddressOrNumber.Replace(WithoutSecrets(text), Hidden), text.Length);

    /// <summary>A server's words, fit to show a parent: the secrets go, what the parent typed stays.</summary>
    public static string Shown(string text) => Cut(WithoutSecrets(text), text.Length);

    static IEnumerable<string> FormsOf(string secret)
    {
        var json = JsonEncodedText.Encode(secret).Value;
        return [secret, json, json.Replace("/", "\\/"), secret.Replace("/", "\\/"), Uri.EscapeDataString(secret), WebUtility.UrlEncode(secret)];
    }

    static string WithoutSecrets(string text)
    {
        var hidden = new bool[text.Length];
        lock (Forms)
        {
            foreach (var form in Forms)
            {
                for (var at = text.IndexOf(form, StringComparison.OrdinalIgnoreCase); at >= 0;
                     at = text.IndexOf(form, at + 1, StringComparison.OrdinalIgnoreCase))
                {
                    Array.Fill(hidden, true, at, form.Length);
                }
            }
            var runs = Runs.GetAlternateLookup<ReadOnlySpan<char>>();
            for (var start = 0; start + TellingRun <= text.Length; start++)
            {
                if (runs.Contains(text.AsSpan(start, TellingRun))) Array.Fill(hidden, true, start, TellingRun);
            }
        }
        if (!hidden.Contains(true)) return text;

        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length; at++)
        {
            if (!hidden[at]) kept.Append(text[at]);
            else if (at == 0 || !hidden[at - 1]) kept.Append(Hidden);
        }
        return kept.ToString();
    }

    /// <param name="length">The length of the words as the server sent them.</param>
    static string Cut(string text, int length) => text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}… ({length} characters)";
}
