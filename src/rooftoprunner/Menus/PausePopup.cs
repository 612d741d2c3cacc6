namespace rooftoprunner;

/// <summary>Names the level that is paused.</summary>
public sealed class PausePopup : Component
{
    public required Label _levelTxt { get; init; }

    protected override void OnEnabled() => _levelTxt.Text = Texts.Level(GameController.Current.CurrentLevel);
}
