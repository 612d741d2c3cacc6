/*
 * Plays episodes through the interface and checks that they end at the menu with no bundle left
 * loaded. Each chain is a list of template names in playing order; the tests wait for a template,
 * solve it or press Next, and wait again. The solving itself lies in the helper class of the
 * episode, which is chosen here by the episode's name. Stories are not solved or skipped: the
 * tests leave them out of their loops and let them run by themselves.
 */
namespace OttoAndOla.Tests;

/// <summary>Whole episodes, from the home screen's tile to the menu, as a child plays them.</summary>
public sealed class EpisodeTests
{
    [Fact]
    public void BothEpisodesArePlayedByThePointerFromTheHomeTileToTheMenu() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("OttoAndOla");
        app.WaitForScene(AdventureModule.MenuScene);
        app.WaitFor("BackButton");
        app.Choose("TreasureHunt");
        foreach (var template in TreasureHunt.Chain)
        {
            app.WaitForPlay(template);
            app.Solve(template);
            // Usually the next template ends this wait. The menu counts as well, because after the
            // last activity Running may still bear the old name. The limit of 40 leaves time for
            // the closing scenes.
            app.WaitUntil(() => Playing.Running?.Name != template || Playing.Screens.currScreenName == ScreenName.MainScreen, within: 40);
        }
        app.WaitForMenu();
        app.Choose("LibraryVandal");
        // The last link is EpisodeEnd, a story for which SolveLibrary has no case, so it is left
        // to play out before the menu is awaited.
        foreach (var template in LibraryVandal.Chain.SkipLast(1))
        {
            app.WaitForPlay(template);
            app.SolveLibrary(template);
            app.WaitUntil(() => Playing.Running?.Name != template, within: 40);
        }
        app.WaitForMenu();
        // The pattern accepts an entry that has no bundle as well as one whose bundle was
        // unloaded; only a bundle still in memory fails.
        Assert.True(AssetBundleManager.Instance!.assetBundleData.All(entry => entry.bundle is not { IsLoaded: true }));
        app.Tap("BackButton");
        app.WaitUntil(() => app.HasLeftGame);
    });

    [Theory, InlineData("PenguinPrankster"), InlineData("DogShowThief"), InlineData("MissingReindeer"), InlineData("BigFootHunt")]
    public void AnEpisodeOfTheZooOrTheShowIsPlayedByThePointerFromTheHomeTileToTheMenu(string episode) => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("OttoAndOla");
        app.WaitForScene(AdventureModule.MenuScene);
        app.WaitFor("BackButton");
        app.Choose(episode);
        // The chain is what the episode runs through and games is what has to be solved. For
        // PenguinPrankster the latter is the chain without its last link. DogShowThief is the
        // default arm, so a new episode name needs an arm of its own, here and in the solving
        // below.
        var (chain, games) = episode switch
        {
            "PenguinPrankster" => (PenguinPrankster.Chain, PenguinPrankster.Chain.SkipLast(1).ToArray()),
            "MissingReindeer" => (MissingReindeer.Chain, MissingReindeer.Games),
            "BigFootHunt" => (BigFootHunt.Chain, BigFootHunt.Games),
            _ => (DogShowThief.Chain, DogShowThief.Games),
        };
        foreach (var template in games)
        {
            app.WaitForPlay(template);
            if (episode == "PenguinPrankster") app.SolvePenguinHunt(template);
            else if (episode == "MissingReindeer") app.SolveMissingReindeer(template);
            else if (episode == "BigFootHunt") app.SolveBigFootHunt(template);
            else app.SolveDogShowThief(template);
            app.WaitUntil(() => Playing.Running?.Name != template || Playing.Screens.currScreenName == ScreenName.MainScreen, within: 60);
        }
        app.WaitForMenu();
        Assert.Equal(chain[^1], Playing.Game.selectedScene);
        Assert.True(AssetBundleManager.Instance!.assetBundleData.All(entry => entry.bundle is not { IsLoaded: true }));
    });

    [Theory, InlineData("TreasureHunt"), InlineData("LibraryVandal"), InlineData("PenguinPrankster"), InlineData("DogShowThief"), InlineData("MissingReindeer"), InlineData("BigFootHunt")]
    public void TheNextButtonAloneWalksTheChain(string episode) => TestDevice.RunOnce(app =>
    {
        var chain = episode switch
        {
            "TreasureHunt" => TreasureHunt.Chain,
            "LibraryVandal" => LibraryVandal.Chain,
            "PenguinPrankster" => PenguinPrankster.Chain,
            "MissingReindeer" => MissingReindeer.Chain,
            "BigFootHunt" => BigFootHunt.Chain,
            _ => DogShowThief.Chain,
        };
        app.OpenMenu();
        app.Choose(episode);
        // Stories are filtered out because this loop waits for play and presses Next, while a
        // story runs on without either.
        foreach (var template in chain.Where(template => !IsStory(template)))
        {
            app.WaitForPlay(template);
            app.Next();
            Assert.Contains($"GameplayScreen - NextButtonClicked - SelectedEpisode: {episode}, SelectedChapter: {template}", app.AppLog);
        }
        app.WaitForMenu();
        // Played filters the chain itself, so equality means that each playable template has its
        // line in the log, while stories count as played without a look. The order is held by the
        // loop above, which waits for the templates in turn.
        Assert.Equal(chain, Played(app.AppLog, chain));
    });

    /// <summary>The templates that began, in order, as their stories and play were logged; the stories between them always play.</summary>
    static string[] Played(string log, string[] chain) =>
        [.. chain.Where(template => IsStory(template) || log.Contains($"SelectedChapter: {template}"))];

    static bool IsStory(string template) => template is "EpisodeEnd" or "EpisodeStart" or "EpisodeFiller1" or "EpisodeFiller2";
}
