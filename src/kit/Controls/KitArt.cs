namespace Quillora.Kit;

/// <summary>The kit's pictures that come in every colour of the palette. They are drawn in sky blue.</summary>
public static class KitArt
{
    public static Sprite Button(Icon icon, Ramp colour) => In(colour, $"kit/buttons#{IdOf(icon)}");

    /// <summary>The sign alone, white with an outline of the colour.</summary>
    public static Sprite Sign(Icon icon, Ramp colour) => In(colour, $"kit/buttons#icon-{IdOf(icon)}");

    public static Sprite In(Ramp colour, string address) => Sprite.Load(colour == Ramp.Sky ? address : $"{address}@sky={colour.Name}");

    static string IdOf(Icon icon) => icon switch
    {
        Icon.MusicOn => "music-on",
        Icon.MusicOff => "music-off",
        _ => icon.ToString().ToLowerInvariant(),
    };
}
