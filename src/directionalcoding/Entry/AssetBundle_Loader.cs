namespace DirectionalCoding;

/// <summary>Loads the game's bundle and opens the intro. It goes with its scene, but still unloads the bundle at the exit.</summary>
public sealed class AssetBundle_Loader(string firstScene) : GameLoader<AssetBundle_Loader>
{
    public const string key = Rooms.LogicTrekPack;
    public const string bundle_name = "logictrek";

    protected override string PackTag => key;

    protected override string BundleFile => $"LogicTrek/Android/{bundle_name}";

    protected override string FirstScene => firstScene;

    protected override float MinimumSeconds => 0.8f;

    protected override bool OutlivesItsScene => false;

    protected override void OnBundleLoaded(Bundle bundle) => TWLogger.log(bundle.SceneNames[0]);
}
