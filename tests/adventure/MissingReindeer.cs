namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the missing reindeer's search.</summary>
static class MissingReindeer
{
    public static readonly string[] Chain = ["EpisodeStart", "ClosetGame", "EpisodeFiller1"];

    /// <summary>The chain's templates that have play, in order.</summary>
    public static readonly string[] Games = ["ClosetGame"];

    extension(App app)
    {
        /// <summary>Waits until the one at the door can be given something.</summary>
        public ClosetGame.Character AtTheCloset()
        {
            var game = Stage.Find<ClosetGame.ClosetGame>()!;
            app.WaitUntil(() => game.items[0].itemRenderer is not null && !game.isAnimating, within: 10);
            return game.characters[game.currCharacter];
        }

        public void SolveCloset()
        {
            var game = Stage.Find<ClosetGame.ClosetGame>()!;
            while (game.currCharacter < ClosetGame.ClosetGame.Visitors && !game.IsEnding)
            {
                var visitor = app.AtTheCloset();
                var done = game.currCharacter;
                app.Tap(visitor.missingItem);
                app.WaitUntil(() => game.currCharacter > done, within: 4);
            }
        }

        public void SolveMissingReindeer(string template)
        {
            switch (template)
            {
                case "ClosetGame": app.SolveCloset(); break;
            }
        }
    }
}
