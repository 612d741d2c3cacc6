namespace Whisko_Cake.Tests;

/// <summary>Choosing a flavour, and going back to choose again.</summary>
public sealed class FlavourTests
{
    static int ShownButtons => FlavourSelectionPanel.instance!.panelBtnImages.Count(button => button.Node.IsActive);

    [Fact]
    public void OnlyTheFirstTapCountsAndBackGivesAFreshTable() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        app.Tap("Strawberry");
        app.Tap(app.Where("Vanilla"));
        app.WaitUntil(() => AddAndMixIngredients.instance is { } step && step.HolderObj.LocalPosition == Vector3.Zero, what: "the mixing table is in");
        Assert.Equal("Strawberry", Cooking.Kitchen.BatterName);
        Assert.Contains("kitchen/Ingredients Audio/en/STRAWBERRY", app.Sounds);
        Assert.DoesNotContain("kitchen/Ingredients Audio/en/VANILLA", app.Sounds);

        var first = AddAndMixIngredients.instance!;
        app.DropIntoBowl("flour");
        app.DropIntoBowl("sugar");
        app.Tap("BackButton");
        app.WaitUntil(() => app.CanTap("Coconut"), what: "the flavours are back");
        Assert.False(first.IsAlive());
        Assert.Equal(0, Cooking.Kitchen.processCount);

        app.PickFlavour("Mint");
        Assert.Equal(("Mint", 1, 0), (Cooking.Kitchen.BatterName, Cooking.Kitchen.processCount, AddAndMixIngredients.instance!.selectedItemCount));
        Assert.True(app.CanTap("flour"));
    });

    [Theory, InlineData("default"), InlineData("easter")]
    public void ASeasonThePackHasNoLookForKeepsEveryFlavour(string theme)
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Preferences.Set("QuilloraCurrentThemeV12", theme);
            app.OpenKitchen("Cupcake");
            Assert.Equal(theme == "default" ? "" : theme, Cooking.Kitchen.festival);
            Assert.Null(Cooking.Kitchen.festivalData);
            Assert.Equal(FlavourStrip.Flavours.Length, ShownButtons);
            Assert.Equal(theme != "default", app.Logs.Any(line => line.Contains("no look for the season")));
        });
    }
}
