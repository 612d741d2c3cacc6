/*
 * Solves the six activities of the dog show thief's case by touch, for tests that need to get past
 * them. SolveDogShowThief picks the solver by the template's name, and a name without play does
 * nothing. The solvers read the right answers from the running game, and wait where it must first
 * be ready for a touch. The dog show and the band carry on from the current turn or set, while the
 * maze must be started from the gate.
 */
namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the dog show thief's case.</summary>
static class DogShowThief
{
    public static readonly string[] Chain =
        ["EpisodeStart", "DogShowGame", "EpisodeFiller1", "MazeGame", "BakeryGame", "TrackGame", "BandGame", "ClownGame", "EpisodeEnd"];

    /// <summary>The templates with play, in the order of the episode.</summary>
    public static readonly string[] Games = ["DogShowGame", "MazeGame", "BakeryGame", "TrackGame", "BandGame", "ClownGame"];

    extension(App app)
    {
        public void SolveDogShow()
        {
            var game = Stage.Find<DogShowGame.DogShowGame>()!;
            app.WaitUntil(() => !game.isChecking, within: 5);
            while (game.currentDogIndex < game.dogs.Count)
            {
                var turn = game.currentDogIndex;
                // A dog can be answered once its three owners are there and it has come to the
                // middle, at x = 0.
                app.WaitUntil(() => game.currentOwners.Count == 3 && Math.Abs(game.dogs[turn].dog.LocalXY.X) < 0.01f, within: 10);
                app.Tap(game.currentOwners.Single(owner => owner.dogType == game.dogs[turn].type).owner);
                app.WaitUntil(() => game.currentDogIndex > turn, within: 5);
            }
        }

        /// <summary>Along the way from the gate to the finish, cell by cell, with one finger that never lifts.</summary>
        public void SolveMaze()
        {
            var game = Stage.Find<MazaGame.MazeGame>()!;
            app.Press(game.character);
            // Cells are numbered row by row, so the remainder gives the column and the quotient
            // the row. With 8 columns, cell 19 would be column 3, row 2.
            foreach (var cell in Scenes.DogShowThief.MazeScene.Way().Skip(1))
                app.Move(Target.InWorld(Scenes.DogShowThief.MazeScene.Middle(cell % Scenes.DogShowThief.MazeScene.Columns, cell / Scenes.DogShowThief.MazeScene.Columns)));
            app.Move(Target.InWorld(Stage.Find(CharacterHandler.Finish)!.XY));
            app.Release();
        }

        public void SolveBakery()
        {
            var game = Stage.Find<BakeryGame.BakeryGame>()!;
            // Counts from the first cake even if some are already on the tray.
            foreach (var cake in game.cakes.Take(BakeryGame.BakeryGame.CakesToFind).ToList())
            {
                app.WaitUntil(() => game.enableClick, within: 3);
                app.Tap(cake.cake);
            }
        }

        public void SolveTrack() => app.Tap("arrow_right");

        public void SolveBand()
        {
            var game = Stage.Find<BandGame.BandGame>()!;
            // Sets already finished are skipped.
            foreach (var set in game.sets.Skip(game.currentSet).ToList())
            {
                app.WaitUntil(() => set.set.IsActive, within: 10);
                // The players still without an instrument are listed after the set shows, and each
                // instrument is dragged to its own player.
                foreach (var artist in set.artists.Where(artist => !artist.isInstrumentFound).ToList()) app.Drag(artist, artist.artist);
            }
        }

        public void SolveClowns()
        {
            var game = Stage.Find<ClownGame.ClownGame>()!;
            // The thief can't be caught until his collider is switched on, which may take many
            // seconds.
            app.WaitUntil(() => game.thiefCollider.Enabled, within: 25);
            app.Tap(ClownGame.ClownGame.Thief);
        }

        public void SolveDogShowThief(string template)
        {
            switch (template)
            {
                case "DogShowGame": app.SolveDogShow(); break;
                case "MazeGame": app.SolveMaze(); break;
                case "BakeryGame": app.SolveBakery(); break;
                case "TrackGame": app.SolveTrack(); break;
                case "BandGame": app.SolveBand(); break;
                case "ClownGame": app.SolveClowns(); break;
            }
        }
    }
}
