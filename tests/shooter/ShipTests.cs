/*
 * Plays short stretches of real levels and checks where the ship stands, how often it fires, how
 * many hearts it keeps and which pick-ups fall. Pick-ups are dropped straight onto the ship by
 * Collect, so no test has to earn one by shooting. Fire is measured by ear: VolleysIn empties the
 * sound log, waits, and counts the shots heard in that window.
 */
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>Steering, hearts and pick-ups.</summary>
public class ShipTests
{
    static Node Ship => Player.GetPlayerInstance();
    static PowerupsHandler Powers => PowerupsHandler.Current;

    [Fact]
    public void AShipGrabbedDuringTheCountdownFiresAndStaysOnItsLine() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("MainMenu/PlayButton");
        app.Wait(1);
        var y = Ship.Y;
        app.Press(Ship);
        app.Move((300, 200), seconds: 0.2f);
        // The countdown is still running, so the drag must not have moved the ship sideways yet.
        Assert.Equal(0, Ship.X);

        app.WaitForTheGo();
        app.Wait(0.5f);
        Assert.True(Stage.Find<SteeringHint>()!.Hand.IsActive);
        app.Move((1, 900), seconds: 0.2f);
        app.Release();
        // The finger ends far from the ship's height, yet only X follows it; Y is still the value
        // read before the press.
        Assert.Equal(new Vector2(-2.4f, y), Ship.XY);
        Assert.InRange(VolleysIn(app, 2), 9, 10);
        Assert.False(Stage.Find<SteeringHint>()!.Hand.IsActive);
    });

    [Fact]
    public void OverlappingAmmunitionLeavesOneFireLoopAndNoneAfterALoss() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(3);
        app.Tap(Ship);
        Collect(app, Powers.AmmoSpawn);
        app.Wait(0.5f);
        Collect(app, Powers.Ammo2Spawn);
        app.Wait(1);
        app.Snapshot("shooter/levels/ammunition");
        // Counted from the second pick-up this makes 1 + ammoDuation - 0.9, a little more than the
        // full duration, so both pick-ups should have run out. A second fire loop left behind
        // would push the count above 10.
        app.Wait(Powers.ammoDuation - 0.9f);
        Powers.Node.Hide();
        Assert.InRange(VolleysIn(app, 2), 9, 10);

        Powers.Node.Show();
        Collect(app, Powers.AmmoSpawn);
        UIController.Current.OnGameOver();
        // Listens for two seconds longer than the ammunition lasts, so that fire restarted by its
        // running out after the loss would be heard as well.
        Assert.Equal(0, VolleysIn(app, Powers.ammoDuation + 2));
    });

    [Fact]
    public void PowerUpsTakeTheBlowsThatWouldCostHearts() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(17);
        Collect(app, Powers.ShieldSpawn);
        Squirt();
        Assert.Equal((3, 1.5f), (Player.PlayerHealth, Ship.Get<CircleCollider>().Radius));

        Collect(app, Powers.DualFireSpawn);
        app.Tap(Ship);
        Assert.Equal(2, Stage.FindTagged(Tags.PlayerSling).Count());
        app.Wait(0.7f);
        app.Snapshot("shooter/levels/shield");
        Player.PlayerShootStop();
        Bump();
        // The bump uses up the running power-ups instead of a heart.
        Assert.Equal((3, false), (Player.PlayerHealth, Powers.isAnyPowerUpRunning));

        // With nothing left to absorb them, the bump and the shot cost a heart each: 3 - 2 = 1.
        Bump();
        Squirt();
        Assert.Equal(1, Player.PlayerHealth);
        Assert.Contains("shooter/Shooter_VO/en/HeartLost", app.Sounds);
        app.Wait(0.2f);
        app.Snapshot("shooter/levels/hit");
        // One heart and three pick-ups would make four, but the display must stop at three.
        for (var i = 0; i < 3; i++) Collect(app, Powers.HealthSpawn);
        Assert.Equal(3, Game.INGameHUD._Hearts.Count(heart => heart.IsActive));

        void Squirt()
        {
            Shots.Launch(Shots.Invader, Ship);
            app.Wait(0.1f);
        }

        void Bump()
        {
            // One that survives the bump, and so drops nothing on the ship.
            var gloop = Formation.Invaders.MaxBy(each => each.Get<InvaderShip>().health)!;
            gloop.XY = Ship.XY;
            app.Wait(0.1f);
            // Removed at once, so that it cannot touch the ship again during later steps.
            gloop.DestroyNow();
        }
    });

    [Fact]
    public void WhatDropsDependsOnTheHeartsAndIsNeverABomb() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(17);
        Assert.Equal(["ammo", "ammo2", "dualFire", "shield"], Drops(hearts: 3));
        Assert.Equal(["ammo", "ammo2", "dualFire", "health", "shield"], Drops(hearts: 2));
        Assert.Equal(["health"], Drops(hearts: 1));

        static SortedSet<string> Drops(int hearts)
        {
            SortedSet<string> tags = [];
            Player.PlayerHealth = hearts;
            // A round leaves one drop at most, so the set of possible tags only fills up over many
            // rounds.
            for (var round = 0; round < 200; round++)
            {
                Powers.StopAllPowerUps();
                for (var kill = 0; kill < (hearts == 2 ? 1 : 3); kill++) Powers.SpwanPowerUp(Ship);
                Assert.InRange(Powers.Node.Children.Count, 0, 1);
                foreach (var drop in Powers.Node.Children.ToArray())
                {
                    tags.Add(drop.Tag);
                    drop.DestroyNow();
                }
            }
            return tags;
        }
    });

    static void Collect(App app, Action<Node> drop)
    {
        drop(Ship);
        app.Step(3);
    }

    /// <summary>
    /// Clearing the log also discards earlier sounds, so check those before calling this.
    /// </summary>
    static int VolleysIn(App app, float seconds)
    {
        app.Sounds.Clear();
        app.Wait(seconds);
        return app.Sounds.Count(sound => sound == "shooter/shipShoot");
    }
}
