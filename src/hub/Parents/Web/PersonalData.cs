using System.Text.RegularExpressions;

namespace quillora;

/// <summary>Recognises what identifies a parent.</summary>
public static partial class PersonalData
{
    [GeneratedRegex(
        @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$",
        RegexOptions.CultureInvariant | RegexOptions.Singleline)]
    private static partial Regex EmailAddress { get; }

    [GeneratedRegex("""[^\s"'<>@]{1,64}@[^\s"'<>]+|\+?\d[\d ()-]{3,}\d""")]
    private static partial Regex AddressOrNumber { get; }

    public static bool IsEmailAddress(string text) => EmailAddress.IsMatch(text);

    /// <summary>A server's words, fit for the log: they may quote an address, a phone number or a code.</summary>
    public static string Masked(string text) => AddressOrNumber.Replace(text, "***");
}
