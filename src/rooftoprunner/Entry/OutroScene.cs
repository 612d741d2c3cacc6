namespace rooftoprunner;

/// <summary>Leaves the closing story for the map.</summary>
public sealed class OutroScene : Component
{
    public void OnVideoSkip() => UIController.Instance.MainMenuLoad();
}
