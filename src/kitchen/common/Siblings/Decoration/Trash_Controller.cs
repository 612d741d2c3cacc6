namespace Whisko_Kitchens;

/// <summary>The bin: it glows under the finger, and a topping carried onto it is thrown away at once.</summary>
public sealed class Trash_Controller : Component
{
    public required Image trash_icon { get; init; }
    public Sprite? delete_glow { get; init; }
    public Sprite? delete_default { get; init; }
    public Sound? trash_audio { get; init; }

    protected override void OnPointerEntered(Pointer pointer)
    {
        trash_icon.Sprite = delete_glow;
        if (SiblingKitchen.current_fruit is null) return;
        SoundManager.instance?.PlayAnimationAudioOneShot(trash_audio);
        DeleteFruit();
    }

    protected override void OnPointerLeft(Pointer pointer) => trash_icon.Sprite = delete_default;

    public void DeleteFruit()
    {
        SiblingKitchen.current_fruit?.Destroy();
        SiblingKitchen.current_fruit = null;
    }
}
