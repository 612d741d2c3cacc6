namespace Whisko_Waffles;

/// <summary>
/// The oil bottle: carried over the chosen machine, it sprays each quarter it passes. When all four are oiled the bottle
/// goes and the batter comes: a moment later if it is still held, at once if it has been put down.
/// </summary>
public sealed class OilSpray_Controller : Carry
{
    public const string SprayingOilClip = "Spraying_Oil";

    const float DisableSeconds = 2.1f, JumpHeight = 1.1f, JumpSeconds = 0.3f;
    const int NoFinger = 99;

    public OilSpray_Controller()
    {
        HopSeconds = 0;
        HeldZ = -2;
        IgnoresOtherFingers = true;
    }

    public required Node oil_bottle_standing { get; init; }
    public required Node oil_bottle_held { get; init; }
    public required Node spot_collider { get; init; }
    public ClipPlayer spray_anim => Node.Get<ClipPlayer>();
    public required Particles spray { get; init; }
    public Sound? bottle_picked { get; init; }
    public Sound? bottle_dropped { get; init; }
    public Vector3 og_bottle_pos { get; private set; }
    public bool isHeld { get; private set; }
    public bool inSprayZone { get; set; }
    public bool top_left_quarter { get; private set; }
    public bool top_right_quarter { get; private set; }
    public bool bottom_left_quarter { get; private set; }
    public bool bottom_right_quarter { get; private set; }
    public int finger_id { get; private set; } = NoFinger;

    public bool AllOiled => top_left_quarter && top_right_quarter && bottom_left_quarter && bottom_right_quarter;

    /// <summary>The spraying has ended and the batter is on its way; it ends once.</summary>
    public bool spraying_done { get; private set; }

    // The wait for a bottle still held after the fourth quarter; it starts once.
    Routine? disabling;

    static GameManager_Waffle? Kitchen => GameManager_Waffle.instance;

    protected override void OnStarted()
    {
        og_bottle_pos = new Vector3(3, -1, 0);
        isHeld = inSprayZone = false;
        ClearOil();
        spot_collider.Hide();
        spray_anim.Enabled = false;
    }

    /// <summary>Forgets which quarters are oiled, for a waffle that is made again from the oil.</summary>
    public void ClearOil()
    {
        top_left_quarter = top_right_quarter = bottom_left_quarter = bottom_right_quarter = false;
        spraying_done = false;
        disabling?.Stop();
        disabling = null;
    }

    public void Oiled(int quarter)
    {
        switch (quarter)
        {
            case 0: top_left_quarter = true; break;
            case 1: top_right_quarter = true; break;
            case 2: bottom_left_quarter = true; break;
            case 3: bottom_right_quarter = true; break;
        }
    }

    // Not while the machines still move, nor once the spraying is over.
    protected override bool CanLift(Pointer pointer) =>
        Kitchen is { isClicked: false } kitchen && !kitchen.machineSelection_anim.IsPlaying() && !spraying_done;

    protected override void OnLifted()
    {
        var kitchen = Kitchen!;
        isHeld = true;
        spot_collider.Show();
        kitchen.isClicked = true;
        kitchen.eventData = Finger;
        finger_id = Finger!.Id;
        oil_bottle_standing.Hide();
        oil_bottle_held.Show();
        SoundManager.instance?.PlayAnimationAudioOneShot(bottle_picked);
        Hint_Controller.instance?.StopHint();
    }

    protected override void Update()
    {
        base.Update();
        if (isHeld)
        {
            oil_bottle_held.Show();
            if (inSprayZone && !spray_anim.IsPlaying(SprayingOilClip))
            {
                spray_anim.Enabled = true;
                spray_anim.Play(SprayingOilClip);
            }
        }
        else
        {
            oil_bottle_standing.Show();
            oil_bottle_held.Hide();
            spot_collider.Hide();
            inSprayZone = false;
        }

        if (Kitchen?.selected_machine is { } machine)
        {
            if (top_left_quarter) machine.SprayTopLeftQuarter();
            if (top_right_quarter) machine.SprayTopRightQuarter();
            if (bottom_left_quarter) machine.SprayBottomLeftQuarter();
            if (bottom_right_quarter) machine.SprayBottomRightQuarter();
        }

        if (!AllOiled || spraying_done) return;
        // A bottle still held goes a moment later, and the wait starts once; one put down goes at once.
        if (!isHeld) EndSpraying();
        else disabling ??= Run(DisableBottle());
    }

    IEnumerable<Wait> DisableBottle()
    {
        yield return Wait.Seconds(DisableSeconds);
        disabling = null;
        EndSpraying();
    }

    void EndSpraying()
    {
        spraying_done = true;
        disabling?.Stop();
        disabling = null;
        // Let the finger go first, so that the lock it holds is free for the batter.
        if (IsCarried) LetGo();
        FinishedSpraying();
        Node.Hide();
    }

    protected override void OnSetDown()
    {
        finger_id = NoFinger;
        isHeld = false;
        spray_anim.Enabled = false;
        if (Kitchen is { } kitchen)
        {
            kitchen.isClicked = false;
            kitchen.eventData = null;
        }
        oil_bottle_standing.Show();
        oil_bottle_held.Hide();
    }

    protected override void OnDropped(Collider? target)
    {
        SoundManager.instance?.PlayAnimationAudioOneShot(bottle_dropped);
        if (!spraying_done && Hint_Controller.instance is { } hint) hint.PauseHint(hint.SetStraightOilDrag);
        var collider = Node.Get<Collider>();
        collider.Enabled = false;
        Node.JumpLocalTo(new Vector2(og_bottle_pos.X, og_bottle_pos.Y), JumpHeight, JumpSeconds).Then(() => collider.Enabled = true);
    }

    /// <summary>The bottle's clip: the oil comes out.</summary>
    public void SprayingOil()
    {
        spray.Node.Show();
        spray.Restart();
    }

    /// <summary>The bowl brings the batter to the machine.</summary>
    public void FinishedSpraying()
    {
        if (Kitchen is { } kitchen)
        {
            kitchen.bowl.Show();
            kitchen.bowl_anim.Enabled = true;
            kitchen.bowl_anim.Play(GameManager_Waffle.BowlEnterRightMachine);
        }
        spray_anim.Enabled = false;
    }
}
