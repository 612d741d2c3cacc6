namespace Quillora.Kit.Arcade;

/// <summary>Sorts a screen's shape, its long side over its short side, into six bands from tablet (1) to tall phone (6).</summary>
public static class AspectBands
{
    public const int None = 0;
    public const int Tablet = 1;

    static readonly float[] ScalerMatches = [0, 0.3f, 0.35f, 0.4f, 0.42f, 0.44f, 0.5f];
    static readonly float[] PlayerOffsets = [5.5f, 6, 5.5f, 5.5f, 5.5f, 6.5f, 8.5f];

    // The lower bounds are doubles, so a ratio of exactly 1.66f or 1.77f falls between two bands.
    public static int Of(float ratio) => ratio switch
    {
        < 1.5f => Tablet,
        < 1.66f => 2,
        <= 1.7f when ratio >= 1.66 => 3,
        < 1.77f when ratio > 1.7 => 4,
        < 2 when ratio >= 1.77 => 5,
        >= 2 => 6,
        _ => None,
    };

    /// <summary>How far a canvas scaler follows the screen's height rather than its width.</summary>
    public static float ScalerMatch(int band) => ScalerMatches[band];

    /// <summary>How far the runner's hero stands from the middle of the view, in world units.</summary>
    public static float PlayerOffset(int band) => PlayerOffsets[band];
}
