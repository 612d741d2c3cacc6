namespace Quillora.Foundation;

/// <summary>Marks a decoration that is there only at Christmas.</summary>
public sealed class FestiveSticker : Component
{
    protected override void OnStarted()
    {
        if (ThemeManager.GetCurrentTheme() != ThemeManager.kChristmasTheme) Node.Destroy();
    }
}
