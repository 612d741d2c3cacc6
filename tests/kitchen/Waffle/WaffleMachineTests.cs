/*
 * Checks the parts of waffle baking that depend on timing or on a second attempt. The tests drive
 * the kitchen with the Baking helpers, then read the shared GameManager_Waffle instance: its oil
 * bottle, timer and isClicked lock, and the Machine_Selection of the shape in use. The helpers
 * must run as open, mix, oil, fill, because each waits for what the last one offered. Two further
 * tests leave the pointer aside and check the flavour assets and the clip names chosen for a
 * shape.
 */
using TWAssetBundle;
using Whisko_Kitchens;
using Whisko_Waffles;

namespace Whisko_Cake.Tests;

/// <summary>The waffle machines: the oil bottle's end, a raw waffle made again, the timer, and the flavours' records.</summary>
public sealed class WaffleMachineTests
{
    /// <summary>
    /// Covers the bottle that is never let go. Its departure must also release the kitchen's lock
    /// and pointer data, since the pointer is still down and no release has done so.
    /// </summary>
    [Fact]
    public void TheBottleStillHeldGoesOnceTwoSecondsAfterTheFourthQuarterAndFreesTheBatter() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        app.MixWaffleBatter("Vanilla");
        // The helper goes round as TopLeft, TopRight, BottomRight, BottomLeft, so three quarters
        // leave BottomLeft for the test to oil itself, and the wait can be timed from that moment.
        app.OilTheMachine("square", letGo: false, quarters: 3);
        var oil = Baking.Kitchen.oilSpary;
        Assert.False(oil.AllOiled);
        app.Move(Target.InWorld(Baking.Machine("square").Child("BottomLeft").XY), seconds: 0.05f);
        app.WaitUntil(() => oil.AllOiled, within: 0.5f, what: "the fourth quarter is oiled");
        Assert.True(Baking.Kitchen.isClicked);
        // The two waits bracket the departure: still there 1.8 s after AllOiled is seen, gone by
        // 2.3 s.
        app.Wait(1.8f);
        Assert.True(oil.Node.IsActive, "the bottle waits while it is held");
        app.Wait(0.5f);
        Assert.False(oil.Node.IsActive, "the bottle goes 2.1 s after the fourth quarter, though it is still held");
        Assert.False(Baking.Kitchen.isClicked);
        Assert.Null(Baking.Kitchen.eventData);
        app.Release();
        Assert.All(Baking.Machine("square").Get<Machine_Selection>().oils, oiled => Assert.True(oiled.IsActive));
        // With the lock free, the batter can be carried into the machine.
        app.FillAndClose("square");
        Assert.True(Baking.Machine("square").Get<Machine_Selection>().cooking);
    });

    [Fact]
    public void BubblesPopOnlyInTheBatter() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        app.MixWaffleBatter("Strawberry");
        app.Wait(1.5f);
        // Batter in the bowl must not start the bubbles of any machine; they are checked again
        // after oiling and after filling.
        Assert.All(MachineStation.Shapes, shape => Assert.False(Baking.Machine(shape).Child("Bubbles").IsActive, $"the empty {shape} machine bubbles"));
        app.OilTheMachine("circle");
        Assert.False(Baking.Machine("circle").Child("Bubbles").IsActive, "oil alone bubbles");
        app.FillAndClose("circle");
        var bubbles = Baking.Machine("circle").Child("Bubbles");
        Assert.True(bubbles.IsActive);
        AssertBubblesComeBack(app, bubbles);
    });

    // Each bubble pops, is gone for a while and shows again somewhere else.
    static void AssertBubblesComeBack(App app, Node bubbles)
    {
        // A bubble counts as back only after it has been seen hidden, so one that merely stays
        // visible never counts. The sets hold names, so the bubbles need distinct names for the
        // final count to be reached. The search gives up after 80 steps of 0.1 s, about 8 s.
        var gone = new HashSet<string>();
        var back = new HashSet<string>();
        for (var step = 0; step < 80 && back.Count < bubbles.Children.Count; step++)
        {
            app.Wait(0.1f);
            foreach (var bubble in bubbles.Children)
            {
                if (!bubble.Get<SpriteView>().Enabled) gone.Add(bubble.Name);
                else if (gone.Contains(bubble.Name)) back.Add(bubble.Name);
            }
        }
        Assert.Equal(bubbles.Children.Count, back.Count);
    }

    [Fact]
    public void TheBottlePutDownAfterTheFourthQuarterGoesAtOnce() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        app.MixWaffleBatter("Banana");
        app.OilTheMachine("circle");
        // Here the helper has let go, so two frames are enough for the bottle to leave, with none
        // of the two-second wait of the held bottle.
        app.Step(2);
        Assert.False(Baking.Kitchen.oilSpary.Node.IsActive);
        Assert.True(Baking.Kitchen.bowl.IsActive);
        Assert.False(Baking.Kitchen.isClicked);
    });

    [Fact]
    public void ARawWaffleIsThrownAwayAndMadeAgainFromTheOilAndItsTimeGoesOn() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        app.MixWaffleBatter("Cherry");
        app.OilTheMachine("heart");
        app.FillAndClose("heart");
        var machine = Baking.Machine("heart").Get<Machine_Selection>();
        var timer = Baking.Kitchen.timer;
        // The helper returns with the lid down and the timer running; 1.2 s later the waffle must
        // still count as raw, or the tap would not lead to a second attempt.
        app.Wait(1.2f);
        Assert.Equal(Waffle_Timer.Raw, timer.status);
        app.Tap(machine.Node);
        // Read after the tap, when the timer is paused, so it is the value from which the second
        // baking has to go on.
        var openedAt = timer.time;
        Assert.True(timer.pause);
        app.Wait(0.8f);
        app.Snapshot("waffle/raw-opened");

        // The raw batter is thrown away; the machine, its oil and the bottle are ready for another.
        app.WaitUntil(() => Baking.Kitchen.oilSpary.Node.IsActive && !Baking.Kitchen.machineSelection_anim.IsPlaying(), within: 5, what: "the bottle is back");
        Assert.False(Baking.Kitchen.oilSpary.AllOiled);
        Assert.All(machine.oils, oiled => Assert.False(oiled.IsActive));
        Assert.All(machine.quarters_filled, Assert.False);
        Assert.False(Baking.Machine("heart").Child("Bubbles").IsActive, "the bubbles went with the raw batter");
        // The filled quarters are recorded twice, in the machine and in the batter's controller,
        // and both must be reset before new batter can go in.
        Assert.All(Stage.Find("PanBatter")!.Get<Batter_Controller>().quarters_filled, Assert.False);
        app.Wait(1.5f);
        Assert.True(Baking.Kitchen.oilSpary.Node.IsActive, "the bottle waits to be used again");
        Assert.True(timer.Node.IsActive, "the timer stays");
        app.Snapshot("waffle/raw-again");

        // The machine is already picked, so the bottle is pressed directly; OilTheMachine would
        // begin by tapping the machine again.
        app.Press(Baking.Kitchen.oilSpary.Node);
        foreach (var quarter in Machine_Selection.QuarterNames)
        {
            app.Move(Target.InWorld(Baking.Machine("heart").Child(quarter).XY), seconds: 0.3f);
            app.Wait(0.3f);
        }
        app.Release();
        // Cleared after the oiling, so that the HINT_2 found below must come from the second
        // filling or baking.
        app.Sounds.Clear();
        app.FillAndClose("heart");
        Assert.True(timer.time >= openedAt, "the time goes on from where the raw waffle was opened");
        Assert.Contains(app.Sounds, sound => sound.EndsWith("HINT_2", StringComparison.Ordinal));
        // Hidden with the thrown-away batter while they waited to pop again, they pop in the new batter.
        AssertBubblesComeBack(app, Baking.Machine("heart").Child("Bubbles"));
    });

    [Fact]
    public void AWaffleLeftShutOpensByItselfCookedAtTenSeconds() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        app.MixWaffleBatter("Orange");
        app.OilTheMachine("square");
        app.Sounds.Clear();
        app.FillAndClose("square");
        Assert.Contains(app.Sounds, sound => sound.EndsWith("HINT_3", StringComparison.Ordinal));
        var machine = Baking.Machine("square").Get<Machine_Selection>();
        // Counted from the lid being down: still cooking after 9.5 s, opened by 10.2 s, with no
        // tap on the machine in between.
        app.Wait(9.5f);
        Assert.True(machine.cooking);
        app.Wait(0.7f);
        Assert.False(machine.cooking);
        Assert.Equal(Waffle_Timer.Cooked, Baking.Kitchen.timer.status);
        Assert.Equal(Baking.Kitchen.waffle_data!.square_waffle, machine.finished_waffles.Sprite);
        app.WaitUntil(() => Baking.Kitchen.camera2.Node.IsActive && !Baking.Kitchen.renderScreen.IsActive, within: 10, what: "the table is in view");
    });

    /// <summary>
    /// Each flavour needs two records from the bundle, and the waffle record a batter, a baked and
    /// a plated picture per shape. Pictures are compared by name, and one that is missing gives
    /// null, which fails the comparison instead of throwing.
    /// </summary>
    [Fact]
    public void EveryFlavourHasItsRecordsAndPicturesInEachShape() => TestDevice.RunOnce(app =>
    {
        app.OpenWaffleKitchen();
        var bundles = TWAssetBundleManager.Manager;
        foreach (var flavour in FlavourPanel.Flavours)
        {
            Assert.NotNull(bundles.LoadAsset<Ingredient_Data>(SiblingKitchen.WhiskoGame, SiblingKitchen.FlavourBundle, flavour + "_Data"));
            var waffle = bundles.LoadAsset<Waffle_Ingredient_Data>(SiblingKitchen.WhiskoGame, SiblingKitchen.FlavourBundle, flavour + KitchenProfile.Waffle.FlavourObjectSuffix);
            Assert.NotNull(waffle);
            foreach (var shape in new[] { Machine_Selection.Circle, Machine_Selection.Heart, Machine_Selection.Square })
            {
                Assert.Equal(((Sprite)WaffleArtOf(flavour, shape, "batter")).Name, waffle.BatterOf(shape)?.Name);
                Assert.Equal(((Sprite)WaffleArtOf(flavour, shape, "waffle")).Name, waffle.WaffleOf(shape)?.Name);
                Assert.Equal(((Sprite)WaffleArtOf(flavour, shape, "plate")).Name, waffle.PlatedOf(shape)?.Name);
            }
        }
    });

    /// <summary>
    /// Builds the sprite's address in lower case for the flavour; "Cherry", "heart" and "plate"
    /// give "waffle/waffles#cherry-heart-plate".
    /// </summary>
    static string WaffleArtOf(string flavour, string shape, string look) => $"waffle/waffles#{flavour.ToLowerInvariant()}-{shape}-{look}";

    /// <summary>
    /// The two lookups treat an unknown shape differently: "star" is picked with the square's clip,
    /// but opening it yields null, so a caller must be ready for no clip.
    /// </summary>
    [Theory]
    [InlineData("circle", "Circle_Picked", "Circle_machine_open_raw")]
    [InlineData("heart", "Heart_Picked", "Heart_machine_open_raw")]
    [InlineData("square", "Square_Picked", "Square_machine_open_raw")]
    [InlineData("star", "Square_Picked", null)]
    public void AShapeOfNoKnownNameIsPickedAsTheSquareAndOpensWithNoClip(string shape, string picked, string? opened)
    {
        Assert.Equal(picked, GameManager_Waffle.PickedClip(shape));
        Assert.Equal(opened, Machine_Selection.OpenClip(shape, Waffle_Timer.Raw));
    }
}
