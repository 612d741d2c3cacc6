/*
 * Plays each game of the penguin hunt and checks wrong answers, right answers and the way on to
 * the next template. Open brings a test to the point where play has begun, the test then makes its
 * own mistakes, and the solvers of PenguinPrankster finish the game. Several tests tap again while
 * an answer is still running, to check that the game ignores it. MeanLight judges a captured
 * picture where the game's fields cannot tell what is on the screen.
 */
using SkiaSharp;
using OttoAndOla.GarbageGame;

namespace OttoAndOla.Tests;

public sealed class PenguinPranksterTests
{
    /// <summary>
    /// WaitForPlay holds until the stories before the game are over and its play is active, so the
    /// tests begin with the first thing a child can do.
    /// </summary>
    static void Open(App app, string template)
    {
        app.StartAt("PenguinPrankster", template);
        app.WaitForPlay(template);
    }

    /// <summary>How light the screen is on the whole, from 0 (black) to 1 (white).</summary>
    static float MeanLight()
    {
        // Captured at a quarter of the size, then read at every fourth pixel each way, which is
        // enough for an average.
        using var image = Screen.Capture(0.25f);
        using var bitmap = SKBitmap.FromImage(image);
        var sum = 0f;
        for (var y = 0; y < bitmap.Height; y += 4)
            for (var x = 0; x < bitmap.Width; x += 4)
            {
                var colour = bitmap.GetPixel(x, y);
                // Each pixel adds from 0 to 1: white is 765 / 765, pure red 255 / 765, or a third.
                sum += (colour.Red + colour.Green + colour.Blue) / (3 * 255f);
            }
        // Divides by the number of pixels read, rounded up: a height of 10 reads rows 0, 4 and 8,
        // and (10 + 3) / 4 is 3.
        return sum / (((bitmap.Height + 3) / 4) * ((bitmap.Width + 3) / 4));
    }

    [Fact]
    public void LitterGoesIntoTheBinOfItsKindAndTheCleanFloorLeadsToTheMap() => TestDevice.RunOnce(app =>
    {
        Open(app, "GarbageGame");
        var game = Stage.Find<GarbageGame.GarbageGame>()!;
        app.Snapshot("adventure/penguinprankster/garbage");
        var bottle = game.items.First(item => item.itemType == ItemType.PlasticItem);
        var start = bottle.Node.Position;

        app.Sounds.Clear();
        app.Bin(bottle, into: ItemType.FoodItem);
        Assert.Equal(start, bottle.Node.Position);
        Assert.True(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("garbagegame-return"));

        app.Sounds.Clear();
        // Let go over no bin, the bottle goes back without a retry line, since no wrong answer was
        // given.
        app.DragInWorld(bottle, new Vector2(-1.8f, -1));
        Assert.Equal(start, bottle.Node.Position);
        Assert.False(app.HeardRetry);

        // Over the food bin and the plastic bin at once: the bin of its kind takes it.
        var between = (game.bins[0].bin.XY + game.bins[1].bin.XY) / 2 - new Vector2(0, 0.65f);
        app.Sounds.Clear();
        app.DragInWorld(bottle, between);
        app.Wait(0.3f);
        Assert.True(bottle.IsThrowned);
        Assert.False(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("garbagegame-dropplastic"));

        app.SolveGarbage();
        // The effect is still off right after the last item and follows within a second.
        Assert.False(game.clearFloorVFX.IsActive);
        app.WaitUntil(() => game.clearFloorVFX.IsActive, within: 1);
        app.Snapshot("adventure/penguinprankster/garbage-clean");
        app.WaitForTemplate("ZooMapGame");
    });

    [Fact]
    public void TheMapIsSweptThenOnlyThePenguinsPoolLeadsOnAlongATrail() => TestDevice.RunOnce(app =>
    {
        Open(app, "ZooMapGame");
        var game = Stage.Find<ZooMapGame.ZooMapGame>()!;
        app.Wait(1.5f);
        Assert.False(game.enableClick);
        app.WaitUntil(() => game.enableClick);
        app.Snapshot("adventure/penguinprankster/zoomap");
        // A tap on the map itself chooses nothing, so clicking stays open.
        app.Tap(app.Where(game.zooMap));
        Assert.True(game.enableClick);
        app.Tap("lion");
        // A wrong place closes clicking while its animation plays, and it is open again 1.3
        // seconds later.
        Assert.False(game.enableClick);
        Assert.True(game.destinations[game.selectedIndex].animation.IsActive);
        app.Wait(1.3f);
        Assert.True(game.enableClick);
        app.SolveZooMap();
        // The last piece of the trail, so the whole path has been laid by then.
        app.WaitUntil(() => game.pathAnimation[^1].IsActive, within: 5);
        app.Snapshot("adventure/penguinprankster/zoomap-trail");
        app.WaitForTemplate("PenguinIdGame");
    });

