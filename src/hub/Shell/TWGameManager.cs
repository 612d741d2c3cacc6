namespace quillora;

/// <summary>The hub's root manager: installs the hub's services on its node, and asks for every pack that is missing.</summary>
public sealed class TWGameManager : Service<TWGameManager>
{
    const int FrameRate = 120;
    const string ThemeVersion = "V12";

    static readonly string[] PrefetchedTags =
    [
        "gloopburst", "letterwall", "sweetzip", "quibbo", "rpx", "mycritterz", "mavel", "bixo", "helpers", "sugarvale", "stardrops",
        "numbrite", "wordhaven", "glamtowne", "orbitsaviour", "tangram", "vok", "whisko", "whiskoinapp", "joyhall", "sillysnaps",
    ];

    /// <summary>It starts before the splash, which needs the language service.</summary>
    public TWGameManager() => Priority = -100;

    public static bool IsSandbox => false;

    /// <summary>Whether the configuration is the host's, and not the developer's values in the store.</summary>
    public bool isAppConfigProduction { get; init; } = true;

    public bool isSigningProduction { get; init; } = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        PersistOrGiveWay();
    }

    protected override void OnStarted()
    {
        if (!IsRegistered) return;
        AudioProxy.disableHardwareButton();
        Clock.TargetRate = FrameRate;
        SetUpManagers();
        ThemeManager.setThemeConfigVersion(ThemeVersion);
        ThemeManager.DefaultTheme = ThemeManager.kEasterTheme;
        DownloadAssets();
    }

    void SetUpManagers()
    {
        TWAppConfig.isDevMode = !isAppConfigProduction;
        UserImpl.Initialize();
        Node.Add(new TWSigningManager());
        QuilloraHomeScreenController.Initialise();
        Node.Add(new TWLocalizationManager());
        Node.Add(new MerchUpsellHandler());
        Log.Info($"TWGameManager.IsSandbox : {IsSandbox}");
    }

    static void DownloadAssets()
    {
        var packs = TWODRManager.Instance;
        foreach (var pack in PrefetchedTags)
        {
            packs.CheckIfResourcesAvailable(pack, folderName: "", (tag, isAvailable) =>
            {
                if (!isAvailable) packs.StartDownload(tag);
            });
        }
    }
}
