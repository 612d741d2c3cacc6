namespace CodingGame;

/// <summary>Words the popup at the end of the story.</summary>
public sealed class WellDonePopUp_Localisation : Component
{
    public required Label wellDone_title { get; init; }

    public void DisableHomeButton() => MapCanvas_Controller.Current.home_button.Interactable = false;

    protected override void OnStarted()
    {
        if (Localization_Manager.instance is { } words) words.Write(wellDone_title, words.WellDoneTitle());
    }
}
