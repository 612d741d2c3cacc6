using SkiaSharp;
using Whisko_Gummy;
using Whisko_Kitchens;
using static Whisko_Cake.Tests.Captures;

namespace Whisko_Cake.Tests;

/// <summary>The gummy's own decoration: the finished gummy of its mould, syrups that lie on it and are bitten with it, its landing areas, and its drops counted apart.</summary>
public sealed class GummyDecorationTests
{
    static void ToTheTable(App app, string flavour, string shape)
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour(flavour);
        app.BlendTheIngredients(flavour);
        app.CookWithGelatine();
        app.PourIntoTheMould(shape);
        app.FreezeTheGummy();
        app.GoToTheTable();
        app.WaitUntil(() => app.CanTap("SyrupsTab"), what: "the menu is offered");
    }

    [Theory, InlineData("Fruit", -2.5f, 3.5f, -3.0f, -0.8f), InlineData("Bear", -1.75f, 1.75f, -3.0f, 3.0f),
     InlineData("Burger", -2.0f, 2.85f, -3.3f, 0.75f), InlineData("Cola", -0.25f, 1.0f, -3.5f, 2.75f)]
    public void TheSyrupLiesOnTheGummyOfItsMouldIsBittenWithItAndToppingsLandOnIt(string shape, float xNeg, float x, float yNeg, float y)
    {
        using var device = new TestDevice { Language = "de" };
        device.Run(app =>
        {
            ToTheTable(app, "mango", shape);
            var decoration = Decoration_Swap.instance!;
            var finals = decoration.final_gummy;
            Assert.Equal([shape], finals.Where(final => final.IsActive).Select(final => final.Name.Replace("Gummy", "")));

            // The syrups are the first tab; a syrup is poured on at once, drawn for the mould.
            Assert.Equal("SYRUPS", Stage.Find<ToppingsButton_UI>()!.first_tab);
            app.Tap("Syrups1");
            app.Step(1);
            var syrup = decoration.whipped_cream;
            Assert.Equal(GummyArt.Syrups(shape)[1], syrup.Sprite);
            Assert.True(syrup.Node.IsActive);

            var gummy = decoration.waffle!.Node;
            decoration.center_Sparkle!.Hide();
            Gummies.Kitchen.stars.Hide();
            var onTheGummy = SyrupPixels(app, gummy, syrup.Node, out var outside);
            Assert.True(onTheGummy.Count > 150, $"the syrup shows ({onTheGummy.Count} pixels)");
            // Only the antialiased rim may fall beside the gummy.
            Assert.True(outside < onTheGummy.Count / 10, $"{outside} of {onTheGummy.Count} syrup pixels lie off the gummy");

            // A bite into the syrup takes the gummy under it too: neither is left there.
            var camera = Gummies.Kitchen.camera2;
            var middle = onTheGummy.OrderBy(p => Vector2.DistanceSquared(p, onTheGummy.Aggregate(Vector2.Zero, (a, b) => a + b) / onTheGummy.Count)).First();
            var bitten = camera.ScreenToWorld(ToScreen(middle));
            app.Tap("CheckButton");
            app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
            app.Tap("EatButton");
            app.Wait(1.2f);
            app.Tap(Target.InWorld(bitten));
            app.Wait(1.0f);
            Gummies.Kitchen.confetti_blast?.Hide();
            app.Snapshot($"gummy/{shape}-syrup-bitten");
            var at = ToScreen(camera.WorldToScreen(new Vector3(bitten, 0)), back: true);
            var plate = Capture(app, hide: [gummy, syrup.Node]);
            var eaten = Capture(app, hide: []);
            Assert.True(Near(plate, eaten, at), "the syrup and the gummy are gone where they were bitten");
            plate.Dispose();
            eaten.Dispose();
        });

        using var drops = new TestDevice { Language = "de" };
        drops.Run(app =>
        {
            ToTheTable(app, "cola", shape);
            var decoration = Decoration_Swap.instance!;
            var own = OwnGummy(decoration);
            Assert.Same(own.toppings_script, decoration.drop);
            decoration.EnableDropZone(0);
            for (var i = 0; i < 40; i++) decoration.DropRandomFruit();
            app.Wait(0.5f);
            var landed = own.toppings_script.Node.Children.Where(child => child.Find<Fruit_Controller>() is not null).ToList();
            Assert.Equal(41, landed.Count);
            Assert.All(landed.Select(item => item.LocalPosition), at => Assert.True(at.X >= xNeg && at.X <= x && at.Y >= yNeg && at.Y <= y, $"{at} lies outside the {shape}'s area"));
            // A strawberry is as big on the slim bear as on the wide burger.
            Assert.All(landed, item => Assert.Equal(0.6f, item.WorldScale.X, 3));

            // And that area lies on the gummy itself: no topping lands beside it, at its foot or on its shadow.
            var body = Silhouette(app, own, hide: landed);
            var camera = Gummies.Kitchen.camera2;
            var off = landed.Select(item => item.XY).Where(at => !body(ToScreen(camera.WorldToScreen(new Vector3(at, 0)), back: true))).ToList();
            Assert.True(off.Count == 0, $"{off.Count} of {landed.Count} toppings landed off the {shape} gummy: {string.Join(", ", off)}");
        });
    }

    [Fact]
    public void AToppingTappedOnTheBearLandsInItsOwnAreaStaysOnItAndABiteEatsItsOwnGummy()
    {
        using var device = new TestDevice { Language = "de" };
        device.Run(app =>
        {
            ToTheTable(app, "strawberry", "Bear");
            var decoration = Decoration_Swap.instance!;
            var bear = OwnGummy(decoration);
            var middle = bear.gummy_sprite.Node.XY;
            var beside = middle + new Vector2(2.0f, -0.5f);
            app.Tap("FruitsTab");
            app.Tap("Fruits0");
            app.Wait(0.5f);
            int Fruits() => Stage.FindAll<Fruit_Controller>().Count();
            var dropped = Fruits();

            // Beside the bear, on the plate, a tap drops nothing; on the bear the fruit falls where it was tapped, into the bear's own area.
            app.Tap(Target.InWorld(beside));
            app.Wait(0.5f);
            Assert.Equal(dropped, Fruits());
            var onTheBear = middle + new Vector2(0.1f, -0.4f);
            app.Tap(Target.InWorld(onTheBear));
            app.Wait(0.5f);
            Assert.Equal(dropped + 1, Fruits());
            var fruit = bear.toppings_script.Node.Children.Last(child => child.Find<Fruit_Controller>() is not null);
            Assert.True(Vector2.Distance(onTheBear, fruit.XY) < 0.01f, $"the fruit lies at {fruit.XY}, not at {onTheBear}");

            // Carried off the bear, at its own size, and let go on the plate, it goes back onto the bear.
            var home = fruit.LocalPosition;
            var size = fruit.LocalScale;
            app.Press(fruit);
            app.Move(Target.InWorld(beside), seconds: 0.2f);
            Assert.Equal(size, fruit.LocalScale);
            app.Release();
            app.Wait(0.3f);
            Assert.Equal(home, fruit.LocalPosition);

            app.Tap("CheckButton");
            app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
            app.Tap("EatButton");
            app.Wait(1.2f);
            int Bites() => bear.eat_script.eatZone.Children.Count(node => node.Find<SpriteMask>() is not null);

            // A tap on the plate is no bite; one on the bear is the bear's, and the bear is gone there.
            app.Tap(Target.InWorld(beside));
            app.Wait(0.3f);
            Assert.Equal(0, Bites());
            var bitten = middle + new Vector2(-0.2f, 0.5f);
            // The bite's munch cuts the chef short, as every sound of this kitchen does.
            var sounds = Whisko_Kitchens.SoundManager.instance!;
            sounds.PlayHintsAudio(decoration.capZ_delicious_vo[0]);
            Assert.True(sounds.hints_audioSource.IsPlaying);
            app.Tap(Target.InWorld(bitten));
            Assert.False(sounds.hints_audioSource.IsPlaying);
            app.Wait(1.0f);
            Assert.Equal(1, Bites());
            Assert.Equal("pancake/munch-1", app.Sounds.Last(sound => sound.StartsWith("pancake/munch", StringComparison.Ordinal)));
            Gummies.Kitchen.confetti_blast?.Hide();
            var at = ToScreen(Gummies.Kitchen.camera2.WorldToScreen(new Vector3(bitten, 0)), back: true);
            using var plate = Capture(app, hide: [bear.gummy_sprite.Node]);
            using var eaten = Capture(app, hide: []);
            Assert.True(Near(plate, eaten, at), "the bear is gone where it was bitten");
        });
    }

    static FinalGummy_Data OwnGummy(Decoration_Swap decoration) => decoration.final_gummy.Single(final => final.IsActive).Get<FinalGummy_Data>();

    /// <summary>
    /// Which points of a capture the chosen gummy's body covers, shadow left out: told by its jelly, the picture of the
    /// gummy's outline that shows only in bites, shown whole for a moment.
    /// </summary>
    static Func<Vector2, bool> Silhouette(App app, FinalGummy_Data gummy, IEnumerable<Node> hide)
    {
        var inside = gummy.Node.Child(GummyArt.Inside).Get<SpriteView>();
        inside.Masking = Masking.None;
        // Over the plate, with the gummy away: its own jelly may look like it.
        Node[] hidden = [.. hide, gummy.gummy_sprite.Node];
        var without = Capture(app, hide: [.. hidden, inside.Node]);
        var with = Capture(app, hide: hidden);
        inside.Masking = Masking.Inside;
        return at => !Same(without.GetPixel((int)at.X, (int)at.Y), with.GetPixel((int)at.X, (int)at.Y));
    }

    [Fact]
    public void EveryFourthDropBringsTheChefPowdersSettleAtTheCutleryAndTheMenusLeave() => TestDevice.RunOnce(app =>
    {
        ToTheTable(app, "strawberry", "Bear");
        var decoration = Decoration_Swap.instance!;
        var chef = Whisko_Kitchens.CZ_Hint_Controller.instance!;
        app.WaitUntil(() => chef.capZ_state == KitchenProfile.Gummy.ChefAwayState, within: 10, what: "the chef is away");
        var delicious = GummyArt.Chef("Delicious", 3).Select(clip => clip.Address).ToList();

        // Three drops: counted on their own, not with the choices, and the chef stays away.
        app.Tap("FruitsTab");
        app.Tap("Fruits0");
        // The chef does not speak over the fruit's name.
        app.WaitUntil(() => !Whisko_Kitchens.SoundManager.instance!.ingredient_audioSource.IsPlaying, what: "the fruit is named");
        app.Tap(Target.InWorld(new Vector2(GummyArt.TableX + 0.3f, -1.0f)));
        app.Tap(Target.InWorld(new Vector2(GummyArt.TableX - 0.3f, -1.4f)));
        Assert.Equal((3, 0), (decoration.drop.placed, decoration.tap_count));
        Assert.Equal(KitchenProfile.Gummy.ChefAwayState, chef.capZ_state);
        Assert.DoesNotContain(app.Sounds, delicious.Contains);
        app.Tap(Target.InWorld(new Vector2(GummyArt.TableX, -0.6f)));
        Assert.Equal(0, decoration.drop.placed);
        Assert.NotEqual(KitchenProfile.Gummy.ChefAwayState, chef.capZ_state);
        Assert.Contains(app.Sounds, delicious.Contains);

        // The menu's slide cuts the chef short, as every sound of this kitchen does.
        var sounds = Whisko_Kitchens.SoundManager.instance!;
        sounds.PlayHintsAudio(decoration.capZ_delicious_vo[0]);
        app.Tap("SprinklesTab");
        Assert.False(sounds.IsCapZ_Speaking);
        app.Tap("Sprinkles0");
        app.Wait(0.5f);
        var dropped = decoration.drop.Node.Children.ToList();
        app.Tap("CheckButton");
        app.Step(2);
        Assert.All(dropped.Where(item => item.Name.StartsWith("Powder", StringComparison.Ordinal)), powder => Assert.Null(powder.Find<Powder_Controller>()));
        Assert.All(dropped.Where(item => item.Name.StartsWith("Fruit", StringComparison.Ordinal)), fruit => Assert.NotNull(fruit.Find<Fruit_Controller>()));
        app.Wait(0.7f);
        Assert.False(Gummies.Kitchen.decorations_Canvas!.IsActive);
        Assert.False(Gummies.Kitchen.whipped_Canvas!.IsActive);

        app.WaitUntil(() => app.CanTap("EatButton"), what: "the way to eat");
        app.Tap("EatButton");
        app.Step(2);
        Assert.All(dropped, item => Assert.Null(item.Find<Fruit_Controller>()));
    });

    // Where the syrup shows (it differs from the gummy alone), and how much of that is where the gummy is not.
    static List<Vector2> SyrupPixels(App app, Node gummy, Node syrup, out int outside)
    {
        using var bare = Capture(app, hide: [gummy, syrup]);
        using var plain = Capture(app, hide: [syrup]);
        using var dressed = Capture(app, hide: []);
        var shown = new List<Vector2>();
        outside = 0;
        for (var y = 0; y < dressed.Height; y++)
        {
            for (var x = 0; x < dressed.Width; x++)
            {
                if (Same(dressed.GetPixel(x, y), plain.GetPixel(x, y))) continue;
                shown.Add(new Vector2(x, y));
                if (Same(plain.GetPixel(x, y), bare.GetPixel(x, y))) outside++;
            }
        }
        return shown;
    }
}
