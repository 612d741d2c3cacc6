/*
 * Covers what surrounds a run: coming from the home screen and going back, the loading picture,
 * the sounds and the Christmas theme. Sounds are counted from the app's own list, which grows over
 * a whole Play unless it is cleared, so the counts in the visit test rise with each round.
 * Preferences that change a run are set before it is entered.
 */
namespace rooftoprunner.Tests;

public class VisitTests
{
    [Fact]
    public void FromTheArcadeThroughTheStoryAndALevelAndBackTwice() => Play(app =>
    {
        app.OpenFromHome("Arcade", "SweetZip");
        for (var visit = 1; visit <= 2; visit++)
        {
            app.WaitForScene("RTIntroScene");
            app.WaitForStart();
            // The first visit wins level 1, so the second starts at level 2 and has heard the
            // chase twice.
            Assert.Equal((visit, visit), (Game.CurrentLevel, app.Heard("Chase")));

            // In English the count is one spoken line, with its own "go".
            Assert.Equal((visit, visit, 0), (app.Heard("CountDown_OneTwoThree"), app.Heard("CountDown_Go"), app.Heard("counter-sound")));
            app.Win();
            app.TapOnPopup("WinPopup/MapButton");
            app.WaitFor("Level1");
            Assert.Single(Stage.FindAll<AudioController>());

            app.Tap("HomeButton");
            app.WaitForScene("Joyhall");
            Assert.Empty(Stage.FindAll<AudioController>());
            // Leaving must take the runner's scene and loader away and set the clock going again,
            // or the second visit would start on leftovers.
            Assert.False(Catalogue.HasScene("RoofTopRunner") || Stage.Find<LoadingScene>() is not null || Clock.TimeScale != 1);
            if (visit == 1) app.Tap("SweetZip");
        }
        Assert.Contains("SweetZip.LoadingScene.BundlePath", app.AppLog);
    }, "en");

    [Fact]
    public void TheHeroIsFirstDrawnUnderTheLoadingPicture() => Play(app =>
    {
        var (covered, uncovered) = (0, 0);
        // Counts a frame in which StandIn is on the stage by whether the picture covers it, then
        // hands the condition back unchanged, so it can be wrapped around any wait.
        bool Watch(bool until)
        {
            if (Stage.Find("StandIn") is not null)
            {
                if (Stage.Find("LoadingPicture") is not null) covered++;
                else uncovered++;
            }
            return until;
        }

        app.Launch("RTLoadingScene");
        app.WaitUntil(() => Watch(Stage.Find("Countdown") is not null));
        app.WaitUntil(() => Watch(Clock.TimeScale == 1));
        app.Wait(1);
        // At least one covered frame is required, as otherwise a StandIn that never appeared would
        // pass.
        Assert.True(covered > 0 && uncovered == 0 && Stage.Find("StandIn") is null, $"{covered} frames covered, {uncovered} not.");
    }, "de");

    [Fact]
    public void EverySoundExistsAndOnlyTheMusicObeysTheMusicSetting() => Play(app =>
    {
        app.Preferences.Set("TWSetting.MusicOn", false);
        app.EnterAt(2);
        Assert.Equal(65, AudioController.Instance.AudioClips.Count(entry => entry.AudioClip.Exists));
        // German counts down with four sounds, where English has a spoken line; they are still
        // heard with the music off.
        Assert.Equal((0, 4), (app.Heard("in-game-music"), app.Heard("counter-sound")));
    });

    [Fact]
    public void PraiseAfterARunAndDuringItComesFromItsOwnLines() => Play(app =>
    {
        app.EnterAt(2);
        // The lines are drawn by chance, so 400 draws are made to bring up the whole set. With 20
        // lines drawn evenly, a given one would be missed about once in a billion times.
        string[] Praise(bool isGameplay)
        {
            app.Sounds.Clear();
            for (var i = 0; i < 400; i++) AudioController.Instance.PlayEncouragementVO(isGameplay);
            return [.. app.Sounds.Select(sound => sound[(sound.LastIndexOf('/') + 1)..]).Distinct().Order()];
        }

        string[] always = ["Amazing", "Awsome", "Bravo", "Excellent", "Fantastic", "Terrific", "WellDone", "Wonderful"];
        string[] inPlay = ["AmazingLong", "GoingGood", "GoodGoing", "GoodJob", "Great", "GreatJob", "KeepItUp", "KeepItUp2",
            "NiceGoing", "Super", "WayToGo", "YoureDoingWell"];
        // Incredible belongs to the end of a run alone, the twelve others to play alone.
        Assert.Equal([.. always.Append("Incredible").Order()], Praise(isGameplay: false));
        Assert.Equal([.. always.Concat(inPlay).Order()], Praise(isGameplay: true));
    });

    [Fact]
    public void AtChristmasItSnowsAndHeWearsHisHat() => Play(app =>
    {
        app.Preferences.Set(Quillora.Foundation.ThemeManager.kCurrentTheme, "christmas");
        app.EnterAt(12);
        app.RunTo(0);
        Assert.True(app.Find("Snow").IsActive);
        Assert.Equal("christmas", Hero.Node.FindBelow<Rig>()!.Skin);
        app.Snapshot("rooftoprunner/christmas");
    });
}
