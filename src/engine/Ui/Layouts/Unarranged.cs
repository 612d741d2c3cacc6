namespace Quillora.Engine;

/// <summary>Marks a child, such as a background or a highlight, that its parent's layout leaves alone.</summary>
public sealed class Unarranged : Component;
