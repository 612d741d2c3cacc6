namespace quillora;

/// <summary>The way back from a game or a section: turns the screen to landscape, frees memory, and pops the scene stack.</summary>
public sealed class ExitScreen : Component
{
    const float TurningSeconds = 0.25f;
    const string Unloading = "Exit Screen: calling unload";

    /// <summary>Leaves a section's menu, whose stack entry this scene takes over.</summary>
    public static void ReplaceTopScene() =>
        TWSceneManager.Instance.ReplaceSceneWithTransition(new SceneInfoWrapper(GameExit.SceneName, IsPortrait: false));

    protected override void OnStarted() => Run(Leave());

    static IEnumerable<Wait> Leave()
    {
        if (Screen.IsPortrait)
        {
            Log.Info("Exit Screen: switching to Landscape");
            Screen.Orientation = Orientation.Automatic;
            yield return Wait.RealSeconds(TurningSeconds);
        }
        Log.Info(Unloading);
        GC.Collect();
        yield return Assets.ReleaseUnused();
        Log.Info(Unloading);
        TWSceneManager.Instance.PopSceneWithTransition();
    }
}
