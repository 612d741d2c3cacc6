/*
 * Plays the waffle kitchen through the pointer on a test device and checks the state it leaves
 * behind. One test calls the frosting relay by hand and reads the keys of two localized voice
 * events. The other walks from the home screen through mixing, oiling, baking, decorating, eating
 * and the photo, and home again. Its kitchen steps come from the Baking helpers and must keep
 * their order, because each waits for controls that the step before it brings up.
 */
using Whisko_Kitchens;
using Whisko_Waffles;

namespace Whisko_Cake.Tests;

/// <summary>The waffle kitchen played by the pointer, from the Cook menu to the photo and back, once in each shape.</summary>
public sealed class WaffleJourneyTests
{
    /// <summary>
    /// The first call is seen on the hint event, the later ones on the ingredient event, so the
    /// test reads a different key for each.
    /// </summary>
    [Fact]
    public void TheFirstFrostingCallAsksTheChildToDecorateAndTheLaterOnesWaitForTheChef() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        var voices = Whisko_Kitchens.Localize_Controller.instance!;
        var sounds = Whisko_Kitchens.SoundManager.instance!;
        var relay = new Whisko_Kitchens.TurnOff_Obj();
        Stage.Add(new Node("FrostingRelay", relay));
        app.Step();
        relay.FrostingAudio();
        app.WaitUntil(() => voices.hint_localizeAudioClipEvent.Key == "DECORATE", what: "the child is asked to decorate");

        // The key is remembered before the hint source is made busy. The second call must leave it
        // unchanged, and once the source is stopped the third call sets FROSTING.
        var said = voices.ingred_localizeAudioClipEvent.Key;
        sounds.PlayHintsAudio(sounds.frosting_placed ?? sounds.drop_item);
        relay.FrostingAudio();
        Assert.Equal(said, voices.ingred_localizeAudioClipEvent.Key);
        sounds.hints_audioSource.Stop();
        relay.FrostingAudio();
        Assert.Equal("FROSTING", voices.ingred_localizeAudioClipEvent.Key);
    });

    [Theory, InlineData("circle", "Strawberry"), InlineData("heart", "Chocolate"), InlineData("square", "Lemon")]
    public void AWaffleIsMixedBakedDecoratedEatenAndPhotographed(string shape, string flavour)
    {
        // The device is held here, not made by RunOnce, because the saved pictures are read from
        // it after the run has ended.
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenWaffleKitchen();
            app.Snapshot($"waffle/{shape}-flavours");
            app.MixWaffleBatter(flavour);
            app.Snapshot($"waffle/{shape}-machines");
            app.OilTheMachine(shape);
            app.Snapshot($"waffle/{shape}-oiled");
            app.FillAndClose(shape);
            app.Snapshot($"waffle/{shape}-baking");
            app.WaitUntil(() => Baking.Kitchen.timer.status == Waffle_Timer.Cooked, what: "the waffle is golden");
            app.Tap(Baking.Machine(shape));
            app.Wait(0.8f);
            app.Snapshot($"waffle/{shape}-opened");
            app.WaitUntil(() => Baking.Kitchen.camera2.Node.IsActive && !Baking.Kitchen.renderScreen.IsActive && app.CanTap("Creams0"), within: 10,
                what: "the table is in view");
            // The shape tapped as a machine has to reach the table: the manager keeps its name,
            // and the plated sprite is looked up by it.
            Assert.Equal(shape, Baking.Kitchen.waffle_shape);
            var decoration = Decoration_Swap.instance!;
            Assert.Equal(Baking.Kitchen.waffle_data!.PlatedOf(shape), decoration.waffle!.Sprite);

            app.Tap("SyrupsTab");
            app.Tap("Syrups1");
            app.Wait(0.8f);
            // A tab's name is not said over the chef.
            var sounds = Whisko_Kitchens.SoundManager.instance!;
            var names = Whisko_Kitchens.Localize_Controller.instance!.ingred_localizeAudioClipEvent;
            sounds.PlayHintsAudio(decoration.capZ_delicious_vo[0]);
            var said = names.Key;
            app.Tap("FruitsTab");
            Assert.Equal(said, names.Key);
            sounds.hints_audioSource.Stop();
            app.Tap("Fruits0");
            app.Wait(0.6f);
            app.Tap(Target.InWorld(new Vector2(Whisko_Kitchens.DecorationTable.X + 0.8f, -1.0f)));
            app.Wait(0.6f);
            Assert.Equal(1, decoration.current_syrup);
            // Two fruits are expected: one dropped by the Fruits0 button itself and one by the tap
            // on the table.
            Assert.Equal(2, decoration.drop.Node.Children.Count);
            // The fruit that its button drops falls turned, as the tapped one does, by whole degrees.
            Assert.All(decoration.drop.Node.Children, fruit =>
                Assert.True(fruit.Angle != 0 && MathF.Abs(fruit.Angle - MathF.Round(fruit.Angle)) < 1e-3f, $"{fruit.Name} lies at {fruit.Angle}°"));
            app.Snapshot($"waffle/{shape}-decorated");

            app.Tap("CheckButton");
            app.WaitUntil(() => app.CanTap("Knives0"), what: "the cutlery is offered");
            app.Tap("Knives1");
            app.Wait(0.8f);
            app.Tap("EatButton");
            app.Wait(1);
            // The bites go from left to right at -1.2, -0.4, 0.4 and 1.2 from the table's middle,
            // and each must leave one child with a SpriteMask in the eat zone.
            for (var bite = 0; bite < 4; bite++)
            {
                app.Tap(Target.InWorld(new Vector2(Whisko_Kitchens.DecorationTable.X - 1.2f + 0.8f * bite, -1.6f)));
                app.Wait(0.4f);
            }
            Assert.Equal(4, Baking.Kitchen.eatEffect!.eatZone.Children.Count(node => node.Find<SpriteMask>() is not null));
            app.Snapshot($"waffle/{shape}-eaten");

            app.Tap("CameraButton");
            app.WaitUntil(() => app.Sees("PhotoFrame"), what: "the photo is shown");
            app.Snapshot($"waffle/{shape}-photo");
            app.WaitUntil(() => app.CanTap("HomeButton"), what: "the way home is back");
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            // Leaving for home must clear both static instances, or the next visit would find the
            // old kitchen.
            Assert.Null(AssetBundle_Loader.instance);
            Assert.Null(GameManager_Waffle.instance);
        });
        Assert.Equal(["Cupcakes 1.png"], device.SavedPictures("Waffles").Select(Path.GetFileName));
    }
}
