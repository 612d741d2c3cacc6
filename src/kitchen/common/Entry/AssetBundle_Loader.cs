namespace Whisko_AsstBndl;

/// <summary>
/// The way into every kitchen: loads the bundle of kitchen scenes from the cooking pack and opens the dish that the menu
/// left in the store. It stays until the kitchen leaves, so that the kitchen can drop the bundle on its way out.
/// </summary>
public sealed class AssetBundle_Loader : GameLoader<AssetBundle_Loader>
{
    public const string PackName = Rooms.KitchenPack;
    public const string ChosenSceneKey = "Whisko.Scene";

    /// <summary>The bundle of every kitchen's flavours, with the pictures and voices of its decoration, in the pack.</summary>
    public const string FlavourGame = "Whisko", FlavourBundle = "flavour_bundle", FlavourBundlePath = "Ingredients/Android/flavour_bundle";

    // Without a choice from the menu or the tester, the loader opens the gummy kitchen.
    const string DefaultScene = "Gummy";

    // Where pictures must be decoded on the fly, the scene waits a little so that the loading screen does not flash.
    const float HeldSeconds = 0.25f;

    public string key { get; init; } = ChosenSceneKey;

    public string bundle_name { get; init; } = "whisko";

    /// <summary>A panel of the loading screen that only a device with the finer texture format keeps.</summary>
    public Node? blue_panel { get; init; }

    /// <summary>Whether the device decodes the finer texture format itself. The desktop has no such format.</summary>
    public bool SupportsFineTextures { get; init; }

    public string _loadScene { get; private set; } = DefaultScene;

    protected override string PackTag => PackName;
    protected override string BundleFile => $"Whisko/Android/{bundle_name}";
    protected override string FirstScene => _loadScene;
    protected override float MinimumSeconds => SupportsFineTextures ? 0 : HeldSeconds;

    protected override void OnStarted()
    {
        _loadScene = Store.Has(key) ? Store.GetString(key) : SelectionManager.instance?.recepieNameStr ?? DefaultScene;
        CheckASTC();
        base.OnStarted();
    }

    /// <summary>Opens a scene of the bundle that is already in, at once: the testers' way from one kitchen to another.</summary>
    public void LoadTestBundle(string sceneName)
    {
        _loadScene = sceneName;
        if (asstBundle is null)
        {
            Log.Error($"The kitchen scene {sceneName} was asked for before its bundle was loaded.");
            return;
        }

        Stage.LoadAsync(sceneName);
    }

    public void TestScenePanel(string recipe) => LoadTestBundle(recipe);

    /// <summary>
    /// The flavours' bundle is read before the kitchen's scene is built: the toppings and tabs that the scene builds ask for
    /// its pictures, and its warm-up makes them ready with the scene's own. One that cannot be read is left to the kitchen,
    /// which tries it again and says so.
    /// </summary>
    protected override IEnumerable<Wait> OpenFirstScene()
    {
        var packFolder = TWODRManager.sharedInstance.GetResourcesPath(PackName);
        yield return Wait.For(TWAssetBundleManager.Manager.LoadBundleFromPath(packFolder, FlavourGame, FlavourBundle, FlavourBundlePath, null));
        yield return Wait.For(base.OpenFirstScene());
    }

    protected override void OnLoadBegun() => TWLogger.log($"Loading the kitchen scene {_loadScene} from {filePath}");

    void CheckASTC()
    {
        if (!SupportsFineTextures) blue_panel?.Hide();
    }
}
