/*
 * Plays the narration and leaves for the map: Leave shows the clouds, waits a second behind them,
 * drops the languages not in use and loads the scene that the subclass names.
 */
namespace CodingGame;

/// <summary>An intro of either kind: it can be skipped, and ends on a map.</summary>
public abstract class Prologue : Component
{
    public required Node clouds_loading_screen { get; init; }
    public required Node skip_button { get; init; }

    protected bool IsLeaving { get; private set; }
    protected abstract string MapScene { get; }

    protected static void Narrate() =>
        MenuSound_Controller.Current.PlayAudio_Clip(Localization_Manager.Current.FetchLocalizedVideo_AudioClip(0));

    protected void Leave()
    {
        // Skipping and reaching the end can both lead here, and only the first call may load the
        // map.
        if (IsLeaving) return;
        IsLeaving = true;
        clouds_loading_screen.Show();
        Run(LoadMap());
    }

    IEnumerable<Wait> LoadMap()
    {
        yield return Wait.Seconds(1);
        Localization_Manager.Current.ClearLanguages();
        Stage.Load(MapScene);
    }
}
