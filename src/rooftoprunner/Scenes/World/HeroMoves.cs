/*
 * Adapts the moves in ZephMoves for the game by renaming them to the names in Constants and
 * changing their length, face or extras. HeroNode gives Running to the hero's rig, and Popups
 * gives Posing to the figure on the cards.
 */
using static rooftoprunner.Constants;

namespace rooftoprunner;

/// <summary>Captain Zeph's moves under the names that the runner plays.</summary>
static class HeroMoves
{
    /// <summary>
    /// One move can serve several names: Run is the normal run at 0.36 s, a slower, wobbling one
    /// after a hit at 0.42 s, and the sparkling powerup run.
    /// </summary>
    public static readonly RigAnimation[] Running =
    [
        ZephMoves.Run.Lasting(0.36),
        ZephMoves.TakeOff.Named(Anim_jumpUp).Lasting(0.16),
        ZephMoves.Rise.Named(Anim_airUp).Lasting(0.24),
        ZephMoves.Fall.Named(Anim_airDownSingle).Face("ahead", "open"),
        ZephMoves.Fall.Named(Anim_airDown),
        ZephMoves.Somersault.Named(Anim_jumpRoll2).Lasting(0.3),
        ZephMoves.Slide.Named(Anim_slide),
        ZephMoves.Dance.Named(Anim_winningDance).Lasting(0.7),
        ZephMoves.Run.Named(Anim_hitRun).Lasting(0.42).Face("shut", "wobble").Droop((0, 1)),
        ZephMoves.Fly.Named(Anim_flyHurt).Face("shut", "wobble").Droop((0, 1)),
        ZephMoves.Run.Named(Anim_runPowerup).Lasting(0.36).Repeated(2).Face("happy", "grin").Show("mood", "sparkles"),
    ];

    public static readonly RigAnimation[] Posing =
    [
        ZephMoves.Cheer.Named(Anim_popupWin),
        ZephMoves.ThumbsUp.Named(Anim_popupThumbsUp),
        ZephMoves.IdleHappy.Named(Anim_breathing).Lasting(2.4),
        ZephMoves.Oops.Named(Anim_popupLoose),
        ZephMoves.Sad.Named(Anim_ohnoLoop).Lasting(2),
    ];
}
