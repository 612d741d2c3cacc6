/*
 * The birds are shuffled once, and that order gives the target of each wave. PrepareNextWave flies
 * in the target with three others, opens input and plays the call; Play then either repeats the
 * call or hands the tapped bird to CheckForSelectedBird. A wrong bird reopens input after a
 * second, while the right one keeps it closed through the photo and the fly-out until the next
 * wave has landed. capturedBirdCount ties it together: it picks the target, the photo's place on
 * the strip and the end of the game.
 */
namespace OttoAndOla.BirdWatchingGame;

public enum eBird
{
    /// <summary>
    /// CallOf adds these numbers to the first bird's clip, so their order must match the order of
    /// the call clips in eAudioClip.
    /// </summary>
    Bluejay = 0,
    Cardinal = 1,
    Chickadee = 2,
    Goldfinch = 3,
    Mockingbird = 4,
    Nuthatches = 5,
    Redbellied = 6,
}

/// <summary>A bird of the forest, its call's length, and its photo for the strip.</summary>
public sealed class Bird
{
    public required eBird type { get; init; }
    public required Node bird { get; init; }
    public required Rig animator { get; init; }
    /// <summary>
    /// Filled from the length of the call clip in OnPlayStarted; it sets how long the speaker stays
    /// hidden.
    /// </summary>
    public float sfxDuration { get; set; }
    public required SpriteView snapshot { get; init; }
    /// <summary>
    /// True for a bird that enters from the left. It also decides the exit, which is on the
    /// opposite side.
    /// </summary>
    public bool isLeftDirection { get; set; }
}

/// <summary>Seven waves of four birds: the child hears a call and taps the bird that sang it, and its photo goes on the strip.</summary>
public sealed class BirdWatchingGame : Activity
{
    public const int Waves = 7;

    static readonly Vector3 leftPosition = new(-15, -4, 0), rightPosition = new(15, -4, 0);

    public required Node speaker { get; init; }
    public required Node speakerSection { get; init; }
    public required Node captureAnim { get; init; }
    public required Node wrongAnim { get; init; }
    public required List<Bird> birds { get; init; }
    public required List<Node> positions { get; init; }
    public required List<Vector3> snapPositions { get; init; }

    /// <summary>
    /// The index of the current wave, from 0 to 6. At -1, before the first wave, Target would
    /// throw.
    /// </summary>
    public int capturedBirdCount { get; private set; } = -1;
    public int selectedBird { get; private set; }
    public bool blockInput { get; private set; } = true;
    public List<Bird> currBirds { get; private set; } = [];

    protected override string Episode => "BigFootHunt";
    protected override string SceneName => "BirdWatchingGame";
    protected override string? Successor => "CreekGame";

    public Bird Target => birds[capturedBirdCount];

    static eAudioClip CallOf(eBird type) => eAudioClip.BirdWatchingGame_Bluejay + (int)type;

    /// <summary>Input stays closed until the first wave has landed, as between waves: a tap during the fly-in would start a reaction the landing's call then plays over.</summary>
    protected override void OnPlayStarted()
    {
        foreach (var bird in birds) bird.sfxDuration = audioManager.GetAudioLength(CallOf(bird.type));
        Run(PlayStartingSequence());
    }

