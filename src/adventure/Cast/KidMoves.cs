/*
 * Builds the list of named animations that a kid's rig is made from, and keeps one list for each
 * kid. For looks the list up and has Build make it on the first request. Every move starts in
 * Lively, which sets the name, the length and the swing of the hair, either directly or through
 * Breathing for calm loops and SideOn for walking and running. The move then chains its own keys
 * for hips, limbs and face on top. Times are in seconds from the start of the move, whereas the
 * phase given to Footwork runs in fractions of the whole length.
 */
namespace OttoAndOla;

/// <summary>
/// The moves that Otto and Ola share. They have one skeleton, so each move is written once and made for each kid, whose hair
/// trails behind and whose hops are as lively as the kid is. Gestures start and end standing; loops close without a seam.
/// </summary>
public static class KidMoves
{
    /// <summary>How fast the ground passes under the feet in <c>walk</c> and <c>run</c>, in SVG pixels a second.</summary>
    public const float WalkSpeed = 230, RunSpeed = 700;

    /// <summary>
    /// Finished lists by kid, shared by the whole program and never emptied. Kid is a record, but
    /// its Hair array is compared by reference, so two kids with the same values and separate
    /// arrays get an entry each. Otto.Kid and Ola.Kid are single static instances and so find their
    /// own entry again.
    /// </summary>
    static readonly Dictionary<Kid, IReadOnlyList<RigAnimation>> Made = [];

    /// <summary>
    /// Returns the same list at each call for a kid. Kid.Rig copies its elements into a new
    /// collection before adding a rig's own moves, so those additions do not reach the other rigs.
    /// </summary>
    public static IReadOnlyList<RigAnimation> For(Kid kid)
    {
        // A Dictionary does not allow a write alongside other reads or writes, so the lookup and
        // the store share one lock. Build runs inside it, which keeps two threads from making the
        // same list twice; it does not call For again.
        lock (Made)
        {
            // The entry is stored only after Build has returned, so if a move throws, nothing is
            // kept and the next call tries again.
            if (!Made.TryGetValue(kid, out var moves)) Made[kid] = moves = Build(kid);
            return moves;
        }
    }

    /// <summary>
    /// A move can be played by name only if it is listed here, and "idle" has to stay because
    /// Kid.Rig starts with it by default. HoldUp is made twice for each kid: once for this list and
    /// once inside PickUp, which runs on into it.
    /// </summary>
    static IReadOnlyList<RigAnimation> Build(Kid kid) =>
    [
        Idle(kid), IdleHappy(kid), Talk(kid), Think(kid), Sad(kid), LookAround(kid),
        Wave(kid), Point(kid), Nod(kid), HeadShake(kid), Surprise(kid), Cheer(kid), Shrug(kid),
        PickUp(kid), HoldUp(kid), Dig(kid),
        Walk(kid), WalkAway(kid), Run(kid), Jump(kid),
    ];

    // Loops at rest.

    static RigAnimation Idle(Kid kid) => Breathing(kid, "idle", 4, breaths: 2).Blink("eyes", "closed", 1.3, 3.3, 3.52)
        .Show("eyes", (2.1, "ahead"), (2.9, "open")).Turn("head", (2, 0), (2.3, -3), (2.9, -3), (3.2, 0));

    /// <summary>
    /// The hips swing 6 pixels to each side twice in the loop and dip four times, lowest at each
    /// side and highest in the middle. For Ola the height runs from -6 to 0, for Otto, with a
    /// bounce of 1.2, from -6.6 to 0.6. The last eye and mouth keys return to the happy smile set
    /// by Face, so the loop closes.
    /// </summary>
    static RigAnimation IdleHappy(Kid kid) => Lively(kid, "idle-happy", 3.2, cycles: 2, trail: 1.6)
        .Footwork(phase => Stance.Planted(6 * Swing(phase, 2), -3 + 3 * kid.Bounce * Swing(phase, 4, 0.75)))
        .Sway("body", 2, 2, 0.08).Sway("head", -5, 2, 0.16).Sway("arm-near", 8, 2, 0.2).Sway("arm-far", 8, 2, 0.2)
        .Face("happy", "smile").Show("mouth", (0.8, "open"), (2.4, "smile")).Show("eyes", (1.4, "open"), (2.6, "happy"));

