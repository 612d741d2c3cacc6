namespace CometBlaster;

/// <summary>Rounding, comparing and counting seconds.</summary>
static class Numbers
{
    public static float ToTenths(this float value) => MathF.Round(value, 1, MidpointRounding.AwayFromZero);

    public static bool IsAbout(this float value, float other) =>
        MathF.Abs(value - other) <= 1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(other));

    /// <summary>Adds this step's time to a counter. When that reaches the limit it starts again, and the answer is true.</summary>
    public static bool CountTo(this ref float counter, float seconds)
    {
        counter += Clock.Delta;
        if (counter < seconds) return false;
        counter = 0;
        return true;
    }
}
