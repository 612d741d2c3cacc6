using SkiaSharp;
using Whisko_Gummy;
using Whisko_Kitchens;
using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>What the child sees at the pot and the freezer: the hands that show the gestures, the spoon in the liquid, the liquid's colour.</summary>
public sealed class GummyStirringTests
{
    // Of the small capture's pixels, what the smaller hand changes when it is wholly in sight is about 4000; behind the pot, 1400.
    const int MostOfAHand = 2500;

    [Fact]
    public void TheHandsShowOverTheStationsAndTheSpoonStirsInsideTheFlavoursLiquid() => TestDevice.RunOnce(app =>
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour("strawberry");
        app.BlendTheIngredients("strawberry");
        app.WaitUntil(() => Gummies.Kitchen.set2.LocalPosition.Y == 0, what: "the stove has come in");
        app.Tap("StoveButton");
        app.WaitUntil(() => app.CanTap("Gelatine"), what: "the gelatine is offered");
        app.Drag("Gelatine", onto: Target.InWorld(StoveSet.PotAt + new Vector2(0, 0.3f)));
        app.WaitUntil(() => Stage.Find<Rotate_Batter>() is { can_mix: true }, what: "the pot can be stirred");

        // The hand that circles over the pot is drawn over it, not behind the pot and the hob.
        var hand = Hint_Controller.instance!.hint;
        app.Step(2);
        Assert.True(hand.IsActive);
        Assert.True(ShownPixels(app, hand) > MostOfAHand, "the stirring hand shows over the pot");

        // However the finger goes round the pot, the spoon's bowl stays in the liquid, and the liquid stays the flavour's.
        var surface = Stage.Find<Rotate_Batter>()!.layers[0].Parent!;
        var spoon = Stage.Find<Rotate_Batter>()!.spoon;
        var pot = StoveSet.PotAt;
        app.Press(Target.InWorld(pot + new Vector2(2.0f, 0)));
        var seen = 0;
        for (var turn = 0; turn < 7; turn++)
        {
            for (var i = 0; i < 24; i++)
            {
                var angle = MathF.Tau * i / 24;
                var radius = turn % 2 == 0 ? 2.0f : 1.6f;
                app.Move(Target.InWorld(pot + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius), seconds: 0.02f);
                if (!spoon.IsActive) continue;
                seen++;
                var tip = surface.ToLocal(spoon.XY);
                Assert.True(tip.Length() <= StoveSet.SpoonRing + 0.01f, $"the spoon's bowl at {tip} has left the liquid");
            }
        }
        Assert.True(seen > 150, $"the spoon showed at {seen} of 168 places of the finger");
        Assert.True(Stage.Find<Rotate_Batter>()!.rotations_completed >= 4, "the stirring has gone past the even blend");
        using (var opening = Capture(app, hide: [spoon, hand, .. Stage.FindAll<Particles>().Select(p => p.Node)]))
        {
            var (flavour, dark) = LiquidPixels(opening, surface);
            Assert.True(flavour > 200 && dark < flavour / 50, $"{dark} pixels of the pot's dark inside show through the liquid, {flavour} of the flavour's colour");
        }
        app.Release();
        Assert.False(spoon.IsActive);

        app.StirThePot();
        app.WaitUntil(() => Gummies.Kitchen.set3.IsActive, within: 6, what: "the moulds are offered");
        app.PourIntoTheMould("Bear");
        app.Wait(0.5f);
        app.Drag("Tray", onto: Target.InWorld(FreezerSet.FreezerAt));
        app.WaitUntil(() => Stage.Find<FrostWiper>() is { frozen: true }, within: 8, what: "the window is frosted");
        var swipe = Hint_Controller.instance!.hint_temp!;
        app.WaitUntil(() => swipe.IsActive, what: "the hand shows the wipe");
        Assert.True(ShownPixels(app, swipe) > MostOfAHand, "the swiping hand shows over the freezer's door");
    });

    // How many pixels of the screen change when the node is hidden.
    static int ShownPixels(App app, Node node)
    {
        using var with = Capture(app, hide: []);
        using var without = Capture(app, hide: [node]);
        var count = 0;
        for (var y = 0; y < with.Height; y++)
        {
            for (var x = 0; x < with.Width; x++)
            {
                if (!Same(with.GetPixel(x, y), without.GetPixel(x, y))) count++;
            }
        }
        return count;
    }

    // Inside the pot's opening: pixels of the strawberry's pink, and of the pot's dark blue inside.
    static (int Flavour, int Dark) LiquidPixels(SKBitmap capture, Node surface)
    {
        var camera = Gummies.Kitchen.camera1;
        var (flavour, dark) = (0, 0);
        for (var a = 0; a < 360; a += 5)
        {
            for (var r = 0.1f; r < 0.85f; r += 0.1f)
            {
                var local = new Vector2(MathF.Cos(a * MathF.PI / 180), MathF.Sin(a * MathF.PI / 180)) * r * StoveSet.LiquidRadius;
                var at = ToScreen(camera.WorldToScreen(new Vector3(surface.ToWorld(local), 0)), back: true);
                var pixel = capture.GetPixel((int)at.X, (int)at.Y);
                if (pixel.Red > pixel.Blue + 40) flavour++;
                else if (pixel.Blue > pixel.Red + 20) dark++;
            }
        }
        return (flavour, dark);
    }
}
