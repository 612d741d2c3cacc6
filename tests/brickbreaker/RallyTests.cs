/*
 * Checks the rules of play in a running level: the drag tutorial, lost balls, falling items, the
 * pause and bricks of ice. The tests reach a level through Player, then either let it steer or
 * place items themselves with Drop and Catch, and compare the live state in Game and Manager. Many
 * of the waits are measured against the game's own timers, so their lengths and order are part of
 * what is tested.
 */
using static BrickBreaker.Tests.Player;

namespace BrickBreaker.Tests;

/// <summary>What can happen between a serve and the end of a level.</summary>
public sealed class RallyTests
{
    [Fact]
    public void TheTutorialHoldsTheFirstFallingBallUntilATouchOnTheField() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu(knowsHowToDrag: false);
        app.Tap("PlayButton");
        app.WaitFor("StartPopup/PlayButton");
        app.Wait(1);
        app.Snapshot("brickbreaker/start");
        app.Tap("StartPopup/PlayButton");
        app.Wait(1.8f);
        app.Snapshot("brickbreaker/arrival");
        app.WaitUntil(() => Game.gameState == GameState.DragTutState);
        // The same touch ends the tutorial further down, but here it comes as soon as the tutorial
        // starts and must be ignored.
        app.Tap((540, 400));
        var held = Game.ball.Position;
        app.Wait(1.6f);
        app.Snapshot("brickbreaker/tutorial");

        app.Tap((540, 1650));
        app.Tap("PauseButton");
        // Neither a touch high on the screen nor the pause button lets the ball go.
        Assert.Equal((GameState.DragTutState, held), (Game.gameState, Game.ball.Position));
        Assert.Contains(app.Sounds, sound => sound.EndsWith("DragPaddleVO"));

