namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the bigfoot hunt.</summary>
static class BigFootHunt
{
    extension(App app)
    {
        /// <summary>Waits for each wave to land and taps the bird whose call was heard.</summary>
        public void SolveBirds()
        {
            var game = Stage.Find<BirdWatchingGame.BirdWatchingGame>()!;
            for (var wave = Math.Max(game.capturedBirdCount, 0); wave < BirdWatchingGame.BirdWatchingGame.Waves; wave++)
            {
                app.WaitUntil(() => game.capturedBirdCount == wave && !game.blockInput, within: 15);
                app.Tap(game.Target.bird);
                Assert.True(game.blockInput);
            }
        }

        /// <summary>Taps one clue of each kind not yet found, until the jars are full.</summary>
        public void SolveUnravel()
        {
            var game = Stage.Find<UnravelGame.UnravelGame>()!;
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
