using OttoAndOla;

namespace Quillora.Bench;

/// <summary>
/// The adventure: a treasure-hunt activity and the story after it, templates coming and going, and both episodes ended,
/// the second within a tenth of the memory that the first left.
/// </summary>
sealed class Adventure : Scenario
{
    public override long MostMegabytes => 185;

    const double MostGrowth = 0.1;

    readonly List<string> complaints = [];

    public override IEnumerable<string> Complaints => complaints;

    public override void Reach(App app)
    {
        app.Launch(AdventureModule.MenuScene);
        app.WaitFor("BackButton");
        app.Wait(1);
        // Once through first, so that what is measured is the runner and not the first compiling of its code.
        PlayBoth(app);
    }

    public override void Play(App app)
    {
        var (afterFirst, afterSecond) = PlayBoth(app);
        Console.WriteLine($"  Adventure: {afterFirst} MB resident after the first episode, {afterSecond} MB after the second");
        if (afterSecond > afterFirst * (1 + MostGrowth)) complaints.Add($"the second episode left {afterSecond} MB resident, the first {afterFirst} MB");
    }

    /// <summary>The treasure hunt's last activity and its story, then the library's ending; the memory after each.</summary>
    static (long, long) PlayBoth(App app)
    {
        Jump(app, "TreasureHunt", "CoinGame");
        app.Tap("goblet");
        app.Wait(0.6f);
        app.Tap("coin");
        var afterFirst = AtTheMenu(app);
        Jump(app, "LibraryVandal", "EpisodeEnd");
        return (afterFirst, AtTheMenu(app));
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
