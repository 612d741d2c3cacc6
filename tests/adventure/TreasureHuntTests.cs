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
        app.Wait(0.3f);
        Assert.True(map.set1.IsActive);
        Assert.False(map.set2.IsActive);
        app.Wait(1);
        app.Snapshot("adventure/treasurehunt/map");
        app.DragInWorld(map.pieces[3].pieceObject, map.pieces[0].outlineObject.XY);
        Assert.False(map.pieces[3].IsPlaced);
        foreach (var set in new[] { new[] { 3, 5, 8 }, [0, 1, 4], [2, 6, 7] })
        {
            foreach (var index in set)
            {
                app.WaitUntil(() => map.pieces[index].pieceObject.IsActive && map.pieces[index].pieceObject.LocalXY.X > -5);
                app.Wait(0.8f);
                app.DragInWorld(map.pieces[index].pieceObject, map.pieces[index].outlineObject.XY);
                Assert.True(map.pieces[index].IsPlaced);
            }
        }
        app.WaitUntil(() => map.originalMap.IsActive);
        app.Snapshot("adventure/treasurehunt/map-whole");
        Assert.Equal(8, map.counter);
    });
}
