/*
 * Picks the popup offered once the strip of icons is in place. Open calls ShowPopup on a return
 * visit, and PlayIntroAnimation calls it when the slide-in ends; ShowPopup asks each offer in turn
 * and stops at the first that accepts. The answers rest on the launch count, the app's
 * configuration and saved preferences, and on the ShowThemePopup flag that the slide-in sets and
 * ShowThemeIntroPopup clears.
 */
using Visits = quillora.QuilloraHomeScreenController;

namespace quillora;

// A visit brings one popup at most: the festive introduction, else the request for a rating, else the merchandise.
public sealed partial class QuilloraHomeScreen
{
    const int MostThemeIntros = 4;
    const int LaunchesBeforeRating = 10;
    /// <summary>
    /// DoShowMUPopup compares with &gt;, so by default the merchandise starts at launch 16.
    /// </summary>
    const int LaunchesBeforeMerch = 15;
    const float RatingDelay = 0.15f;

    static TWAppConfig Config => TWAppConfig.Instance;

    static int LaunchCount => (int)TWAnalytics.Instance.GetLaunchCount();

    /// <summary>Whether the merchandise is on offer, and so has its button.</summary>
    public static bool DoShowMUPopup() =>
        LaunchCount > Config.IntValueForKeyWithDefault("Merch_AfterLaunchCount", LaunchesBeforeMerch)
        && Config.BoolValueForKeyWithDefault("Merch_Enabled", false)
        && !TWPlayerPrefs.GetBool("DontShowMerchAgain", false);

    static bool ShowThemeIntroPopup()
    {
        // Cleared before the limit is checked, so one slide-in gives one try even when the limit
        // refuses it. The count is a saved preference, so counts 0 to 3 show the popup and 4
        // refuses it in later runs too.
        Visits.ShowThemePopup = false;
        if (Visits.ThemeIntroPopupAppearCount >= MostThemeIntros) return false;
        Visits.ThemeIntroPopupAppearCount++;
        HubBundle.Base.Instantiate(HubTemplates.IntroPopup(HubTheme.Current));
        return true;
    }

    static void ShowRateUsPopUp() => HubBundle.Base.Instantiate(HubTemplates.RateUsCanvas);

    void ShowPopup()
    {
        touchBlockingLayer.Hide();
        // On the default theme the method isn't called, so the flag stays set for a later visit
        // under a festive theme.
        if (Visits.ShowThemePopup && !HubTheme.IsDefault && ShowThemeIntroPopup()) Log.Info("Showing Theme Intro popup");
        else if (CheckAndShowRatingsPopup()) Log.Info("Showing Ratings popup");
        else if (!TWPlayerPrefs.GetBool("MerchPopUpShown", false) && DoShowMUPopup())
        {
            // MerchPopUpShown holds back only this popup; the button depends on DoShowMUPopup
            // alone.
            ShowMUPopup();
            Log.Info("Showing Merch Upsell popup");
        }
    }

    bool CheckAndShowRatingsPopup()
    {
        if (TWPlayerPrefs.GetBool("UserDidReview", false) || !Config.BoolValueForKeyWithDefault("QuilloraReviewPromptEnabled", false))
            return false;

        var gapKey = TWPlayerPrefs.GetBool("UserCancelledReview", false)
            ? "QuilloraLaunchCountAfterCancelledReview"
            : "QuilloraInitialLaunchCountForReview";
        // With a gap of 10 and a last review count of 12, launch 21 is refused and launch 22
        // accepted.
        var due = Config.IntValueForKeyWithDefault(gapKey, LaunchesBeforeRating) + TWPlayerPrefs.GetInt("LastReviewLaunchCount", 0);
        if (LaunchCount < due) return false;
        // The popup comes later, but true is returned at once, which keeps the merchandise from
        // being offered too.
        After(RatingDelay, ShowRateUsPopUp);
        return true;
    }
}
