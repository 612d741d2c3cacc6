/*
 * Runs the home screen on a test device and checks where its strip comes to rest, what two
 * overlapping taps launch and which popup belongs to which launch. Popups are recognised by the
 * log lines in the constants, so a changed log text breaks these tests. The first two tests need
 * one run; the last keeps a single device over nine runs, because its launch count and preferences
 * have to carry over.
 */
namespace Quillora.Hub.Tests;

public sealed class HomeTests
{
    const string Festive = "Showing Theme Intro popup";
    const string Rating = "Showing Ratings popup";
    const string Merch = "Showing Merch Upsell popup";

    [Fact]
    public void TheStripSlidesInOnceAndThenStaysWhereItWasLeft() => TestDevice.RunOnce(app =>
    {
        app.Start();
        app.Tap("SkipButton");
        app.SettleOn(QConstants.kHomeScreen);
        Assert.Equal(-1950, StripX(app), tolerance: 0.5);
        Assert.False(app.CanTap("ThemeButton"));
        app.OpenFromHome();
        Assert.Equal(0, StripX(app), tolerance: 0.5);

        app.Wheel((960, 540), -3);
        app.Wait(1);
        var (left, ground) = (StripX(app), app.Find("fgHolder").X);
        // Proves that the wheel moved the strip. Without it, the comparison after the return could
        // pass with a strip that never left 0.
        Assert.InRange(left, -500, -300);
        app.Back();
        app.Tap("Arcade");
        app.Tap("BackButton");
        app.SettleOn(QConstants.kHomeScreen);
        Assert.Equal(left, StripX(app), tolerance: 0.5);
        Assert.Equal(ground, app.Find("fgHolder").X, tolerance: 0.5);
        Assert.Equal(1, app.Count("slide-in"));
        Assert.Single(app.Logs, Festive);
    });

    [Fact]
    public void OfTwoQuickTapsOnlyTheFirstLaunches() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome();
        app.Press("Cooking");
        // The second finger goes down while the first is still held, so both taps are open at
        // once.
        app.Press("Arcade", finger: 1);
        app.Release();
        app.Release(finger: 1);
        app.SettleOn(WhiskoLauncher.SceneName);
        Assert.Equal([QConstants.kHomeScreen, WhiskoLauncher.SceneName], StandIns.Stack());
        Assert.Equal("Cooking", Assert.Single(app.Analytics, sent => sent.Kind == "content").Name);
    });

    [Fact]
    public void OneOfferAtMostComesOnEachLaunch()
    {
        using var device = new TestDevice
        {
            Settings =
            {
                ["QuilloraReviewPromptEnabled"] = true, ["QuilloraInitialLaunchCountForReview"] = 4,
                ["Merch_Enabled"] = true, ["Merch_AfterLaunchCount"] = 6,
            },
        };

        // The rating is due from the fourth launch; put off on the fifth, it is due again on the ninth.
        string?[] offers = [Festive, Festive, Festive, Festive, Rating, null, Merch, null, Rating];
        foreach (var (launch, offer) in offers.Index().Select(pair => (pair.Index + 1, pair.Item)))
        {
            // A run is one launch, and the device keeps its preferences between them.
            device.Run(app =>
            {
                app.Start();
                app.Tap("SkipButton");
                app.WaitUntil(() => QuilloraHomeScreenController.IsIntroAnimationDone);
                // SingleOrDefault throws when two of the three lines were logged, so this also
                // checks that offers never come together.
                Assert.Equal(offer, app.Logs.SingleOrDefault(line => line is Festive or Rating or Merch));
                Assert.Equal(launch > 6, app.Sees("MerchButton"));
                // Stands for putting the rating off: 5 is stored, and 5 + 4 makes it due on launch
                // 9, not on 8.
                if (offer == Rating) app.Preferences.Set("LastReviewLaunchCount", launch);
                if (offer == Merch) app.Preferences.Set("MerchPopUpShown", true);
            });
        }
    }

    static float StripX(App app) => app.Find("Strip").Rect.AnchoredPosition.X;
}
