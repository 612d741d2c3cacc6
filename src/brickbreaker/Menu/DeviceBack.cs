namespace BrickBreaker;

/// <summary>
/// The back key does what a button on screen would do: leave from the menu, close the locked paddle or the pause, take
/// the other popups' home button, or pause a rally. It answers only when that button would answer a tap.
/// </summary>
public sealed class DeviceBack : Component
{
    protected override void Update()
    {
        if (!Keyboard.WasPressed(Key.Back)) return;

        var popups = Manager.popupManager;
        if (popups.Showing(PopupManager.PopupType.PaddleUnlock) is not null) return;
        if (popups.Showing(PopupManager.PopupType.PaddleLock) is { } locked)
        {
            locked.Get<PaddleLockPopup>().OnBackKey();
            return;
        }
        foreach (var type in (ReadOnlySpan<PopupManager.PopupType>)[PopupManager.PopupType.LevelWin, PopupManager.PopupType.GameOver,
                     PopupManager.PopupType.Pause, PopupManager.PopupType.GameStart])
        {
            if (popups.Showing(type) is not { } popup) continue;
            popup.Get<PopupBase>().OnBackKey();
            return;
        }

        var menu = Manager.mainMenuScreen;
        if (menu.Node.IsActive)
        {
            if (menu.backBtn.Enabled) menu.OnBackBtnClicked();
        }
        else if (GamePlay.Instance is { } play && play.pauseBtn.Interactable && play.pauseBtn.Node.IsActive)
        {
            play.OnPauseBtnClicked();
        }
    }
}
