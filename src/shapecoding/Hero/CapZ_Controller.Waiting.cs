/*
 * Runs from FixedUpdate, which counts idle time in each physics step and answers a tap that
 * OnPressed has only noted in clicked. A noted tap clears can_click, so further taps are ignored
 * until WaitForClick sets it again ten seconds later, or Stand does so sooner.
 */
namespace CodingGame;

// What Zeph does while he waits: he fidgets, and dances when he is tapped.
public sealed partial class CapZ_Controller
{
    const float FidgetAfterSeconds = 10;
    const float SecondsBetweenDances = 10;

    static readonly string[] Dances = ["floss_dance2", "dance", "dance_two", "floss_dance2"];

    bool can_click = true, clicked;
    float idle_time;

    public void DisableHint() => capZ_skel.Clear();

    public void TripAnimation()
    {
        capZ_skel.Play("disbalance");
        IdleAnimation();
    }

    public void BackToIdle() => After(3.33f, () =>
    {
        capZ_skel.Play(Rest, loop: true);
        (capZ_state, idle_time) = (HeroState.IDLE, 0);
    });

    protected override void OnPressed(Pointer pointer)
    {
        if (can_click) (can_click, clicked) = (false, true);
    }

    void TrackIdleTime()
    {
        // Time in another state doesn't add up: a walk after nine idle seconds puts the count back
        // to 0.
        idle_time = capZ_state == HeroState.IDLE ? idle_time + Clock.FixedDelta : 0;
        if (idle_time <= FidgetAfterSeconds) return;
        idle_time = 0;
        _ = Chance.Range(1, 4) switch
        {
            1 => capZ_skel.Queue("idle_open_mouth", loop: true),
            2 => capZ_skel.Queue("idle_smile", loop: true),
            _ => capZ_skel.Play("idle_headphone", loop: true),
        };
    }

    void AnswerTap()
    {
        // A dance would cut short the head-shake whose end sets him walking again.
        if (!move && !was_moving)
        {
            // The dance loops with no end of its own. WaitForClick puts the state back to IDLE, so
            // the idle count runs on and the next fidget takes over from the dance.
            Begin(HeroState.DANCE, Chance.Pick(Dances), loop: true);
            idle_time = 0;
        }

        Run(WaitForClick());
    }

    IEnumerable<Wait> WaitForClick()
    {
        (clicked, capZ_state) = (false, HeroState.IDLE);
        yield return Wait.Seconds(SecondsBetweenDances);
        can_click = true;
    }
}
