namespace Quillora.Engine;

/// <summary>
/// Writes one channel's value at a time into its node. A writer that adds to what is there
/// can <paramref name="Undo"/> that, so that its offsets never pile up.
/// </summary>
readonly record struct ClipWriter(Action<float> Write, Action? Undo = null);