        app.Tap((540, 400));
        Assert.True(Game.ball.ballBody.Velocity.Y < 0);
        // Watch runs after each move of the finger, so a tutorial that came back during the rest
        // of the level, retries included, would fail at once.
        player.Watch = () => Assert.NotEqual(GameState.DragTutState, Game.gameState);
        player.Win();
    });

    [Fact]
    public void ThreeLostBallsEndTheLevelWhichCanBeTriedAgain() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu(level: 26);
        player.Serve();
        for (var left = 2; left >= 0; left--)
        {
            player.MissUntil(() => Game.lives.lifeCounter == left);
            // The first two losses only deduct a life; the third, which leaves 0, ends the game.
            Assert.Equal(left > 0 ? GameState.LifeDeduct : GameState.GameOver, Game.gameState);
            Assert.Equal(left, Game.lives.lifeBalls.Count(heart => heart.IsActive));
        }
        app.WaitFor("GameOverPopup/ReplayButton");
        app.Wait(0.5f);
        app.Snapshot("brickbreaker/game-over");
        app.Tap("GameOverPopup/ReplayButton");
        player.Serve();

        Assert.Equal((26, 3, 0), (Manager.currentLevel, Game.lives.lifeCounter, Store.GetInt("SaveCoins")));
        // Cells hold 0 or 1, so their sum is the number of bricks that a fresh wall must show.
        Assert.Equal(Manager.levelSelection.Level.currentCells.Sum(), Bricks.Count());
        Assert.Equal(6, Manager.wordHolder.wordCounter);
    });

    [Fact]
    public void EachItemDoesItsWork() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu(level: 26);
        player.Serve();
        // The ball is taken out of the physics, so that it cannot be lost while the items are
        // tried.
        Game.ball.ballBody.Simulated = false;
        float Width() => Game.paddle.box.Bounds.Width;
        var usual = Width();

        Catch(app, PowerType.PaddleUp);
        Assert.Equal(5.5f * 0.35f, Width(), 0.01f);
        app.Wait(3);
        Catch(app, PowerType.PaddleDown);
        Catch(app, PowerType.PaddleUp);
        app.Wait(4);
        // More than seven seconds have passed since the first PaddleUp but only four since the
        // last, so the last one must have restarted the timer. It runs out within the next 1.1
        // seconds.
        Assert.Equal(5.5f * 0.35f, Width(), 0.01f);
        app.Wait(1.1f);
        Assert.Equal(usual, Width(), 0.01f);

        Catch(app, PowerType.PaddleDown);
        Catch(app, PowerType.PaddleDown);
        Assert.Equal(usual * 2 / 3, Width(), 0.01f);
        app.Swipe((540, 300), new Vector2(-530, 0));
        // The swipe asks for more than the field allows, so the small paddle must stop with its
        // left edge near -2.8.
        Assert.InRange(Game.paddle.box.Bounds.Left, -2.85f, -2.75f);
        app.WaitUntil(() => Width() > usual - 0.01f, within: 5);

        Catch(app, PowerType.Coins);
        Catch(app, PowerType.StarPower);
        Assert.Equal("1", app.TextOf("GamePlayCanvas/CoinCounter"));
        Assert.Contains("StartPower up counter increases", app.Logs);

        Catch(app, PowerType.PaddleUp);
        Game.ball.ballBody.Simulated = true;
        Catch(app, PowerType.Ball3x);
        app.Wait(0.7f);
        app.Snapshot("brickbreaker/three-balls");
        Assert.Equal(3, Game.Balls.Count(ball => ball.Node.IsActive));
        player.MissUntil(() => Game.activeBallCounter == 1);
        // Two of the three balls are gone, but no life is lost while one remains in play.
        Assert.Equal(3, Game.lives.lifeCounter);
    });

    [Fact]
    public void APauseFreezesEverythingUntilTheCountOfThreeIsOver() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu(level: 25);
        player.Serve();
        // Waits for a letter in flight, so that the pause catches a ball, a letter and an item all
        // in motion.
        player.PlayUntil(() => Stage.Find<FlyTextHandler>() is not null);
        var item = Drop(PowerType.Coins, new Vector2(2, 0));
        player.Pause();
        var letter = Stage.Find<FlyTextHandler>()!.Node;
        var before = (Game.ball.Position, letter.XY, item.XY);
        app.Wait(1);
        app.Snapshot("brickbreaker/pause");

        app.Tap("PausePopup/PlayButton");
        app.Wait(1.2f);
        app.Snapshot("brickbreaker/countdown");
        Assert.Equal("2", app.TextOf("Countdown"));
        app.Wait(1);
        // 2.2 seconds after the tap nothing may have moved; 0.3 seconds later the ball must have.
        Assert.Equal(before, (Game.ball.Position, letter.XY, item.XY));

        app.Wait(0.3f);
        Assert.NotEqual(before.Position, Game.ball.Position);
        app.WaitUntil(() => Manager.wordHolder.slots.Any(slot => slot.IsLit), within: 1);
    });

    [Fact]
    public void IceTakesTwoHitsAndTheFingerIsIgnoredOverTheBanner() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu(level: 26);
        player.Serve();
        app.Swipe((300, 1700), new Vector2(-200, 0));
        // A swipe that starts at height 1700 lies over the banner and must leave the paddle
        // exactly in the middle.
        Assert.Equal(0, Game.paddle.Node.X);

        // The list is fixed now, because Bricks would leave out the broken ones that are looked
        // for later.
        var ice = Bricks.Where(brick => brick.powerUpType == PowerType.DoubleHit).ToList();
        var cracked = new HashSet<BrickProp>();
        // Collects the ice seen cracked while it could still be hit. A brick broken by its first
        // hit would never enter the set, and the last check would fail.
        player.Watch = () => cracked.UnionWith(ice.Where(brick => brick.box.Enabled && brick.brickMainSprite.Sprite?.Name == "ice-cracked"));
        player.PlayUntil(() => ice.Exists(brick => !brick.box.Enabled));
        Assert.Contains(ice.First(brick => !brick.box.Enabled), cracked);
    });

    static Node Drop(PowerType kind, Vector2 at) => Game.grid.cells[0].Supplies.Items[kind].Instantiate(at.WithZ(0));

    static void Catch(App app, PowerType kind)
    {
        // The item starts just above the paddle and falls onto it; its disappearance within a
        // second is taken as the catch.
        var item = Drop(kind, Game.paddle.Node.XY + new Vector2(0, 0.45f));
        app.WaitUntil(() => !item.IsAlive(), within: 1);
    }
}
