namespace Quillora.Foundation;

/// <summary>Guards the names that become part of a path.</summary>
public static class PathName
{
    /// <summary>Whether the name can only ever mean one visible file or folder directly inside its parent.</summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrEmpty(name) && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or ' ');
}
