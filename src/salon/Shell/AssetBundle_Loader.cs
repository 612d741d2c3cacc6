namespace GlamTowne;

/// <summary>
/// Brings in the salon's bundle behind its title, in the child's language and spoken, and opens the home scene. It stays
/// for the whole visit; a missing pack or bundle is logged, and the child goes back to the hub.
/// </summary>
public sealed class AssetBundle_Loader : GameLoader<AssetBundle_Loader>
{
    public const string BundleName = "glamtowne";

    protected override string PackTag => Rooms.SalonPack;
    protected override string BundleFile => $"glamtowne/android/{BundleName}";
    /// <summary>The scene to open: the home, or a developers' scene.</summary>
    public string key { get; init; } = SalonModule.HomeScene;

    protected override string FirstScene => key;
    protected override float MinimumSeconds => 1.2f;

    /// <summary>The title is spoken as the loading begins.</summary>
    protected override void OnLoadBegun() => Sound.Play(SalonParts.Voice("Title", Constants.Languages[Constants.LanguageIndex(Locale.Code)]));
}
