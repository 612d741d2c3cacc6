namespace Whisko_Pancake;

/// <summary>The pancake kitchen: choose a flavour, mix, fry three pancakes, decorate them, eat and take a photo.</summary>
public sealed class PancakeModule : IModule
{
    public const string BundleName = "whisko";

    public void Register(Catalogue app)
    {
        var bundle = app.InBundle(BundleName).Scene(KitchenProfile.Pancake.SceneName, PancakeScene.Build);
        // Each flavour brings an ingredient of its own, which its record names.
        foreach (var flavour in FlavourPanel.Flavours) bundle.Template(PancakeScene.FlavourIngredient(flavour), () => MixingStation.FlavourIngredient(flavour));
    }
}