    /// <summary>
    /// The mouth shapes follow each other at uneven gaps of 0.1 to 0.26 s, so the speech has no
    /// steady beat. The near arm ends on its first pose, 10 and 50 degrees, to close the loop.
    /// </summary>
    static RigAnimation Talk(Kid kid) => Breathing(kid, "talk", 2.4, breaths: 1)
        .Sway("head", 3, 2).Bob("face", 0, 3, 4).Bob("brow-near", 0, 4, 2).Bob("brow-far", 0, 4, 2)
        .NearArm((0, 10, 50), (0.5, 24, 70), (1.1, 6, 44), (1.7, 28, 64), (2.4, 10, 50)).Show("hand-near", "open")
        .Blink("eyes", "closed", 1.15)
        .Show("mouth", (0, "talk"), (0.13, "open"), (0.3, "talk"), (0.42, "o"), (0.56, "smile"), (0.66, "open"), (0.84, "talk"),
            (0.98, "smile"), (1.24, "o"), (1.38, "open"), (1.54, "talk"), (1.66, "grin"), (1.82, "talk"), (1.94, "open"),
            (2.14, "smile"));

    /// <summary>A finger on the chin and the eyes up, with a question mark over the head.</summary>
    static RigAnimation Think(Kid kid) => Breathing(kid, "think", 2.4, breaths: 1)
        .NearArm((0, 30, 128)).Show("hand-near", "point").Turn("wrist-near", (0, -30))
        .Turn("head", (0, 5), (1.2, 7), (2.4, 5)).Move("face", (0, -6, 8), (1.2, -8, 10), (2.4, -6, 8))
        .Turn("brow-near", (0, 10)).Move("brow-far", (0, 0, 6)).Face("up", "o").Show("mouth", (0.9, "smile"), (1.8, "o"))
        .Show("mood", "question").Sway("emote", 8, 1).Bob("emote", 0, 6, 2).Blink("eyes", "closed", 1.6);

    /// <summary>
    /// Starts from Lively instead of Breathing because the body has a breath of its own, a sigh: it
    /// stretches to 1.03, holds until 1.5 s, sinks to 0.98 at 2.1 s and is back at 1 at the end.
    /// The low trail of 0.4 keeps the hair nearly still: Otto's tuft swings 9 * 0.4 * 1.2, about
    /// 4.3 degrees.
    /// </summary>
    static RigAnimation Sad(Kid kid) => Lively(kid, "sad", 3, cycles: 1, trail: 0.4).Hips((0, 0, -4))
        .Face("sad", "sad").Blink("eyes", "closed", 1.9, 2).Hold("body", -3).Hold("head", -8).Hold("face", 0, -8)
        .Turn("brow-near", (0, 16)).Turn("brow-far", (0, -16)).NearArm((0, 10, -4)).FarArm((0, -8, -6))
        .Scale("body", (1.1, 1.01, 1.03), (1.5, 1.01, 1.03), (2.1, 1.01, 0.98), (3, 1)).Turn("head", (1.2, -5), (2.2, -9), (3, -8));

    /// <summary>
    /// The look is made by sliding the face across the head, 10 pixels forward and then 16 back,
    /// with a small tilt. The blink at 1.72 s falls as the face starts to cross over and the eyes
    /// change to "side" at 1.8 s. Face and head are at rest by 3.6 s, ahead of the loop's end at 4
    /// s.
    /// </summary>
    static RigAnimation LookAround(Kid kid) => Breathing(kid, "look-around", 4, breaths: 2)
        .Move("face", (0.4, 0, 0), (0.8, 10, 2), (1.6, 10, 2), (2.1, -16, 0), (3, -16, 0), (3.5, 0, 0))
        .Turn("head", (0.4, 0), (0.85, -6), (1.6, -5), (2.15, 7), (3, 6), (3.6, 0))
        .Show("eyes", (0.5, "ahead"), (1.8, "side"), (3.1, "open")).Show("mouth", (0.8, "o"), (1.7, "smile"))
        .Blink("eyes", "closed", 1.72, 3.2);

    // Gestures, from standing back to standing.

