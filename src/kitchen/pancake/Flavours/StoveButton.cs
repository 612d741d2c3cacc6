/*
 * Lights the knob, stops its own clip and starts the butter's entry on phase2_anim; a press and a
 * direct call to SwapSprite take the same path, and IsOn, once set, is not cleared.
 */
namespace Whisko_Pancake;

/// <summary>The stove's knob: a press lights it and brings the butter in.</summary>
public sealed class StoveButton : Component
{
    public required SpriteView button_sprite { get; init; }
    public required ClipPlayer phase2_anim { get; init; }
    public Sprite? stove_on { get; init; }
    public Sound? stove_audio { get; init; }

    public bool IsOn { get; private set; }

    protected override void OnPressed(Pointer pointer) => SwapSprite();

    public void SwapSprite()
    {
        button_sprite.Sprite = stove_on;
        button_sprite.Color = Color.White;
        Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
        SoundManager.instance?.PlayAnimationAudioOneShot(stove_audio);
        // The knob's clip player is optional; without one the butter still comes in.
        if (Node.Find<ClipPlayer>() is { } blink) blink.Enabled = false;
        phase2_anim.Play(GameManager_Pancake.ButterEntryRight);
        IsOn = true;
    }
}
