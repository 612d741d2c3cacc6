namespace CodingGame;

/// <summary>One level as it was designed: a place, a path with gaps, and a tray of blocks.</summary>
/// <param name="Start">The height of the ground at the left edge of the screen.</param>
/// <param name="End">Its height at the right edge.</param>
public sealed record LevelPlan(int Scene, string Place, IReadOnlyList<Gap> Gaps, IReadOnlyList<Shape> Tray, float Start, float End)
{
    public const float Low = CapZ_Controller.LowGround;

    /// <summary>A whole number of climbing steps up, so that a climb ends exactly on the ground.</summary>
    public const float High = Low + 13 * CapZ_Controller.ClimbStep;

    public GameVersion Version => GameVersion.OfScene(Scene);
    public int Number => Scene - Version.SceneOffset;

    /// <summary>Whether a half in each of the first two gaps leaves too few halves to finish them.</summary>
    public bool HasDeadEnd => Gaps is [var first, var second, ..] && TakesHalves(first) && TakesHalves(second)
        && Tray.Count(shape => shape == Shape.Half) - Gaps.Count(gap => gap.Shape == Shape.Half) < 4;

    static bool TakesHalves(Gap gap) => gap.IsSplit && gap.Shape == Shape.Square;
}
