namespace Whisko_Kitchens;

/// <summary>
/// The pointing hand: each hint has its place, size and loop, and some hide themselves after a while. A hide that is
/// still pending from an earlier hint hides the hand whatever it shows by then.
/// </summary>
public sealed class Hint_Controller : Sole<Hint_Controller>
{
    public const string Rotate = KitchenMoves.HandCircle, StraightDrag = "straight_drag", Drag = "drag";

    const float RotateDelay = 0.75f, PauseSeconds = 3;

    /// <summary>The hand.</summary>
    public required Node hint { get; init; }

    public Rig hint_skel => hint.Get<Rig>();

    /// <summary>The second hand, which points at a place of its own (the waffle machine's button and lid).</summary>
    public Node? hint_custom { get; init; }

    /// <summary>Where the second hand points, in the world.</summary>
    public Vector3 custom_at { get; init; }

    /// <summary>Where the hand shows the oil bottle's and the batter's way, in its parent's space.</summary>
    public Vector2 oil_drag_at { get; init; }

    public Vector2 batter_drag_at { get; init; }

    /// <summary>The kitchen whose hands these are; by default the one that runs.</summary>
    public KitchenProfile? Kitchen { get; init; }

    KitchenProfile Profile => Kitchen ?? SiblingKitchen.CurrentProfile;

    bool InWaffles => Profile == KitchenProfile.Waffle;

    bool InGummies => Profile == KitchenProfile.Gummy;

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnStarted()
    {
        hint.Hide();
        hint_custom?.Hide();
    }

    public void SetRotateHint()
    {
        var (at, scale, seconds) = Profile.RotateHint;
        Place(at, scale, Rotate);
        ShutfOffHint(seconds);
    }

    public void StartRotateBowlButterHintAgain()
    {
        var (at, scale, _) = Profile.RotateHint;
        Place(at, scale, Rotate);
    }

    public void SetRotatePanButterHint()
    {
        Place(new Vector2(0, 0.65f), InWaffles ? 0.5f : 0.55f, Rotate);
        ShutfOffHint(1.5f);
    }

    /// <summary>The waffle machine's hand circles at once and larger; the pan's waits a moment.</summary>
    public void SetRotatePanHint()
    {
        if (InWaffles) Place(new Vector2(0, 0.65f), 0.5f, Rotate);
        else BeginRotateHint();
    }

    /// <summary>The hand circles over the pan a moment after the batter is poured.</summary>
    public void BeginRotateHint() => After(RotateDelay, () => Place(new Vector2(0, 0.65f), 0.2f, Rotate));

    public void SetStraightDrag()
    {
        if (InWaffles) Place(new Vector2(1.5f, -0.5f), 0.65f, StraightDrag);
        else if (InGummies)
        {
            Unturn();
            Place(new Vector2(2, 0.5f), 0.75f, StraightDrag);
        }
        else Place(new Vector2(2.5f, 0.5f), 0.65f, StraightDrag);
    }

    // The gummy's hand is turned by some of its sets; these hints put it straight again in the world.
    void Unturn() => hint.WorldAngle = 0;

    public void SetDragPanBatter() => Place(new Vector2(3.55f, 2.9f), 1, Drag);

    public void SetStraightOilDrag() => Place(oil_drag_at, 0.65f, StraightDrag);

    public void SetBowlStraightDrag() => Place(batter_drag_at, 0.65f, StraightDrag);

    public void SetStraightSpoonDrag() => Place(new Vector2(2.5f, 0), 0.65f, StraightDrag);

    /// <summary>Runs a hint after a pause; stopping the hints drops it.</summary>
    public void PauseHint(Action action) => Run(Paused(action));

    public void WaitforHint(Action action) => PauseHint(action);

    static IEnumerable<Wait> Paused(Action action)
    {
        yield return Wait.Seconds(PauseSeconds);
        action();
    }

    /// <summary>Drops every pending hint and hide, then hides the hand.</summary>
    public void StopHint()
    {
        StopRoutines();
        CancelAllCalls();
        DisableHint();
    }

    public void SetCustomHintPosition()
    {
        if (hint_custom is null) return;
        hint_custom.Position = custom_at;
        hint_custom.Show();
    }

    public void DisableCustomHint() => hint_custom?.Hide();

    public void EnableHint() => hint.Show();

    public void DisableHint()
    {
        hint_skel.Clear();
        if (InGummies) Unturn();
        hint.Hide();
    }

    public void ImmediateDisableHint()
    {
        hint.Hide();
        hint_skel.Clear();
    }

    public void ShutfOffHint(float seconds) => After(seconds, DisableHint);

    public void ScaleUpHint() => hint.LocalScale += new Vector3(0.005f, 0.005f, 0);

    public void PlaySpoonHint() { }

    /// <summary>The gummy kitchen's second hand, which taps a button or swipes across the freezer's window.</summary>
    public Node? hint_temp { get; init; }

    public const string Swipe = "Swipe";

    public void EnableTempHint(Vector3 position, Vector3 scale)
    {
        if (hint_temp is null) return;
        hint_temp.Position = position;
        hint_temp.LocalScale = scale;
        hint_temp.Show();
    }

    public void EnableTempHint() => hint_temp?.Show();

    public void DisableTempHint() => hint_temp?.Hide();

    public void EnableTempHint_Swipe(Vector3 scale)
    {
        if (hint_temp is null) return;
        hint_temp.LocalScale = scale;
        hint_temp.Position = Vector3.Zero;
        hint_temp.Show();
        hint_temp.Find<ClipPlayer>()?.Play(Swipe, 0);
    }

    void Place(Vector2 at, float scale, string animation)
    {
        hint.LocalPosition = new Vector3(at, hint.LocalPosition.Z);
        hint.LocalScale = new Vector3(scale, scale, 1);
        hint_skel.Play(animation, loop: true);
        hint.Show();
    }
}
