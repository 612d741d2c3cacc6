namespace Quillora.Engine;

/// <summary>Where a visual shows, with respect to the scene's <see cref="SpriteMask"/>s.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
