namespace Whisko_Cake;

/// <summary>The cake and the cupcake kitchens: choose a flavour, mix, bake, decorate, eat and take a photo.</summary>
public sealed class CakeModule : IModule
{
    public const string BundleName = "whisko";
    public const string CakeScene = "Cake";
    public const string CupcakeScene = "Cupcake";

    public void Register(Catalogue app)
    {
        // Nothing in the app leads here: start it with ./run --scene.
        app.Scene(DeveloperScreen.Scene, DeveloperScreen.Build);
        var bundle = app.InBundle(BundleName)
            .Scene(CakeScene, KitchenScenes.Cake)
            .Scene(CupcakeScene, KitchenScenes.Cupcake)
            .Template(KitchenScenes.MixingTemplate, MixingTable.Build);
        foreach (var flavour in FlavourStrip.Flavours) bundle.Template($"{flavour}_Ingredient", () => MixingTable.FlavourIngredient(flavour));
    }
}