    IEnumerable<Wait> PlayStartingSequence()
    {
        audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_Intro, 1);
        currBirds = [];
        // Shuffled just once, so that stepping through the list gives a different target in each
        // wave; it needs at least seven birds.
        Shuffle.InPlace(birds);
        yield return Wait.Seconds(6);
        speakerSection.Show();
        Run(PrepareNextWave());
    }

    IEnumerable<Wait> PrepareNextWave()
    {
        // A copy is shuffled, because reordering birds itself would change the targets still to
        // come and could repeat one.
        var others = birds.ToList();
        Shuffle.InPlace(others);
        capturedBirdCount++;
        var target = Target;
        currBirds.Clear();
        currBirds.Add(target);
        // Leaving out the target's type means that one bird alone in the wave is a right answer.
        currBirds.AddRange(others.Where(bird => bird.type != target.type).Take(3));
        Shuffle.InPlace(currBirds);
        // The first four places after the shuffle are used, so the list must hold at least as many
        // places as there are birds in the wave.
        Shuffle.InPlace(positions);
        for (var k = 0; k < currBirds.Count; k++)
        {
            var bird = currBirds[k];
            bird.isLeftDirection = Chance.Range(0, 2) == 1;
            bird.bird.Position = bird.isLeftDirection ? leftPosition : rightPosition;
            // A negative X scale mirrors the bird, so that those from the two sides face opposite
            // ways.
            bird.bird.LocalScale = new Vector3(bird.isLeftDirection ? 1 : -1, 1, 1);
            bird.bird.Show();
            bird.animator.Play("fly", loop: true);
            bird.bird.MoveTo(positions[k].Position, 1.775f);
            audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_Birdsfly, 0.5f);
        }
        // A tenth of a second longer than the flight, so the landing animation starts after the
        // birds have arrived.
        yield return Wait.Seconds(1.875f);
        foreach (var bird in currBirds) bird.animator.Play("landing");
        blockInput = false;
        Run(PlayBirdIntro(target.type));
    }

    IEnumerable<Wait> PlayBirdIntro(eBird type)
    {
        speaker.Hide();
        audioManager.PlayVO(CallOf(type));
        yield return Wait.Seconds(Target.sfxDuration);
        speaker.Show();
    }

    protected override void Play()
    {
        if (blockInput || TapPicker.TouchedNow() is not { } hit) return;
        // Replaying the call leaves blockInput alone, so a bird can be tapped while it sounds.
        if (hit.Node.Name == speaker.Name)
        {
            Run(PlayBirdIntro(Target.type));
            return;
        }
        var index = TapPicker.IndexOf(currBirds, bird => bird.bird, hit.Node.Name);
        if (index < 0) return;
        selectedBird = index;
        Run(CheckForSelectedBird());
    }

    IEnumerable<Wait> CheckForSelectedBird()
    {
        blockInput = true;
        var bird = currBirds[selectedBird];
        var at = bird.bird.Position + new Vector3(0, 0.5f, 0);
        // Compared by type, since the shuffle of currBirds leaves the target at no fixed index.
        if (bird.type != Target.type)
        {
            wrongAnim.Position = at;
            wrongAnim.Show();
            audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_WrongBird, 1);
            audioManager.PlayRandomWrongVO();
            yield return Wait.Seconds(1);
            speaker.Show();
            wrongAnim.Hide();
            blockInput = false;
            yield break;
        }
        speaker.Hide();
        captureAnim.Position = at;
        captureAnim.Show();
        yield return Wait.Seconds(0.1f);
        audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_RightBird, 1);
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(0.5f);

        captureAnim.Hide();
        var photo = bird.snapshot;
        photo.Node.Show();
        // The fade and the growth run together for half a second; the rest of the one-second wait
        // leaves the photo at full size to be looked at.
        Tween.Sequence(photo.Node).Append(photo.FadeTo(1, 0.5f)).Join(photo.Node.ScaleTo(1, 0.5f));
        yield return Wait.Seconds(1);

        audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_ClickedPhotoDown, 1);
        Tween.Sequence(photo.Node).Append(photo.Node.ScaleTo(0.2f, 0.5f)).Join(photo.Node.MoveLocalTo(snapPositions[capturedBirdCount], 0.5f));
        yield return Wait.Seconds(1);

        foreach (var flier in currBirds)
        {
            flier.animator.Play("fly", loop: true);
            // Each bird flies on across the screen in the direction it came, so its mirroring
            // still fits.
            flier.bird.MoveTo(flier.isLeftDirection ? rightPosition : leftPosition, 1.775f);
            audioManager.PlayOneShot(eAudioClip.BirdWatchingGame_Birdsfly, 0.5f);
        }
        yield return Wait.Seconds(1.875f);
        // With seven waves the last index is 6: after wave 5 another follows, and after wave 6 the
        // game fades out.
        if (capturedBirdCount < Waves - 1) Run(PrepareNextWave());
        else PlayFadeOutAnimation();
    }
}
