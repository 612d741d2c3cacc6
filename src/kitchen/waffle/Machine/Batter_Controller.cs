/*
 * Moves a scoop of batter with the finger and turns its trigger contacts into a filled quarter.
 * Over, fed by the entered and stayed events, claims one free quarter in dropped_section and
 * obj_dropped, and leaving that quarter gives the claim up. OnDropped then marks the claimed
 * quarter both in the machine's quarters_filled, which decides whether a quarter is free, and in
 * the scoop's own list. OnLifted and OnSetDown take and release the kitchen's isClicked lock,
 * which the oil bottle also checks, so one can't be lifted while the other is carried.
 */
namespace Whisko_Waffles;

/// <summary>
/// A scoop of batter from the bowl: carried over a free quarter of the chosen machine and let go, it fills that quarter;
/// anywhere else it goes back to the bowl at once.
/// </summary>
public sealed class Batter_Controller : Carry, IPouredBatter
{
    /// <summary>
    /// A quarter's collider is 1.6 by 1.3, so before any scaling the held circle, 1.0 across, fits
    /// inside one quarter, while the resting one, 2.6 across, would spill over its neighbours.
    /// </summary>
    const float RestRadius = 1.3f, HeldRadius = 0.5f;

    public Batter_Controller()
    {
        HopSeconds = 0;
        HeldZ = -1.5f;
    }

    public Node? dropped_section { get; private set; }
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }
    public SpriteView render => Node.Get<SpriteView>();
    public CircleCollider coll => Node.Get<CircleCollider>();
    public Sound? batter_added { get; init; }
    public Sound? batter_picked { get; init; }

    /// <summary>A free quarter is under the drop.</summary>
    public bool obj_dropped { get; private set; }

    public bool isBeingHeld => IsCarried;

    /// <summary>The quarters this scoop has filled.</summary>
    public bool[] quarters_filled { get; private set; } = new bool[4];

    static GameManager_Waffle? Kitchen => GameManager_Waffle.instance;

    protected override void OnStarted()
    {
        obj_dropped = false;
        coll.Radius = RestRadius;
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
        quarters_filled = new bool[4];
    }

    public void ClearPoured() => Array.Clear(quarters_filled);

    /// <summary>
    /// With no kitchen the pattern fails and the scoop stays put, which is why OnLifted can use
    /// Kitchen without a null check.
    /// </summary>
    protected override bool CanLift(Pointer pointer) => Kitchen is { isClicked: false };

    protected override void OnLifted()
    {
        coll.Radius = HeldRadius;
        var kitchen = Kitchen!;
        kitchen.isClicked = true;
        kitchen.eventData = Finger;
        SoundManager.instance?.PlayAnimationAudioOneShot(batter_picked);
        Hint_Controller.instance?.StopHint();
        render.Alpha = 1;
        render.Enabled = true;
        // Taken again at each lift, so a drop returns the scoop to where this lift found it, not
        // to where it started.
        ogPos = Node.LocalPosition;
    }

    protected override void OnTriggerEntered(Collider other) => Over(other);

    protected override void OnTriggerStayed(Collider other) => Over(other);

    protected override void OnTriggerExited(Collider other)
    {
        var quarter = Array.IndexOf(Machine_Selection.QuarterNames, other.Node.Name);
        if (quarter < 0 || IsFilled(other.Node, quarter) || dropped_section != other.Node) return;
        dropped_section = null;
        obj_dropped = false;
    }

    void Over(Collider other)
    {
        // The first free quarter touched keeps the claim until the scoop leaves it; after that a
        // stayed event lets a neighbour already under the scoop take over.
        if (!IsCarried || obj_dropped) return;
        var quarter = Array.IndexOf(Machine_Selection.QuarterNames, other.Node.Name);
        if (quarter < 0 || IsFilled(other.Node, quarter)) return;
        dropped_section = other.Node;
        obj_dropped = true;
    }

    static bool IsFilled(Node quarter, int index) => quarter.Parent?.Find<Machine_Selection>() is { } machine && machine.quarters_filled[index];

    protected override void OnSetDown()
    {
        coll.Radius = RestRadius;
        render.Alpha = 0;
        if (Kitchen is { } kitchen)
        {
            kitchen.isClicked = false;
            kitchen.eventData = null;
        }
        if (Hint_Controller.instance is { } hint) hint.PauseHint(hint.SetBowlStraightDrag);
    }

    protected override void OnDropped(Collider? target)
    {
        if (dropped_section is { } section && obj_dropped)
        {
            var index = Array.IndexOf(Machine_Selection.QuarterNames, section.Name);
            if (index >= 0 && section.Parent?.Find<Machine_Selection>() is { } machine)
            {
                var clips = section.Get<ClipPlayer>();
                clips.Enabled = true;
                machine.quarters_filled[index] = true;
                clips.Play(index < 2 ? Machine_Selection.TopScaleUp : Machine_Selection.BottomScaleUp);
                SoundManager.instance?.PlayAnimationAudioOneShot(batter_added);
                quarters_filled[index] = true;
            }
            dropped_section = null;
            obj_dropped = false;
            Kitchen?.CheckQuartersFilled();
        }
        // Reached on a hit and on a miss alike.
        Node.LocalPosition = ogPos;
        Node.LocalScale = ogScale;
    }
}
