/*
 * Gives shared ZephMoves animations the names that KitchenChef plays, and lists them for the rig
 * that ChefFigure builds.
 */
namespace Common_Scripts;

/// <summary>The chef's animations, under the names that the kitchens play.</summary>
public static class KitchenMoves
{
    /// <summary>
    /// OhNo serves the sad reaction and Surprise the shocked one, though their strings differ only
    /// in the last digit.
    /// </summary>
    public const string JumpIn = "normal_jump in2", Breathing = "normal_breathing2", Waiting = "idle_waiting", Stirring = "battered",
        Celebrate = "pf_happy1", ThumbsUp = "pf_thumbsup", DoubleThumbsUp = "pf_thumbsup2", ChefKiss = "pf_nice", OhNo = "nf_oh no2", Surprise = "nf_oh no1",
        Wow = "pf_wow", LipSmack = "tongue licking";

    /// <summary>
    /// ChefFigure.Build hands this list to the chef's rig, so a new move needs an entry here
    /// besides its constant.
    /// </summary>
    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        ZephMoves.JumpIn.Named(JumpIn),
        ZephMoves.Idle.Named(Breathing),
        ZephMoves.Wait.Named(Waiting),
        ZephMoves.Stir.Named(Stirring),
        ZephMoves.Cheer.Named(Celebrate),
        ZephMoves.ThumbsUp.Named(ThumbsUp),
        ZephMoves.DoubleThumbsUp.Named(DoubleThumbsUp),
        ZephMoves.ChefsKiss.Named(ChefKiss),
        ZephMoves.OhNo.Named(OhNo),
        ZephMoves.Surprise.Named(Surprise),
        ZephMoves.Wow.Named(Wow),
        ZephMoves.LipSmack.Named(LipSmack),
    ];

    /// <summary>The hint hand circling round the bowl.</summary>
    public const string HandCircle = "rotation2";

    /// <summary>
    /// Kept apart from All, so the chef's rig is not given the hand's move.
    /// </summary>
    public static IReadOnlyList<RigAnimation> Hand { get; } = [HandMoves.Circle.Named(HandCircle)];
}
