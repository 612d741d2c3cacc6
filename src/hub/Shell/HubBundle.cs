namespace quillora;

/// <summary>A bundle of the app's own content, by the game name and file name that the bundle manager knows it under.</summary>
public sealed record HubBundle(string Game, string Name)
{
    /// <summary>The drawn lettering of the logos.</summary>
    public static HubBundle Fonts { get; } = new("fonts", "fonts");

    /// <summary>The title, the intro and everything that changes with the theme.</summary>
    public static HubBundle Base { get; } = new("quillora", "quillorabase");

    /// <summary>The icons of the home screen, and the arcade.</summary>
    public static HubBundle HomeScreen { get; } = new("quillora", "quillora_homescreen");

    public static HubBundle CookingMenu { get; } = new("Whisko", "whisko_menu");
    public static HubBundle Stem { get; } = new("STEMHomeScene", "stemhomescene");

    public bool IsLoaded => TWAssetBundleManager.Instance.IsAssetBundleLoaded(Game, Name);

    /// <summary>Loads the bundles that stay for the whole run, one after the other.</summary>
    public static IEnumerable<Wait> LoadStartUpBundles() => new[] { Fonts, Base, HomeScreen }.Select(bundle => Wait.For(bundle.Load()));

    public IEnumerable<Wait> Load() => TWAssetBundleManager.Instance.LoadBundleFromStreamingAsset(Game, Name, callback: null);

    public void Unload() => TWAssetBundleManager.Instance.UnloadAssetBundle(Game, Name, unloadAllLoadedObjects: true);

    /// <summary>Null when the bundle is not loaded, or has no such asset.</summary>
    public T? Find<T>(string assetName) where T : class =>
        IsLoaded ? TWAssetBundleManager.Instance.LoadAsset<T>(Game, Name, assetName) : null;

    /// <exception cref="InvalidOperationException">The bundle is not loaded, or has no such template.</exception>
    public Node Instantiate(string template, Node? parent = null) =>
        (Find<Template>(template) ?? throw new InvalidOperationException($"\"{Name}\" has no template \"{template}\"."))
        .Instantiate(parent);
}