    static RigAnimation Wave(Kid kid) => Lively(kid, "wave", 1.8, cycles: 2, trail: 1.4)
        .Hips((0.12, 0, -9), (0.35, -6, 0), (1.45, -6, 0), (1.8, 0, 0))
        .Turn("body", (0.12, -1), (0.38, 4), (1.4, 4), (1.8, 0)).Turn("head", (0.15, -2), (0.45, 7), (1.4, 5), (1.8, 0))
        .NearArm((0.1, 8, 0), (0.34, -118, -48), (0.54, -112, -14), (0.74, -118, -48), (0.94, -112, -14), (1.14, -118, -48),
            (1.36, -112, -20), (1.8, 0, 0))
        .Turn("wrist-near", (0.4, -16), (0.6, 16), (0.8, -16), (1, 16), (1.2, -16), (1.42, 12), (1.8, 0))
        .Show("hand-near", (0.16, "open"), (1.62, "rest")).Show("mouth", (0.2, "open"), (1.6, "smile"))
        .Show("eyes", (0.7, "happy"), (1.25, "open"));

    /// <summary>
    /// The hips draw back 8 pixels and the body leans back before both go forward, which gives the
    /// gesture its wind-up. The far arm points, and its dip from 92 to 80 degrees and back between
    /// 0.4 and 0.82 s makes a second jab.
    /// </summary>
    static RigAnimation Point(Kid kid) => Lively(kid, "point", 1.8, cycles: 2, trail: 1.2)
        .Hips((0.15, -8, -8), (0.4, 10, -4), (1.45, 10, -4), (1.8, 0, 0))
        .Turn("body", (0.15, 3), (0.4, -5), (1.45, -4), (1.8, 0)).Turn("head", (0.45, 4), (1.45, 3), (1.8, 0))
        .Move("face", (0.35, 8, 0), (1.45, 8, 0), (1.8, 0, 0))
        .FarArm((0.15, -6, 60), (0.4, 92, -6), (0.62, 80, 14), (0.82, 92, -6), (1.45, 90, -4), (1.8, 0, 0))
        .NearArm((0.4, -14, 30), (1.45, -14, 30), (1.8, 0, 0)).Show("hand-far", (0.15, "point"), (1.62, "rest")).Show("eyes", (0.25, "ahead"), (1.2, "open"))
        .Show("mouth", (0.3, "open"), (1.5, "smile")).Blink("eyes", "closed", 1.12);

    /// <summary>
    /// The face slides down at the same moments as the head tips, 0.3 and 0.66 s, so the two nods
    /// read as one motion; change those times together.
    /// </summary>
    static RigAnimation Nod(Kid kid) => Lively(kid, "nod", 1, cycles: 2, trail: 1.2).Hips((0.1, 0, -5), (0.9, 0, -2), (1, 0, 0))
        .Turn("head", (0.12, 4), (0.3, -9), (0.48, 3), (0.66, -8), (0.84, 2), (1, 0))
        .Move("face", (0.3, 0, -8), (0.48, 0, 2), (0.66, 0, -7), (0.84, 0, 0)).Face("happy", "smile");

    /// <summary>
    /// The face sliding from side to side makes the shake, while the head only tilts by up to 5
    /// degrees, the opposite way and 0.02 s later. The brows turn by opposite angles because they
    /// mirror each other.
    /// </summary>
    static RigAnimation HeadShake(Kid kid) => Lively(kid, "head-shake", 1.4, cycles: 2, trail: 1).Hips((0.2, -4, -4), (1.1, -4, -4), (1.4, 0, 0))
        .Move("face", (0.16, 9, 0), (0.36, -18, -2), (0.56, 10, 0), (0.76, -18, -2), (0.96, 8, 0), (1.2, 0, 0))
        .Turn("head", (0.18, -4), (0.38, 5), (0.58, -4), (0.78, 5), (0.98, -3), (1.3, 0))
        .Turn("brow-near", (0.2, 14), (1.1, 14), (1.4, 0)).Turn("brow-far", (0.2, -14), (1.1, -14), (1.4, 0))
        .Show("eyes", (0.1, "closed"), (1.1, "open")).Show("mouth", (0.1, "sad"), (1.15, "smile"));

