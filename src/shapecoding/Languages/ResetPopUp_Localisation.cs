namespace CodingGame;

/// <summary>Words and speaks the popup that asks before all progress is reset, and holds the map still meanwhile.</summary>
public sealed class ResetPopUp_Localisation : Component
{
    public required Label reset_title { get; init; }
    public required Label reset_text { get; init; }

    protected override void OnStarted()
    {
        if (Localization_Manager.instance is not { } words) return;
        words.Write(reset_title, words.ResetTitle());
        words.Write(reset_text, words.ResetText());
    }

    protected override void OnEnabled()
    {
        Camera_Map_Controller.Current.UI_active = true;
        MenuSound_Controller.Current.PlayAudio_ResetPopUp();
    }

    protected override void OnDisabled() => Camera_Map_Controller.instance?.UI_active = false;
}
