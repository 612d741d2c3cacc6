/*
 * Puts powerups at known places on a bare roof and lets the hero run through them. LayOut clears
 * the level first, so that scores come from what a test has placed. The hero runs on by himself,
 * so an x stands for a moment in the run, while a powerup's Timer counts seconds.
 */
namespace rooftoprunner.Tests;

public class PowerupTests
{
    static void Offer(string kind, float x, float seconds) => Place($"powerup_{kind}", x, -2).Get<Powerup>().Timer = seconds;

    [Fact]
    public void TheMagnetPullsCandiesInWarnsOnceAndIsNotProlonged() => Play(app =>
    {
        app.EnterAt(2);
        LayOut();
        foreach (var x in new[] { -5, 10, 20, 60 }) Place("candy", x, 1);
        Offer("magnet", 0, 4);
        Offer("magnet", 24, 30);

        app.RunTo(5);
        Assert.True(app.Sees("Powerup/Clock"));
        app.RunTo(70);
        // The magnet draws in the candies at 10 and 20; -5 is passed before it starts and 60 after
        // it ends. Had the second magnet added its 30 seconds, 60 would count too.
        Assert.Equal((2, 1), (Hud.TotalScore, app.Heard("timer-finish-alarm")));
        Assert.False(Powerups.IsMagnetModeOn || app.Sees("Powerup/Clock"));
    });

    [Fact]
    public void InFlightTapsAndDragsChangeLanesAndAnEarlierTimerEndsIt() => Play(app =>
    {
        app.EnterAt(4);
        LayOut();
        Offer("magnet", -8, 7);
        Offer("fly", 0, 30);
        app.WaitUntil(() => Powerups.IsMagnetModeOn);
        var start = Clock.Time;
        app.WaitUntil(() => Hero.Node.Y == 3);
        Assert.False(Powerups.IsMagnetModeOn);

        app.Tap(OpenSky);
        app.WaitUntil(() => Hero.Node.Y == 0.8f, within: 0.4f);
        app.Press(OpenSky);
        app.WaitUntil(() => Hero.Node.Y == 3, within: 0.4f);
        app.Move((960, 400), seconds: 0.1f);
        app.WaitUntil(() => Hero.Node.Y == 0.8f, within: 0.6f);
        app.Release();

        app.WaitUntil(() => !Powerups.IsFlyModeOn);
        // Seven seconds from the magnet, not thirty from the flight: the earlier timer runs on and
        // ends the new powerup.
        Assert.Equal(7, Clock.Time - start, 0.1f);
        app.Tap(OpenSky);
        app.WaitUntil(() => Hero._isGrounded);
        // Neither the taps in flight nor the one during the fall may count as a jump.
        Assert.Equal(0, app.Heard("single-jump") + app.Heard("double-jump"));
    });

    [Fact]
    public void InvincibleHeBreaksThroughAndThePoolMendsWhatHeBroke() => Play(app =>
    {
        app.EnterAt(4);
        (string Name, float X)[] course = [("obstacles_box", 8), ("obstacles_box_pack", 16), ("obstacles_ac", 24), ("obstacles_oven", 30)];
        var broken = LayOut([.. course, ("enemy_type1", 36), ("enemy_type3_long", 40), ("enemy_type4", 44), ("obstacles_ac", 80)]);
        Offer("invincible", 0, 6);
        app.RunTo(50);
        Assert.Equal([2, 1, 1, 2], new[] { "box-break", "ac-broken", "generator-broken", "alien-fly" }.Select(app.Heard));
        Assert.Equal(0, Hud.TotalhealthLost);

        app.WaitUntil(() => Game.IsPlayerStuckSomewhere);
        Assert.InRange(Hero.Node.X, 78, 80);

        // LayOut hides the old course before placing anything, and the pool must then hand out
        // those same nodes, a hundred further on.
        Assert.Equal(broken[..course.Length], LayOut([.. course.Select(thing => (thing.Name, thing.X + 100))]));
        Assert.All(broken[..course.Length].SelectMany(thing => thing.FindAll<Collider>()).Where(part => part.Node.Name != "back"),
            part => Assert.True(part.IsRunning && !part.IsTrigger, part.Node.Path));
    });
}
