/*
 * Writes the pause popup's text once, when it starts, and leaves the label alone if there is no
 * Localization_Manager.
 */
namespace CodingGame;

/// <summary>Words the pause popup.</summary>
public sealed class PausedPopUp_Localisation : Component
{
    public required Label paused_text { get; init; }

    protected override void OnStarted()
    {
        if (Localization_Manager.instance is { } words) words.Write(paused_text, words.PausedText());
    }
}
