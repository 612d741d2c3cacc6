/*
 * Plays one whole gummy per case, with a different mould and flavour each time and three languages
 * among them. The helpers carry the play from station to station, and between them the test
 * compares the kitchen's state with what is drawn and heard. The flavour and shape chosen early
 * must still decide the dish on the table. The album is read from the device after the run, so the
 * device has to outlive the app.
 */
using Whisko_Gummy;
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>The gummy kitchen played by the pointer, from the Cook menu to the photo and back, once in each mould.</summary>
public sealed class GummyJourneyTests
{
    [Theory, InlineData("Fruit", "strawberry", "en"), InlineData("Bear", "mango", "de"), InlineData("Burger", "slime", "en"), InlineData("Cola", "cola", "fr")]
    public void AGummyIsBlendedCookedMouldedFrozenDecoratedEatenAndPhotographed(string shape, string flavour, string language)
    {
        // Each case has its own device, so the language is set before the app runs and the album
        // holds this case's photo alone.
        using var device = new TestDevice { Language = language };
        device.Run(app =>
        {
            app.OpenGummyKitchen();
            app.Snapshot($"gummy/{shape}-flavours");
            app.PickGummyFlavour(flavour);
            app.Snapshot($"gummy/{shape}-ingredients");
            app.BlendTheIngredients(flavour);
            app.Snapshot($"gummy/{shape}-stove");
            Assert.Empty(Stage.FindAll<Spoon_Test>());
            Assert.DoesNotContain(Stage.FindAll<Button>(), button => button.Node.Name == "SpoonTest");
            app.CookWithGelatine();
            app.Snapshot($"gummy/{shape}-moulds");
            app.PourIntoTheMould(shape);
            // The freezer's first frame already shows the filled mould on its tray, over the tray's shadow.
            Assert.True(Gummies.Kitchen.set5.Child($"Tray/{shape}Mould").IsActive);
            // The fill must have the very colour the kitchen keeps for the flavour, so the tint
            // has to be set before the freezer comes into view.
            Assert.Equal(Gummies.Kitchen.flavor_color, Gummies.Kitchen.set5.Child($"Tray/{shape}Mould/Fill").Get<SpriteView>().Color);
            app.Snapshot($"gummy/{shape}-freezer");
            // The testers' controls are not built on a child's way in, and the child's frost leaves no rime.
            Assert.DoesNotContain(Stage.FindAll<Button>(), button => button.Node.Name is "FrostLook" or "TestWaffles");
            app.FreezeTheGummy();
            // The language is part of the clip's address: the Bear case expects the MOULD_FREEZER
            // hint under "de", and the English clip would not pass.
            Assert.Contains($"kitchen/Hints Audio/{language}/MOULD_FREEZER", app.Sounds);
            Assert.False(Gummies.Kitchen.set5.FindBelow<MeshAlpha_Controller>()!.Node.IsActive);
            app.Snapshot($"gummy/{shape}-frozen");
            app.GoToTheTable();
            // The two checks form a chain: the table shows the kitchen's PlatedDish, and
            // PlatedDish is the picture for this flavour and shape. A stale dish or a wrong lookup
            // breaks one of them.
            Assert.Equal(Gummies.Kitchen.PlatedDish, Decoration_Swap.instance!.waffle!.Sprite);
            Assert.Equal(GummyArt.Gummy(flavour, shape), Gummies.Kitchen.PlatedDish);

            app.WaitUntil(() => app.CanTap("SyrupsTab"), what: "the menu is offered");
            app.Tap("SyrupsTab");
            app.Tap("Syrups1");
            app.Wait(0.8f);
            app.Tap("FruitsTab");
            app.Tap("Fruits0");
            app.Wait(0.6f);
            app.Tap(Target.InWorld(new Vector2(GummyArt.TableX + 0.5f, -1.0f)));
            app.Wait(0.6f);
            app.Snapshot($"gummy/{shape}-decorated");

            app.Tap("CheckButton");
            app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
            app.Tap("Knives0");
            app.Wait(0.7f);
            app.Tap("EatButton");
            app.Wait(1.2f);
            // The three taps land at -0.6, 0 and 0.6 from the table's centre, so each bite falls
            // on a fresh place.
            for (var bite = 0; bite < 3; bite++)
            {
                app.Tap(Target.InWorld(new Vector2(GummyArt.TableX - 0.6f + 0.6f * bite, -1.1f)));
                app.Wait(0.4f);
            }
            Assert.True(Gummies.Kitchen.eatPhase);
            // Each bite moves two along the list of munches: the second munch is never heard.
            Assert.Contains("pancake/munch-1", app.Sounds);
            Assert.Contains("pancake/munch-3", app.Sounds);
            Assert.DoesNotContain("pancake/munch-2", app.Sounds);
            app.Snapshot($"gummy/{shape}-eaten");

            app.Tap("CameraButton");
            app.WaitUntil(() => app.Sees("PhotoFrame"), what: "the photo is shown");
            app.WaitUntil(() => app.CanTap("HomeButton"), what: "the way home is back");
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            // Reaching the home scene must also have cleared the bundle loader's static instance,
            // which would otherwise outlive the kitchen.
            Assert.Null(AssetBundle_Loader.instance);
        });
        // Comparing the whole list proves that one photo was saved, no more, besides checking its
        // name.
        Assert.Equal(["Gummy 1.png"], device.SavedPictures("Quillora").Select(Path.GetFileName));
    }
}
