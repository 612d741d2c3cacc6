namespace Whisko_Cake;

/// <summary>A cupcake's face: it eats, laughs, waits, says wow or yummy, each with its sound, and blinks in between.</summary>
public sealed class AnimatedFaceData : Component
{
    public const string Eating = "eating", Laugh = "laugh", Waiting = "waiting", Wow = "wow", Yummy = "yummy", Blinking = "blinking";

    public static IReadOnlyList<RigAnimation> Moves { get; } =
    [
        new RigAnimation(Blinking, 3).Blink("eyes", "closed", 1.2, 2.6),
        new RigAnimation(Waiting, 2).Breathe("face", 0.02, 0.03).Show("eyes", (0, "up"), (1.4, "open")).Blink("eyes", "closed", 1.7),
        new RigAnimation(Eating, 0.6).Show("mouth", (0, "open"), (0.3, "chew")).Scale("jaw", (0, 1.2), (0.3, 0.9), (0.6, 1)).Show("eyes", "happy"),
        new RigAnimation(Laugh, 1).Show("eyes", "happy").Show("mouth", "laugh").Bob("face", 0, 4, 4).Sway("face", 4, 2),
        new RigAnimation(Wow, 1).Show("eyes", "wide").Show("mouth", "o").Scale("look", (0.2, 1.15), (0.8, 1.1), (1, 1)),
        new RigAnimation(Yummy, 1.2).Show("eyes", "happy").Show("mouth", (0, "yum"), (0.6, "smile"), (0.8, "yum")).Sway("face", 5, 2),
    ];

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