    /// <summary>A start: jumps back a little with the arms up and the eyes wide, then settles with the mouth still open.</summary>
    static RigAnimation Surprise(Kid kid) => Lively(kid, "surprise", 1.4, cycles: 2, trail: 2)
        .Hips((0.08, 0, -10), (0.22, -14, 22 * kid.Bounce), (0.42, -12, -14), (0.7, -8, -2), (1.4, 0, 0))
        .Scale("root", (0.08, 1.05, 0.95), (0.22, 0.95, 1.06), (0.42, 1.04, 0.97), (0.6, 1))
        .Turn("body", (0.22, 8), (0.6, 3), (1.4, 0)).Turn("head", (0.22, 8), (0.7, 4), (1.4, 0))
        .NearArm((0.08, 0, 0), (0.24, -70, -60, Ease.OutBack), (0.9, -50, -50), (1.4, 0, 0))
        .FarArm((0.08, 0, 0), (0.24, 70, 60, Ease.OutBack), (0.9, 50, 50), (1.4, 0, 0))
        .Hands("open", "open").Show("hand-near", (1.2, "rest")).Show("hand-far", (1.2, "rest"))
        .Move("brow-near", (0.2, 0, 12), (1, 0, 10), (1.4, 0, 0)).Move("brow-far", (0.2, 0, 12), (1, 0, 10), (1.4, 0, 0))
        .Show("eyes", (0, "wide"), (1.1, "open")).Show("mouth", (0, "o"), (1.15, "smile"))
        .Show("mood", (0.1, "surprise"), (1.1, null)).Scale("emote", (0.1, 0.4), (0.3, 1.15, Ease.OutBack), (0.5, 1));

    /// <summary>Jumps for joy twice, arms up.</summary>
    static RigAnimation Cheer(Kid kid) => Lively(kid, "cheer", 1.6, cycles: 2, trail: 2.4)
        .Hips((0.18, 0, -26), (0.44, 0, 84 * kid.Bounce), (0.72, 0, -22), (0.96, 0, 62 * kid.Bounce), (1.22, 0, -18), (1.5, 0, 0))
        .Scale("root", (0.18, 1.06, 0.94), (0.32, 0.95, 1.06), (0.5, 1), (0.72, 1.06, 0.94), (0.85, 0.96, 1.05), (1, 1),
            (1.22, 1.05, 0.95), (1.5, 1))
        .NearArm((0.16, 10, 10), (0.4, -122, -24), (0.72, -100, -40), (0.96, -126, -16), (1.25, -90, -30), (1.6, 0, 0))
        .FarArm((0.16, -10, 10), (0.4, 124, 20), (0.72, 104, 40), (0.96, 128, 14), (1.25, 94, 30), (1.6, 0, 0))
        .Turn("head", (0.18, -5), (0.48, 7), (0.75, 0), (1, -6), (1.3, 2), (1.6, 0))
        .Show("hand-near", (0.22, "open"), (1.45, "rest")).Show("hand-far", (0.22, "open"), (1.45, "rest"))
        .Face("happy", "grin").Show("mood", (0.34, "sparkles"), (1.3, null)).Breathe("emote", 0.06, 0.06, 4);

    /// <summary>
    /// Moving the arm bones up 10 pixels lifts the shoulders, apart from the turns that NearArm and
    /// FarArm give the same limbs. All of it is held from 0.4 to 1 s, so those keys belong
    /// together.
    /// </summary>
    static RigAnimation Shrug(Kid kid) => Lively(kid, "shrug", 1.4, cycles: 1, trail: 1).Hips((0.15, 0, -6), (0.4, 0, 4), (1, 0, 4), (1.4, 0, 0))
        .NearArm((0.4, 30, 100), (1, 30, 100), (1.4, 0, 0)).FarArm((0.4, -24, 100), (1, -24, 100), (1.4, 0, 0))
        .Move("arm-near", (0.4, 0, 10), (1, 0, 10), (1.4, 0, 0)).Move("arm-far", (0.4, 0, 10), (1, 0, 10), (1.4, 0, 0))
        .Turn("head", (0.4, 8), (1, 8), (1.4, 0)).Move("brow-near", (0.4, 0, 8), (1, 0, 8), (1.4, 0, 0))
        .Show("hand-near", (0.3, "open"), (1.2, "rest")).Show("hand-far", (0.3, "open"), (1.2, "rest"))
        .Show("eyes", (0.3, "side"), (1.1, "open")).Show("mouth", (0.3, "sad"), (1.1, "smile"));

    // Handling things: what is held hangs on the bone "hold-far" (a BoneFollower keeps it there).

