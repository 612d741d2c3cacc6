/*
 * Runs the hero over laid-out roofs and checks jumping, obstacles, the flag, falls, hearts and
 * patrolling aliens. A test enters a level, usually replaces its contents with LayOut and Place,
 * runs to a position, and then compares game state with the sounds heard and the animations
 * started. Hero, Game and Hud give the live objects, so they are read after the level has been
 * entered.
 */
namespace rooftoprunner.Tests;

public class HeroTests
{
    /// <summary>
    /// The hero's height on the roof, from which the jumps are measured.
    /// </summary>
    const float Standing = -2.04f;

    /// <summary>
    /// Level 2 stays at 3.2 however often he is tapped. Level 4 gains height from the second tap,
    /// to 5.3, and nothing from a third.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3.2f)]
    [InlineData(2, 2, 3.2f)]
    [InlineData(4, 1, 3.2f)]
    [InlineData(4, 2, 5.3f)]
    [InlineData(4, 3, 5.3f)]
    public void HeJumpsOnceAndFromLevelThreeOnceMoreInTheAir(int level, int taps, float height) => Play(app =>
    {
        app.EnterAt(level);
        LayOut();
        app.RunTo(0);
        var top = Standing;
        for (var tap = 0; tap < taps; tap++)
        {
            app.Tap(OpenSky);
            // Follows 19 frames after each tap and keeps the highest point, so a further tap comes
            // while he is still in the air.
            for (var step = 0; step < 19; step++, app.Step()) top = MathF.Max(top, Hero.Node.Y);
        }
        Assert.Equal(height, top - Standing, 0.2f);
        Assert.Equal((1, height > 4 ? 1 : 0), (app.Heard("single-jump"), app.Heard("double-jump")));
    });

    [Fact]
    public void JumpsChainTheirAnimationsAndATapOnAButtonIsNoJump() => Play(app =>
    {
        app.EnterAt(4);
        LayOut();
        app.RunTo(0);
        var played = new List<string>();
        Hero.Node.FindBelow<Rig>()!.Started += entry => played.Add(entry.Name);
        app.PressKey(Key.Up);
        app.Wait(0.5f);
        app.Tap(OpenSky);
        app.Wait(1.5f);
        Assert.Equal(["jump_up", "air_up", "air_down2", "somersault_loop", "air_down", "run"], played);

        app.Tap("PauseButton");
        // After the popup is closed he must stand still for two seconds, and the tap in that time
        // must add no jump: the one counted is from the Up key.
        var x = Hero.Node.X;
        app.TapOnPopup("PausePopup/PlayButton");
        app.Tap(OpenSky);
        app.Wait(2);
        Assert.Equal((x, 1), (Hero.Node.X, app.Heard("single-jump")));
        app.RunTo(x + 5);
        Assert.Equal(8, app.Heard("counter-sound"));
    });

    [Theory]
    [InlineData("obstacles_box", -3, 1)]
    [InlineData("obstacles_tank1", -3, 1)]
    [InlineData("obstacles_box_pack", -3, 2)]
    [InlineData("building_hotel", -1.8f, 1)]
    public void WhatStopsHimLetsHimAndTheCameraGoWhenHeJumpsFree(string thing, float y, int taps) => Play(app =>
    {
        app.EnterAt(4);
        LayOut();
        Place(thing, 10, y);
        app.Wait(6);
        Assert.True(Game.CameraLock && Hero.Node.X < 10);

        // The 0.3 s after each tap puts the second one in mid-air, where the box pack needs it.
        for (var tap = 0; tap < taps; tap++, app.Wait(0.3f)) app.Tap(OpenSky);
        app.RunTo(40);
        Assert.InRange(Camera.Main!.Node.X - Hero.Node.X, 3, 6.5f);
        Assert.Equal(taps == 2, app.Sounds.Exists(sound => sound.Contains("_Asset/de/")));
    });

