namespace rooftoprunner;

/// <summary>Keeps its node only at Christmas.</summary>
public sealed class ChristmasSnow : Component
{
    protected override void OnStarted()
    {
        if (ThemeManager.GetCurrentTheme() != ThemeManager.kChristmasTheme) Node.Destroy();
    }
}
