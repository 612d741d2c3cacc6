namespace quillora;

/// <summary>A character in a menu who answers a tap: with the next of some gestures, and a sound.</summary>
public sealed class Playmate : Component
{
    int taps;

    public required Rig Rig { get; init; }
    public required IReadOnlyList<string> Gestures { get; init; }
    public required Sound Answer { get; init; }

    protected override void OnClicked(Pointer pointer)
    {
        Rig.Play(Gestures[taps++ % Gestures.Count]);
        Rig.Queue(Rig.StartsWith ?? "idle", loop: true);
        Sound.Play(Answer);
    }
}
