/*
 * Walks through the STEM, Arcade and Cooking sections as a player would: in from the home screen,
 * into a game, and back by button or back key. Most checks are on the scene reached, the voices
 * counted so far and the preferences left behind, and a way home is complete only when the home
 * screen is alone on the stack. Tests that need a damaged or altered bundle build their own device
 * and change its shipped files before running the app.
 */
using System.IO.Compression;

namespace Quillora.Hub.Tests;

public sealed class SectionTests
{
    [Fact]
    public void EveryGameOpensTheRightWayUpAndLeadsBack() => TestDevice.RunOnce(app =>
    {
        app.AddGames();
        foreach (var game in Outing.All)
        {
            var isStem = game.Section == "STEM";
            game.Enter(app);
            Assert.Equal(game.IsPortrait, Screen.IsPortrait);
            // The STEM icons tell the game which one was chosen through this preference: "0" for
            // Rocket, "1" for the rest.
            if (isStem) Assert.Equal(game.Icon == "Rocket" ? "0" : "1", app.Preferences.String("CODING_GAME_LAUNCH"));

            app.PlayAndLeave(game.FirstScene, isStem ? StandIns.StemMenu : JoyhallHomeScreen.SceneName);
            Assert.False(Screen.IsPortrait);
            app.Tap(isStem ? "HomeButton" : "BackButton");
            app.SettleOn(QConstants.kHomeScreen);
            Assert.Equal([QConstants.kHomeScreen], StandIns.Stack());
        }
        // The counts add up over the whole loop, so a title played too often or left out on any
        // visit shows here.
        Assert.Equal((4, 3), (app.Count("titleVO"), app.Count("Joyhall_VO/en/Title")));
        Assert.False(HubBundle.Stem.IsLoaded);
    });

    [Fact]
    public void StemGamesAreNewForThreeLaunchesAndSoIsTheSection() => TestDevice.RunOnce(app =>
    {
        app.AddGames();
        // With this counter already at 4, the launches of Tangrams alone decide when the stickers
        // disappear, from the menu and from the section's icon at home.
        app.Preferences.Set("LogicTrekLoader_newTag", 4);
        app.OpenFromHome();
        Assert.True(app.Sees("STEM/new_sticker"));
        app.Tap("STEM");
        // The sticker must still be there before the first, second and third launch, and is gone
        // on the return from the third.
        for (var launches = 0; launches < 3; launches++)
        {
            app.WaitFor("Tangrams/new_sticker", within: 5);
            app.Tap("Tangrams");
            app.PlayAndLeave("Tangrams_LoadingScene", StandIns.StemMenu);
        }
        Assert.False(app.Sees("new_sticker"));
        // Coming back to the menu three times must not leave extra loaders behind.
        Assert.Single(Stage.FindAll<stem.AssetBundle_Loader>());

        app.Wait(1);
        app.Tap("HomeButton");
        app.SettleOn(QConstants.kHomeScreen);
        Assert.False(app.Sees("new_sticker"));
    });

    [Fact]
    public void AStemIconAnswersOnlyAFingerThatBeganOnIt() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("STEM");
        // Neither icon may answer a drag between them, in either direction, nor a press cut short
        // by the app losing focus. The wait gives a wrong launch time to show.
        app.Drag("Rocket", onto: "Car");
        app.Drag("Car", onto: "Rocket");
        app.Press("Rocket");
        app.LoseFocus();
        app.RegainFocus();
        app.Wait(1);
        Assert.Equal(StandIns.StemMenu, app.Scene);

