using SkiaSharp;
using Whisko_Kitchens;
using Whisko_Pancake;
using SoundManager = Whisko_Kitchens.SoundManager;
using CZ_Hint_Controller = Whisko_Kitchens.CZ_Hint_Controller;

namespace Whisko_Cake.Tests;

/// <summary>The pancake kitchen played by the pointer, from the flavours to the photo.</summary>
public sealed class PancakeJourneyTests
{
    [Theory, InlineData("en"), InlineData("de")]
    public void APancakeIsMixedFriedThreeTimesDecoratedEatenAndPhotographed(string language)
    {
        using var device = new TestDevice { Language = language };
        device.Run(app =>
    {
        app.OpenPancakeKitchen();
        app.Snapshot($"pancake/{language}-flavours");
        if (language == "en") AssertTheChefIsOutOfSightWhenAway(app);
        app.PickPancakeFlavour("Blueberry");
        app.Snapshot($"pancake/{language}-ingredients");
        app.MixPancakeBatter();
        app.Snapshot($"pancake/{language}-mixed");
        app.GreaseThePan();
        app.Snapshot($"pancake/{language}-greased");
        for (var plated = 0; plated < 3; plated++)
        {
            app.FryAPancake();
            app.Wait(1.5f);
        }
        app.WaitUntil(() => Frying.Kitchen is { } kitchen && kitchen.camera2.Node.IsActive && !kitchen.renderScreen.IsActive, within: 8, what: "the table is in view");
        app.Snapshot($"pancake/{language}-table");

        var decoration = Decoration_Swap.instance!;
        app.WaitUntil(() => app.CanTap("Creams0"), what: "the creams are offered");
        app.Tap("SyrupsTab");
        app.Tap("Syrups0");
        app.Wait(0.8f);
        app.Tap("CreamsTab");
        app.Tap("Creams1");
        app.Wait(0.8f);
        app.Tap("FruitsTab");
        app.Tap("Fruits0");
        app.Wait(0.6f);
        app.Tap(Target.InWorld(new Vector2(PancakeArt.TableX + 0.8f, -1.0f)));
        app.Wait(0.6f);
        app.Tap("SprinklesTab");
        app.Tap("Sprinkles2");
        app.Wait(0.6f);
        app.Tap("ClothsTab");
        app.Tap("Cloths2");
        app.Wait(1);
        Assert.Equal((0, 1), (decoration.current_syrup, decoration.current_whipped));
        Assert.Equal(3, decoration.drop.Node.Children.Count);
        app.Snapshot($"pancake/{language}-decorated");

        app.Tap("CheckButton");
        app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
        Assert.False(app.Sees("CheckButton"));
        app.Tap("Knives0");
        app.Wait(0.7f);
        app.Tap("Forks4");
        app.Wait(1);
        Assert.NotNull(decoration.knife.Sprite);
        Assert.NotNull(decoration.fork.Sprite);
        AssertWhollyOnTheScreen("Knives0", "Forks0", "Forks5");
        app.Snapshot($"pancake/{language}-cutlery");

        app.Tap("EatButton");
        app.Wait(1);
        // Once eating has begun, the button that began it is gone: it is neither pressed again nor photographed.
        Assert.False(app.Sees("EatButton"));
        // A child bites into the top of the stack, where the cream and syrup are, and then into the pancakes below.
        Vector2[] bites = [new(-0.5f, -0.6f), new(0.4f, -0.7f), new(-0.1f, -1.3f), new(0.8f, -1.6f)];
        foreach (var bite in bites)
        {
            app.Tap(Target.InWorld(new Vector2(PancakeArt.TableX, 0) + bite));
            app.Wait(0.4f);
        }
        Assert.Equal(4, Frying.Kitchen.eatEffect!.eatZone.Children.Count(node => node.Find<SpriteMask>() is not null));
        app.Snapshot($"pancake/{language}-eaten");
        if (language == "en") AssertTheCornerButtonsLieOverBareWall();

        app.Tap("CameraButton");
        app.WaitUntil(() => app.Sees("PhotoFrame"), what: "the photo is shown");
        Assert.True(app.Sees("PhotoFrame/Flash"), "the camera flashes as the photo is taken");
        app.Snapshot($"pancake/{language}-photo");
        app.WaitUntil(() => app.CanTap("HomeButton"), what: "the way home is back");
        app.Tap("HomeButton");
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        Assert.Null(AssetBundle_Loader.instance);
        Assert.Equal(language == "en", app.Sounds.Contains(PancakeArt.Chef("TimeToEat1").Address) || app.Sounds.Contains(PancakeArt.Chef("TimeToEat2").Address));
    });
        Assert.Equal(["Pancakes 1.png"], device.SavedPictures("Quillora").Select(Path.GetFileName));
    }

    /// <summary>Each of these lies whole on the screen, none of it past an edge.</summary>
    static void AssertWhollyOnTheScreen(params string[] names)
    {
        foreach (var name in names)
        {
            var bounds = Stage.Find(name)!.FindAll<Visual>().Select(visual => visual.ScreenBounds).Aggregate((one, other) => one.Union(other));
            Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.X + bounds.Width <= Screen.Width && bounds.Y + bounds.Height <= Screen.Height,
                $"{name} lies at {bounds}, past the screen's edge");
        }
    }

    /// <summary>Once the chef has gone down after his thumbs-up, nothing of him, his hat included, is left on the screen.</summary>
    static void AssertTheChefIsOutOfSightWhenAway(App app)
    {
        var chef = CZ_Hint_Controller.instance!;
        app.WaitUntil(() => chef.capZ_state == CZ_Hint_Controller.Idling, what: "the chef is up");
        chef.Force_ThumbsUp();
        app.WaitUntil(() => chef.capZ_state == CZ_Hint_Controller.Away && chef.capZ.Rect.AnchoredPosition.Y < chef.capZ_outScreen + 1, what: "the chef is down");
        var top = chef.capZ.FindAll<Visual>().Max(visual => visual.ScreenBounds.Y + visual.ScreenBounds.Height);
        Assert.True(top <= 0, $"the chef reaches {top} px above the screen's bottom edge while away");
    }

    /// <summary>
    /// Once eaten, the photo and replay buttons stand over the bare wall: the cake stand on the shelf lies clear of them,
    /// where a child sees it and the buttons alike.
    /// </summary>
    static void AssertTheCornerButtonsLieOverBareWall()
    {
        var buttons = new[] { "CameraButton", "ReplayButton" }.Select(name => Stage.Find(name)!).ToArray();
        var bounds = buttons.Select(button => button.FindAll<Visual>().Select(visual => visual.ScreenBounds).Aggregate((one, other) => one.Union(other))).ToArray();
        foreach (var button in buttons) button.Hide();
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Renderer.Draw(surface.Canvas, SKRect.Create(width, height), waitForSharpPictures: true);
        foreach (var button in buttons) button.Show();
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        foreach (var rect in bounds)
        {
            var (teal, all) = (0, 0);
            for (var y = (int)(height - rect.Y - rect.Height); y < (int)(height - rect.Y); y++)
            {
                for (var x = (int)rect.X; x < (int)(rect.X + rect.Width); x++)
                {
                    if (x < 0 || y < 0 || x >= width || y >= height) continue;
                    var colour = pixels.GetPixelColor(x, y);
                    all++;
                    // The wall is pink and white; the stand, its dome and its shelf are teal, blue and brown.
                    if (colour.Red < 200 || colour.Green > colour.Red) teal++;
                }
            }
            Assert.True(all > 0 && teal < all / 50, $"{teal} of the {all} pixels under a corner button ({rect}) are not the bare wall.");
        }
    }
}
