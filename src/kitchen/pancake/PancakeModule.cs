namespace Whisko_Pancake;

/// <summary>The pancake kitchen: choose a flavour, mix, fry three pancakes, decorate them, eat and take a photo.</summary>
public sealed class PancakeModule : IModule
{
    public const string BundleName = "whisko";

    /// <summary>The developers' way in, while the cooking menu's tile still leads back.</summary>
    public const string DraftScene = "Whisko_PancakeKitchen";

    public void Register(Catalogue app)
    {
        app.InBundle(BundleName).Scene(DraftScene, PancakeScene.Build);
    }
}
