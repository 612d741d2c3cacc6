namespace CometBlaster;

/// <summary>Brings in the game's bundle, opens its one scene, and stays for the whole visit.</summary>
public sealed class AssetBundle_Loader : GameLoader<AssetBundle_Loader>
{
    /// <summary>The game scene.</summary>
    public const string key = "CometBlaster";

    public const string bundle_name = "gloopburst";

    protected override string PackTag => Rooms.GloopBurstPack;
    protected override string BundleFile => $"GloopBurst/Android/{bundle_name}";
    protected override string FirstScene => key;
    protected override float MinimumSeconds => 0.25f;
    protected override string Language => HubSettings.StoredLanguage;
}
