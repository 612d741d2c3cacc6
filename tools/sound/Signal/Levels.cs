namespace Quillora.SoundTool;

/// <summary>How loud each kind of clip is made, in decibels below full scale.</summary>
public static class Levels
{
    public const float Voice = -17;
    public const float Effect = -21;
    public const float Music = -29;

    /// <summary>A tune that plays once is a reward, with no voice over it.</summary>
    public const float Jingle = -22;

    /// <summary>Encoding overshoots a little, and a decoded peak has to stay below -1.</summary>
    public const float Ceiling = -2.5f;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));
}
