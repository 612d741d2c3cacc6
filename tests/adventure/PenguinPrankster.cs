/*
 * Solves each game of the penguin hunt with the same taps and drags a child would make, as
 * extension methods on App. SolvePenguinHunt picks the solver from a template's name, and the
 * solvers find the running game on the stage, so that game must already be in play. Work already
 * done is skipped, so a test can solve the rest after its own moves.
 */
namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the penguin prankster's hunt.</summary>
static class PenguinPrankster
{
    /// <summary>
    /// In playing order. EpisodeEnd has no solver.
    /// </summary>
    public static readonly string[] Chain = ["GarbageGame", "ZooMapGame", "PenguinIdGame", "VineGame", "BoyIdGame", "EpisodeEnd"];

    extension(App app)
    {
        /// <summary>Into the bin of its kind, the item held above the finger.</summary>
        public void Bin(GarbageGame.GarbageItem item, GarbageGame.ItemType? into = null)
        {
            var game = Stage.Find<GarbageGame.GarbageGame>()!;
            // Without a given kind the item goes to its own bin, and a test passes another kind to
            // make a mistake.
            var bin = game.bins.Single(bin => bin.allowedItemType == (into ?? item.itemType)).bin;
            // The finger aims 0.65 below the bin so that the item reaches it: for a bin at y -1 it
            // goes to -1.65.
            app.DragInWorld(item, bin.XY - new Vector2(0, 0.65f));
        }

        public void SolveGarbage()
        {
            // The list is fixed before the first drag, so items changing as they are binned cannot
            // disturb the loop.
            foreach (var item in Stage.Find<GarbageGame.GarbageGame>()!.items.Where(item => item.Enabled).ToList()) app.Bin(item);
        }

        public void SolveZooMap()
        {
            var game = Stage.Find<ZooMapGame.ZooMapGame>()!;
            app.WaitUntil(() => game.enableClick);
            app.Tap(ZooMapGame.ZooMapGame.Penguin);
        }

        /// <summary>Names each penguin as it comes, by its button on the game screen.</summary>
        public void SolvePenguins()
        {
            var game = Stage.Find<PenguinIdGame.PenguinIdGame>()!;
            foreach (var penguin in game.missingPenguins.Where(penguin => !penguin.isFound).ToList())
            {
                app.WaitUntil(() => game.enableCick && penguin.animator.Node.IsActive && app.CanTap("PenguinPanel/" + penguin.penguinName), within: 30);
                app.Tap("PenguinPanel/" + penguin.penguinName);
            }
        }

        public void SolveVines() => app.Tap(VineGame.VineGame.RightVine);

        public void SolveBoys() => app.Tap(BoyIdGame.BoyIdGame.Prankster);

        public void SolvePenguinHunt(string template)
        {
            switch (template)
            {
                case "GarbageGame": app.SolveGarbage(); break;
                case "ZooMapGame": app.SolveZooMap(); break;
                case "PenguinIdGame": app.SolvePenguins(); break;
                case "VineGame": app.SolveVines(); break;
                case "BoyIdGame": app.SolveBoys(); break;
            }
        }
    }
}
