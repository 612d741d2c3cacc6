namespace CodingGame;

/// <summary>The unfinished vehicle: a tap shows what it will be.</summary>
public sealed class Action_OnLocked : Component
{
    public required LockPopup lock_popup { get; init; }
    public required Sprite item_sprite { get; init; }

    protected override void OnClicked(Pointer pointer)
    {
        if (!Camera_Map_Controller.Current.UI_active && Camera_Map_Controller.swipe_active) lock_popup.Show(item_sprite);
    }
}
