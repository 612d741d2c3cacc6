namespace Whisko_Pancake;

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
        if (GameManager_Pancake.current_fruit is null) return;
        SoundManager.instance?.PlayAnimationAudioOneShot(trash_audio);
        DeleteFruit();
    }

    protected override void OnPointerLeft(Pointer pointer) => trash_icon.Sprite = delete_default;

    public void DeleteFruit()
    {
        GameManager_Pancake.current_fruit?.Destroy();
        GameManager_Pancake.current_fruit = null;
    }
}
