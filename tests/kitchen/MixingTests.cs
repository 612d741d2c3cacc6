namespace Whisko_Cake.Tests;

/// <summary>The flavour choice and the mixing table.</summary>
public sealed class MixingTests
{
    [Fact]
    public void APickedFlavourIsSaidAndTheMixingTableComes() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.Snapshot("kitchen/cupcake-flavours");
        app.PickFlavour("Chocolate");
        Assert.Equal("Chocolate", Cooking.Kitchen.BatterName);
        Assert.Equal(1, Cooking.Kitchen.processCount);
        app.Snapshot("kitchen/cupcake-mixing");
        foreach (var ingredient in new[] { "flour", "sugar", "eggs", "milk", "butter", "baking-powder", "oil" }) app.DropIntoBowl(ingredient);
        Assert.Equal(7, AddAndMixIngredients.instance!.selectedItemCount);
        app.Snapshot("kitchen/cupcake-ingredients");
    });
}