    [Fact]
    public void AWrongNameScaresThePenguinOverAndTheRightOneShowsItFoundToTheEnd() => TestDevice.RunOnce(app =>
    {
        Open(app, "PenguinIdGame");
        var game = Stage.Find<PenguinIdGame.PenguinIdGame>()!;
        var first = game.missingPenguins[0];
        app.Snapshot("adventure/penguinprankster/penguins");
        var side = first.side;
        var wrong = game.missingPenguins[1].penguinName;
        app.Tap("PenguinPanel/" + wrong);
        // The right name comes while the wrong one is still being answered. It must be ignored, so
        // the penguin is not found below.
        app.Tap("PenguinPanel/" + first.penguinName);
        app.WaitUntil(() => game.enableCick, within: 5);
        Assert.NotEqual(side, first.side);
        Assert.False(first.isFound);
        Assert.Equal("Lion roar", game.lionAnimation.Current()?.Name);

        app.Tap("PenguinPanel/" + first.penguinName);
        app.WaitUntil(() => first.foundClip.IsPlaying, within: 5);
        // Nothing fades out before it, so its very first picture must not be black.
        Assert.InRange(MeanLight(), 0.35f, 1);
        app.Snapshot("adventure/penguinprankster/penguin-found");
        var shown = Clock.Time;
        app.WaitUntil(() => game.currPenguinIndex == 1, within: 20);
        // The found film stays up for the fixed time or the length of the clip, whichever is
        // longer, with 0.05 seconds of tolerance.
        Assert.True(Clock.Time - shown >= Math.Max(PenguinIdGame.PenguinIdGame.FoundFilmSeconds, first.foundClip.Length) - 0.05f);
        app.SolvePenguins();
        app.WaitForTemplate("VineGame");
    });

    [Fact]
    public void NextJustAfterTheRightNameLeavesThePlayBehindTheOutro() => TestDevice.RunOnce(app =>
    {
        Open(app, "PenguinIdGame");
        var game = Stage.Find<PenguinIdGame.PenguinIdGame>()!;
        app.Tap("PenguinPanel/" + game.missingPenguins[0].penguinName);
        app.Next();
        app.WaitUntil(() => game.outroVideo!.IsPlaying, within: 5);
        // Gives whatever the right name set going time to run out, so that a late step bringing
        // the play or its panel back would be seen.
        app.Wait(5);
        Assert.False(game.gamePlay!.IsActive);
        Assert.Equal(ScreenName.VideoScreen, Playing.Screens.currScreenName);
        Assert.False(app.Sees("PenguinPanel"));
    });

    [Fact]
    public void WrongVinesRustleAndTheRightOneLetsThePenguinDown() => TestDevice.RunOnce(app =>
    {
        Open(app, "VineGame");
        var game = Stage.Find<VineGame.VineGame>()!;
        app.Snapshot("adventure/penguinprankster/vines");
        app.Tap("2");
        var vine = game.vines.Single(vine => vine.button.Name == "2");
        app.Wait(1);
        Assert.True(vine.vineAnimator.Node.IsActive);
        // The pulled vine takes no second tap while it rustles.
        Assert.False(vine.button.Get<Collider>().Enabled);
        app.Wait(0.6f);
        Assert.False(game.isAnimating);
        // Waited for separately from isAnimating, because the vine's own collider decides whether
        // it can be pulled again.
        app.WaitUntil(() => vine.button.Get<Collider>().Enabled, within: 2);
        // A finger on the penguin pulls its vine.
        app.TapInWorld(game.penguinAnim.Node.XY + new Vector2(0, 0.4f));
        app.Wait(2);
        app.Snapshot("adventure/penguinprankster/vines-down");
        Assert.Equal("fall down", game.penguinAnim.Current()?.Name);
        app.WaitForTemplate("BoyIdGame");
    });

    [Fact]
    public void TheChecklistFindsTheBoyWithAllThreeAndTheEpisodeEnds() => TestDevice.RunOnce(app =>
    {
        Open(app, "BoyIdGame");
        var game = Stage.Find<BoyIdGame.BoyIdGame>()!;
        app.Snapshot("adventure/penguinprankster/lineup");
        app.Tap("boy1");
        app.Wait(2.8f);
        // The lines are checked one by one within 2.8 seconds, and boy1 meets the first two but
        // fails the third.
        Assert.True(game.checks[0].tick.IsActive && game.checks[1].tick.IsActive && game.checks[2].cross.IsActive);
        app.Snapshot("adventure/penguinprankster/lineup-check");
        // Tapped while the checklist still shows boy1's result, so it must not count: the marks
        // clear and clicking opens again.
        app.Tap(app.Where("boy2"));
        app.WaitUntil(() => game.enableClick, within: 3);
        Assert.All(game.checks, line => Assert.False(line.tick.IsActive || line.cross.IsActive));
        app.SolveBoys();
        app.WaitUntil(() => game.bustedCharacter.IsActive, within: 5);
        // Each character must be visible exactly when its node's name contains boy2, so the other
        // boys have to be gone.
        Assert.All(game.characters, one => Assert.Equal(one.character.Node.Name.Contains("boy2"), one.character.Node.IsActive));
        app.Snapshot("adventure/penguinprankster/busted");
        app.WaitForTemplate("EpisodeEnd");
        app.WaitForMenu();
    });
}
