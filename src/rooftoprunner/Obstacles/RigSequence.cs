namespace rooftoprunner;

/// <summary>Animations to be played one after another. One that repeats goes on from <paramref name="RestartIndex"/>.</summary>
public sealed record RigSequence((string Name, bool Loop)[] Steps, bool Repeat = false, int RestartIndex = 0)
{
    public static RigSequence Once(string name) => new([(name, false)]);

    public static RigSequence Looping(string name) => new([(name, true)]);

    /// <summary>A gesture, and from then on some rests and the gesture again, for ever.</summary>
    public static RigSequence Alternating(string gesture, string rest, int rests) =>
        new([(gesture, false), .. Enumerable.Repeat((rest, false), rests), (gesture, false)], Repeat: true, RestartIndex: 1);
}
