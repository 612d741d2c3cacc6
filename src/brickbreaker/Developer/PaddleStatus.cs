/*
 * Runs one button in a group of paddle buttons, locked until it is told otherwise. A click on a
 * locked button only opens the lock popup; on an unlocked one it stores the button's place among
 * its siblings, then marks it and unmarks the others.
 */
namespace BrickBreaker;

/// <summary>A plain paddle button for trying layouts: it remembers the choice without equipping anything.</summary>
public sealed class PaddleStatus : Component
{
    public required Node selectionImage { get; init; }
    public required Node unlockLevel { get; init; }
    public required Node lockLevel { get; init; }

    public bool isLocked { get; private set; } = true;

    public void OnPaddleSelection()
    {
        Log.Info($"Paddle selection index: {Node.SiblingIndex}");
        if (isLocked)
        {
            Log.Info("Selected Paddle is locked!!");
            Manager.popupManager.CurrentPopupActivate(PopupManager.PopupType.PaddleLock);
            return;
        }
        // The stored number is a position, so reordering the buttons changes which paddle it
        // means.
        Store.SetInt(Keys.LastSelectedPaddle, Node.SiblingIndex);
        SetSelectionImage();
    }

    public void SetSelectionImage()
    {
        foreach (var button in Node.Parent?.FindAll<PaddleStatus>() ?? []) button.SetSelection(button == this);
    }

    public void SetSelection(bool selected) => selectionImage.SetActive(selected);

    public void UnlockPaddle() => SetLocked(false);

    public void LockPaddle() => SetLocked(true);

    /// <summary>
    /// Either change also drops the selection mark, so select after unlocking.
    /// </summary>
    void SetLocked(bool locked)
    {
        isLocked = locked;
        lockLevel.SetActive(locked);
        unlockLevel.SetActive(!locked);
        SetSelection(false);
    }
}
