namespace Quillora.Harness;

/// <summary>The play could not go on as the test describes it.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
