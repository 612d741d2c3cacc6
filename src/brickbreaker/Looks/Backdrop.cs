namespace BrickBreaker;

/// <summary>A background, and what drifts across it.</summary>
public sealed record Backdrop(string Picture, string Drifter);
