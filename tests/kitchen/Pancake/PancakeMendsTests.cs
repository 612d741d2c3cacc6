/*
 * Plays stretches of the pancake kitchen through a simulated app and checks the state the game's
 * own objects hold afterwards. The tests build up their stage in the kitchen's order: open it,
 * pick a flavour, mix the batter, grease the pan, fry, then decorate, so a skipped step leaves a
 * later wait without the thing it waits for. The game's state is reached through statics such as
 * Frying.Kitchen, Decoration_Swap.instance and GameManager_Pancake.current_fruit, which the tests
 * read and in places set by hand.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Whisko_Kitchens;
using Whisko_Pancake;
using SoundManager = Whisko_Kitchens.SoundManager;
using CZ_Hint_Controller = Whisko_Kitchens.CZ_Hint_Controller;

namespace Whisko_Cake.Tests;

/// <summary>The faults that the pancake kitchen does not have.</summary>
public sealed class PancakeMendsTests
{
    [Fact]
    public void AFlavourWhoseRecordsAreMissingTakesTheChildBackToTheCookingMenu()
    {
        // Made here rather than through RunOnce, because the flavours' bundle has to be changed on
        // the device before the app starts.
        using var device = new TestDevice();
        // A zip opened for update is written back when it is disposed, so this block must end
        // before the app runs and reads the bundle.
        using (var bundle = ZipFile.Open(device.Shipped("packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle"), ZipArchiveMode.Update))
        {
            var entry = bundle.GetEntry("kitchen/records/Pancake_Ingredient_Data.json")!;
            JsonObject records;
            // The reader is closed within this statement because an entry opened in update mode
            // cannot be deleted while its stream is still open.
            using (var reader = new StreamReader(entry.Open())) records = JsonNode.Parse(reader.ReadToEnd())!.AsObject();
            records.Remove("Cherry_Obj");
            // Deleted and created again under the same name, since shorter text written over the
            // old stream would leave the end of the old JSON behind it.
            entry.Delete();
            using var writer = new StreamWriter(bundle.CreateEntry(entry.FullName).Open());
            writer.Write(records.ToJsonString());
        }
        device.Run(app =>
        {
            // Comes before the tap on Cherry, which is what brings the fault about.
            app.AllowFault("The flavour Cherry has no records");
            app.OpenPancakeKitchen();
            app.Tap("Cherry");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            Assert.Contains("The flavour Cherry has no records in the flavours' bundle.", app.AppLog + string.Join('\n', app.Logs));
            Assert.Null(AssetBundle_Loader.instance);
        });
    }

    [Fact]
    public void TheBackButtonStartsAfreshWithTheFlavoursAliveAndTheWayOut() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Vanilla");
        app.WaitUntil(() => app.CanTap("BackButton"), what: "the way back is offered");
        app.Tap("BackButton");
        // The pattern on start_fade also fails while no SelectFlavour is found, so the wait goes
        // on through the change of scene and ends when the fade is over.
        app.WaitUntil(() => GameManager_Pancake.instance is not null && app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false },
            what: "the flavours are offered again");
        Assert.True(app.CanTap("HomeButton"));
        app.PickPancakeFlavour("Chocolate");
        // Shows that the second choice took effect and nothing of Vanilla was kept.
        Assert.Equal("Chocolate", Frying.Kitchen.batter_Name);
    });

    [Fact]
    public void AHintThatWaitedForANameIsStillHeardWhenTheNameEndsAsTheBackButtonIsLetGo() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Vanilla");
        app.WaitUntil(() => app.CanTap("BackButton"), what: "the way back is offered");
        var voices = Localize_Controller.instance!;
        voices.Null_Hint();
        // The name has to start before the hint is asked for: a hint asked for while a name is
        // being said waits until the name ends.
        voices.Play_Localized_IngredientKey("MILK");
        voices.Play_Localized_HintKey("DRAG_BOWL");
        // Pressed and held, because the click comes when the finger is lifted; that leaves room to
        // end the name in between.
        app.Press("BackButton");
        // The name ends just before the finger is lifted, so the hint that waited for it is given in the step of the click.
        voices.ingred.Stop();
        app.Release();
        // This wait is the check itself: a hint given during the click must not keep the kitchen
        // from starting afresh.
        app.WaitUntil(() => GameManager_Pancake.instance is not null && app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false },
            what: "the flavours are offered again");
    });

    [Fact]
    public void TheFirstPancakeComesOffAtTheChildsTapAndOneLeftAloneComesOffByItself() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Lemon");
        app.MixPancakeBatter();
        app.GreaseThePan();
        app.FryAPancake();
        var timer = Frying.Kitchen.p_timer;
        app.WaitUntil(() => timer.pancakes_done == 1, within: 1, what: "the tap takes the golden pancake off");
        // Tells a pancake taken off by the tap from one that came off because its time had run
        // out.
        Assert.True(timer.time < 10);

        // The second pancake is left in the pan: when the bar is full it comes off, golden, whatever the handle says.
        app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter), what: "the batter bowl is back");
        app.Drag("PanBatter", onto: Target.InWorld(Frying.Kitchen.pan.XY));
        app.Wait(0.4f);
        var pan = Frying.Kitchen.pan.XY;
        app.Press(Target.InWorld(pan + new Vector2(0.3f, 0.2f)));
        // Sixteen moves make one round, so i = 4 lies at (0, 0.9) from the pan's middle and i = 16
        // is back at (0.9, 0). The loop ends as soon as the poured copy of the batter is gone, and
        // after 25 rounds, or 8 seconds of moves, at the latest.
        for (var i = 0; i < 400 && Stage.Find("PanBatter" + Template.CopySuffix) is not null; i++)
            app.Move(Target.InWorld(pan + new Vector2(MathF.Cos(MathF.Tau * i / 16), MathF.Sin(MathF.Tau * i / 16)) * 0.9f), seconds: 0.02f);
        app.Release();
        app.WaitUntil(() => timer.status == Pancake_Timer.Cooked, what: "the second pancake is golden");
        // Switched off so that the pancake's coming off cannot be owed to the handle.
        PanHandle_Controller.isActive = false;
        app.WaitUntil(() => timer.pancakes_done == 2, within: 12, what: "the pancake comes off by itself");
    });

    /// <summary>A child spreads the poured batter by circling in the pan, round the small puddle rather than on it.</summary>
    [Fact]
    public void CirclingInThePanRoundThePuddleSpreadsTheBatter() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Banana");
        app.MixPancakeBatter();
        app.GreaseThePan();
        app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter), what: "the batter bowl is by the pan");
        app.Wait(0.3f);
        var pan = Frying.Kitchen.pan.XY;
        app.Drag("PanBatter", onto: Target.InWorld(pan));
        app.Wait(0.4f);
        app.Press(Target.InWorld(pan + new Vector2(1.05f, 0)));
        // The finger is already down at angle zero, so the rounds start from i = 1. Ten rounds are
        // allowed; if the batter is not spread by then the loop just ends, and the check of the
        // phase below fails.
        for (var i = 1; i <= 160 && Stage.Find("PanBatter" + Template.CopySuffix) is not null; i++)
            app.Move(Target.InWorld(pan + new Vector2(MathF.Cos(MathF.Tau * i / 16), MathF.Sin(MathF.Tau * i / 16)) * 1.05f), seconds: 0.02f);
        app.Release();
        Assert.Equal(GameManager_Pancake.PancakeFlipping, Frying.Kitchen.current_phase);
    });

    /// <summary>A child carries the butter from its dish into the pan and rubs it round there without letting go.</summary>
    [Fact]
    public void ButterCarriedIntoThePanGreasesItBeforeItIsLetGo() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Chocolate");
        app.MixPancakeBatter();
        // Compared exactly, so the wait lasts until the slide has come to rest at 0 and not merely
        // near it.
        app.WaitUntil(() => Frying.Kitchen.fryingSet.LocalPosition.X == 0, within: 6, what: "the stove is in");
        app.Tap("StoveKnob");
        app.WaitUntil(() => Frying.Kitchen.frying_bowl.LocalPosition.X < 7, what: "the butter is in");
        app.Wait(0.5f);
        var pan = Frying.Kitchen.pan.XY;
        app.Press(Frying.Kitchen.butter);
        app.Move(Target.InWorld(pan), seconds: 0.4f);
        // Twenty-one points close one full circle: i = 0 and i = 20 both lie at (0.9, 0), and i =
        // 5 at (0, 0.9).
        for (var i = 0; i <= 20; i++)
            app.Move(Target.InWorld(pan + new Vector2(MathF.Cos(MathF.Tau * i / 20), MathF.Sin(MathF.Tau * i / 20)) * 0.9f), seconds: 0.03f);
        // Checked before the release, since the greasing has to happen while the butter is still
        // held.
        Assert.True(Frying.Kitchen.applicators_hit >= 4, $"one round of the held butter greased {Frying.Kitchen.applicators_hit} spots");
        app.Release();
    });

    [Fact]
    public void TwoQuickChoicesBothShowAndAToppingThrownAwayBeforeItLandsLeavesNoSparkle() => TestDevice.RunOnce(app =>
    {
        app.FryThreePancakes("Strawberry");
        var decoration = Decoration_Swap.instance!;

        // The cream is chosen before the syrup's swap has come: both are put on.
        decoration.SwitchSyrup(2);
        decoration.SwitchWhipped(1);
        app.Wait(1);
        Assert.Equal((decoration.syrup_sprites[2], decoration.whipped_sprites[1]), (decoration.pancake_syrup.Sprite, decoration.whipped_cream.Sprite));

        app.Tap("FruitsTab");
        app.Tap("Fruits1");
        // Counted right after the tap, while the fruit is still falling, so that its landing would
        // raise the count.
        var landed = app.Sounds.Count(sound => sound == "pancake/dropped-fruit");
        app.Wait(0.3f);
        // Names the newest fruit as the one in hand, in place of a drag to the bin, so that it can
        // be thrown away in mid-fall.
        GameManager_Pancake.current_fruit = decoration.drop.Node.Children[^1];
        app.Find("Trash").Get<Trash_Controller>().DeleteFruit();
        // Long enough for the fruit to have landed had it not been thrown away.
        app.Wait(0.5f);
        Assert.Equal(landed, app.Sounds.Count(sound => sound == "pancake/dropped-fruit"));
        Assert.Empty(decoration.drop.Node.Children);
    });

    [Fact]
    public void AFruitCarriedOffThePancakeGoesBackAndOneMovedOnItStays() => TestDevice.RunOnce(app =>
    {
        app.FryThreePancakes("Strawberry");
        var decoration = Decoration_Swap.instance!;
        app.Tap("FruitsTab");
        app.Tap("Fruits1");
        app.Wait(1);
        var fruit = decoration.drop.Node.Children[^1];
        // Taken after the second's wait, so it is the place where the fruit came to rest and not a
        // point of its fall.
        var lay = fruit.LocalPosition;

        // Three units up is off the pancake, while the 0.6 to the side used further down is still
        // on it.
        app.Drag(fruit, onto: Target.InWorld(fruit.XY + new Vector2(0, 3)));
        app.Wait(0.3f);
        Assert.Equal(lay, fruit.LocalPosition);
        Assert.Null(GameManager_Pancake.current_fruit);

        var to = fruit.XY + new Vector2(0.6f, 0);
        app.Drag(fruit, onto: Target.InWorld(to));
        app.Wait(0.3f);
        Assert.Equal(to.X, fruit.X, 0.05f);
        // Neither drag may leave a second fruit behind or lose the first.
        Assert.Single(decoration.drop.Node.Children);
    });
}
