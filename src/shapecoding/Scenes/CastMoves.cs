/*
 * Gives shared moves the names and lengths under which they are played, one list per setting; the
 * names are a contract, for LevelScene starts the hero on idle_smile2 and needs that name in the
 * path's list.
 */
namespace CodingGame;

/// <summary>The cast's animations under the names by which this game plays them.</summary>
static class CastMoves
{
    public static RigAnimation[] OnThePath() =>
    [
        ZephMoves.Idle.Named("idle_smile2"),
        ZephMoves.IdleHappy.Named("idle_open_mouth"),
        ZephMoves.LookAround.Named("idle_smile"),
        ZephMoves.Headphones.Named("idle_headphone"),
        ZephMoves.Disco.Named("dance_two"),
        ZephMoves.Floss.Named("floss_dance2"),
        ZephMoves.Run.Named("run2").Lasting(0.34),
        ZephMoves.HeadShake.Named("wrong"),
        ZephMoves.ThumbsUp.Named("right_placement2"),
        ZephMoves.Slide.Named("sliding_ handopen").Lasting(1),
        ZephMoves.Oops.Named("disbalance"),
        ZephMoves.Reach.Lasting(1.5).Then(ZephMoves.Cheer).Named("happy"),
    ];

    /// <summary>
    /// A name holds within its own list: idle_smile is IdleHappy here, but LookAround on the path.
    /// </summary>
    public static RigAnimation[] OnTheMap() => [ZephMoves.IdleHappy.Named("idle_smile"), ZephMoves.Walk.Named("walkcycle_fast").Lasting(0.45)];

    public static RigAnimation[] AtWork() => [BixoMoves.Repair.Named("hammering3"), BixoMoves.Tighten.Named("hammering1")];
}