    /// <summary>
    /// Just past the flag, the runner on the roof has already slid, while the jumper is still
    /// marked as having reached it and has not. Both end with one slide, but the jumper's makes no
    /// slow-down sound.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AtTheFlagHeSlidesOnlyOnceHeIsDownAndBrakesAloudOnlyOnTheRoof(bool airborne, int slowDowns) => Play(app =>
    {
        app.EnterAt(2);
        LayOut();
        Place("Flag", 20);
        var slides = 0;
        Hero.Node.FindBelow<Rig>()!.Started += entry => slides += entry.Name == "stop" ? 1 : 0;
        if (airborne)
        {
            app.RunTo(17);
            app.Tap(OpenSky);
        }

        app.RunTo(20.8f);
        Assert.Equal((airborne, airborne ? 0 : 1), (Game.IsPlayerReached, slides));
        app.WaitUntil(() => Hero._isGrounded && !Game.IsPlayerReached, within: 1);
        app.Step();
        Assert.Equal((1, slowDowns), (slides, app.Heard("slow-down")));
        Assert.Equal(3, app.Preferences.Int("rt_levelUnlocked"));
    });

    [Fact]
    public void EveryFallEndsTheRunAndARetryStartsAfresh() => Play(app =>
    {
        app.EnterAt(9);
        var sighs = new List<string>();
        Stage.AllNodes().First(node => node.Name == "LosePopup").FindBelow<Rig>()!.Started += entry => sighs.Add(entry.Name);
        for (var fall = 0; fall < 3; fall++)
        {
            // Checked at the top of each round, so the second and third rounds prove that a retry
            // resets the zoom, the score and the hero's place.
            Assert.Equal((5.9f, 0, true), (Camera.Main!.Size, Hud.TotalScore, Hero.Node.X < -17));
            app.WaitFor("LosePopup");
            Assert.True(Camera.Main.Size > 6, "He falls in a stretch that is zoomed out.");
            Assert.True(app.SeesText("Level 9"));
            if (fall == 0)
            {
                // He says "oh no", sighs six times, and from then on sighs and says it again for as long as the popup is open.
                app.WaitUntil(() => sighs.Count >= 16, within: 40);
                string[] pass = [.. Enumerable.Repeat("oh_no_loop", 6), "oh_no"];
                // Two entries and two passes of seven make the 16 compared.
                Assert.Equal(["oh_no_loop", "oh_no", .. pass, .. pass], sighs.Take(16));
            }
            app.TapOnPopup("ReplayButton");
            app.WaitForStart();
        }
        Assert.Equal(3, app.Heard("loose-music"));
        app.Win();
    });

    [Fact]
    public void AliensCostAHeartEachAndAHeartGivesOneBack() => Play(app =>
    {
        app.EnterAt(1);
        app.RunTo(0);
        Assert.False(Assert.Single(Game._healthParent.Children).IsActive);
        LayOut(("enemy_type1", 10), ("enemy_type3_long", 60), ("enemy_type4", 70), ("enemy_type2", 80), ("enemy_type1", 80.5f));
        var heart = Place("powerup_health", 40, -2).Hidden();

        app.RunTo(30);
        Assert.Equal((1, true), (Hud.TotalhealthLost, heart.IsActive));
        app.RunTo(50);
        Assert.Equal(0, Hud.TotalhealthLost);

        // Four aliens remain after the heart, yet the count stops at 3, with game-over heard once.
        app.WaitFor("LosePopup");
        Assert.Equal((3, 1), (Hud.TotalhealthLost, app.Heard("game-over")));
    });

    [Fact]
    public void AliensPatrolOnlyInViewAndAlsoToABoundOfZero() => Play(app =>
    {
        app.EnterAt(2);
        LayOut(("obstacles_box", -8));
        Enemy Patrolling(float x)
        {
            var enemy = Place("enemy_type1", x).Get<Enemy>();
            (enemy.Speed, enemy.Offset) = (2, 3);
            enemy.OnPropertySet();
            return enemy;
        }
        // With Offset 3 the near alien walks between 3 and 3 - 3 = 0, turning at both ends; the
        // far one, out of view, must not move at all.
        var (near, far) = (Patrolling(3), Patrolling(100));

        app.WaitUntil(() => near.Node.LocalScale.X < 0);
        Assert.Equal(0, near.Node.X, 0.1f);
        app.WaitUntil(() => near.Node.LocalScale.X > 0);
        Assert.Equal(3, near.Node.X, 0.1f);
        Assert.Equal(100, far.Node.X);
    });
}
