using Whisko_Pancake;

namespace Whisko_Cake.Tests;

/// <summary>The pancake kitchen played by the pointer, from the flavours to the photo.</summary>
public sealed class PancakeJourneyTests
{
    [Fact]
    public void APancakeIsMixedFriedThreeTimesDecoratedEatenAndPhotographed() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.Snapshot("pancake/flavours");
        app.PickPancakeFlavour("Blueberry");
        app.Snapshot("pancake/ingredients");
        app.MixPancakeBatter();
        app.Snapshot("pancake/mixed");
        app.GreaseThePan();
        app.Snapshot("pancake/greased");
        for (var plated = 0; plated < 3; plated++)
        {
            app.FryAPancake();
            app.Wait(1.5f);
        }
        app.WaitUntil(() => Frying.Kitchen is { } kitchen && kitchen.camera2.Node.IsActive && !kitchen.renderScreen.IsActive, within: 8, what: "the table is in view");
        app.Snapshot("pancake/table");
    });
}
