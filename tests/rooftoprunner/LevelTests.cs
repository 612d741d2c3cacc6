/*
 * Plays twenty levels in a row on one device through Jumper, moving on by the win popup's next
 * button. The subclasses pass in only how far off the taps are and whether powerups stay; the test
 * itself is inherited, so a change to it changes the demands on each kind of player.
 */
namespace rooftoprunner.Tests;

/// <summary>Every level, one after another, by taps alone. Each subclass is one kind of player, so that they run side by side.</summary>
public abstract class LevelTests(float lateness, bool findsPowerups)
{
    [Fact]
    public void EveryLevelIsWonUnhurt()
    {
        var (late, withPowerups) = (lateness, findsPowerups);
        Play(app =>
        {
            app.Enter();
            for (var level = 1; level <= 20; level++)
            {
                if (!withPowerups) foreach (var powerup in Stage.FindAll<Powerup>().ToArray()) powerup.Node.Hide();
                var (start, jumper) = (Clock.Time, new Jumper(app, late));
                jumper.RunToEnd();
                // Bumps are forgiven to a player who taps early or late, lost hearts are not.
                Assert.True(app.Sees("WinPopup") && Hud.TotalhealthLost == 0 && (late != 0 || jumper.Bumps == 0),
                    $"Level {level} ended at x {Hero.Node.X} with {Hud.TotalhealthLost} hearts lost and {jumper.Bumps} bumps.");
                Assert.InRange(Clock.Time - start, 35, 73);
                Assert.Equal(level, Game.LastPlayedLevel);
                if (level == 20) break;

                app.GoOn();
                Assert.Equal(level + 1 is 5 or 12 or 18 or 20 ? 6.5f : 5.9f, Camera.Main!.Size);
                // The background changes after five levels: winning level 4 leads to 0, winning
                // level 5 leads to 1.
                Assert.Equal(level / 5, Game._bgIndex);
            }
        });
    }

    public sealed class Early() : LevelTests(-0.1f, findsPowerups: true);

    public sealed class Late() : LevelTests(0.1f, findsPowerups: true);

    public sealed class OnTimeWithoutPowerups() : LevelTests(0, findsPowerups: false);
}
