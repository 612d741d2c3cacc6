/*
 * Moves the hero by flags that FixedUpdate reads in each physics step: move carries him along x by
 * speed, start_climb lifts him and slide_down lowers him. Marker_Controller sets the climb and
 * slide flags and the speed, while the animation methods set move and capZ_state together with the
 * walking sound. Touching "EndOfLevel" makes him celebrate and then walk on; once he is out of the
 * picture, LoadNextLevel reports the level as complete. Begin shuts out taps and Stand lets them
 * in again.
 */
namespace CodingGame;

/// <summary>Zeph on the path. The markers tell him when to walk, climb, slide and wait; all his speeds are for one physics step.</summary>
public sealed partial class CapZ_Controller : Sole<CapZ_Controller>
{
    public const float LowGround = -2.8f;
    public const float ClimbStep = 0.15f;

    const float SlideStep = 0.1f;
    const float LandingHeight = -2.79f;
    const float PhoneSlopeSpeed = 0.175f;
    const float TabletSlideSpeed = 0.125f;
    const float CelebrationSeconds = 3.25f;
    const string Rest = "idle_smile2";

    bool was_moving, hasFinished;

    public required Rig capZ_skel { get; init; }
    public required Collider capZ_collider { get; init; }

    public HeroState capZ_state { get; private set; }
    public bool move { get; private set; }
    public bool start_climb { get; set; }
    public bool slide_down { get; set; }
    public float speed { get; set; }

    static Sound_Controller Sounds => Sound_Controller.Current;
    static Camera_Controller View => Camera_Controller.Current;

    public void ResumeSpeed() => speed = View.capZ_speed;

    public void WalkAnimation()
    {
        if (!move) ForceWalkAnimation();
    }

    /// <summary>
    /// Starts the run even if move is already true, as it is during a slide, when WalkAnimation
    /// would do nothing.
    /// </summary>
    public void ForceWalkAnimation()
    {
        Begin(HeroState.MOVING, "run2", loop: true);
        Sounds.PlayAudio_Walk();
        (move, was_moving) = (true, false);
    }

    public void ForceIdleAnimation()
    {
        capZ_skel.Play(Rest, loop: true);
        Stand();
    }

    /// <summary>Rests once the present animation is over.</summary>
    public void IdleAnimation()
    {
        capZ_skel.Speed = 1;
        capZ_skel.Queue(Rest, loop: true);
        Stand();
    }

    /// <summary>
    /// The state is set last because IdleAnimation leaves it at IDLE; as CORRECT, it keeps the idle
    /// count at 0.
    /// </summary>
    public void ForceThumbsUpAnimation()
    {
        capZ_skel.Play("right_placement2");
        IdleAnimation();
        capZ_state = HeroState.CORRECT;
    }

    public void CorrectPlacement() => Run(WaitforAnimation());

    /// <summary>
    /// A climb isn't interrupted. Otherwise was_moving remembers that he was walking, even through
    /// a second wrong block during the head-shake, when move is already false; the end of the
    /// animation then sets him walking again.
    /// </summary>
    public void WrongPlacement()
    {
        if (start_climb) return;
        (was_moving, move) = (was_moving || move, false);
        Sounds.PauseAudio_Walk();
        Begin(HeroState.WRONG, "wrong").Completed += _ =>
        {
            if (was_moving) WalkAnimation();
        };
        if (!was_moving) IdleAnimation();
    }

    /// <summary>
    /// Sets move while the marker holds speed at 0, so he stays in place until slide_down gives him
    /// a speed.
    /// </summary>
    public void SlideAnimation()
    {
        if (capZ_state == HeroState.SLIDE) return;
        Sounds.PauseAudio_Walk();
        Sounds.PlayAudio_Descend();
        Begin(HeroState.SLIDE, "sliding_ handopen").Completed += _ => WalkAnimation();
        move = true;
    }

    /// <summary>
    /// Keeps the present state, and sets hasFinished so that a placement still waiting in
    /// WaitforAnimation no longer refreshes the collider.
    /// </summary>
    public void CelebrateAnimation()
    {
        Begin(capZ_state, "happy");
        Sounds.PauseAudio_Walk();
        (move, hasFinished) = (false, true);
        After(CelebrationSeconds, ForceWalkAnimation);
    }

    protected override void OnStarted() => ResumeSpeed();

    protected override void FixedUpdate()
    {
        TrackIdleTime();
        // Climb and Slide come before the step along x because they may change speed, which then
        // counts in this same step.
        if (start_climb) Climb();
        if (slide_down) Slide();
        if (move) Node.LocalX += speed;
        if (clicked) AnswerTap();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != "EndOfLevel") return;
        CelebrateAnimation();
        Sounds.PlayAudio_PartPicked();
        Canvas_Controller.Current.DisableButtons();
        // Switches the part from bobbing to rising; its collider goes off next, so that it is
        // caught only once.
        other.Node.Get<Hover_Parts>().hovering = false;
        other.Enabled = false;
    }

    protected override void OnBecameInvisible()
    {
        Sounds.PauseAudio_Walk();
        if (Node.IsActive) Run(LoadNextLevel());
    }

    RigEntry Begin(HeroState state, string animation, bool loop = false)
    {
        (capZ_state, can_click) = (state, false);
        return capZ_skel.Play(animation, loop);
    }

    void Stand()
    {
        Sounds.PauseAudio_Walk();
        (capZ_state, idle_time, can_click) = (HeroState.IDLE, 0, true);
        (move, was_moving) = (false, false);
    }

    void Climb()
    {
        if (View.IsPhone) speed = PhoneSlopeSpeed;
        Node.LocalY += ClimbStep;
    }

    /// <summary>
    /// Example: from -2.75 a step leads to -2.85, which is below -2.79, so he is set on -2.8 and
    /// the descent ends. The slope's speed stays until a marker calls ResumeSpeed.
    /// </summary>
    void Slide()
    {
        speed = View.IsPhone ? PhoneSlopeSpeed : TabletSlideSpeed;
        Node.LocalY -= SlideStep;
        if (Node.LocalY >= LandingHeight) return;
        Node.LocalY = LowGround;
        slide_down = false;
    }

    IEnumerable<Wait> WaitforAnimation()
    {
        yield return Wait.Seconds(0.5f);
        Sounds.PlayAnimation_OneShotWOW();
        yield return Wait.Seconds(0.5f);
        if (!hasFinished) RefreshCollider();
    }

    /// <summary>Makes the marker that he stands in hear of him again, so that it looks at its gaps anew.</summary>
    void RefreshCollider()
    {
        capZ_collider.Enabled = false;
        capZ_collider.Enabled = true;
    }

    static IEnumerable<Wait> LoadNextLevel()
    {
        yield return Wait.Seconds(0.5f);
        Canvas_Controller.Current.GameComplete();
    }
}
