namespace BrickBreaker;

/// <summary>One place in the word bar: dark until its letter has landed.</summary>
public sealed class LetterSlot : Component
{
    static readonly Color origColor = "#3d215e", origOutline = "#ffffff";
    static readonly Color targetColor = "#fff200", outlineColor = "#4a317c";

    public required Label text { get; init; }
    public required SoundSource voice { get; init; }

    /// <summary>The bright tile behind a letter that has landed.</summary>
    public required Node litTile { get; init; }

    public bool IsLit
    {
        get;
        set
        {
            field = value;
            (text.Color, text.Outline) = value ? (targetColor, outlineColor) : (origColor, origOutline);
            litTile.SetActive(value);
        }
    }
}
