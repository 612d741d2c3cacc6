namespace BrickBreaker;

/// <summary>Opens the popups, which share one canvas.</summary>
public sealed class PopupManager : Component
{
    public enum PopupType { None, LevelWin, GameOver, Pause, GameStart, PaddleLock, PaddleUnlock }

    public required Node popUpCanvas { get; init; }
    public required IReadOnlyDictionary<PopupType, Node> Popups { get; init; }

    /// <summary>The popup that the game asked for last.</summary>
    public PopupType popupType { get; private set; }

    public void Open(PopupType type)
    {
        popupType = type;
        CurrentPopupActivate(type);
    }

    public void CurrentPopupActivate(PopupType type)
    {
        popUpCanvas.Show();
        Popups.GetValueOrDefault(type)?.Show();
    }

    /// <summary>The popup of that kind, if it is open.</summary>
    public Node? Showing(PopupType type) => popUpCanvas.IsActive && Popups.GetValueOrDefault(type) is { IsActive: true } popup ? popup : null;

    public void CloseAll()
    {
        foreach (var popup in Popups.Values) popup.Hide();
        popUpCanvas.Hide();
    }
}
