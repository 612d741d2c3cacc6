namespace Quillora.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The usual swing of the "back" eases: a tenth of the way.</summary>
    public const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t, float overshoot = Overshoot)
    {
        if (t >= 1) return 1;
        if (t <= 0 || ease == Ease.Hold) return 0;
        if (ease == Ease.Linear) return t;

        // The enum lists each family as in, out, in-out; the last two are mirror images of the first.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        var (centre, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromCentre = t * 2.75f - centre;
        return fromCentre * fromCentre + height;
    }
}
