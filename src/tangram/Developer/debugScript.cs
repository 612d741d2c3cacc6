/*
 * Gives testers direct control over progress, language and two visual effects. The static methods
 * act on saved or app-wide state, while the others drive the panel's own nodes and echo each value
 * in a label.
 */
namespace tangram;

/// <summary>A tester's shortcuts. One of them wipes the whole app's store, so only a setting brings the panel up.</summary>
sealed class debugScript : Component
{
    public const float HiddenY = -100;

    const float SlideSeconds = 0.25f;

    /// <summary>
    /// Off unless the setting is there and true.
    /// </summary>
    public static bool IsWanted => TWAppConfig.Instance.BoolValueForKeyWithDefault("TangramDebugPanel", false);

    public required Node Panel { get; init; }
    public required Node OpenButton { get; init; }
    public required UIBlur Blur { get; init; }
    public required Label BlurText { get; init; }
    public required Image WhiteLayer { get; init; }
    public required Label AlphaText { get; init; }

    public static void UnlockEverything()
    {
        foreach (var category in Enum.GetValues<Category>()) SavedProgress.SetReached(category, SavedProgress.AllSolved);
    }

    public static void ResetAndQuit()
    {
        // The store is emptied before the quit is requested, so the next start finds no saved
        // progress.
        Store.DeleteAll();
        Loop.RequestQuit();
    }

    public static void SelectLocale(int index) => Locale.Select(Locale.Codes[index]);

    public void TogglePanel(bool show)
    {
        Panel.SlideYTo(show ? 0 : HiddenY, SlideSeconds);
        OpenButton.SetActive(!show);
    }

    public void SetBlur(float value)
    {
        // The label reads the clamped value back, so an input of 1.5 shows as 1.00.
        Blur.Multiplier = Maths.Clamp01(value);
        BlurText.Text = $"Blur {Blur.Multiplier:0.00}";
    }

    public void SetAlpha(float value)
    {
        WhiteLayer.Alpha = value;
        AlphaText.Text = $"White {value:0.00}";
    }
}
