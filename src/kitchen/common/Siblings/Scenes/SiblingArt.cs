namespace Whisko_Kitchens;

/// <summary>The pictures and measures that the sibling kitchens share.</summary>
public static class SiblingArt
{
    public const string Decorations = "kitchen/decorations#", Bowl = "cake/bowl#", Ingredients = "cake/ingredients#", MenuArt = "cake/decoration#",
        Bites = "cake/bites#";

    /// <summary>A full view of the world, for a place's backdrop.</summary>
    public static readonly Vector2 PlaceSize = new(19.4f, 11.1f);

    public const float CameraSize = 5.4f;

    /// <summary>Screen pixels to a world unit, seen by a camera of <paramref name="cameraSize"/>.</summary>
    public static float PixelsPerUnit(float cameraSize = CameraSize) => Screen.Height / (2 * cameraSize);
}
