namespace CodingGame;

/// <summary>Words the popup of a level that is still locked.</summary>
public sealed class LockedPopUp_Localisation : Component
{
    public required Label locked_title { get; init; }
    public required Label locked_text { get; init; }

    protected override void OnStarted()
    {
        if (Localization_Manager.instance is not { } words) return;
        words.Write(locked_title, words.LockedTitle());
        words.Write(locked_text, words.LockedText());
    }
}
