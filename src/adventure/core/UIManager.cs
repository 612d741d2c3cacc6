namespace OttoAndOla;

/// <summary>Owns the five screens, the fade and the camera's drag components, and carries the events between the screens and the running template.</summary>
public sealed class UIManager : Component
{
    public static UIManager? Instance { get; private set; }

    public required MainScreen mainScreen { get; init; }
    public required PauseScreen pauseScreen { get; init; }
    public required GameScreen gameScreen { get; init; }
    public required VideoScreen videoScreen { get; init; }
    public required DownloadScreen downloadScreen { get; init; }

    /// <summary>The full-screen overlay that the play fades into.</summary>
    public required Image fadeScreen { get; init; }

    public required CameraPan panComponent { get; init; }
    public required MapScroller scrollCompnent { get; init; }

    /// <summary>The pause and close buttons: every running template toggles its videos.</summary>
    public event Action? OnPause;

    /// <summary>The Next button: the running activity completes itself.</summary>
    public event Action? OnAutoComplete;

    public event Action<string>? OnPenguinSelection;
    public event Action<string>? OnPenguinFound;
    public event Action? OnReachedMazeEnd;

    public ScreenName currScreenName { get; private set; } = ScreenName.MainScreen;

    public void RaisePause() => OnPause?.Invoke();

    public void RaiseAutoComplete() => OnAutoComplete?.Invoke();

    public void RaisePenguinSelection(string penguin) => OnPenguinSelection?.Invoke(penguin);

    public void RaisePenguinFound(string penguin) => OnPenguinFound?.Invoke(penguin);

    public void RaiseReachedMazeEnd() => OnReachedMazeEnd?.Invoke();

    /// <summary>
    /// Every change of screen takes the fade overlay away, but for the film's: a film lifts it once its first picture
    /// has been drawn (<see cref="LiftFade"/>), so that no empty frame shows between the fade and the film.
    /// </summary>
    public void ShowScreen(ScreenName screen)
    {
        HideScreen(currScreenName);
        currScreenName = screen;
        Screen(screen).ShowScreen();
        if (screen != ScreenName.VideoScreen) fadeScreen.Node.Hide();
    }

    public bool IsFaded => fadeScreen.Node.IsActiveSelf;

    public void LiftFade() => fadeScreen.Node.Hide();

    public void HideScreen(ScreenName screen) => Screen(screen).HideScreen();

    /// <summary>
    /// The back key does what the screen on show offers as its way back: the menu's exit, the pause over a story or over
    /// play, and the pause's close. Under a fade nothing answers, as no finger would.
    /// </summary>
    public void OnBackKey()
    {
        if (fadeScreen.Node.IsActiveSelf) return;
        switch (currScreenName)
        {
            case ScreenName.MainScreen: mainScreen.OnBackKey(); break;
            case ScreenName.VideoScreen: videoScreen.PauseButtonClicked(); break;
            case ScreenName.GameScreen: pauseScreen.OpenOverPlay(); break;
            case ScreenName.PauseScreen: pauseScreen.CloseButtonClicked(); break;
            case ScreenName.DownloadScreen: downloadScreen.OnBackKey(); break;
        }
    }

    /// <summary>Fades the screen to the overlay's colour, unless it is fading or faded already.</summary>
    public void ShowFadeScreen()
    {
        if (fadeScreen.Node.IsActiveSelf) return;
        fadeScreen.Node.Show();
        Tween.Sequence(fadeScreen).Append(fadeScreen.FadeTo(0, 0.1f)).Append(fadeScreen.FadeTo(1, 1));
    }

    /// <summary>The camera stays where it is and no longer follows a finger: nothing is touched under a fade.</summary>
    public void StopCameraDrags()
    {
        panComponent.Enabled = false;
        scrollCompnent.Enabled = false;
    }

    public void SetCameraPan(bool on)
    {
        PutCameraBack();
        panComponent.Enabled = on;
    }

    public void SetCameraScroll(bool on)
    {
        var camera = PutCameraBack();
        if (camera is not null) camera.Size = 3.84f;
        scrollCompnent.Enabled = on;
    }

    protected override void OnCreated() => Register();

    protected override void OnStarted() => Register();

    protected override void OnDestroyed()
    {
        TWLogger.log("UIManager -> Unloaded from memory!");
        if (Instance == this) Instance = null;
    }

    void Register() => Instance ??= this;

    static Camera? PutCameraBack()
    {
        var camera = Camera.Main;
        camera?.Node.LocalPosition = new Vector3(0, 0, -10);
        return camera;
    }

    RunnerScreen Screen(ScreenName screen) => screen switch
    {
        ScreenName.MainScreen => mainScreen,
        ScreenName.PauseScreen => pauseScreen,
        ScreenName.GameScreen => gameScreen,
        ScreenName.VideoScreen => videoScreen,
        _ => downloadScreen,
    };
}
