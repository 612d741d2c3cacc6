namespace Whisko_Cake;

/// <summary>A cupcake's face: it eats, laughs, waits, says wow or yummy, each with its sound, and blinks in between.</summary>
public sealed class AnimatedFaceData : Component
{
    public const string Eating = "eating", Laugh = "laugh", Waiting = "waiting", Wow = "wow", Yummy = "yummy", Blinking = "blinking";

    public static IReadOnlyList<RigAnimation> Moves => CupcakeFaceMoves.All;

    public required Rig skeletonAnimation { get; init; }
    public Rig SkeletonAnimation => skeletonAnimation;
    public Sound? eatAudioclip { get; init; }
    public Sound? giggleAudioclip { get; init; }
    public Sound? waitAudioclip { get; init; }
    public Sound? wowAudioclip { get; init; }
    public Sound? yummyAudioclip { get; init; }

    /// <summary>Plays reaction <paramref name="n"/> (1 to 5, or −1 for any), and gives its length.</summary>
    public float PlayRandomAnimateWithAudio(int n, bool idleLoop)
    {
        if (n == -1) n = Chance.Range(1, 6);
        var (animation, sound) = n switch
        {
            1 => (Eating, eatAudioclip),
            2 => (Laugh, giggleAudioclip),
            3 => (Waiting, waitAudioclip),
            4 => (Wow, wowAudioclip),
            _ => (Yummy, yummyAudioclip),
        };
        var entry = skeletonAnimation.Play(animation);
        SoundManager.instance?.PlayHintAudio(sound);
        if (idleLoop) entry.Completed += _ => Idle();
        return entry.Length;
    }

    public void Idle() => skeletonAnimation.Play(Blinking, loop: true);
}
