/*
 * Walks one running app through the parents' panels and takes a named snapshot at each stop, for
 * six pairs of language and theme. The three Show methods share the app and depend on their order:
 * ShowPopups ends in the settings, ShowSettings starts and ends there, and ShowSigning goes on
 * from that point. Panels that are awkward to reach by tapping are opened through their own
 * objects.
 */
namespace Quillora.Hub.Tests.Parents;

/// <summary>Draws every panel into artifacts/screens/parents. A missing picture or a text that is cut off fails it.</summary>
public sealed class ParentsGalleryTests
{
    [Theory]
    [InlineData("en", "default"), InlineData("de", "default"), InlineData("ja", "default")]
    [InlineData("zh-CN", "default"), InlineData("es", "halloween"), InlineData("fr", "christmas")]
    public void EveryPanelIsWhole(string language, string theme)
    {
        using var device = ParentMoves.Device(language, theme);
        device.Settings["QuilloraReviewPromptEnabled"] = true;
        device.Settings["Merch_Enabled"] = true;
        // With 1 here and 0 below, both the rating and the merchandise are due at the very first
        // launch.
        device.Settings["QuilloraInitialLaunchCountForReview"] = 1;
        device.Settings["Merch_AfterLaunchCount"] = 0;
        device.Settings["WebSiteUrl"] = "https://example.org";
        device.Run(app =>
        {
            // Must be set before the app starts. The theme intro counts as shown often enough and
            // the merchandise as already offered, so the rating is the popup that comes; the
            // merchandise is opened by its button.
            app.Preferences.Set("ThemeIntroPopupAppearCountV12", 4);
            app.Preferences.Set("MerchPopUpShown", true);
            void Look(string name)
            {
                // Gives the panel 0.7 seconds to settle after the last tap before it is drawn.
                app.Wait(0.7f);
                app.Snapshot($"parents/{language}/{name}");
            }

            ShowPopups(app, Look);
            ShowSettings(app, Look);
            ShowSigning(app, Look);
        });
    }

    static void ShowPopups(App app, Action<string> look)
    {
        app.StartAndAwaitOffer();
        app.Tap("Star4");
        look("rating");
        app.Tap("LaterButton");
        app.Tap("MerchButton");
        app.Wait(2);
        look("merchandise");
        app.Tap("MerchUpsellPopup/CloseButton");
        app.Tap("SettingsButton");
        // Three digits leave the gate half filled for its picture; Key5 then completes 1985 and
        // opens it.
        app.EnterYear(198);
        look("gate");
        app.Tap("Key5");
        look("gate-open");
        app.WaitForScene(QConstants.kSettingsScreen);
        app.WaitUntil(() => app.CanTap("MusicSwitch"));
    }

    static void ShowSettings(App app, Action<string> look)
    {
        look("settings");
        for (var slide = 1; slide <= 4; slide++)
        {
            // Turned by hand, because the banner would take about five seconds for each slide.
            Stage.Find<FeatureBanner>()!.ShowNextFeature();
            look($"slide-{slide}");
        }
        app.TapRow("LanguageButton");
        look("languages");
        app.Back();
        app.ScrollTo("Footer");
        look("settings-end");
        app.TapRow("ReportButton");
        look("report");
        // The confirmation is opened directly, so the form need not be filled in or sent.
        Stage.Find<ReportProblem>()!.confirmationPopup.Show();
        look("report-sent");
        app.Tap("DoneButton");

        // Their rows are offered in English only.
        var settings = Stage.Find<SettingsScene>()!;
        // Called on the scene itself, so that the panel is also drawn in languages without the
        // row.
        settings.OnDeleteButtonPressed();
        look("delete");
        // Removed without confirming, so the account deletion does not run.
        Stage.Find<DeleteAccount>()!.Node.DestroyNow();
        // Made-up account data, put in without a sign-in, gives the account panel something to
        // show.
        var helper = TWSigningManager.Instance.signingHelper;
        (helper.UserId, helper.UserEmail, helper.UserPhoneNumber) = ("u-58213", "robin@example.org", "+15550100");
        settings.OnAccountInfoButtonPressed();
        look("account");
        app.Back();
    }

    static void ShowSigning(App app, Action<string> look)
    {
        app.TapRow("SigningButton");
        look("sign-in");
        app.TapRow("EmailButton");
        look("email");
        app.Fill("EmailField", "robin@example.org");
        app.Submit("ContinueButton");
        app.EnterCode("111111");
        look("code-wrong");
        app.EnterCode(ParentMoves.SandboxCode);
        look("code-right");
        app.WaitFor("WelcomeBack");
        look("welcome-back");
        // Drops the account that was just signed in, so that the sign-up below starts from a
        // signed-out user.
        app.Tap("DifferentAccountButton");
        app.TapRow("SignInPanel/CloseButton");

        app.TapRow("SignUpButton");
        look("sign-up");
        AuthMenuPanel.Instance!.OpenAlertPopup(() => { });
        look("alert");
        app.Tap("Button1");
        app.TapRow("PhoneButton");
        app.Tap("CountryButton");
        look("countries");
        app.Tap("Algeria");
        app.Fill("NumberField", "5550100");
        app.Tap("Consent");
        // Shows the error row by its text key, without a failed request.
        Stage.Find<MobileVerifyPanel>()!.page.Error.Show("Generic_Verify_Error");
        look("phone");
        app.Submit("ContinueButton");
        // The resend button is locked at first; waiting gets it into the picture in its usable
        // state.
        app.WaitUntil(() => app.IsUsable("ResendButton"));
        look("code");
        app.EnterCode(ParentMoves.SandboxCode);
        app.WaitFor("YouAreSet");
        look("you-are-set");
    }
}
