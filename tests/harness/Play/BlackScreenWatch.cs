namespace Quillora.Harness;

/// <summary>
/// Glances at the screen twice a second of the app's time, and fails the play when it is all but black at every glance for
/// longer than a fade takes, other than while the cover of a change of scene is up. A glance costs a few milliseconds, a
/// tenth of a kitchen's rough play at four a second.
/// </summary>
sealed class BlackScreenWatch : IDisposable
{
    /// <summary>
    /// The longest that the screen may stay dark: a film fades out in 0.8 s at most and the next shot fades in, and the
    /// change of scene fades to the sky, not to black.
    /// </summary>
    public const float LongestDark = 1;

    const float GlanceEvery = 0.5f;
    const float GlanceScale = 1 / 16f;

    /// <summary>A pixel is dark below a tenth of full brightness in each channel.</summary>
    const byte Dark = 26;

    /// <summary>The share of dark pixels that makes a screen all but black: a dim word or two on black still is.</summary>
    const float MostlyDark = 0.98f;

    readonly App app;
    readonly Func<float, PlayException> failure;
    float nextGlance, darkSince = float.NaN;

    /// <param name="failure">What to throw when the screen has been black for so many seconds.</param>
    public BlackScreenWatch(App app, Func<float, PlayException> failure)
    {
        (this.app, this.failure) = (app, failure);
        app.Stepped += Glance;
    }

    public void Dispose() => app.Stepped -= Glance;

    /// <summary>Whether at least 98% of the screen, as it would be drawn now, is darker than a tenth of full brightness.</summary>
    public static bool IsBlack()
    {
        using var image = Renderer.Glance(GlanceScale);
        using var pixmap = image.PeekPixels();
        var bytes = pixmap.GetPixelSpan<byte>();
        var dark = 0;
        // Whatever the byte order, the colour is in the first three bytes of a pixel.
        for (var i = 0; i < bytes.Length; i += 4)
        {
            if (bytes[i] < Dark && bytes[i + 1] < Dark && bytes[i + 2] < Dark) dark++;
        }
        return dark >= MostlyDark * (bytes.Length / 4);
    }

    void Glance()
    {
        if (Clock.RealTime < nextGlance) return;
        nextGlance = Clock.RealTime + GlanceEvery;
        if (IsChangingScene() || !IsBlack())
        {
            darkSince = float.NaN;
            return;
        }
        if (float.IsNaN(darkSince)) darkSince = Clock.RealTime;
        else if (Clock.RealTime - darkSince > LongestDark) throw failure(Clock.RealTime - darkSince);
    }

    static bool IsChangingScene() => TransitionHandler.Exists() && TransitionHandler.Instance.isTransitingScene;
}
