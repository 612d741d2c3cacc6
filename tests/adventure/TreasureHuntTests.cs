/*
 * Plays the treasure hunt's activities one by one, each with its wrong answers and its right one,
 * and takes snapshots on the way. Each test enters its activity, waits for play, and checks the
 * state of the template's own objects. It ends with what should follow, which is the next
 * template, the menu or the finished map. The solutions come partly from the App extensions of
 * TreasureHunt, and partly from taps and drags written out here, where a wrong move has to come
 * first.
 */
using OttoAndOla.MapGame;

namespace OttoAndOla.Tests;

public sealed class TreasureHuntTests
{
    [Fact]
    public void TheMapIsMendedPieceByPieceAsItsGroupsSlideIn() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        app.WaitForPlay("MapGame");
        var map = Stage.Find<MapGame.MapGame>()!;
        // Shortly after play begins only the first group may be out, as the second waits until the
        // first is placed.
        app.Wait(0.3f);
        Assert.True(map.set1.IsActive);
        Assert.False(map.set2.IsActive);
        app.Wait(1);
        app.Snapshot("adventure/treasurehunt/map");
        // Piece 3 is dropped on the outline of piece 0, and a piece counts as placed only on its
        // own outline.
        app.DragInWorld(map.pieces[3].pieceObject, map.pieces[0].outlineObject.XY);
        Assert.False(map.pieces[3].IsPlaced);
        foreach (var set in new[] { new[] { 3, 5, 8 }, [0, 1, 4], [2, 6, 7] })
        {
            foreach (var index in set)
            {
                // This wait ends while the group may still be sliding, so the 0.8 seconds after it
                // let the piece come to rest before it is dragged.
                app.WaitUntil(() => map.pieces[index].pieceObject.IsActive && map.pieces[index].pieceObject.LocalXY.X > -5);
                app.Wait(0.8f);
                app.DragInWorld(map.pieces[index].pieceObject, map.pieces[index].outlineObject.XY);
                Assert.True(map.pieces[index].IsPlaced);
            }
        }
        app.WaitUntil(() => map.originalMap.IsActive);
        app.Snapshot("adventure/treasurehunt/map-whole");
        // The counter stands at 8 when all nine pieces are placed, so it is not the number of
        // pieces.
        Assert.Equal(8, map.counter);
    });

    [Fact]
    public void AWrongRoadKeepsItsMarkAndTheRoadByTheTreeLeadsOn() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "JunctionGame");
        app.WaitForPlay("JunctionGame");
        var junction = Stage.Find<JunctionGame.JunctionGame>()!;
        app.Tap("Sign1");
        // The second tap comes while the first wrong road is still being answered, so it must be
        // ignored: junctions[2] gets no mark.
        app.Tap("Sign3");
        app.Wait(1.8f);
        app.Snapshot("adventure/treasurehunt/junction-wrong");
        Assert.True(junction.junctions[0].state.IsActive);
        Assert.False(junction.junctions[2].state.IsActive);
        // Clicks return when the answer is over, and the mark must outlast that moment.
        app.WaitUntil(() => junction.enableClick);
        Assert.True(junction.junctions[0].state.IsActive);
        app.Tap("Sign2");
        app.Wait(4);
        app.Snapshot("adventure/treasurehunt/junction-walk");
        app.WaitForTemplate("BagGame");
    });

    [Fact]
    public void OnlyTheCompassIsTakenFromTheBag() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "BagGame");
        app.WaitForPlay("BagGame");
        var bag = Stage.Find<BagGame.BagGame>()!;
        app.Tap("apple");
        app.Tap("rope");
        // Neither wrong thing may change the selection, which stays at 0.
        Assert.Equal(0, bag.selectedIndex);
        app.Wait(1.6f);
        app.Snapshot("adventure/treasurehunt/bag");
        app.Tap("compass");
        app.Wait(3.6f);
        app.Snapshot("adventure/treasurehunt/bag-hand");
        // Once the compass is taken the activity is ending by itself, so Next is no longer
        // offered.
        Assert.False(app.Sees("NextButton"));
        app.WaitForTemplate("KeyGame");
    });

    [Fact]
    public void AKeyOpensOnlyTheLockOfItsSign() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "KeyGame");
        app.WaitForPlay("KeyGame");
        var game = Stage.Find<KeyGame.KeyGame>()!;
        var key = game.Keys[0];
        var wrong = game.Locks.First(lockPart => lockPart.requiredKeyType != key.keyType);
        app.DragInWorld(key.keyObject, wrong.keyHoleObject.XY);
        app.Wait(0.5f);
        app.Snapshot("adventure/treasurehunt/key-wrong");
        app.WaitUntil(() => game.bEnableTouch);
        Assert.False(wrong.IsUnlocked);
        // A refused key returns to exactly where it started, which also lets SolveKeys begin again
        // with this same key.
        Assert.Equal(key.startPosition, key.keyObject.Position);
        app.SolveKeys();
        Assert.True(game.Locks.All(lockPart => lockPart.IsUnlocked));
        app.Wait(1.5f);
        app.Snapshot("adventure/treasurehunt/key-open");
        app.WaitForTemplate("RockGame");
    });

    [Fact]
    public void APanIsNoTapAndOnlyTheEagleRockIsRight() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "RockGame");
        app.WaitForPlay("RockGame");
        var game = Stage.Find<RockGame.RockGame>()!;
        app.WaitUntil(() => game.enableClick);
        app.Tap("turtle_rock");
        app.Wait(0.5f);
        app.Snapshot("adventure/treasurehunt/rock-wrong");
        Assert.True(game.rocks[0].shapeObject.IsActive);
        app.WaitUntil(() => game.enableClick);
        // The swipe starts on the bear rock itself. It moves 200 pixels in half a second, so it
        // must count as a pan and leave the rock unmarked.
        app.Swipe("bear_rock", new Vector2(-200, 0), seconds: 0.5f);
        Assert.False(game.rocks[2].shapeObject.IsActive);
        app.PanTo(-1.85f);
        Assert.Equal(-1.85f, Camera.Main!.Node.X, 0.01f);
        app.Tap("eagle_rock");
        Assert.False(app.Sees("NextButton"));
        app.Wait(1.6f);
        app.Snapshot("adventure/treasurehunt/rock-eagle");
        app.WaitForTemplate("CoinGame");
        // The pan moved the main camera, which must stand at 0 again for the next template.
        Assert.Equal(0, Camera.Main!.Node.X);
    });

    [Fact]
    public void TheCoinUnderTheGobletEndsTheEpisodeAtTheMenu() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "CoinGame");
        app.WaitForPlay("CoinGame");
        app.Snapshot("adventure/treasurehunt/coin");
        app.SolveCoin();
        app.Wait(1);
        app.Snapshot("adventure/treasurehunt/coin-found");
        app.WaitForMenu();
        Assert.False(AssetBundleManager.Instance!.GetAssetBundleInfo("TreasureHunt")!.bundle!.IsLoaded);
    });
}