    /// <summary>Crouches, takes something from the ground in front and stands up with it held out: ends as <c>hold-up</c>.</summary>
    static RigAnimation PickUp(Kid kid) => Lively(kid, "pick-up", 1.3, cycles: 1, trail: 1.6)
        .Hips((0.1, 0, 4), (0.45, 10, -44), (0.7, 10, -44), (1.05, 0, 4), (1.3, 0, 0))
        .Turn("body", (0.1, 2), (0.45, -24), (0.7, -24), (1.05, 2), (1.3, 0)).Turn("head", (0.45, 10), (0.7, 10), (1.3, 0))
        .FarArm((0.1, -10, 0), (0.45, 40, 10), (0.7, 40, 10), (1.05, 100, 20), (1.3, 92, 16))
        .Show("hand-far", (0.3, "open"), (0.6, "grip")).Show("eyes", (0.2, "ahead"), (1, "open")).Show("mouth", (0.9, "o"))
        .Then(HoldUp(kid), mix: 0.1);

    /// <summary>Holds something out in front, looking at it. Loops.</summary>
    static RigAnimation HoldUp(Kid kid) => Breathing(kid, "hold-up", 2.4, breaths: 1).FarArm((0, 92, 16)).Show("hand-far", "grip")
        .Turn("head", (0, 4)).Move("face", (0, 6, 2)).Show("eyes", "ahead").Blink("eyes", "closed", 1.3);

    /// <summary>Kneels to dig with both hands, throwing sand back. Loops.</summary>
    static RigAnimation Dig(Kid kid) => Lively(kid, "dig", 0.6, cycles: 1, trail: 1.2).Hips((0, 6, -50), (0.3, 10, -54), (0.6, 6, -50))
        .Hold("body", -30).Sway("body", 3, 1).Hold("head", 14)
        .NearArm((0, 70, 10), (0.3, -10, 30), (0.6, 70, 10)).FarArm((0, 60, 14), (0.3, -20, 30), (0.6, 60, 14))
        .Hands("open", "open").Face("ahead", "grin");

    // Travel on the spot: the story or the game moves the node.

    static RigAnimation Walk(Kid kid) => SideOn(kid, "walk", 0.8, trail: 1.2)
        .Footwork(phase => Stance.Striding(phase, stride: 46, lift: 26, grounded: 0.5, hipsY: -8 + 6 * kid.Bounce * Swing(phase, 2, 0.25)))
        .Hold("body", -3).Sway("body", 1.5, 1).Sway("head", 2, 2, 0.15).Bob("head", 0, 3, 2, 0.4).Hold("face", 5, 0)
        .NearArm((0, 10, 10)).FarArm((0, -10, 14)).Sway("arm-near", 28, 1, 0.25).Sway("arm-far", -26, 1, 0.25)
        .Sway("forearm-near", 14, 1, 0.35).Sway("forearm-far", -14, 1, 0.35).Show("eyes", "ahead");

    /// <summary>Walking away up a road, for the skin <see cref="Kid.Back"/>: the feet step where they are, the arms swing a little.</summary>
    static RigAnimation WalkAway(Kid kid) => Lively(kid, "walk-away", 0.8, cycles: 2, trail: 1.2)
        .Footwork(phase => Stance.Striding(phase, stride: 4, lift: 22, grounded: 0.5, hipsY: -6 + 5 * kid.Bounce * Swing(phase, 2, 0.25)))
        .Sway("body", 2.5, 1).Sway("head", 2, 1, 0.15).Bob("head", 0, 3, 2, 0.4)
        .NearArm((0, 4, 12)).FarArm((0, -4, 12)).Sway("arm-near", 10, 1, 0.25).Sway("arm-far", -10, 1, 0.25)
        .Sway("forearm-near", 6, 1, 0.35).Sway("forearm-far", -6, 1, 0.35);

    /// <summary>
    /// Stride, contact time and length have to agree with RunSpeed, or the feet slide on the
    /// ground: a foot covers twice the stride while it is down, 2 * 60 / (0.34 * 0.5), about 700
    /// pixels a second. In the same way walk gives 2 * 46 / (0.5 * 0.8) = 230. Each foot is down
    /// for only 0.34 of the cycle, which leaves moments with both in the air.
    /// </summary>
    static RigAnimation Run(Kid kid) => SideOn(kid, "run", 0.5, trail: 1.8)
        .Footwork(phase => Stance.Striding(phase, stride: 60, lift: 50, grounded: 0.34, hipsY: -6 + 12 * Swing(phase, 2, 0.55)))
        .Hold("body", -10).Sway("body", 2, 2, 0.1).Hold("head", 6).Sway("head", 2, 2, 0.25).Hold("face", 7, 0)
        .NearArm((0, 6, 70)).FarArm((0, -6, 70)).Sway("arm-near", 50, 1, 0.25).Sway("arm-far", -44, 1, 0.25)
        .Hands("grip", "grip").Face("ahead", "open");

