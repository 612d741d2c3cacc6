/*
 * Watches the invaders move by themselves and checks their places, their number and the alarm.
 * Nobody steers the ship here; the tests let time pass and read Formation, which changes with each
 * step. One test launches shots straight at an invader to follow its health down to its fall.
 */
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>The rows of invaders, left to themselves.</summary>
public class FormationTests
{
    [Fact]
    public void RowsMarchDownSoundTheAlarmAndEndTheGameOnTheFourthMove() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(2);
        Assert.Equal([-2.5, -1.27, 0, 1.27, 2.55], Formation.RowXPos.Select(x => Math.Round(x, 2)));
        Assert.Equal([3.27, 2.01, 0.74], Rows());
        Assert.Equal(9, Formation.GetTotalInvaderRemain());

        // Covers the first move: each row takes the place of the one below, 0.74 becoming -0.53,
        // and a new row enters at 3.09. Each later wait of 7.1 s covers one more move.
        app.Wait(9.3f);
        Assert.Equal([3.09, 2.01, 0.74, -0.53], Rows());
        app.Wait(7.1f);
        Assert.False(app.Sees("DangerZone"));
        app.Wait(7.1f);
        Assert.True(app.Sees("DangerZone"));
        app.Snapshot("shooter/levels/danger");
        app.Wait(7.1f);
        Assert.True(HasLost);
        Assert.False(AudioController.Current.dangerZoneAudioSource.IsPlaying);

        static IEnumerable<double> Rows() => Formation.Invaders.Select(gloop => Math.Round(gloop.Y, 2)).Distinct().OrderDescending();
    });

    [Theory, InlineData(6, Tags.InvaderMoving), InlineData(9, Tags.InvaderDisappearing)]
    public void WanderersChangePlacesButNeverShareOne(int level, string tag) => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(level);
        var starts = Formation.Invaders.Where(gloop => gloop.Tag == tag).ToDictionary(gloop => gloop, gloop => gloop.XY);
        var hasMoved = false;
        for (var step = 0; step < 6.5f * 60; step++)
        {
            app.Step();
            // Keeps the test from passing with invaders that never left their places.
            hasMoved |= starts.Any(start => start.Key.XY != start.Value);
            Vector2[] places = [.. Formation.Invaders.Select(gloop => gloop.XY)];
            Assert.All(places, place => Assert.InRange(place.X, -2.6f, 2.6f));
            // Each place finds itself in the list, so a single match means that no other invader
            // is nearer than 0.6.
            Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.6f));
        }
        Assert.True(hasMoved);
    });

    [Fact]
    public void AnInvaderCountsDownItsNumberAndFallsOnTheLastShot() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(17);
        var gloop = Formation.Invaders.Select(node => node.Get<InvaderShip>()).MaxBy(each => each.health)!;
        Assert.True(gloop.health > 1);
        // With a health of 3 the label reads 3, 2, 1 before the three shots. It stays at 1 after
        // the last.
        for (var left = gloop.health; left > 0; left--)
        {
            Assert.Equal(($"{left}", false), (gloop.HealthText.Text, gloop.isAbleToDestroy));
            Shots.Launch(Shots.Player, gloop.Node);
            app.Wait(0.1f);
        }
        Assert.Equal(("1", true, 15), (gloop.HealthText.Text, gloop.isAbleToDestroy, Formation.GetTotalInvaderRemain()));
        app.Wait(1);
        // The fallen one is still counted at first and leaves the count within a second.
        Assert.Equal(14, Formation.GetTotalInvaderRemain());
    });
}
