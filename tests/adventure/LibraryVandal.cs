/*
 * Gives App one solving method per playable activity of the library episode, and SolveLibrary
 * picks among them by template name. The methods find the running game on the stage and read the
 * right answers from its own objects, so they keep working when the answers are shuffled. They
 * expect the activity to be in play already, so callers wait for that first.
 */
using OttoAndOla.BookGame;

namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the library's mess.</summary>
static class LibraryVandal
{
    public static readonly string[] Chain = ["BookGame", "KeyHolderGame", "AnimalTrackGame", "InventoryGame", "GivingBackGame", "EpisodeEnd"];

    extension(App app)
    {
        public void SolveBooks()
        {
            var game = Stage.Find<BookGame.BookGame>()!;
            for (var set = 0; set < 4; set++)
            {
                // Books come in four sets of three, so set 2 is books 6, 7 and 8. A set can be
                // dragged only once its container has arrived at height -4 and its first book is
                // active; earlier, the drag would start from a moving place.
                app.WaitUntil(() => game.currentSet == set && Math.Abs(game.setTransform.LocalXY.Y + 4) < 0.01f && game.books[3 * set].Node.IsActive);
                app.Wait(0.3f);
                // The three books are copied into a list first, so a change to the game's own list
                // during the drags cannot break the loop.
                foreach (var book in game.books.Skip(3 * set).Take(3).ToList())
                {
                    var shelf = book.bookType == BookType.Nature ? game.natureCollider : game.storyCollider;
                    app.DragInWorld(book, shelf.Node.XY);
                    app.Wait(1.1f);
                }
            }
        }

        public void SolveKeyHolder()
        {
            var game = Stage.Find<KeyHolderGame.KeyHolderGame>()!;
            for (var k = 0; k < game.keys.Count; k++)
            {
                var key = game.keys[k];
                app.WaitUntil(() => key.Node.IsActive && Math.Abs(game.setTransform.LocalXY.X - 3.75f) < 0.01f);
                app.Wait(0.2f);
                app.DragInWorld(key, key.keyHolderCollider.Node.XY - new Vector2(0, 0.65f));
                app.Wait(0.9f);
            }
        }

        public void SolveTracks() => app.Tap(AnimalTrackGame.AnimalTrackGame.Raccoon);

        public void SolveInventory()
        {
            foreach (var name in new[] { "magnifier", "eraser", "brush", "whistle", "pen", "coin" }) app.Tap(name);
            app.Tap(InventoryGame.InventoryGame.Eyes);
        }

        public void SolveGivingBack()
        {
            var game = Stage.Find<GivingBackGame.GivingBackGame>()!;
            foreach (var item in game.inventoryItems)
            {
                // Single throws unless exactly one teacher misses this item, so an ambiguous or
                // missing match fails here.
                var teacher = game.teachers.Single(teacher => teacher.missingItem == item.type).teacher;
                app.DragInWorld(item, teacher.XY - new Vector2(0, 0.65f));
            }
        }

        public void SolveLibrary(string template)
        {
            // A template without a case does nothing, and the caller's next wait then runs out.
            switch (template)
            {
                case "BookGame": app.SolveBooks(); break;
                case "KeyHolderGame": app.SolveKeyHolder(); break;
                case "AnimalTrackGame": app.SolveTracks(); break;
                case "InventoryGame": app.SolveInventory(); break;
                case "GivingBackGame": app.SolveGivingBack(); break;
            }
        }
    }
}
