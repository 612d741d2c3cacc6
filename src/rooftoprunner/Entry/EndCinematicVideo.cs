namespace rooftoprunner;

/// <summary>Lets the child skip the closing story.</summary>
public sealed class EndCinematicVideo : Component
{
    public required Node _skipButton { get; init; }

    public void OnVideoSkip() => UIController.Instance.OnPanelSwitch(UIController.AllPanels.mainMenuPanel);

    protected override void OnEnabled() => _skipButton.Show();
}
