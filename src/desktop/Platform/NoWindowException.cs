namespace Quillora.Desktop;

/// <summary>The window cannot be opened on this machine; the message says why, for a person to read.</summary>
public sealed class NoWindowException(string reason) : Exception($"Quillora cannot open its window: {reason}.");
