namespace Whisko_Kitchens;

/// <summary>A rectangle by its middle and its size.</summary>
public readonly record struct Box(Vector2 At, Vector2 Size);
