namespace OttoAndOla.Tests;

public sealed class MissingReindeerTests
{
    static void Open(App app, string template)
    {
        MainScreen.Playable.Add("MissingReindeer");
        app.StartAt("MissingReindeer", template);
        app.WaitUntil(() => Playing.Running?.Name == template && Playing.Screens.currScreenName == ScreenName.GameScreen, within: 40);
    }

    [Fact]
    public void FourFriendsEachGetTheThingTheyLackAndTwoWrongPicksLightTheRightOne() => TestDevice.RunOnce(app =>
    {
        Open(app, "ClosetGame");
        var game = Stage.Find<ClosetGame.ClosetGame>()!;
        // The opening line is said before anything can be picked.
        app.Wait(1);
        Assert.All(game.items, item => Assert.False(item.item.Get<Collider>().Enabled));
        var first = app.AtTheCloset();
        app.Wait(1);
        app.Snapshot("adventure/missingreindeer/closet");
        var wrong = game.items.First(item => item.item.Name != first.missingItem).item;
        var start = wrong.Position;

        app.Sounds.Clear();
        app.Tap(wrong.Name);
        Assert.True(game.isAnimating);
        app.WaitUntil(() => !game.isAnimating, within: 2);
        Assert.True(app.HeardRetry);
        Assert.Equal(start, wrong.Position);
        Assert.Equal(1, game.wrongCount);

        // A right pick does not forget the wrong one: the next wrong pick, for whoever is at the door, brings the hint.
        app.Tap(first.missingItem);
        var given = game.items.Single(item => item.item.Name == first.missingItem).item;
        app.WaitUntil(() => !given.IsActive, within: 2);
        app.WaitUntil(() => first.characterComplete.IsActive, within: 1);
        var second = app.AtTheCloset();
        Assert.NotSame(first, second);
        Assert.Equal(1, game.wrongCount);
        app.Tap(game.items.First(item => item.item.IsActive && item.item.Name != second.missingItem).item.Name);
        var lit = game.items.Single(item => item.item.Name == second.missingItem);
        app.WaitUntil(() => lit.itemGlow.IsActive, within: 2);
        app.Snapshot("adventure/missingreindeer/closet-hint");
        Assert.Equal(game.items.IndexOf(lit), game.hintIndex);
        app.WaitUntil(() => !game.isAnimating, within: 2);
        Assert.Equal(0, game.wrongCount);

        app.SolveCloset();
        Assert.All(game.characters.Take(ClosetGame.ClosetGame.Visitors), visitor => Assert.True(visitor.characterComplete.IsActiveSelf));
        app.WaitForTemplate("EpisodeFiller1");
    });

    /// <summary>A friend whose thing is not in the closet: the hint has nothing to light and play goes on.</summary>
    [Fact]
    public void AHintWithNothingToLightLeavesThePlayOpen() => TestDevice.RunOnce(app =>
    {
        Open(app, "ClosetGame");
        var game = Stage.Find<ClosetGame.ClosetGame>()!;
        var visitor = app.AtTheCloset();
        game.items.RemoveAll(item => item.item.Name == visitor.missingItem);
        for (var i = 0; i < 2; i++)
        {
            app.Tap(game.items.First(item => item.item.Name != visitor.missingItem).item.Name);
            app.WaitUntil(() => !game.isAnimating, within: 3);
        }
        Assert.Equal(-1, game.hintIndex);
        Assert.Equal(0, game.wrongCount);
        Assert.False(game.isAnimating);
    });

    [Fact]
    public void EachGingerbreadFriendIsIcedWhereItsPiecesFitAndGoesToThePlatterOnce() => TestDevice.RunOnce(app =>
    {
        Open(app, "GingerBreadGame");
        var game = Stage.Find<GingerBreadGame.GingerBreadGame>()!;
        var first = app.NextFigure(0);
        app.Snapshot("adventure/missingreindeer/gingerbread");
        var (button, smile, other) = (first.parts[0], first.parts[1], first.parts[2]);
        var start = button.Node.LocalPosition;

        // Beside the figure it just goes back; on the figure but on no place of its own, a retry line too.
        app.Sounds.Clear();
        app.DragInWorld(button, first.character.XY + new Vector2(-3.2f, -0.5f));
        Assert.Equal(start, button.Node.LocalPosition);
        Assert.False(app.HeardRetry);
        app.Drag(button, smile.charCollider[0].Node);
        Assert.Equal(start, button.Node.LocalPosition);
        Assert.True(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("gingerbreadgame-wrongbreadpart"));

        // Either button fits either button place, and each place takes one.
        var lower = button.charCollider[1];
        app.Drag(button, lower.Node);
        Assert.True(button.isPlaced);
        Assert.False(lower.Node.IsActive);
        Assert.False(button.partCollider!.Enabled);

        // The last two pieces set down within half a second of each other: the figure goes to its plate once, and the next one comes.
        app.Ice(smile);
        app.Ice(other, seconds: 0.05f);
        Assert.True(other.isPlaced && smile.isPlaced);
        app.Wait(2.5f);
        Assert.Equal(1, game.charIndex);
        Assert.Equal(game.trayTransform, first.character.Parent);

        app.SolveGingerBread();
        app.WaitUntil(() => !game.sideTray.IsActive, within: 3);
        app.Wait(0.6f);
        app.Snapshot("adventure/missingreindeer/gingerbread-platter");
        Assert.All(game.characters, figure => Assert.Equal(game.trayTransform, figure.character.Parent));
        Assert.Equal(2.5f, game.trayTransform.LocalScale.X, 0.01f);
        app.WaitUntil(() => game.postOutroVideo!.Node.IsActive, within: 30);
    });
}
