namespace Quillora.Engine;

/// <summary>What a <see cref="Cutscene"/> shows: shots, one after another, on a 1920 × 1080 stage with its origin in the middle.</summary>
public sealed class Story(params Shot[] shots)
{
    public static readonly Vector2 StageSize = new(1920, 1080);

    public IReadOnlyList<Shot> Shots { get; } =
        shots.Length > 0 ? shots : throw new ArgumentException("A story needs at least one shot.", nameof(shots));

    public float Length { get; } = shots.Sum(shot => shot.Length);

    /// <summary>Plays from the first shot to the end of the last, looping if it is shorter.</summary>
    public Sound? Music { get; init; }

    /// <summary>The cues of all shots, timed from the start of the story.</summary>
    internal IEnumerable<(float Time, Action<StorySound> Fire)> Cues => shots.SelectMany((shot, index) =>
        shot.Cues.Select(cue => (shots.Take(index).Sum(earlier => earlier.Length) + cue.Time, cue.Fire)));

    /// <summary>The shot that runs at a time of the story, and that time on its own clock.</summary>
    internal (Shot Shot, float Time) ShotAt(float time)
    {
        var index = 0;
        for (; index < shots.Length - 1 && time >= shots[index].Length; index++) time -= shots[index].Length;
        return (shots[index], time);
    }
}
