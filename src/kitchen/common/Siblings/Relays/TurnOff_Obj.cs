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

    /// <summary>Whether the next frosting call is the first since this object started.</summary>
    public bool first_time { get; private set; } = true;

    protected override void OnStarted() => first_time = true;

    public void FrostingAudio()
    {
        if (!SiblingKitchen.CurrentProfile.DecorationNamesWaitForTheChef)
        {
            Localize_Controller.instance?.Play_Localized_IngredientKey("FROSTING");
            return;
        }
        if (first_time)
        {
            first_time = false;
            Localize_Controller.instance?.Play_Localized_HintKey("DECORATE");
        }
        else if (SoundManager.instance is { IsCapZ_Speaking: false }) Localize_Controller.instance?.Play_Localized_IngredientKey("FROSTING");
    }

    public void DestoryObj() => Node.Destroy();
}
