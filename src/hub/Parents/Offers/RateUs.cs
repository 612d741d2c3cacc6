/*
 * Collects a star rating for analytics, or sends a grown-up to the ratings page. OnSelectingStar
 * lights the stars and reveals the tick, which reports the number chosen. The ratings page lies
 * behind the parental gate, while a reminder needs no gate. The three ways of answering end in
 * ClosePopup, which destroys the node.
 */
namespace quillora;

/// <summary>The popup that asks for a rating.</summary>
public sealed class RateUs : Component
{
    const float GrowSeconds = 0.5f;

    int starSelected;

    public required Node starPopUp { get; init; }
    public required IReadOnlyList<Node> selectedStarList { get; init; }
    public required Template grownupVericationObject { get; init; }

    /// <summary>The confirm button, hidden until a star is chosen.</summary>
    public required Node tick { get; init; }

    /// <param name="id">Counted from 1.</param>
    public void OnSelectingStar(int id)
    {
        // Stars count from 1 and the list from 0: an id of 3 lights entries 0, 1 and 2 and darkens
        // the rest, so a choice can also be lowered.
        for (var i = 0; i < selectedStarList.Count; i++) selectedStarList[i].SetActive(i < id);
        starSelected = id;
        tick.Show();
    }

    public void onClickingTick()
    {
        TWAnalytics.Instance.TrackEventWithProps("RatingProvided", new Dictionary<string, string> { ["stars"] = $"{starSelected}" });
        ClosePopup();
    }

    public void onRateUsButton() => GrownVerificationHandler.Create(grownupVericationObject, () =>
    {
        // Saved once the gate is passed, whatever CheckSetUp answers.
        TWPlayerPrefs.SetBool("UserDidReview", true);
        TWAnalytics.Instance.TrackEventWithProps("RatingInitiated");
        if (WebPages.CheckSetUp(WebServices.RatingPageUrl)) HostActivity.ShowRatingsPage();
        ClosePopup();
    });

    public void onRemindMeButton()
    {
        TWAnalytics.Instance.TrackEventWithProps("RatingPopUpCancelled");
        TWAudioManager.Instance.PlayUIClickSFX();
        // Keeps the launch count at which the parent put the request off.
        TWPlayerPrefs.SetInt("LastReviewLaunchCount", (int)TWAnalytics.Instance.GetLaunchCount());
        ClosePopup();
    }

    public void ClosePopup() => Node.Destroy();

    protected override void OnStarted()
    {
        TWAnalytics.Instance.TrackEventWithProps("RatingPopUpShown");
        starPopUp.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce);
    }
}
