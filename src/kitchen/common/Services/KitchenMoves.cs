/// <summary>
/// The chef's animations, under the names that the kitchens play. Until the chef's own moves are drawn, each is one of
/// the captain's moves that comes closest.
/// </summary>
public static class KitchenMoves
{
    public const string JumpIn = "normal_jump in2", Breathing = "normal_breathing2", Waiting = "idle_waiting", Stirring = "battered",
        Celebrate = "pf_happy1", ThumbsUp = "pf_thumbsup", ChefKiss = "pf_nice", OhNo = "nf_oh no2", Surprise = "nf_oh no1",
        Wow = "pf_wow", LipSmack = "tongue licking";

    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        ZephMoves.Jump.Named(JumpIn),
        ZephMoves.Idle.Named(Breathing),
        ZephMoves.LookAround.Named(Waiting),
        ZephMoves.Reach.Named(Stirring),
        ZephMoves.Cheer.Named(Celebrate),
        ZephMoves.ThumbsUp.Named(ThumbsUp),
        ZephMoves.Wave.Named(ChefKiss),
        ZephMoves.Sad.Named(OhNo),
        ZephMoves.Oops.Named(Surprise),
        ZephMoves.LookUp.Named(Wow),
        ZephMoves.HeadShake.Named(LipSmack),
    ];

    /// <summary>The hint hand circling round the bowl.</summary>
    public const string HandCircle = "rotation2";

    public static IReadOnlyList<RigAnimation> Hand { get; } = [HandMoves.Circle.Named(HandCircle)];
}
