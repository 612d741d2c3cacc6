/*
 * Answers a tap according to the lock: a locked paddle opens the lock popup, an open one becomes
 * the equipped paddle in Store. PaddleProperty gives the buttons their index and lock state, and
 * MainMenuScreen calls UnlockPaddle as paddles open.
 */
namespace BrickBreaker;

/// <summary>One paddle's button in the collection.</summary>
public sealed class PaddleInfo : Component
{
    const float LockedAlpha = 0.7f;

    public required Image image { get; init; }
    public required Node lockObj { get; init; }
    public required Node selectionObj { get; init; }

    /// <summary>On a new paddle until it has been tried.</summary>
    public required Node paddleUnlockStar { get; init; }

    public int paddleIndex { get; set; } = -1;

    /// <summary>
    /// The initial value goes straight to the field, so the padlock and the fade follow only once
    /// something assigns it.
    /// </summary>
    public bool isLocked
    {
        get;
        set
        {
            field = value;
            lockObj.SetActive(value);
            image.Alpha = value ? LockedAlpha : 1;
        }
    } = true;

    public void OnPaddleBtnClicked()
    {
        Audio.PlaySFX(gameAudioClip.PaddleBtnSFX);
        if (isLocked)
        {
            // Stored before the popup opens, because PaddleLockPopup reads it when enabled.
            Store.SetInt(Keys.TappedLockedPaddle, paddleIndex);
            Manager.popupManager.CurrentPopupActivate(PopupManager.PopupType.PaddleLock);
            return;
        }

        Manager.mainMenuScreen.ResetPrevSelectionObj();
        selectionObj.Show();
        Store.SetInt(Keys.EquippedPaddle, paddleIndex);
        Manager.mainMenuScreen.SetPaddleIcon();
        if (!paddleUnlockStar.IsActiveSelf) return;
        Manager.unlockPaddleCounter--;
        paddleUnlockStar.Hide();
        // The stored choice is now this paddle, so this call records it as tried and the star
        // stays away.
        UnlockPaddle();
    }

    public void UnlockPaddle()
    {
        isLocked = false;
        var isEquipped = paddleIndex == Store.GetInt(Keys.EquippedPaddle);
        selectionObj.SetActive(isEquipped);
        if (isEquipped) Store.SetInt(Keys.WasEquipped(paddleIndex), 1);
        else if (Store.GetInt(Keys.WasEquipped(paddleIndex)) == 0) paddleUnlockStar.Show();
    }
}
