/*
 * Tests the library activities one at a time, starting the episode directly at the activity in
 * question. Most of them first make a wrong move and check that it is undone, then let the solvers
 * of LibraryVandal finish the activity and wait for the next template. The wrong move must leave
 * the game as it was, because the solver afterwards starts from the first book, key or item again.
 */
using OttoAndOla.BookGame;

namespace OttoAndOla.Tests;

public sealed class LibraryVandalTests
{
    [Fact]
    public void BooksGoToTheShelfOfTheirKindAndTheLastGetsItsOwnPraise() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "BookGame");
        app.WaitForPlay("BookGame");
        var game = Stage.Find<BookGame.BookGame>()!;
        app.Wait(1.2f);
        app.Snapshot("adventure/libraryvandal/books");
        var book = game.books[0];
        // The shelf is chosen as the opposite of the book's kind, so the drop is wrong whichever
        // kind the first book has.
        var other = book.bookType == BookType.Nature ? game.storyCollider : game.natureCollider;
        // Sounds heard so far are dropped, so that earlier ones cannot stand in for the answer to
        // the wrong drop.
        app.Sounds.Clear();
        app.DragInWorld(book, other.Node.XY);
        Assert.Equal(book.startPosition, book.Node.LocalPosition);
        Assert.True(app.HeardRetry);
        app.SolveBooks();
        // Four sets of three books make 12. The book dropped wrongly must not have been counted,
        // or the number would be higher.
        Assert.Equal(12, game.booksPlaced);
        app.Snapshot("adventure/libraryvandal/books-shelved");
        Assert.Contains(app.Sounds, sound => sound.EndsWith("/OlaJobWellDone"));
        app.WaitForTemplate("KeyHolderGame");
    });

    [Fact]
    public void EachKeyHangsOnTheHookOfItsShape() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "KeyHolderGame");
        app.WaitForPlay("KeyHolderGame");
        var game = Stage.Find<KeyHolderGame.KeyHolderGame>()!;
        app.Wait(1.2f);
        app.Snapshot("adventure/libraryvandal/keys");
        var key = game.keys[0];
        // The second key's hook serves as the wrong one for the first key. The drop uses the same
        // offset of 0.65 as the solver, so only the hook differs from a right move.
        var wrong = game.keys[1].keyHolderCollider;
        app.DragInWorld(key, wrong.Node.XY - new Vector2(0, 0.65f));
        Assert.Equal(key.startPosition, key.Node.LocalPosition);
        app.SolveKeyHolder();
        Assert.Equal(7, game.keyPlaced);
        app.Wait(0.3f);
        // Heights grow upwards, so a key hangs within the board when its lower edge is at or above
        // the board's.
        Assert.All(game.keys, hung => Assert.True(hung.keyRenderer!.WorldBounds.Bottom >= Scenes.LibraryVandal.KeyHolderScene.BoardBottom, $"{hung.Node.Name} hangs below the board"));
        app.Snapshot("adventure/libraryvandal/keys-hung");
        app.WaitForTemplate("AnimalTrackGame");
    });

    [Fact]
    public void OnlyTheRaccoonMadeTheTracks() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "AnimalTrackGame");
        app.WaitForPlay("AnimalTrackGame");
        var game = Stage.Find<AnimalTrackGame.AnimalTrackGame>()!;
        app.Tap("cat");
        app.Wait(0.3f);
        app.Snapshot("adventure/libraryvandal/tracks-wrong");
        Assert.False(game.enableClick);
        // A wrong animal switches clicking off for a while. The raccoon may be tapped only after
        // it is back on, or the tap would be lost.
        app.WaitUntil(() => game.enableClick);
        app.SolveTracks();
        app.Wait(0.5f);
        app.Snapshot("adventure/libraryvandal/tracks-raccoon");
        app.WaitForTemplate("InventoryGame");
    });

    [Fact]
    public void EveryThingAndTheRaccoonAreFoundInTheStoreRoom() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "InventoryGame");
        app.WaitForPlay("InventoryGame");
        app.Snapshot("adventure/libraryvandal/storeroom");
        // The outlines are checked before solving, while nothing has been found yet, and the
        // message names the one that is missing.
        Assert.All(["magnifier", "eraser", "brush", "whistle", "pen", "coin"], thing => Assert.True(app.Sees($"{thing}-outline"), $"no outline of the {thing}"));
        app.SolveInventory();
        app.Wait(2);
        app.Snapshot("adventure/libraryvandal/storeroom-found");
        app.WaitForTemplate("GivingBackGame");
    });

    [Fact]
    public void TheThingsGoBackToTheirTeachersAndTheEpisodeEnds() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "GivingBackGame");
        app.WaitForPlay("GivingBackGame");
        var game = Stage.Find<GivingBackGame.GivingBackGame>()!;
        app.Snapshot("adventure/libraryvandal/teachers");
        var item = game.inventoryItems[0];
        var wrong = game.teachers.First(teacher => teacher.missingItem != item.type).teacher;
        app.Sounds.Clear();
        app.DragInWorld(item, wrong.XY - new Vector2(0, 0.65f));
        // Zero is the item's place relative to its parent, so a refused item is back where it
        // started.
        Assert.Equal(Vector3.Zero, item.Node.LocalPosition);
        Assert.True(app.HeardRetry);
        app.SolveGivingBack();
        Assert.All(game.inventoryItems, thing => Assert.False(thing.Enabled));
        app.Snapshot("adventure/libraryvandal/teachers-happy");
        app.WaitForTemplate("EpisodeEnd");
        app.WaitForMenu();
        // The bundle must exist and be unloaded. Unlike the check over whole episodes, a missing
        // bundle does not pass here but throws.
        Assert.False(AssetBundleManager.Instance!.GetAssetBundleInfo("LibraryVandal")!.bundle!.IsLoaded);
    });
}
