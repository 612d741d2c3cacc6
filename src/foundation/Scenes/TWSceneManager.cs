namespace Quillora.Foundation;

/// <summary>The stack of full-screen scenes: the home screen at the bottom, whatever the child has opened above it.</summary>
public sealed class TWSceneManager : Service<TWSceneManager>
{
    const string LandscapeSideKey = "QuilloraLandscapeOrientation";
    const float TurningSeconds = 0.5f;

    readonly Stack<SceneInfoWrapper> sceneStack = [];

    public static TWSceneManager manager => Instance;

    public GameInfoWrapper gameInfoWrapper { get; init; } = GameInfoWrapper.Shared;

    /// <summary>The entries from the top down.</summary>
    public IReadOnlyCollection<SceneInfoWrapper> Entries => sceneStack;

    /// <summary>Changes only the stack, like <see cref="Replace"/> and <see cref="Pop"/>.</summary>
    /// <returns>The name of the scene that is now on top.</returns>
    public string Push(SceneInfoWrapper entry)
    {
        sceneStack.Push(entry);
        return entry.SceneName;
    }

    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public string Replace(SceneInfoWrapper entry)
    {
        sceneStack.Pop();
        return Push(entry);
    }

    /// <returns>The name of the scene that is now on top, or "" when there is none.</returns>
    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public string Pop()
    {
        sceneStack.Pop();
        return sceneStack.TryPeek(out var top) ? top.SceneName : "";
    }

    public SceneLoad LoadScene(string sceneName)
    {
        TWLogger.log("[TWSceneManager::LoadScene] loading scene : " + sceneName);
        return Stage.LoadAsync(sceneName);
    }

    public SceneLoad PushScene(SceneInfoWrapper entry) => LoadScene(Push(entry));

    public SceneLoad ReplaceScene(SceneInfoWrapper entry) => LoadScene(Replace(entry));

    public SceneLoad PopScene() => LoadScene(Pop());

    public void PushSceneWithTransition(SceneInfoWrapper entry)
    {
        Push(entry);
        BeginTransition();
    }

    public void ReplaceSceneWithTransition(SceneInfoWrapper entry)
    {
        Replace(entry);
        BeginTransition();
    }

    /// <summary>Goes back one scene. The last entry stays: there would be nothing to show in its place.</summary>
    public void PopSceneWithTransition()
    {
        if (sceneStack.Count < 2) return;
        Pop();
        BeginTransition();
    }

    public bool ContainScene(string sceneName) => sceneStack.Any(entry => entry.SceneName == sceneName);

    public void Dump()
    {
        Log.Info("[TWSceneManager::Dump] started");
        foreach (var entry in sceneStack) Log.Info("[TWSceneManager::Dump] " + entry.SceneName);
        Log.Info("[TWSceneManager::Dump] done");
    }

    void BeginTransition() => TransitionHandler.Instance.FadeInBegin(() => Run(ShowTopScene()));

    IEnumerable<Wait> ShowTopScene()
    {
        if (sceneStack.TryPeek(out var entry))
        {
            if (UpdateOrientation(entry.IsPortrait)) yield return Wait.RealSeconds(TurningSeconds);
            yield return LoadScene(entry.SceneName);
            yield return Assets.ReleaseUnused();
        }

        // The new scene may have moved on already; fading out now would cancel its transition and strand the child there.
        if (!TransitionHandler.Instance.IsFadingIn) TransitionHandler.Instance.FadeOutBegin();
    }

    /// <returns>Whether the screen had to turn.</returns>
    static bool UpdateOrientation(bool toPortrait)
    {
        if (toPortrait ? Screen.Orientation == Orientation.Portrait : !Screen.IsPortrait) return false;

        TWLogger.log("[TWSceneManager::UpdateOrientation] change orientation to " + (toPortrait ? "Portrait" : "Landscape"));
        Screen.Orientation = toPortrait ? Orientation.Portrait : LandscapeSide();
        return true;
    }

    static Orientation LandscapeSide() =>
        TWPlayerPrefs.GetInt(LandscapeSideKey, 1) == 1 ? Orientation.LandscapeLeft : Orientation.LandscapeRight;
}
