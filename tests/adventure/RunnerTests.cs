/*
 * Plays the adventure in a fresh TestDevice.RunOnce for each test, steering it by taps, swipes and
 * steps of time, then reads the outcome from Playing, Stage, AssetBundleManager and the app's log.
 * A test comes in through OpenMenu and Choose when the way from the menu matters, or through
 * StartAt when one activity is enough. An activity's objects are fetched with Stage.Find only
 * after its template is running, because they belong to that template and are replaced with it.
 * Several tests send two commands close together and then check that just one of them took effect.
 */
namespace OttoAndOla.Tests;

/// <summary>The runner's life cycle, and the faults it mends: each template ends once, and a failure leads back to the menu.</summary>
public sealed class RunnerTests
{
    [Fact]
    public void ATemplateTheEpisodeLacksLeadsBackToTheMenuWithoutTheFade() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        app.Wait(1);
        // The fade is raised by hand before the failing load, so that its absence afterwards
        // proves that the way back to the menu took it down.
        Playing.Screens.ShowFadeScreen();
        Playing.Game.LoadMiniGame("TreasureHunt", "NoSuchGame");
        app.Step(2);
        Assert.Equal(ScreenName.MainScreen, Playing.Screens.currScreenName);
        Assert.False(Playing.Screens.fadeScreen.Node.IsActive);
        Assert.Empty(Playing.Game.currentMiniGame.Children);
        Assert.False(AssetBundleManager.Instance!.GetAssetBundleInfo("TreasureHunt")!.bundle!.IsLoaded);
        Assert.Contains("GameManager -> TemplateMissing -> SelectedEpisode: TreasureHunt, SelectedChapter: NoSuchGame", app.AppLog);
        // Choosing the same episode again, now that its bundle is unloaded, shows that the failed
        // load left nothing behind that blocks a second visit.
        app.Choose("TreasureHunt");
    });

    /// <summary>
    /// Brought at once, the template's first film showed its pictures as other threads made them, and its first frames
    /// waited for them. Meanwhile the pause screen stays, and answers no second jump.
    /// </summary>
    [Fact]
    public void AJumpFromThePauseScreenWaitsForItsTemplatesPictures() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        // Both conditions are needed: the video screen may be current before its pause button can
        // take a tap.
        app.WaitUntil(() => Playing.Screens.currScreenName == ScreenName.VideoScreen && app.CanTap("PauseButton"));
        app.Tap("PauseButton");
        app.Wait(0.6f);
        app.Tap("TreasureHuntScroll/BagGame");
        // Directly after the tap the old template still runs and the other entry still looks
        // tappable. The tap on JunctionGame therefore lands during the wait, and must not replace
        // or follow the jump to BagGame.
        Assert.Equal("MapGame", Playing.Running?.Name);
        Assert.True(app.CanTap("TreasureHuntScroll/JunctionGame"));
        app.Tap("TreasureHuntScroll/JunctionGame");

        app.WaitForTemplate("BagGame");
        // Two more seconds give a late second jump time to show itself before the name and the
        // number of templates are checked.
        app.Wait(2);
        Assert.Equal("BagGame", Playing.Running?.Name);
        // Destroyed children are left out of the count, since a template on its way out may still
        // be listed under its parent.
        Assert.Equal(1, Playing.Game.currentMiniGame.Children.Count(child => !child.IsDestroyed));
        Assert.NotEqual(ScreenName.PauseScreen, Playing.Screens.currScreenName);
    });

    [Fact]
    public void TwoLoadsInOneStepLeaveOneTemplate() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        // No step runs between the two calls, so the second comes before the first has had a frame
        // to finish in. The exact list below proves that neither MapGame, which Choose brought in,
        // nor JunctionGame stays beside BagGame.
        Playing.Game.LoadMiniGame("TreasureHunt", "JunctionGame");
        Playing.Game.LoadMiniGame("TreasureHunt", "BagGame");
        app.Step(2);
        Assert.Equal(["BagGame"], Playing.Game.currentMiniGame.Children.Select(child => child.Name));
    });

    [Fact]
    public void PauseStopsTheStoryAndCloseGoesOnWhereItStopped() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        app.Wait(2);
        app.Tap("PauseButton");
        var intro = Stage.Find<MapGame.MapGame>()!.introVideo!;
        // The time is read once the pause has begun and compared exactly a second later, so even
        // one frame of film played under the pause would fail.
        var stopped = intro.Time;
        Assert.True(intro.IsPaused);
        Assert.True(app.Sees("TreasureHuntScroll"));
        // The pause screen offers the scroll of the episode being played, and not that of another.
        Assert.False(app.Sees("LibraryVandalScroll"));
        app.Wait(1);
        Assert.Equal(stopped, intro.Time);
        app.Snapshot("adventure/pause");
        app.Tap("CloseButton");
        app.Wait(0.5f);
        Assert.True(intro.IsPlaying);
        Assert.Equal(ScreenName.VideoScreen, Playing.Screens.currScreenName);
    });

    [Fact]
    public void EscapePausesAStoryOrPlayClosesThePauseAndLeavesFromTheMenu() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("TreasureHunt");
        app.Wait(2);
        var intro = Stage.Find<MapGame.MapGame>()!.introVideo!;
        app.Back();
        // Screen and film are compared as a pair, because Back has to change both: a pause screen
        // over a running film would be as wrong as a stopped film without one.
        Assert.Equal((ScreenName.PauseScreen, true), (Playing.Screens.currScreenName, intro.IsPaused));
        app.Back();
        Assert.Equal((ScreenName.VideoScreen, true), (Playing.Screens.currScreenName, intro.IsPlaying));

        // The same key is now tried during play. Closing the pause must lead back to GameScreen
        // here, not to VideoScreen as it did during the film.
        app.JumpTo("BagGame");
        app.WaitForPlay("BagGame");
        app.Back();
        Assert.Equal(ScreenName.PauseScreen, Playing.Screens.currScreenName);
        Assert.True(app.CanTap("CloseButton"));
        app.Back();
        Assert.Equal(ScreenName.GameScreen, Playing.Screens.currScreenName);
        Assert.True(app.CanTap("NextButton"));

        // From play, Back only opens the pause, and its MenuButton leads to the menu. Back leaves
        // the game only once the menu is there.
        app.Back();
        app.Tap("MenuButton");
        app.WaitForMenu();
        app.Back();
        app.WaitUntil(() => app.HasLeftGame);
    });

    [Fact]
    public void ThePauseScreensMenuButtonUnloadsTheEpisodeAndKeepsItsTemplateOutOfSight() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("LibraryVandal");
        app.Tap("PauseButton");
        app.Wait(0.6f);
        app.Tap("MenuButton");
        app.WaitForMenu();
        Assert.False(AssetBundleManager.Instance!.GetAssetBundleInfo("LibraryVandal")!.bundle!.IsLoaded);
        // The template outlives its episode's bundle: it remains the one child, but inactive,
        // until another episode is chosen.
        Assert.Equal(["BookGame"], Playing.Game.currentMiniGame.Children.Select(child => child.Name));
        Assert.False(Playing.Running!.IsActive);
        app.Choose("TreasureHunt");
        Assert.True(Playing.Running!.IsActive);
    });

    [Fact]
    public void LeavingFromThePauseCancelsWhatTheActivityHadYetToSay() => TestDevice.RunOnce(app =>
    {
        // The closet says its second line four seconds into play, from the episode's bundle.
        app.StartAt("MissingReindeer", "ClosetGame");
        // The template is already running during its opening film, so the screen is awaited too.
        // The wait ends as play begins, which leaves the second line still to come when Back is
        // pressed.
        app.WaitUntil(() => Playing.Running?.Name == "ClosetGame" && Playing.Screens.currScreenName == ScreenName.GameScreen, within: 40);
        app.Back();
        app.Tap("MenuButton");
        app.WaitForMenu();

        // Five seconds outlast the four after which the line would be due. Had it not been
        // cancelled, it would now ask for a sound from an unloaded bundle.
        app.Wait(5);
        Assert.False(AssetBundleManager.Instance!.GetAssetBundleInfo("MissingReindeer")!.bundle!.IsLoaded);
        app.Choose("TreasureHunt");
    });

    [Fact]
    public void NextDuringTheFadeOfARightAnswerEndsTheActivityOnce() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "BagGame");
        app.WaitForPlay("BagGame");
        var bag = Stage.Find<BagGame.BagGame>()!;
        var started = 0;
        // The handler is attached before Next is pressed, so that the first start of the outro is
        // counted as well.
        bag.outroVideo!.Started += _ => started++;
        // Next and the right answer can each end the activity. They come one straight after the
        // other, and the outro and the log line below must still occur once.
        app.Next();
        app.Tap(app.Where("compass"));
        // The fade stays over the outro only until its first picture is drawn, a step or two.
        var fadedOverTheOutro = 0;
        // The condition also does the counting: each time it is evaluated it adds one if the outro
        // plays while the fade is still active, and then reports whether KeyGame has come.
        app.WaitUntil(() =>
        {
            if (bag.outroVideo.IsPlaying && Playing.Screens.fadeScreen.Node.IsActive) fadedOverTheOutro++;
            return Playing.Running?.Name == "KeyGame";
        }, within: 20);
        Assert.InRange(fadedOverTheOutro, 0, 3);
        Assert.Equal(1, started);
        Assert.Equal(1, app.AppLog.Split('\n').Count(line => line.Contains("GameplayScreen - NextButtonClicked - SelectedEpisode: TreasureHunt, SelectedChapter: BagGame")));
    });

    [Fact]
    public void TheLastThingAndTheRaccoonFoundTogetherFadeOnce() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "InventoryGame");
        app.WaitForPlay("InventoryGame");
        var game = Stage.Find<InventoryGame.InventoryGame>()!;
        var started = 0;
        game.outroVideo!.Started += _ => started++;
        // Five things are taken first, which leaves the coin as the last. The raccoon's eyes are
        // tapped 0.6 seconds after it, so two endings fall close together and the outro must start
        // only once.
        foreach (var name in new[] { "magnifier", "eraser", "brush", "whistle", "pen" }) app.Tap(name);
        app.Wait(2);
        app.Tap("coin");
        app.Wait(0.6f);
        app.Tap(InventoryGame.InventoryGame.Eyes);
        app.WaitForTemplate("GivingBackGame");
        Assert.Equal(1, started);
    });

    [Fact]
    public void TwoKeysHungTogetherBringInOnePairAtATime() => TestDevice.RunOnce(app =>
    {
        app.StartAt("LibraryVandal", "KeyHolderGame");
        app.WaitForPlay("KeyHolderGame");
        var game = Stage.Find<KeyHolderGame.KeyHolderGame>()!;
        // The first pair can be dragged only when its set has slid into place, so the wait is for
        // the keys to be active and the set to stand within 0.01 of 3.75.
        app.WaitUntil(() => game.keys[1].Node.IsActive && Math.Abs(game.setTransform.LocalXY.X - 3.75f) < 0.01f);
        // Each key is aimed 0.65 below its holder's collider, and the drags take a tenth of a
        // second, so that both keys are hung nearly together.
        foreach (var key in game.keys.Take(2)) app.Drag(key, Target.InWorld(key.keyHolderCollider.Node.XY - new Vector2(0, 0.65f)), seconds: 0.1f);
        app.Wait(2);
        // Keys come in pairs: 0 and 1, 2 and 3, then 4 onwards. If each hung key brought in a set
        // of its own, currentSet would be 2 and key 4 would show.
        Assert.Equal(1, game.currentSet);
        Assert.True(game.keys[2].Node.IsActive && game.keys[3].Node.IsActive);
        Assert.False(game.keys[4].Node.IsActive);
    });

    [Fact]
    public void AKeyOverTwoKeyholesTurnsOnlyInTheOneOfItsSign() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "KeyGame");
        app.WaitForPlay("KeyGame");
        var game = Stage.Find<KeyGame.KeyGame>()!;
        // The right lock is the second in the list, so a search that settled for the first keyhole
        // within reach would pick the wrong one.
        var right = game.Locks[1];
        var key = game.Keys.Single(key => key.keyType == right.requiredKeyType);
        // The midpoint of the two keyholes puts the key equally near to both, which leaves the
        // sign alone to decide.
        var between = (game.Locks[0].keyHoleObject.XY + right.keyHoleObject.XY) / 2;
        app.DragInWorld(key.keyObject, between);
        app.WaitUntil(() => game.bEnableTouch);
        Assert.True(right.IsUnlocked);
        Assert.DoesNotContain(app.Sounds, sound => sound.EndsWith("keygame-wrongkey"));
    });

    [Fact]
    public void TheWrongRoadKeepsItsMarkWhenTheRightOneIsTaken() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "JunctionGame");
        app.WaitForPlay("JunctionGame");
        var junction = Stage.Find<JunctionGame.JunctionGame>()!;
        // Signs are numbered from one and junctions from zero: Sign4 marks junctions[3], and Sign2
        // marks junctions[1].
        app.Tap("Sign4");
        app.WaitUntil(() => junction.enableClick);
        app.Tap("Sign2");
        app.Wait(4);
        Assert.True(junction.junctions[3].state.IsActive && junction.junctions[1].state.IsActive);
    });

    [Fact]
    public void UnderNextsFadeTheCameraNoLongerPans() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "RockGame");
        app.WaitForPlay("RockGame");
        var game = Stage.Find<RockGame.RockGame>()!;
        app.WaitUntil(() => game.enableClick);
        app.Next();
        var camera = Camera.Main!.Node;
        // The position is taken after Next and compared exactly, so any pan by the 400 pixel swipe
        // would show.
        var before = camera.Position.X;
        app.Swipe((900, 500), new Vector2(-400, 0));
        Assert.Equal(before, camera.Position.X);
    });

    [Fact]
    public void AFillerShowsItsOutroAndGoesOnWhereTheContentSays() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Choose("LibraryVandal");
        // The children are copied to a list first, because destroying them may change the
        // collection being walked. With the episode's own template gone, the filler is alone in
        // its place.
        foreach (var child in Playing.Game.currentMiniGame.Children.ToList()) child.Destroy();
        var intro = Scenes.Templates.Video("IntroVideo", "LibraryVandal/EpisodeEnd/Intro", out var introNode);
        var outro = Scenes.Templates.Video("OutroVideo", "LibraryVandal/EpisodeEnd/Outro", out var outroNode);
        var audio = Scenes.Templates.Board("LibraryVandal", out var sounds);
        // The filler is wired by hand, with scene_name naming the template that must follow its
        // outro.
        var filler = new EpisodeFiller { introVideo = intro, outroVideo = outro, audioManager = sounds, episode_name = "LibraryVandal", scene_name = "KeyHolderGame" };
        new Node("EpisodeFiller1", filler, audio, introNode, outroNode).SetParent(Playing.Game.currentMiniGame);
        // The intro has to play through before the outro starts, hence the long limit.
        app.WaitUntil(() => outro.IsPlaying, within: 30);
        app.Wait(1);
        Assert.True(outroNode.IsActive);
        Assert.False(introNode.IsActive);
        app.WaitForTemplate("KeyHolderGame");
    });

    /// <summary>Whether something is seen: the menu, the fade, or a film that has drawn its first picture.</summary>
    static bool SomethingIsSeen() =>
        Stage.Find<MainScreen>() is { Node.IsActive: true } || Playing.Screens.IsFaded || Playing.Screens.currScreenName != ScreenName.VideoScreen
        || Playing.Running?.Subtree().Any(node => node.Find<Cutscene>() is { IsPlaying: true, Time: > 0 }) == true;

    [Fact]
    public void NoEmptyFrameShowsBetweenTheMenuOrAFadeAndTheFilmAfterIt() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("TreasureHunt");
        // Single steps are taken so that the checks begin on the very step at which the template
        // is running, and the limit of 400 keeps the loop from going on for ever.
        for (var step = 0; step < 400 && Playing.Running?.Name != "MapGame"; step++) app.Step(1);
        for (var step = 0; step < 10; step++)
        {
            Assert.True(SomethingIsSeen(), "an empty video screen after the menu");
            app.Step(1);
        }
        app.JumpTo("BagGame");
        app.WaitForPlay("BagGame");
        app.Next();
        while (Playing.Running?.Name == "BagGame" && !Stage.Find<BagGame.BagGame>()!.outroVideo!.IsPlaying) app.Step(1);
        for (var step = 0; step < 10; step++)
        {
            Assert.True(SomethingIsSeen(), "an empty video screen after the fade");
            app.Step(1);
        }
        // Ten steps into the outro the fade must be gone, so by then it is the film itself that
        // fills the screen.
        Assert.False(Playing.Screens.IsFaded);
    });
}
