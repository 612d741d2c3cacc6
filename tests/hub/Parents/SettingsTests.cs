/*
 * Exercises the year gate in front of the settings, the settings scene with its switches, rows and
 * banner, and the alert box that its dialogs use. The tests that need the settings enter through
 * the gate, by OpenSettings or key by key, and leave for a home screen that must be in landscape
 * again. What has to outlast a restart is checked with a second run on the same device, which
 * keeps its data folder. Pages that would open in a browser are collected in OpenedPages.
 */
using System.ComponentModel;

namespace Quillora.Hub.Tests.Parents;

public sealed class SettingsTests
{
    const string Site = "https://quillora.example";

    [Fact]
    public void OnlyAGrownUpsYearOpensTheGate()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            var year = DateTime.Now.Year;
            // Ages 14 to 99 pass, with both ends included. Years are counted back from the current
            // one, so the expected answers hold in any year.
            Assert.Equal([false, true, true, false],
                ((int[])[13, 14, 99, 100]).Select(age => GrownVerificationHandler.isAgeValid(year - age)));

            app.OpenFromHome();
            app.Tap("SettingsButton");
            app.Wait(0.3f);
            // Erasing with nothing typed must do no harm.
            app.Tap("EraseKey");
            // Four digits are complete, and a five-year-old's year is refused. Key7 comes while
            // the refused year still stands and is ignored; 0.6 seconds later the digits are
            // cleared for another try.
            app.EnterYear(year - 5);
            app.Tap("Key7");
            Assert.Equal($"{year - 5}", Typed());
            app.Wait(0.6f);
            Assert.Equal("", Typed());

            // 193 loses its last digit and becomes 19, and 85 makes it 1985.
            app.EnterYear(193);
            app.Tap("EraseKey");
            app.EnterYear(85);
            // The year is complete by now, so the back key no longer keeps the gate from opening.
            app.Back();
            app.WaitForScene(QConstants.kSettingsScreen);
            Assert.True(Screen.IsPortrait);
            Assert.Single(app.EventNames, "ParentalGatePassed");
            // Key presses may be logged, but not which digit was pressed.
            Assert.DoesNotContain(app.Logs, line => line.StartsWith("key pressed") && line.Any(char.IsDigit));

