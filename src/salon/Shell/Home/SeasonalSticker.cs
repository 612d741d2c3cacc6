namespace GlamTowne;

/// <summary>A sticker that only the season it belongs to keeps.</summary>
public abstract class SeasonalSticker : Component
{
    protected abstract string Theme { get; }

    protected virtual bool Pulses => false;

    protected override void OnStarted()
    {
        if (ThemeManager.GetCurrentTheme() != Theme) Node.Destroy();
        else if (Pulses) Node.ScaleTo(Node.LocalScale - new Vector3(0.2f, 0.2f, 0), 0.5f).BackAndForth();
    }
}
