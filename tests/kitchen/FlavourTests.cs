/*
 * Opens a kitchen at its flavours and checks what a choice sets, what going back undoes, and how a
 * season changes the offer. The results are read from the shared Cooking.Kitchen, from the flavour
 * panel, and from the mixing step, which is discarded on the way back and built anew for the next
 * choice.
 */
using System.IO.Compression;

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
        // This tap goes to Vanilla's place on the screen and follows the first with no wait
        // between them.
        app.Tap(app.Where("Vanilla"));
        app.WaitUntil(() => AddAndMixIngredients.instance is { } step && step.HolderObj.LocalPosition == Vector3.Zero, what: "the mixing table is in");
        Assert.Equal("Strawberry", Cooking.Kitchen.BatterName);
        Assert.Contains("kitchen/Ingredients Audio/en/STRAWBERRY", app.Sounds);
        Assert.DoesNotContain("kitchen/Ingredients Audio/en/VANILLA", app.Sounds);

        var first = AddAndMixIngredients.instance!;
        app.DropIntoBowl("flour");
        app.DropIntoBowl("sugar");
        app.Tap("BackButton");
        app.WaitUntil(() => app.CanTap("Coconut") && Cooking.Kitchen.IsInputOn, what: "the flavours are back");
        Assert.False(first.IsAlive());
        Assert.Equal(0, Cooking.Kitchen.processCount);

        app.PickFlavour("Lemon");
        // The new choice counts as one process again, and the new table starts at zero although
        // flour and sugar went into the old bowl.
        Assert.Equal(("Lemon", 1, 0), (Cooking.Kitchen.BatterName, Cooking.Kitchen.processCount, AddAndMixIngredients.instance!.selectedItemCount));
        Assert.True(app.CanTap("flour"));
    });

    [Theory, InlineData("default", false), InlineData("easter", true)]
    public void ASeasonThePackHasNoLookForKeepsEveryFlavour(string theme, bool withoutSeasons)
    {
        using var device = new TestDevice();
        if (withoutSeasons)
        {
            // The pack is disposed at the end of this block, which writes the deletion back before
            // the device runs.
            using var pack = ZipFile.Open(device.Shipped("packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle"), ZipArchiveMode.Update);
            pack.GetEntry("kitchen/records/Festival_Data.json")!.Delete();
        }

        device.Run(app =>
        {
            app.Preferences.Set("QuilloraCurrentThemeV12", theme);
            app.OpenKitchen("Cupcake");
            // With easter set but its record deleted, festival still names the season while
            // festivalData is null, and the strip shows its full set. The log line is expected in
            // that case alone, since the default theme has no season to look up.
            Assert.Equal(theme == "default" ? "" : theme, Cooking.Kitchen.festival);
            Assert.Null(Cooking.Kitchen.festivalData);
            Assert.Equal(FlavourStrip.Flavours.Length, ShownButtons);
            Assert.Equal(withoutSeasons, app.Logs.Any(line => line.Contains("no look for the season")));
        });
    }

    [Fact]
    public void TheEasterKitchenOffersItsOwnFlavoursInItsOwnOrder() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cake");
        // No theme is set in this test, so easter is what the test device brings by itself; that
        // is why the theory above has to set "default" to get a kitchen without a season.
        Assert.Equal("easter", Cooking.Kitchen.festival);
        string[] easter = ["Coconut", "Vanilla", "Strawberry", "Lemon", "Blueberry", "Chocolate"];
        Assert.Equal(easter, Cooking.Kitchen.festivalData!.flavours);
        var strip = FlavourSelectionPanel.instance!.panelBtnImages[0].Node.Parent!;
        // Only active children named after a flavour are compared, and in sibling order, so a
        // right set in the wrong order fails too.
        Assert.Equal(easter, strip.Children.Where(button => button.IsActive && FlavourStrip.Flavours.Contains(button.Name)).Select(button => button.Name));
        Assert.False(app.Sees("Mint"));
        app.Snapshot("kitchen/cake-flavours-easter");
    });
}
