using OttoAndOla;

namespace Quillora.Bench;

/// <summary>
/// The adventure: all six episodes in a row. Part one's two end as before (the treasure hunt's last activity and its story,
/// the library's ending); of each of the four later ones an activity is watched in play for a while, skipped with Next, its outro
/// film watched before the pause screen leads back to the menu. The memory that the last leaves resident must be within a
/// tenth of what the first left.
/// </summary>
sealed class Adventure : Scenario
{
    public override long MostMegabytes => 185;

    const double MostGrowth = 0.1;

    /// <summary>Of each later episode, the activity with the largest places in it and in its films.</summary>
    static readonly (string Episode, string Template)[] Activities =
    [
        ("PenguinPrankster", "VineGame"),
        ("DogShowThief", "DogShowGame"),
        ("MissingReindeer", "GingerBreadGame"),
        ("BigFootHunt", "JungleMazeGame"),
    ];

    readonly List<string> complaints = [];

    public override IEnumerable<string> Complaints => complaints;

    public override void Reach(App app)
    {
        app.Launch(AdventureModule.MenuScene);
        app.WaitFor("BackButton");
        app.Wait(1);
        // Once through first, so that what is measured is the runner and not the first compiling of its code.
        PlayAll(app);
    }

    public override void Play(App app)
    {
        var resident = PlayAll(app);
        Console.Error.WriteLine($"  Adventure: MB resident at the menu after each episode: {string.Join(", ", resident)}");
        if (resident[^1] > resident[0] * (1 + MostGrowth))
            complaints.Add($"the last episode left {resident[^1]} MB resident, the first {resident[0]} MB");
    }

    public override string Where()
    {
        var films = Stage.FindAll<Cutscene>().Where(film => film.IsPlaying).Select(film => $"film {film.Node.Name} at {film.Time:0.00} s");
        var runner = GameManager.Instance is { } game ? $"{game.selectedEpisode}/{game.selectedScene}" : "no episode";
        return $"{runner}, {UIManager.Instance?.currScreenName}{string.Concat(films.Select(film => $", {film}"))}; {base.Where()}";
    }

    /// <summary>The six episodes one after another; the memory at the menu after each.</summary>
    static List<long> PlayAll(App app)
    {
        Jump(app, "TreasureHunt", "CoinGame");
        app.Tap("goblet");
        app.Wait(0.6f);
        app.Tap("coin");
        List<long> resident = [AtTheMenu(app)];
        Jump(app, "LibraryVandal", "EpisodeEnd");
        resident.Add(AtTheMenu(app));
        foreach (var (episode, template) in Activities)
        {
            Jump(app, episode, template);
            app.WaitUntil(() => UIManager.Instance!.currScreenName == ScreenName.GameScreen && app.CanTap("NextButton"), within: 60,
                what: $"{template} of {episode} offers Next");
            app.Wait(3);
            app.Tap("NextButton");
            // Its outro film, with the place behind it.
            app.WaitUntil(() => UIManager.Instance!.currScreenName == ScreenName.VideoScreen && app.CanTap("PauseButton"), within: 10);
            app.Wait(3);
            app.Tap("PauseButton");
            app.Wait(0.6f);
            app.Tap("MenuButton");
            resident.Add(AtTheMenu(app));
        }
        return resident;
    }

    /// <summary>Starts an episode, and goes through the pause screen to one of its templates.</summary>
    static void Jump(App app, string episode, string template)
    {
        app.Tap(episode);
        app.WaitUntil(() => UIManager.Instance!.currScreenName == ScreenName.VideoScreen && app.CanTap("PauseButton"));
        app.Wait(2);
        app.Tap("PauseButton");
        app.Wait(0.6f);
        app.Tap($"{episode}Scroll/{template}");
        app.Wait(1);
    }

    static long AtTheMenu(App app)
    {
        app.WaitUntil(() => UIManager.Instance!.currScreenName == ScreenName.MainScreen && app.CanTap("TreasureHunt"), within: 60);
        app.Wait(1);
        GC.Collect();
        return Environment.WorkingSet >> 20;
    }
}

/// <summary>The adventure's menu of episodes, opened from its tile on the home screen, watched while the child chooses.</summary>
sealed class AdventureMenu : GameMap
{
    public override long MostMegabytes => 145;

    public override void Reach(App app)
    {
        app.OpenFromHome("OttoAndOla");
        app.WaitForScene(AdventureModule.MenuScene);
        app.WaitUntil(() => UIManager.Instance?.currScreenName == ScreenName.MainScreen && app.CanTap("TreasureHunt"), what: "the episodes are offered");
        // The back button comes last, when the intro has ended: what the intro loads is not a cost of looking.
        app.WaitFor("BackButton");
        app.Wait(2);
    }
}
