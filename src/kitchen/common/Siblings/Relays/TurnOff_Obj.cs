namespace Whisko_Kitchens;

/// <summary>What the clips of menus and panels ask of their own object.</summary>
public sealed class TurnOff_Obj : Component
{
    public Sound? menu_down { get; init; }

    public void TurnOff() => Node.Hide();

    public void DisableAnim()
    {
        if (Node.Find<ClipPlayer>() is { } clips) clips.Enabled = false;
    }

    public void MenuSlideAudio() => SoundManager.instance?.animation_audioSource.PlayOneShot(menu_down);

    public void FrostingAudio() => Localize_Controller.instance?.Play_Localized_IngredientKey("FROSTING");

    public void DestoryObj() => Node.Destroy();
}