            static string Typed() => string.Concat(Stage.Find<GrownVerificationHandler>()!.inputFieldList.Select(digit => digit.Text));
        });
    }

    [Fact]
    public void AParentAtAKeyboardTypesTheYear()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            app.OpenFromHome();
            app.Tap("SettingsButton");
            app.Wait(0.3f);
            // Types 197, takes back the 7 and ends with 1985, so Backspace is tested along the
            // way.
            foreach (var key in (Key[])[Key.Digit1, Key.Digit9, Key.Digit7, Key.Backspace, Key.Digit8, Key.Digit5])
                app.PressKey(key);
            app.WaitForScene(QConstants.kSettingsScreen);
            Assert.Single(app.EventNames, "ParentalGatePassed");
        });
    }

    [Fact]
    public void TheSettingsSayWhenNothingCanBeSaved()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            // The same device first shows no notice while its store works, so the notice below can
            // only come from the blocked store.
            app.OpenSettings();
            Assert.False(app.Sees("SavingNotice"));
        });

        // A folder where the engine's store should be: it can be neither read nor set aside nor written.
        File.Delete(Path.Combine(device.DataFolder, "store.json"));
        // A directory cannot be created where a file of that name exists, hence the deletion
        // before it.
        Directory.CreateDirectory(Path.Combine(device.DataFolder, "store.json"));
        device.Run(app =>
        {
            app.OpenSettings();
            Assert.True(app.Sees("SavingNotice"));
            Assert.True(app.SeesText("Progress cannot be saved right now"));
            app.Snapshot("hub/saving-notice");
        });
    }

    [Fact]
    public void TheSwitchesAndTheLanguageHoldAfterARestart()
    {
        using var device = ParentMoves.Device();
        device.Settings["WebSiteUrl"] = Site;
        device.Run(app =>
        {
            app.OpenSettings();
            app.Tap("MusicSwitch");
            app.Tap("ThemeSwitch");
            Assert.False(TWAudioManager.Instance.bgSource.IsPlaying);

            app.TapRow("LanguageButton");
            Assert.False(app.IsUsable("SaveButton"));
            // Tapping a language shows the panel in it at once, but nothing is kept without
            // saving: after the back key the code is still en.
            app.Tap("Languages/fr");
            Assert.True(app.SeesText("Sélectionne ta langue"));
            app.Back();
            Assert.Equal("en", Locale.Code);
            app.TapRow("TermsButton");

            app.ChooseLanguage("de");
            app.TapRow("PrivacyButton");
            // The terms were opened in English and carry no locale; the privacy policy, opened
            // after the change to German, does.
            Assert.Equal([Site + "/terms-of-use.html", Site + "/privacy-policy.html?locale=de_DE"], app.OpenedPages);
            Assert.Equal(
                ["MusicOff", "ThemeOn", "TermsOfService", "PrivacyPolicy"],
                app.Analytics.Where(record => record["screen"] == "SettingsScreen").Select(record => record["btnName"]));
            app.Tap("SettingsList/CloseButton");
            app.WaitForScene(QConstants.kHomeScreen);
            Assert.False(Screen.IsPortrait);
        });
        device.Run(app =>
        {
            // Keeps the theme intro from covering the home screen, now that the theme is switched
            // on.
            app.Preferences.Set("ThemeIntroPopupAppearCountV12", 4);
            app.OpenSettings();
            Assert.Equal("Musik", app.TextOf("MusicSwitch"));
            Assert.Equal((false, true), (app.Find("MusicSwitch").Get<Toggle>().IsOn, app.Find("ThemeSwitch").Get<Toggle>().IsOn));
        });
    }

    [Fact]
    public void WhatHasNoAddressSaysSoAndChangesNothing()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            // The row for deleting the account needs a signed-in user.
            Store.SetInt("isSignedIn", 1);
            app.OpenSettings();
            foreach (var row in (string[])["RateButton", "TermsButton", "PrivacyButton", "DeleteButton"])
            {
                app.TapRow(row);
                Assert.Contains("not set up", app.DialogText);
                app.Tap("DialogButton");
            }
            Assert.Empty(app.OpenedPages);
            // Without an address the deletion cannot take place, so the user must not be signed
            // out either.
            Assert.True(User.Instance.IsSignedIn);

            var rows = app.Find("BottomPanel").Rect;
            // The panel is 17 high plus 54 for each row: 395 with the seven rows in English and
            // 287 with five in Spanish. The same Rect is read twice, so the open panel has to
            // resize itself.
            Assert.Equal(new Vector2(324, 17 + 7 * 54), rows.Size);
            app.ChooseLanguage("es");
            Assert.Equal(new Vector2(324, 17 + 5 * 54), rows.Size);
        });
    }

    [Theory, InlineData(true), InlineData(false)]
    public void DeletingTheAccountSignsOutAndComesBackToTheSettings(bool hasBrowser)
    {
        using var device = ParentMoves.Device();
        device.Settings["WebSiteUrl"] = Site;
        device.Run(app =>
        {
            Store.SetInt("isSignedIn", 1);
            app.OpenSettings();
            // An id full of characters that mean something in an address. If & and = were not
            // escaped, the query would gain a second clientId.
            User.Instance.UserId = "+49 1&clientId=x";
            // The exception that .NET throws when a program cannot be started.
            if (!hasBrowser) app.Host.Device.Browser = _ => throw new Win32Exception();
            app.TapRow("DeleteButton");
            app.Tap("ConfirmDeleteButton");
            if (hasBrowser)
            {
                Assert.Equal([Site + "/account/delete?userId=%2B49%201%26clientId%3Dx&clientId=quillora"], app.OpenedPages);
                app.LoseFocus();
                // The panel waits for the parent to return from the browser, however long that
                // takes; only the regained focus lets it close.
                app.Wait(10);
                Assert.NotNull(Stage.Find<DeleteAccount>());
                app.RegainFocus();
            }
            else app.Tap("DialogButton");

            app.WaitUntil(() => Stage.Find<DeleteAccount>() is null, within: 4);
            Assert.False(User.Instance.IsSignedIn);
            // The sign-up row is usable again, as it is for a signed-out user.
            app.TapRow("SignUpButton");
            app.WaitFor("EmailButton");
        });
    }

    [Fact]
    public void AToddlerWhoIsLeftInTheSettingsBreaksNothing()
    {
        using var device = ParentMoves.Device();
        device.Run(app =>
        {
            // The fixed seed makes the toddler press the same things in each test run, so a
            // failure can be repeated.
            var toddler = new Toddler(app, seed: 1);
            // A budget of 300 seconds of play. Mash returns the time it used and stops early when
            // the settings are left; the loop then opens them again with what remains.
            for (var left = 300f; left > 0;)
            {
                app.OpenSettings();
                left -= toddler.Mash(left, until: () => app.Scene != QConstants.kSettingsScreen);
                toddler.FindTheWayOut(() => Outing.IsHome() && app.CanTap("SettingsButton"));
                // Screen turned upright or a loader left on show would spoil the home screen that
                // follows.
                Assert.False(Screen.IsPortrait || Loader.IsShown);
            }
        });
    }

    [Fact]
    public void TheBannerLeavesOutWhatIsNotForTheLanguage()
    {
        using var device = ParentMoves.Device("de");
        device.Run(app =>
        {
            app.OpenSettings();
            var banner = Stage.Find<FeatureBanner>()!;
            var shown = new List<string>();
            // Slides change about every five seconds, so 5.05 lands just after each change, and
            // the four extra steps of 0.05 add up to only 0.2. The fifth look finds the first
            // slide again.
            for (var i = 0; i < 5; i++, app.Wait(5.05f)) shown.Add(banner.featureList.Single(slide => slide.Node.IsActive).Node.Name);
            Assert.Equal(["coding", "puzzles", "arcade", "languages", "coding"], shown);

            var english = banner.featureList.Single(slide => slide.supportedLangauage == "en");
            // A banner whose single slide is for another language must show nothing, and its
            // search for the next slide must come to an end. Eleven seconds cover two changes.
            Stage.Add(new Node("NothingFits", new FeatureBanner { featureList = [english] }));
            app.Wait(11);
            Assert.False(english.Node.IsActive);
        });
    }

    [Fact]
    public void AnAlertGrowsForALongMessageAndAnswersItsLinksAndButtons() => TestDevice.RunOnce(app =>
    {
        app.Show(() => [], portrait: true);
        app.WaitForScene("TestScene");
        var heard = new List<string>();
        var links = new Dictionary<string, TWAlertView.LinkCallback> { ["more"] = () => heard.Add("link") };
        // A short message leaves the box at its height of 170. The missing callback belongs to the
        // No button.
        TWAlertView.Create(AlertBox.Template, "<link=more>Read more</link>", "No", "Yes", links, null, () => heard.Add("yes"));
        app.Wait(0.5f);
        Assert.Equal(170, Stage.Find<TWAlertView>()!.popup.Size.Y);
        app.Tap("Message");
        app.Tap("Button2");
        Assert.Equal(["link", "yes"], heard);

        // Seven lines, one digit on each, make the box grow to the text's height plus 36 and 44.
        // Links and callbacks are null here, so the taps below must cope with having nobody to
        // call, and Button1 still closes the box.
        TWAlertView.Create(AlertBox.Template, $"<link=more>{string.Join('\n', "1234567".ToArray())}</link>",
            "No", "Yes", null, null, null);
        app.Wait(0.5f);
        var alert = Stage.Find<TWAlertView>()!;
        Assert.Equal(alert.message.TextSize.Y + 36 + 44, alert.popup.Size.Y, tolerance: 0.01f);
        app.Tap("Message");
        app.Tap("Button1");
        Assert.Null(Stage.Find<TWAlertView>());
    });
}
