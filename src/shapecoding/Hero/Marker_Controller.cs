/*
 * Turns the hero's entry into an order: the climbing and sliding kinds set his flags and speed
 * directly, while the others ask GameManager to check their gaps. CapZ_Controller can switch his
 * collider off and on to enter the same zone again, so a marker must bear repeated hits.
 */
namespace CodingGame;

/// <summary>An unseen zone on the path that tells the hero how to go on.</summary>
public sealed class Marker_Controller : Component
{
    bool wasHit, hasSentHimDown;

    public required MarkerKind Kind { get; init; }

    /// <summary>The gap it stands for.</summary>
    public required int marker_number { get; init; }

    /// <summary>All the gaps of a multiple marker.</summary>
    public int[] extra_markers { get; init; } = [];

    static CapZ_Controller Hero => CapZ_Controller.Current;
    static GameManager Game => GameManager.Current;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != "Player") return;
        switch (Kind)
        {
            case MarkerKind.climb_up_marker:
                if (Game.BlockFilled(marker_number)) StartClimb();
                break;
            case MarkerKind.stop_climbing:
                Hero.start_climb = false;
                Hero.ResumeSpeed();
                break;
            // While the gap is open the guard fails and the default case checks it as for a plain
            // marker; a later entry, with the gap filled, starts the slide.
            case MarkerKind.slide_down_marker when Game.BlockFilled(marker_number):
                if (!hasSentHimDown) Run(PauseForSlide());
                break;
            case MarkerKind.stop_sliding:
                Hero.slide_down = false;
                Hero.ResumeSpeed();
                Hero.ForceWalkAnimation();
                break;
            case MarkerKind.multiple_marker:
                MarkersHit();
                break;
            default:
                MarkerHit();
                break;
        }
    }

    static void StartClimb()
    {
        Hero.start_climb = true;
        Sound_Controller.Current.PlayAudio_Ascend();
    }

    void MarkerHit() => Game.CheckCurrentTrigger(marker_number);

    void MarkersHit()
    {
        // Only the first entry passes first_hit as true, however often he enters again.
        Game.CheckCurrentTriggers(extra_markers, first_hit: !wasHit);
        wasHit = true;
    }

    IEnumerable<Wait> PauseForSlide()
    {
        // Set before the wait, so that another entry can't start a second slide. Speed 0 holds him
        // for half a second until slide_down lets Slide set the speed.
        hasSentHimDown = true;
        Hero.speed = 0;
        Hero.SlideAnimation();
        yield return Wait.Seconds(0.5f);
        Hero.slide_down = true;
    }
}
