/*
 * Runs a slide show on a chain of delayed calls: each ShowNextFeature books the next one, and
 * disabling the banner breaks the chain. The list must hold at least one slide, because the
 * current one is indexed without a check.
 */
namespace quillora;

/// <summary>Shows its slides in turn, leaving out those that are not for the current language.</summary>
public sealed class FeatureBanner : Component
{
    const float SecondsPerSlide = 5;

    int currentActiveFeature;

    public required IReadOnlyList<FeatureBannerData> featureList { get; init; }

    public void UpdateUI()
    {
        foreach (var slide in featureList) slide.UpdateLocalisedImage();
    }

    /// <summary>When no slide suits the language, none is shown.</summary>
    public void ShowNextFeature()
    {
        // A call from CheckAndShowNextFeature may come while one is still booked, and without this
        // two chains would run side by side.
        CancelAllCalls();
        featureList[currentActiveFeature].Node.Hide();
        for (var tried = 0; tried < featureList.Count; tried++)
        {
            // With three slides and index 2, the search tries 0, 1 and then 2 again, so a lone
            // suitable slide comes back.
            currentActiveFeature = (currentActiveFeature + 1) % featureList.Count;
            if (!featureList[currentActiveFeature].SuitsLanguage) continue;
            featureList[currentActiveFeature].Node.Show();
            break;
        }
        After(SecondsPerSlide, ShowNextFeature);
    }

    public void CheckAndShowNextFeature()
    {
        if (!featureList[currentActiveFeature].SuitsLanguage) ShowNextFeature();
    }

    protected override void OnEnabled()
    {
        UpdateUI();
        After(SecondsPerSlide, ShowNextFeature);
    }

    protected override void OnDisabled() => CancelAllCalls();
}
