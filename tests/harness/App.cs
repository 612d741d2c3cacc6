namespace Quillora.Harness;

/// <summary>The running app, in a child's hands. Time passes only inside the calls of this class.</summary>
public sealed partial class App
{
    const string HomeScene = "QuilloraHomeScreen";
    const string FestivePopupClose = "ThemePopUp/CloseButton";

    readonly Action step;
    bool isStarted;

    /// <param name="step">Runs one logic step, and whatever goes with it, such as drawing.</param>
    public App(DesktopHost host, Action step)
    {
        Host = host;
        this.step = step;
        host.Device.Browser = address => OpenedPages.Add(address.OriginalString);
        host.Device.Reachability = () => IsOnline;
        Log.Written += Record;
        Sound.Played += sound => Sounds.Add(sound.Address);
    }

    public DesktopHost Host { get; }

    /// <summary>Whether the computer tells the app that it has a network.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The name of the current scene.</summary>
    public string Scene => Stage.Current.Name;

    /// <summary>A game that was started with <see cref="Launch"/> has taken the way back to the hub.</summary>
    public bool HasLeftGame => Scene == Startup.ExitScene;

    /// <summary>Starts the app at its splash screen.</summary>
    public void Start() => Begin(Startup.OpenHub);

    /// <summary>Starts a game, or any scene of the app itself, with the foundation's services and no hub.</summary>
    public void Launch(string firstScene, bool portrait = false) => Begin(() => Startup.OpenDirectly(firstScene, portrait));

    /// <summary>Like <see cref="Launch"/>, for a scene that the test builds itself.</summary>
    public void Show(Func<IEnumerable<Node>> scene, bool portrait = false)
    {
        Catalogue.App.Scene("TestScene", scene);
        Launch("TestScene", portrait);
    }

    /// <summary>Starts the app if need be, skips the intro and the festive popup, then scrolls to each icon in turn and taps it.</summary>
    public void OpenFromHome(params string[] icons)
    {
        if (!isStarted) Start();
        var deadline = Clock.RealTime + UsualPatience;
        while (Scene != HomeScene)
        {
            WaitUntil(() => Scene == HomeScene || CanTap("SkipButton"), deadline - Clock.RealTime, "the home screen opens");
            if (Scene != HomeScene) Tap("SkipButton");
        }

        WaitUntil(() => CanTap("SettingsButton") || CanTap(FestivePopupClose), what: "the home screen is ready");
        if (Sees(FestivePopupClose)) Tap(FestivePopupClose);
        foreach (var icon in icons)
        {
            ScrollTo(icon);
            Tap(icon);
        }
    }

    void Begin(Action open)
    {
        if (isStarted) throw new PlayException("The app is already running; to start it again, use another Run.");
        isStarted = true;
        open();
        Step(2);
    }
}
