namespace Whisko_Waffles;

/// <summary>The waffle kitchen: choose a flavour, mix, bake a waffle in the machine of a shape, decorate it, eat and take a photo.</summary>
public sealed class WaffleModule : IModule
{
    public const string BundleName = "whisko";

    public void Register(Catalogue app) => app.InBundle(BundleName).Scene(KitchenProfile.Waffle.SceneName, WaffleScene.Build);
}
