using Whisko_Kitchens;
using Whisko_Pancake;
using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>The pancakes and what lies on them are eaten together.</summary>
public sealed class PancakeBiteTests
{
    [Fact]
    public void ABiteIntoTheSyrupAndCreamTakesThemWithThePancakes() => TestDevice.RunOnce(app =>
    {
        app.FryThreePancakes("Vanilla");
        app.Tap("SyrupsTab");
        app.Tap("Syrups0");
        app.Wait(0.8f);
        app.Tap("CreamsTab");
        app.Tap("Creams1");
        app.Wait(1.2f);
        var decoration = Decoration_Swap.instance!;
        var (syrup, cream) = (decoration.pancake_syrup.Node, decoration.whipped_cream.Node);
        app.Tap("CheckButton");
        app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
        app.Tap("EatButton");
        app.Wait(1.2f);
        var camera = Frying.Kitchen.camera2;
        var points = new[] { cream.Position.XY, syrup.Position.XY + new Vector2(1.2f, 0.6f) };
        foreach (var point in points)
        {
            app.Tap(Target.InWorld(point));
            app.Wait(0.5f);
        }
        app.Wait(1);
        app.Snapshot("pancake/topping-bitten");
        var stack = decoration.pancakes_sprite.Select(view => view.Node).ToArray();
        using var bare = Capture(app, hide: [.. stack, syrup, cream]);
        using var eaten = Capture(app, hide: []);
        foreach (var point in points)
        {
            var at = ToScreen(camera.WorldToScreen(new Vector3(point, 0)), back: true);
            Assert.True(Near(bare, eaten, at), $"something of the dish still shows where it was bitten, at {point}");
        }
    });
}
