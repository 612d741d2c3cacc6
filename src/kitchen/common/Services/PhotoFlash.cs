namespace Common_Scripts;

/// <summary>The camera's flash: the whole screen goes white for a moment as the photo is taken, then clears.</summary>
public static class PhotoFlash
{
    public const string Name = "Flash";
    const double Seconds = 0.45;

    public static Node Build() => Ui.Cover(Color.White).Named(Name);

    /// <summary>The flash's part of the photo frame's clip: it starts white and fades away.</summary>
    public static Clip Flashing(this Clip clip) => clip.On(Name).Fade((0, 0.95), (0.08, 0.95), (Seconds, 0, Ease.OutQuad));
}
