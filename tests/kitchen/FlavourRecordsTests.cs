using TWAssetBundle;
using Whisko_Gummy;
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>Every flavour that a kitchen offers has its records in the flavours' bundle, under the name that the kitchen asks for.</summary>
public sealed class FlavourRecordsTests
{
    public static TheoryData<string> Kitchens => ["Cake", "Cupcake", "Pancake", "Waffles", "Gummy"];

    [Theory, MemberData(nameof(Kitchens))]
    public void EveryFlavourOfTheKitchenLoads(string kitchen) => TestDevice.RunOnce(app =>
    {
        // The gummy kitchen loads the flavours' bundle as it opens; the records' pictures are in the kitchens' scene bundle.
        app.OpenGummyKitchen();
        app.WaitUntil(() => Gummies.Kitchen.table is not null, what: "the flavours' bundle is in");
        var bundles = TWAssetBundleManager.Manager;
        T? Load<T>(string name) where T : class => bundles.LoadAsset<T>(SiblingKitchen.WhiskoGame, SiblingKitchen.FlavourBundle, name);
        var missing = kitchen switch
        {
            "Cake" or "Cupcake" => FlavourStrip.Flavours.Where(flavour => Load<Cake_Data>(flavour + "_Data") is null),
            "Pancake" => FlavourPanel.Flavours.Where(flavour => Load<Ingredient_Data>(flavour + "_Data") is null
                || Load<Pancake_Ingredient_Data>(flavour + KitchenProfile.Pancake.FlavourObjectSuffix) is null),
            "Waffles" => FlavourPanel.Flavours.Where(flavour => Load<Ingredient_Data>(flavour + "_Data") is null
                || Load<Waffle_Ingredient_Data>(flavour + KitchenProfile.Waffle.FlavourObjectSuffix) is null),
            _ => GummyArt.Flavours.Where(flavour => Load<Ingredient_Data>(flavour + "_Data")?.ingredient_gummy is null
                || Load<Gummy_Data>(flavour + KitchenProfile.Gummy.FlavourObjectSuffix) is not { fruit: not null, bear: not null, burger: not null, cola: not null }),
        };
        Assert.Empty(missing);
    });
}
