namespace GlamTowne;

/// <summary>
/// The razor: held once there is foam on, it takes foam and stubble off under its blade, but only while it moves down,
/// as a razor is drawn. When the foam is all gone the aftershave is next.
/// </summary>
public sealed class Razor : DragSprite
{
    bool canCheckProgress;
    float lastY;

    public Sound? razorScratching { get; init; }
    public Sound? razorOpenClip { get; init; }
    public required Shaving shaving { get; init; }
    public required SpriteView picture { get; init; }
    public required Sprite razorClosed { get; init; }
    public required Sprite razorOpen { get; init; }
    public required MaskBrush eraseTexture { get; init; }

    /// <summary>The blade: it marks where the razor cuts, and its collider meets foam points and patches.</summary>
    public required Collider blade { get; init; }

    ScratchCard Foam => shaving.foamSCManager;
    ScratchCard Stubble => shaving.stubbleSCManager;

    protected override void OnStarted() => blade.Enabled = false;

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(razorOpenClip, loop: false, forcePlay: false);
        var finger = Finger!;
        foreach (var card in new[] { Foam, Stubble })
        {
            if (shaving.CurrentShavingFoamStep != Shaving.ShavingFoamSteps.Idle)
            {
                card.EnableMainTexture();
                card.Mode = ScratchCard.ScratchMode.Erase;
                card.SetEraseTexture(eraseTexture);
            }
            card.fingureID = finger.Id;
            card.OffsetValue = finger.WorldPosition - blade.Node.XY;
        }
        // Grabbed before there is foam, it arms nothing and cuts nothing.
        canCheckProgress = shaving.CurrentShavingFoamStep != Shaving.ShavingFoamSteps.Idle;
        picture.Sprite = razorOpen;
        shaving.foamContainer.EnableDrop(false);
        shaving.foamContainer.CloseContainer();
        shaving.afterShaveContainer.EnableDrop(false);
        shaving.afterShaveContainer.CloseContainer();
        lastY = finger.WorldPosition.Y;
        blade.Enabled = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!canCheckProgress || Finger is not { } finger) return;
        // A stroke down cuts; a stroke up lifts the blade.
        var dy = finger.WorldPosition.Y - lastY;
        if (dy != 0) Foam.InputEnabled = Stubble.InputEnabled = dy < 0;
        lastY = finger.WorldPosition.Y;
        if (Foam.InputEnabled && Foam.IsCardScratching()) SoundManager.Instance?.PlayEffect2(razorScratching, loop: false, forcePlay: false);
        if (shaving.CurrentShavingFoamStep is Shaving.ShavingFoamSteps.ApplyFoamStarted or Shaving.ShavingFoamSteps.ApplyFoamComplete
            && Foam.IsScratched && Foam.GetProgress() >= 1)
        {
            canCheckProgress = false;
            shaving.FoamShavedOff();
        }
    }

    protected override void OnSetDown()
    {
        SoundManager.Instance?.StopEffect2("");
        Foam.InputEnabled = Stubble.InputEnabled = false;
        canCheckProgress = false;
        picture.Sprite = razorClosed;
        blade.Enabled = false;
        base.OnSetDown();
    }
}