        app.Tap("ComingSoonEntry");
        app.Wait(1);
        app.Snapshot("hub/stem-coming-soon");
        app.Tap("CloseButton");
        // A plain tap still launches, so the icons were not simply dead during the checks above.
        app.Tap("Car");
        app.WaitForScene(QConstants.kLauncherScreen);
    });

    [Theory, InlineData("en", "LetterWalls GloopBurst SweetZip"), InlineData("fr", "GloopBurst SweetZip")]
    public void TheArcadeShowsItsGamesAndOnlyPromisesTheOthers(string language, string games) => TestDevice.RunOnce(app =>
    {
        app.AddGames();
        app.Preferences.Set("tot_quillora_coins", 128);
        app.OpenFromHome("Arcade", "RhymeRaptor");
        var cells = app.Find("Grid").Children.Where(cell => cell.IsActive).Select(cell => cell.Name);
        // The first five active cells are passed over; the rest must be exactly the named games,
        // in that order. In French, LetterWalls is missing.
        Assert.Equal(games.Split(' '), cells.Skip(5));
        Assert.Equal("128", app.TextOf("CoinCounter"));

        app.WaitFor("CloseButton");
        app.Wait(0.5f);
        app.Snapshot($"hub/{language}/coming-soon");
        app.Tap("CloseButton");

        // The name is spoken first, and meanwhile no other icon answers.
        app.Tap("SweetZip");
        app.Tap(app.Where("GloopBurst"));
        app.PlayAndLeave("RTLoadingScene", JoyhallHomeScreen.SceneName);
        Assert.Equal((1, 0), (app.Count("SweetZip"), app.Count("GloopBurst")));
        Assert.Equal(1, app.Preferences.Int("SweetZip_PlayCount.newtag"));
    }, language);

    [Fact]
    public void TheBackKeyClosesTheCardOnTopAndThenLeavesTheSection() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("STEM");
        app.Tap("ComingSoonEntry");
        app.WaitFor("CloseButton");
        app.Back();
        app.WaitUntil(() => !app.Sees("ComingSoon"));
        Assert.Equal(StandIns.StemMenu, app.Scene);
        app.Back();
        app.SettleOn(QConstants.kHomeScreen);

        app.OpenFromHome("Arcade", "RhymeRaptor");
        app.WaitFor("CloseButton");
        app.Back();
        app.WaitUntil(() => !app.Sees("ComingSoon"));
        // Gives the section time to close, to show that one press of the back key takes away the
        // card and nothing more.
        app.Wait(1);
        Assert.Equal(JoyhallHomeScreen.SceneName, app.Scene);
        app.Back();
        app.SettleOn(QConstants.kHomeScreen);

        app.OpenFromHome("Cooking");
        app.WaitFor("BackButton");
        app.Wait(1);
        app.Back();
        app.SettleOn(QConstants.kHomeScreen);
        Assert.Equal([QConstants.kHomeScreen], StandIns.Stack());
    });

    [Fact]
    public void TheBackKeyWinsOverAnArcadeGameThatIsStillBeingAnnounced() => TestDevice.RunOnce(app =>
    {
        app.AddGames();
        app.OpenFromHome("Arcade", "SweetZip");
        // Presses back 0.15 seconds before the voice ends, while the launch is still pending. The
        // three seconds afterwards would let a launch that was not called off come through.
        app.Wait(Voices.Get("Joyhall_VO", "SweetZip")!.Length - 0.15f);
        app.Back();
        app.Wait(3);
        Assert.Equal([QConstants.kHomeScreen], StandIns.Stack());
    });

    [Fact]
    public void TheCookingMenuLeavesTheDishForTheKitchensAndPlaysItsTitleOnceAVisit() => TestDevice.RunOnce(app =>
    {
        app.AddGames();
        app.OpenFromHome("Cooking");
        foreach (var dish in new[] { "Cake", "Cupcake", "Pancake", "Waffles", "Gummy" })
        {
            app.Tap(dish);
            app.PlayAndLeave("IntroScene", WhiskoLauncher.SceneName);
            // Every dish opens the same scene under the same tag, so the stored name is what tells
            // the kitchens which one was picked.
            Assert.Equal((dish, "whiskoinapp"), (Store.GetString("Whisko.Scene", ""), GameInfoWrapper.Shared.ODRTag));
            Assert.Equal(1, app.Count($"Whisko_VO/es/{dish.ToLowerInvariant()}"));
        }
        // Five returns from a dish belong to one visit and do not repeat the title; only coming in
        // again from the home screen raises the count to two.
        Assert.Equal(1, app.Count("Whisko_VO/es/Title"));

        app.Tap("RollingPin");
        app.Tap("Mixer");
        app.Tap("BackButton");
        app.OpenFromHome("Cooking");
        app.WaitUntil(() => app.Count("Whisko_VO/es/Title") == 2);
    }, "es");

    [Fact]
    public void AnIconWithoutItsVoiceStillLaunches()
    {
        using var device = new TestDevice();
        // The archive writes the deletion to disk when it is disposed of, so this block has to end
        // before the app runs.
        using (var menu = ZipFile.Open(device.Shipped("streaming/Whisko/Android/whisko_menu"), ZipArchiveMode.Update))
            menu.GetEntry("hub/audio/Whisko_VO/en/cake.ogg")!.Delete();
        device.Run(app =>
        {
            app.AddGames();
            app.OpenFromHome("Cooking", "Cake");
            // The short limit shows that the launch does not hang on a voice that can't be played.
            app.WaitForScene("IntroScene", within: 2);
        });
    }

    [Theory, InlineData("Cooking", "Whisko/Android/whisko_menu"), InlineData("STEM", "STEMHomeScene/Android/stemhomescene")]
    public void ASectionWhoseBundleIsDamagedLeadsBackHome(string section, string bundle)
    {
        using var device = new TestDevice();
        // Plain text in place of the bundle makes loading fail. The app must then go home by way
        // of the exit scene, log the failure and leave neither section's controller behind.
        File.WriteAllText(device.Shipped($"streaming/{bundle}"), "no bundle");
        device.Run(app =>
        {
            app.OpenFromHome(section);
            app.WaitForScene(GameExit.SceneName);
            app.SettleOn(QConstants.kHomeScreen);
            Assert.Equal([QConstants.kHomeScreen], StandIns.Stack());
            Assert.Contains("failed to load", app.AppLog);
            Assert.False(WhiskoHomeScreenController.Exists() || stem.AssetBundle_Loader.instance is not null);
        });
    }
}
