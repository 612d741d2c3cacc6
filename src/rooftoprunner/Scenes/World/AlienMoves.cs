/*
 * Defines the aliens' shared animations: everyday moves with plain names, and reactions to being
 * hit under names from Constants. Aliens gives the whole list to the rig of every alien it makes,
 * enemy or story puppet, so an edit here shows in both. Dizzy and Bowled build the parts that
 * several reactions have in common.
 */
using static rooftoprunner.Constants;

namespace rooftoprunner;

/// <summary>The animations that all the aliens share, as their drawings have the same bones.</summary>
static class AlienMoves
{
    /// <summary>
    /// In the walk the feet get opposite signs, 13 against -13 and -18 against 18, so that one goes
    /// forward as the other goes back. The cheer's last scale key repeats its first, 1.1 by 0.88,
    /// so it can start over without a jump.
    /// </summary>
    public static readonly RigAnimation[] All =
    [
        new RigAnimation("idle", 2).Breathe("body", 0.035, -0.05, cycles: 2).Sway("body", 4).Sway("feelers", 9, 2, 0.2)
            .Hold("arm", 50).Sway("arm", 34, cycles: 4).Blink("eyes", "closed", 1.3),
        new RigAnimation("walk", 0.5).Sway("body", 6).Bob("body", 0, 4, cycles: 2).Sway("feelers", 12, 1, 0.2).Sway("arm", 30)
            .Bob("foot-near", 13, 0).Bob("foot-far", -13, 0).Sway("foot-near", -18, 1, 0.2).Sway("foot-far", 18, 1, 0.2),
        new RigAnimation("fly", 1.6).Sway("centre", 6).Bob("root", 0, 6, cycles: 2).Sway("feelers", 10, 2, 0.25)
            .Breathe("foot-far", 0.1, 0.3, cycles: 8).Hold("arm", 80).Sway("arm", 30, cycles: 4).Blink("eyes", "closed", 0.9),
        new RigAnimation("sad", 2.4).Scale("body", (0, 1.05, 0.93)).Breathe("body", 0.015, -0.02).Hold("feelers", 22)
            .Show("mouth", "sad").Blink("eyes", "closed", 1, 1.1),
        new RigAnimation("cheer", 0.6).Move("root", (0.1, 0, 0), (0.32, 0, 46), (0.55, 0, 0)).Hold("arm", 90).Sway("arm", 30, cycles: 2)
            .Scale("root", (0, 1.1, 0.88), (0.2, 0.94, 1.08), (0.45, 1), (0.6, 1.1, 0.88)).Sway("feelers", 14, 1, 0.2).Show("eyes", "closed"),

        new RigAnimation(Anim_enemyCollision, 0.35).Scale("root", (0.08, 1.35, 0.6), (0.2, 0.9, 1.15), (0.35, 1.08, 0.9))
            .Show("eyes", "closed").Show("mouth", "o"),
        Dizzy(Anim_enemyHit, 0.9).Scale("root", (0, 1.08, 0.9)).Sway("body", 9).Bob("halo", 14, 4).Sway("halo", 10, 1, 0.25),
        Dizzy(Anim_EnemyfallingDown, 0.7).Turn("root", (0.12, 12), (0.7, -88, Ease.OutBounce)).Move("root", (0.7, 0, 40)),
        Bowled(Anim_EnemyDashfallingDown, turns: -1.5),
        Bowled(Anim_EnemySingleDashfallingDown, turns: -3),
    ];

    /// <summary>
    /// Sets just the dazed face and stars, and returns the animation for the caller to chain its
    /// own movement on.
    /// </summary>
    static RigAnimation Dizzy(string name, double seconds) =>
        new RigAnimation(name, seconds).Show("eyes", "dizzy").Show("mouth", "o").Show("stars", "stars");

    /// <summary>
    /// The keys run to 1 because the animation lasts 1 s. In that time the alien flies off to
    /// (1500, 900) and shrinks to 0.3, fading over the last 0.3 s. The number of turns sets the
    /// speed: -3 spins twice as fast as -1.5.
    /// </summary>
    static RigAnimation Bowled(string name, double turns) => Dizzy(name, 1).Spin("centre", turns)
        .Move("root", (1, 1500, 900, Ease.OutSine)).Scale("centre", (1, 0.3)).Fade("root", (0.7, 1), (1, 0));
}
