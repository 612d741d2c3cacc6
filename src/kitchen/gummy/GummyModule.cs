namespace Whisko_Gummy;

/// <summary>The gummy kitchen: choose a flavour, blend, cook with gelatine, pour into a mould, freeze, decorate, eat.</summary>
public sealed class GummyModule : IModule
{
    public const string BundleName = "whisko";

    public void Register(Catalogue app)
    {
        var bundle = app.InBundle(BundleName).Scene(KitchenProfile.Gummy.SceneName, GummyScene.Build);
        foreach (var flavour in GummyArt.Flavours) bundle.Template(GummyArt.FruitTemplate(flavour), () => GrinderSet.FlavourFruit(flavour));
    }
}
