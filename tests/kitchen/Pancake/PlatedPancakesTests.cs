using SkiaSharp;
using Whisko_Kitchens;
using Whisko_Pancake;
using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>The pancakes on the plate stay in sight while the batter bowl comes back for the next one, and beside the cutlery.</summary>
public sealed class PlatedPancakesTests
{
    [Fact]
    public void TheReturningBatterBowlLeavesThePlatedPancakesInSight() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Chocolate");
        app.MixPancakeBatter();
        app.GreaseThePan();
        for (var plated = 1; plated <= 2; plated++)
        {
            app.FryAPancake();
            app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter), what: "the batter bowl is back");
            app.Wait(0.5f);
            app.Snapshot($"pancake/bowl-back-{plated}");
            var stack = Enumerable.Range(0, plated).Select(i => Stage.Find($"Plated{i}")!).ToArray();
            var bowl = Frying.Kitchen.bowl;
            // What of the plated pancakes shows with the bowl back, against what shows of them with the bowl away.
            var inSight = ShownOf(app, stack, hideToo: []);
            var whole = ShownOf(app, stack, hideToo: [bowl]);
            Assert.True(whole > 500, $"the plated pancakes change only {whole} pixels even with the bowl away");
            Assert.True(inSight >= whole * 0.95f, $"with the bowl back, {inSight} of the plated pancakes' {whole} pixels show");
        }
    });

    [Fact]
    public void TheCutleryLeavesTheStackAndThePlateInSight() => TestDevice.RunOnce(app =>
    {
        app.FryThreePancakes("Banana");
        app.Tap("CheckButton");
        app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
        app.Wait(1.2f);
        var dish = Decoration_Swap.instance!.pancakes_sprite.Select(view => view.Node).Append(app.Find("Plate")).ToArray();
        var rows = app.Find("CutleryCanvas/Rows");
        var inSight = ShownOf(app, dish, hideToo: []);
        var whole = ShownOf(app, dish, hideToo: [rows]);
        Assert.True(whole > 500, $"the dish changes only {whole} pixels even with the cutlery away");
        Assert.True(inSight >= whole * 0.98f, $"with the cutlery offered, {inSight} of the stack's and plate's {whole} pixels show");
    });

    /// <summary>The pixels of the capture that the given nodes change, with <paramref name="hideToo"/> hidden.</summary>
    static int ShownOf(App app, Node[] nodes, Node[] hideToo)
    {
        foreach (var node in hideToo) node.Hide();
        using var with = Capture(app, hide: []);
        using var without = Capture(app, hide: nodes);
        foreach (var node in hideToo) node.Show();
        var changed = 0;
        for (var y = 0; y < with.Height; y++)
        {
            for (var x = 0; x < with.Width; x++)
            {
                if (!Same(with.GetPixel(x, y), without.GetPixel(x, y))) changed++;
            }
        }
        return changed;
    }
}
