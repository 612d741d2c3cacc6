namespace OttoAndOla.Tests;

/// <summary>What a child does in the adventure, by the pointer.</summary>
static class Playing
{
    public static GameManager Game => GameManager.Instance!;
    public static UIManager Screens => UIManager.Instance!;

    /// <summary>The template that runs now.</summary>
    public static Node? Running => Game.currentMiniGame.Children.LastOrDefault(child => !child.IsDestroyed);

    /// <summary>The retry lines that a wrong answer draws from.</summary>
    static readonly string[] RetryLines = ["OttoLetsTryAgain", "OlaLetsTryAgain", "OttoThatDoesntSeemCorrect", "OlaThatDoesntSeemCorrect", "OlaUhOh", "OttoUhOh"];

    extension(App app)
    {
        /// <summary>Whether a retry line has played since the sounds were last cleared.</summary>
        public bool HeardRetry => app.Sounds.Any(sound => RetryLines.Any(line => sound.EndsWith("/" + line)));

        public void OpenMenu()
        {
            app.Launch(AdventureModule.MenuScene);
            app.WaitFor("BackButton");
        }

        /// <summary>Taps an episode's tile, and waits until its first template runs.</summary>
        public void Choose(string episode)
        {
            app.Tap(episode);
            app.WaitUntil(() => Running?.Name == GameManager.GetStartSceneName(episode) && Screens.currScreenName != ScreenName.MainScreen);
        }

        /// <summary>Waits for the play of a template to begin after its stories.</summary>
        // Up to four films may come between two games: the end of one, a filler of two, and the next one's first.
        public void WaitForPlay(string template) =>
            app.WaitUntil(() => Running?.Name == template && Screens.currScreenName == ScreenName.GameScreen && Running.Find<Activity>() is { } activity
                && !activity.IsEnding && activity.gamePlay is { IsActive: true } && activity.introVideo is not { Node.IsActive: true }, within: 60);

        /// <summary>Waits, through the fade and the outro, for the next template or the menu.</summary>
        public void WaitForTemplate(string template) => app.WaitUntil(() => Running?.Name == template, within: 40);

        public void WaitForMenu() => app.WaitUntil(() => Screens.currScreenName == ScreenName.MainScreen && app.CanTap("TreasureHunt"), within: 40);

        public void DragInWorld(Target item, Vector2 to) => app.Drag(item, Target.InWorld(to));

        public void TapInWorld(Vector2 point) => app.Tap(Target.InWorld(point));

        public void Next() => app.Tap("NextButton");

        /// <summary>From a story, through the pause screen, to a template of the episode.</summary>
        public void JumpTo(string template)
        {
            app.WaitUntil(() => Screens.currScreenName == ScreenName.VideoScreen && app.CanTap("PauseButton"));
            app.Tap("PauseButton");
            app.Wait(0.6f);
            app.Tap($"{Game.selectedEpisode}Scroll/{template}");
            app.WaitForTemplate(template);
        }

        /// <summary>Starts an episode at one of its templates.</summary>
        public void StartAt(string episode, string template)
        {
            app.OpenMenu();
            app.Choose(episode);
            if (template != GameManager.GetStartSceneName(episode)) app.JumpTo(template);
        }
    }
}
