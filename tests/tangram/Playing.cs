/*
 * Drives the tangram game as a child's hand would and reads its state through the game's static
 * instance. StartAt stores the progress, Enter launches the entry scene and waits for the play
 * scene, and WaitForBoard holds until a piece can be moved. Solve goes through Fit, Drop and Carry
 * down to single touches. Parts are numbered from 1 here, while the game's collections start at 0.
 */
namespace tangram.Tests;

/// <summary>What a child does at the tangram table.</summary>
static class Playing
{
    public const string Animals = "Tangrams_Animals", Shapes = "Tangrams_Shapes";
    public const string Tutorial = "Tangrams_TutorialProgress";
    public const string LastCategory = "Tangrams_LastCategory", LastPlayed = "Tangrams_LastPlayed";

    public static TangramGameManager Game => TangramGameManager.instance;

    /// <summary>The name of the silhouette on the board.</summary>
    public static string? Figure => Game.Silhouette.Sprite?.Name;

    public static PieceData Piece(int part) => Game.options[part - 1];

    public static PieceTarget Place(int part) => Game.targets[part - 1];

    extension(App app)
    {
        /// <summary>Starts the game for a child who has done the tutorial.</summary>
        public void StartAt(int animals, int shapes = 0, Category last = Category.Animals)
        {
            // The preferences are set before Enter, so that they are in place when the game's
            // scenes load.
            app.Preferences.Set(Tutorial, "Null");
            app.Preferences.Set(Animals, animals);
            app.Preferences.Set(Shapes, shapes);
            app.Preferences.Set(LastCategory, last.ToString());
            app.Enter();
            app.WaitForBoard();
        }

        public void Enter()
        {
            app.Launch(TangramModule.EntryScene);
            app.WaitForScene(TangramModule.PlayScene);
        }

        public void WaitForBoard() => app.WaitUntil(() => Game.options.Any(piece => piece.Body.Enabled));

        public void Carry(int part, Vector2 to)
        {
            // The finger stays down after Carry, so that a test can look at a held piece; Drop
            // lets it go.
            app.Press(Piece(part).Node);
            app.Wait(0.15f);
            app.Move(Target.InWorld(to), seconds: 0.1f);
        }

        public void Drop(int part, Vector2 at)
        {
            app.Carry(part, at);
            app.Release();
            app.Wait(0.1f);
        }

        public void Fit(params int[] parts)
        {
            foreach (var part in parts) app.Drop(part, Place(part).Node.XY);
        }

        public void Solve() => app.Fit(7, 5, 2, 3, 4, 6, 1);

        public void WaitForReward() =>
            app.WaitUntil(() => UIPanelManager.instance.gameEndNext is { Interactable: true, IsRunning: true } && app.Sees("NextButton"));

        public void GoOn()
        {
            app.WaitForReward();
            app.Tap("NextButton");
        }

        public void OpenLevels()
        {
            app.Tap("LevelsButton");
            app.Wait(1.4f);
        }

        // The slash makes the whole file name match in whatever folder it lies: "pop" does not
        // count a sound that ends in "/silhouette-pop".
        public int TimesHeard(string clip) => app.Sounds.Count(sound => sound.EndsWith($"/{clip}"));
    }
}
