/*
 * Solves the five activities of the hunt by touch, so that tests can get past them.
 * SolveBigFootHunt takes a template's name and runs the steps for it. They find the running game
 * on the stage, read the right answers from its state, then tap or drag as a finger would, so the
 * activity must already be open for play. Walk presses and moves but leaves the finger down, and
 * its caller must release it.
 */
namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the bigfoot hunt.</summary>
static class BigFootHunt
{
    public static readonly string[] Chain = ["EpisodeStart", "JungleMazeGame", "TentGame", "EpisodeFiller1", "BirdWatchingGame", "CreekGame", "UnravelGame", "EpisodeEnd"];
    /// <summary>
    /// Chain without its start, filler and end. These are the names SolveBigFootHunt has a case
    /// for; any other name does nothing there.
    /// </summary>
    public static readonly string[] Games = ["JungleMazeGame", "TentGame", "BirdWatchingGame", "CreekGame", "UnravelGame"];

    extension(App app)
    {
        /// <summary>Drags the two along the cells, the finger held down from the first to the last.</summary>
        public void Walk(IEnumerable<int> cells, Vector2? end = null)
        {
            var game = Stage.Find<JungleMazeGame.JungleMazeGame>()!;
            app.Press(game.character);
            foreach (var cell in cells) app.Move(Target.InWorld(Scenes.BigFootHunt.JungleMazeScene.Grid.Middle(cell)), 0.15f);
            if (end is { } last) app.Move(Target.InWorld(last), 0.15f);
        }

        public void SolveJungleMaze()
        {
            // The first cell of the way is where the two must already stand, so it is skipped. The
            // last move ends on the tent itself, not on a cell's middle.
            app.Walk(Scenes.BigFootHunt.JungleMazeScene.Grid.Way().Skip(1), Stage.Find(Character.Tent)!.XY);
            app.Release();
        }

        /// <summary>Waits for each wave to land and taps the bird whose call was heard.</summary>
        public void SolveBirds()
        {
            var game = Stage.Find<BirdWatchingGame.BirdWatchingGame>()!;
            // The count can still be below zero before the first wave, hence the floor of 0.
            // Starting from the count lets a half-played game be finished.
            for (var wave = Math.Max(game.capturedBirdCount, 0); wave < BirdWatchingGame.BirdWatchingGame.Waves; wave++)
            {
                app.WaitUntil(() => game.capturedBirdCount == wave && !game.blockInput, within: 15);
                app.Tap(game.Target.bird);
                // A tap that counts blocks input at once, so a missed bird fails here and not as a
                // timeout in the next round.
                Assert.True(game.blockInput);
            }
        }

        public void SolveBigFootHunt(string template)
        {
            switch (template)
            {
                case "JungleMazeGame": app.SolveJungleMaze(); break;
                case "TentGame":
                    var tent = Stage.Find<TentGame.TentGame>()!;
                    foreach (var item in tent.tentItems.Where(item => item.isMissing).ToList())
                    {
                        app.Tap(item.itemNormal);
                        app.Wait(0.7f);
                    }
                    break;
                case "BirdWatchingGame": app.SolveBirds(); break;
                case "CreekGame":
                    foreach (var branch in Stage.Find<CreekGame.CreekGame>()!.branches.ToList()) app.Drag(branch, branch.outline.Node);
                    break;
                case "UnravelGame": app.SolveUnravel(); break;
            }
        }

        /// <summary>Taps one clue of each kind not yet found, until the jars are full.</summary>
        public void SolveUnravel()
        {
            var game = Stage.Find<UnravelGame.UnravelGame>()!;
            // Stops when the jars are full or when no clue is left, since there may be more jars
            // than kinds of clue.
            while (game.curContainer < game.containers.Count && !game.IsEnding && game.clues.Any(clue => !clue.isFound))
            {
                app.WaitUntil(() => !game.isAnimating, within: 3);
                var found = game.curContainer;
                app.Tap(game.clues.First(clue => !clue.isFound).clue.Node);
                app.WaitUntil(() => game.curContainer > found, within: 1);
            }
        }
    }
}
