namespace Whisko_Cake;

/// <summary>The decoration's pictures, which come with the flavours' bundle, by name or address.</summary>
public static class FlavourPictures
{
    // What each loaded flavours' bundle was asked for: a search of a bundle costs far more than what it finds.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Bundle, Dictionary<string, Sprite?>> found = [];

    /// <summary>Whether the flavours' bundle is in, so that its pictures can be had.</summary>
    public static bool IsLoaded => TWAssetBundleManager.Manager.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle);

    /// <summary>A picture by its name or address; a missing one is logged and gives null.</summary>
    public static Sprite? Find(string? name) => Find(name, quiet: false);

    /// <summary>Whether the bundle has a picture of that name, asked without a word in the log.</summary>
    public static bool Has(string name) => Find(name, quiet: true) is not null;

    /// <summary>A topping's template of that name in the bundle, or else one made from its picture; null when it has neither.</summary>
    public static Template? Topping(string name)
    {
        var bundles = TWAssetBundleManager.Manager;
        if (!IsLoaded) return null;
        if (bundles.LoadAsset<Template>(GameManager.WhiskoGame, GameManager.FlavourBundle, name) is { } template) return template;
        return Find(name) is { } sprite ? Toppings.Of(name, sprite) : null;
    }

    static Sprite? Find(string? name, bool quiet)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var bundles = TWAssetBundleManager.Manager;
        if (bundles.GetBundleFromLoadedList(GameManager.WhiskoGame, GameManager.FlavourBundle) is not { } bundle)
        {
            Log.Error($"The picture \"{name}\" is wanted, but the flavours' bundle is not loaded.");
            return null;
        }

        var known = found.GetOrCreateValue(bundle);
        if (!known.TryGetValue(name, out var sprite))
        {
            sprite = bundles.LoadAsset<Sprite>(GameManager.WhiskoGame, GameManager.FlavourBundle, name);
            known[name] = sprite;
        }

        if (sprite is null && !quiet) Log.Error($"The flavours' bundle has no picture \"{name}\" : Ex");
        return sprite;
    }
}
