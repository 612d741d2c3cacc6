/*
 * Each tap is resolved to the collider under the finger, whose node name marks it as a wrong pick,
 * a cake or something to ignore. Both reactions run as coroutines with enableClick off, so one
 * cake at a time travels to the tray and currCakeIndex moves on by one for each. The ninth cake
 * does not reopen input but runs on into the tray's slide, the win screen and the fade-out.
 * OnPlayStarted must come first, since it looks up the colliders that the cake coroutine switches
 * off.
 */
namespace OttoAndOla.BakeryGame;

/// <summary>A right cake among the bakery's things, by its name.</summary>
public sealed class Cake
{
    public required Node cake { get; init; }
    /// <summary>
    /// Null until OnPlayStarted fills it; MoveCakeToTray relies on it being set.
    /// </summary>
    public Collider? cakeCollider { get; set; }
}

/// <summary>The bakery: the child taps nine cakes among the other things, and each lands on the tray.</summary>
public sealed class BakeryGame : Activity
{
    /// <summary>A thing whose name holds this is a wrong pick.</summary>
    public const string WrongPick = "item";

    /// <summary>How many cakes fill the tray.</summary>
    public const int CakesToFind = 9;

    public required Node cakeTray { get; init; }
    public required Node glowAnimation { get; init; }
    public required Node winScreen { get; init; }
    public required Node cakePopinAnimation { get; init; }
    public required Node wrongAnim { get; init; }
    public required List<Cake> cakes { get; init; }

    /// <summary>The tray's places; place 0 stays empty.</summary>
    public required List<Node> cakeTrays { get; init; }

    public bool enableClick { get; private set; } = true;
    /// <summary>
    /// The next free place on the tray. It starts at 1 because place 0 is skipped and reaches 10
    /// after the ninth cake, so cakeTrays needs at least ten entries.
    /// </summary>
    public int currCakeIndex { get; private set; } = 1;
    public Vector3 trayPosition { get; private set; }
    public Component? trayAnimator { get; private set; }

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "BakeryGame";
    protected override string? Successor => "TrackGame";
    protected override float FadeDelay => 1.2f;

    protected override void OnPlayStarted()
    {
        trayPosition = new Vector3(-1.55f, -0.55f, 0);
        trayAnimator = cakeTray.Find<ClipPlayer>();
        foreach (var cake in cakes) cake.cakeCollider = cake.cake.Get<Collider>();
        audioManager.PlayVO(eAudioClip.BakeryGame_Intro);
    }

    protected override void Play()
    {
        // Only the moment a finger goes down counts, so a finger that is held or dragged does not
        // pick again.
        if (!enableClick || TapPicker.Finger is not { Phase: TouchPhase.Began } finger) return;
        var point = TapPicker.WorldPoint(finger);
        if (Physics.AtPoint(point) is not { } hit) return;
        // Tested before the cake lookup, so a cake whose name held this text would count as wrong.
        // The match is case-sensitive.
        if (hit.Node.Name.Contains(WrongPick, StringComparison.Ordinal))
        {
            enableClick = false;
            Run(ShowWrongItem(point));
            return;
        }
        var index = TapPicker.IndexOf(cakes, cake => cake.cake, hit.Node.Name);
        if (index < 0) return;
        enableClick = false;
        Run(MoveCakeToTray(index));
    }

    IEnumerable<Wait> ShowWrongItem(Vector2 point)
    {
        audioManager.PlayOneShot(eAudioClip.BakeryGame_WrongItem, 1);
        audioManager.PlayRandomWrongVO();
        wrongAnim.Position = new Vector3(point, 0);
        wrongAnim.Show();
        yield return Wait.Seconds(0.75f);
        enableClick = true;
        wrongAnim.Hide();
    }

    IEnumerable<Wait> MoveCakeToTray(int index)
    {
        var cake = cakes[index];
        audioManager.PlayOneShot(eAudioClip.BakeryGame_CakePickMatch, 1);
        // The collider is not switched on again, which keeps a cake on the tray from being picked
        // and counted twice.
        cake.cakeCollider!.Enabled = false;
        var moving = cake.cake;
        cakePopinAnimation.Position = moving.Position;
        cakePopinAnimation.Show();
        yield return Wait.Seconds(0.2f);
        // The wait below matches this shrink, so the jump to the tray happens while the cake is at
        // scale zero and cannot be seen.
        moving.ScaleTo(0, 0.2f);
        yield return Wait.Seconds(0.2f);
        moving.SetParent(cakeTrays[currCakeIndex], keepWorldPose: false);
        currCakeIndex++;
        moving.LocalPosition = Vector3.Zero;
        Tween.Sequence(moving).Append(moving.ScaleTo(1.25f, 0.25f)).Append(moving.ScaleTo(1, 0.2f));
        yield return Wait.Seconds(0.25f);
        audioManager.PlayRandomCorrectVO();
        // After the first cake the index is 2 and input reopens; after the ninth it is 10 and the
        // ending follows.
        if (currCakeIndex <= CakesToFind)
        {
            cakePopinAnimation.Hide();
            enableClick = true;
            yield break;
        }
        yield return Wait.Seconds(0.25f);
        // The slide and the wait after it both last half a second, so the win screen appears when
        // the tray has arrived.
        cakeTray.MoveLocalTo(trayPosition, 0.5f);
        yield return Wait.Seconds(0.5f);
        winScreen.Show();
        if (trayAnimator is not null) trayAnimator.Enabled = true;
        yield return Wait.Seconds(0.25f);
        Tween.Sequence(cakeTray).Append(cakeTray.ScaleTo(1.25f, 0.25f)).Append(cakeTray.ScaleTo(1, 0.25f));
        yield return Wait.Seconds(0.5f);
        audioManager.PlayOneShot(eAudioClip.BakeryGame_CakeComplete, 1);
        glowAnimation.Show();
        yield return Wait.Seconds(1);
        PlayFadeOutAnimation();
    }
}