    /// <summary>A whole hop: off the ground after a quarter of a second and back at three quarters.</summary>
    static RigAnimation Jump(Kid kid) => Lively(kid, "jump", 1, cycles: 1, trail: 2.2)
        .Hips((0.18, -4, -30), (0.5, 0, 120 * kid.Bounce), (0.8, -2, -24), (1, 0, 0))
        .Scale("root", (0.18, 1.07, 0.93), (0.32, 0.94, 1.08), (0.5, 1), (0.68, 0.97, 1.04), (0.8, 1.07, 0.93), (1, 1))
        .Turn("body", (0.18, -8), (0.4, 3), (0.8, -6), (1, 0)).Turn("head", (0.2, -3), (0.45, 7), (0.84, -5), (1, 0))
        .NearArm((0.16, 20, 10), (0.42, -120, -24), (0.66, -128, -14), (0.86, -20, -10), (1, 0, 0))
        .FarArm((0.16, -20, 10), (0.42, 120, 24), (0.66, 128, 14), (0.86, 14, 10), (1, 0, 0))
        .Show("hand-near", (0.24, "open"), (0.82, "rest")).Show("hand-far", (0.24, "open"), (0.82, "rest"))
        .Show("mouth", (0.22, "grin"), (0.86, "smile")).Show("eyes", (0.3, "happy"), (0.8, "open")).Blink("eyes", "closed", 0.9);

    /// <summary>
    /// The base of the calm loops, to which callers add their gesture. The arms sway once a breath
    /// in opposite directions, with the forearms a tenth of a cycle behind them, while the head
    /// sways once in the loop however many breaths there are. The count of breaths is an int, so
    /// each sway ends where it began.
    /// </summary>
    static RigAnimation Breathing(Kid kid, string name, double seconds, int breaths) =>
        Lively(kid, name, seconds, breaths, trail: 1).Hips((0, 0, 0))
            .Breathe("body", -0.006, 0.016, breaths).Sway("head", 1.6, 1, 0.1).Bob("head", 0, 2, breaths, 0.12)
            .Sway("arm-near", -2.5, breaths, 0.1).Sway("arm-far", 2.5, breaths, 0.1)
            .Sway("forearm-near", -3, breaths, 0.2).Sway("forearm-far", 3, breaths, 0.2);

    // With the hips drawn together the legs pass each other as they would seen from the side.
    static RigAnimation SideOn(Kid kid, string name, double seconds, double trail) =>
        Lively(kid, name, seconds, cycles: 2, trail).Hold("thigh-near", 24, 0).Hold("thigh-far", -24, 0);

    /// <summary>
    /// The base of every move: a new animation in which only the hair swings, a quarter of a cycle
    /// behind. Use whole numbers of cycles in loops, or the hair jumps at the seam. Trail scales
    /// the swing for the move and Bounce for the kid: at a trail of 1.6 Otto's tuft swings 9 * 1.6
    /// * 1.2 = 17.28 degrees and Ola's near pigtail 7 * 1.6 = 11.2.
    /// </summary>
    static RigAnimation Lively(Kid kid, string name, double seconds, double cycles, double trail)
    {
        var animation = new RigAnimation(name, seconds);
        // Each pass adds one bone to the result of the last, and a kid with an empty Hair array
        // gets the bare animation.
        foreach (var (bone, degrees) in kid.Hair)
            animation = animation.Sway(bone, degrees * trail * kid.Bounce, cycles, 0.25);
        return animation;
    }

    /// <summary>
    /// A sine wave from -1 to 1 in which lag counts in cycles, not in seconds or phase. With 2
    /// cycles and a lag of 0.25, as in walk, it gives -1 at phase 0, 0 at 0.125 and 1 at 0.25.
    /// Whole cycles give the same value at phase 0 and 1, which the loops depend on.
    /// </summary>
    static double Swing(double phase, double cycles, double lag = 0) => Math.Sin(Math.Tau * (phase * cycles - lag));
}
