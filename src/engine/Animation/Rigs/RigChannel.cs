namespace Quillora.Engine;

/// <summary>One bone's offset from its setup pose over time.</summary>
sealed record RigChannel(string Target, RigProperty Property, Func<float, Vector2> OffsetAt);
