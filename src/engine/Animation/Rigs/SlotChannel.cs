namespace Quillora.Engine;

/// <summary>
/// What one slot shows over time: an index into <paramref name="Attachments"/> (where null empties the slot),
/// or -1 while the channel has no say.
/// </summary>
sealed record SlotChannel(string Slot, string?[] Attachments, Func<float, int> IndexAt);
