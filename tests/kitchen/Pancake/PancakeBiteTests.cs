/*
 * Checks by comparing pixels that bites go through syrup, cream and pancakes alike and lay the
 * crumb bare. The test fries and decorates a stack, bites it at four points, and then captures the
 * same scene three times: as eaten, without the crumbs, and with the crumbs but without the dish's
 * outside. Each bitten point must match the last of these.
 */
using Whisko_Kitchens;
using Whisko_Pancake;
using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>The pancakes and what lies on them are eaten together, and a bite into the stack shows the pancakes' crumb.</summary>
public sealed class PancakeBiteTests
{
    [Fact]
    public void ABiteTakesTheSyrupAndCreamWithThePancakesAndShowsTheirCrumb() => TestDevice.RunOnce(app =>
    {
        app.FryThreePancakes("Blueberry");
        app.Tap("SyrupsTab");
        app.Tap("Syrups0");
        app.Wait(0.8f);
        app.Tap("CreamsTab");
        app.Tap("Creams1");
        app.Wait(1.2f);
        var decoration = Decoration_Swap.instance!;
        var (syrup, cream) = (decoration.pancake_syrup.Node, decoration.whipped_cream.Node);
        var stack = decoration.pancakes_sprite.Select(view => view.Node).ToArray();
        var crumbs = stack.Select(pancake => pancake.Child(PancakeScene.Crumb)).ToArray();
        app.Tap("CheckButton");
        app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
        app.Tap("EatButton");
        app.Wait(1.2f);
        var camera = Frying.Kitchen.camera2;
        // On the cream and the syrup at the top, and into the pancakes of the stack, middle and bottom.
        Vector2[] onTop = [cream.Position.XY, syrup.Position.XY + new Vector2(1.2f, 0.6f)];
        Vector2[] intoTheStack = [stack[1].Position.XY + new Vector2(0.6f, 0), stack[0].Position.XY + new Vector2(-0.9f, -0.1f)];
        foreach (var point in onTop.Concat(intoTheStack))
        {
            app.Tap(Target.InWorld(point));
            app.Wait(0.5f);
        }
        // The captures are compared with one another, so the last bite gets time to settle before
        // the first is taken.
        app.Wait(1);
        app.Snapshot("pancake/topping-bitten");

        using var eaten = Capture(app, hide: []);
        using var noCrumb = Capture(app, hide: crumbs);
        // Only the sprite views are switched off, not their nodes, so the crumb children are still
        // drawn. They are switched on again after the capture.
        foreach (var view in decoration.pancakes_sprite) view.Enabled = false;
        using var crumbOnly = Capture(app, hide: [syrup, cream]);
        foreach (var view in decoration.pancakes_sprite) view.Enabled = true;
        foreach (var point in onTop.Concat(intoTheStack))
        {
            var at = ToScreen(camera.WorldToScreen(new Vector3(point, 0)), back: true);
            Assert.True(Near(crumbOnly, eaten, at), $"something of the dish's outside still shows where it was bitten, at {point}");
        }
        foreach (var point in intoTheStack)
        {
            var at = ToScreen(camera.WorldToScreen(new Vector3(point, 0)), back: true);
            // The match with the crumb-only picture is not enough here, as both could show the
            // background. Hiding the crumbs must change the pixel, which proves that the crumb is
            // what is seen.
            Assert.False(Near(noCrumb, eaten, at), $"a bite into the stack at {point} shows what lies behind the pancakes, not their crumb");
        }
    });
}
