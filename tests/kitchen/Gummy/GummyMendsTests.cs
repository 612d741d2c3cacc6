/*
 * Each test brings the gummy kitchen to one delicate point and checks the exact state there: the
 * grinder's frame count, a second choice of mould, the fall of the poured liquid, a repeated
 * finish of the freezer, and the tint for a flavour's name. The helpers play the earlier stations,
 * because the later ones depend on what those leave in Gummies.Kitchen. Some tests then step
 * single frames or call the kitchen directly, where a pointer alone could not reach the case.
 */
using Whisko_Gummy;
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>The gummy kitchen's stations where they could go wrong: the grinder's count, the way back to the moulds, the pouring, a second finish of the freezer.</summary>
public sealed class GummyMendsTests
{
    [Fact]
    public void TheGrinderBlendsOneStepEveryFifteenFramesHeldAndKeepsItsTurnWhenLetGo() => TestDevice.RunOnce(app =>
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour("orange");
        foreach (var ingredient in new Target[] { Gummies.Kitchen.ingredient!, "sugar", "water", "honey" })
        {
            app.Drag(ingredient, onto: Target.InWorld(Gummies.Kitchen.bowl.XY + new Vector2(0, 2.1f)));
            app.Wait(0.6f);
        }
        var grinder = MixerGrinder_Controller.instance!;
        app.WaitUntil(() => Stage.Find<Grinder_Button>()!.coll is { Enabled: true }, what: "the grinder's lid is on");

        // The press is a frame of holding already.
        app.Press("GrinderButton");
        // The press and 13 steps make 14 held frames, one short of a full turn, so no rotation is
        // counted yet and the bowl stands at 350.
        app.Step(13);
        Assert.Equal((0, 350), (grinder.rotations_completed, grinder.rotated_bowl));
        app.Release();
        app.Step(10);
        Assert.Equal((0, 350), (grinder.rotations_completed, grinder.rotated_bowl));
        // The ten released frames added nothing, so this press is the fifteenth held frame: it
        // completes the first rotation and sets the bowl back to 0.
        app.Press("GrinderButton");
        Assert.Equal((1, 0), (grinder.rotations_completed, grinder.rotated_bowl));
        // With the 15 frames before, 119 more make 134, which is 8 × 15 + 14: eight rotations and
        // a bowl at 350 again. The next step is frame 135, the end of the ninth turn, and only
        // that one sets finished.
        app.Step(119);
        Assert.Equal((8, 350), (grinder.rotations_completed, grinder.rotated_bowl));
        Assert.False(grinder.finished);
        app.Step(1);
        Assert.True(grinder.finished);
        app.Release();
        app.WaitUntil(() => Gummies.Kitchen.set2.IsActive, within: 4, what: "the stove follows the spin-down");
        Assert.False(Grinder_Button.button_enabled);
        Assert.True(grinder.ending_rotation <= 0);
    });

    [Fact]
    public void BackFromThePouringOffersTheFourMouldsAgain() => TestDevice.RunOnce(app =>
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour("blueberry");
        app.BlendTheIngredients("blueberry");
        app.CookWithGelatine();
        app.WaitUntil(() => app.CanTap("BearMould"), what: "the moulds can be chosen");
        app.Tap("BearMould");
        app.WaitUntil(() => app.CanTap("ChoiceBackButton"), what: "the way back to the moulds");
        app.Tap("ChoiceBackButton");
        app.WaitUntil(() => Gummies.Kitchen.set3.IsActive && !Gummies.Kitchen.set4.IsActive, what: "the moulds are back");
        Assert.All(Gummies.Kitchen.set3.FindAll<Shape_Selection>().Single().buttons, button => Assert.True(button.Get<Button>().Interactable));
        // Bear was chosen first, so getting Cola back shows that the second choice replaces the
        // first in mould_shape.
        Assert.Equal("Cola", PourWatchingTheStream(app, "Cola"));
    });

    // Pours into the mould, checking that the liquid falls from the tipped jug's spout onto the mould; the mould poured.
    static string PourWatchingTheStream(App app, string shape)
    {
        app.WaitUntil(() => app.CanTap($"{shape}Mould"), what: "the moulds can be chosen");
        app.Tap($"{shape}Mould");
        var set4 = Gummies.Kitchen.set4;
        // The set becomes active while its entry clip still moves it, so the jug is dragged only
        // after the clip has ended.
        app.WaitUntil(() => set4.IsActive && !set4.Get<ClipPlayer>().IsPlaying(GameManager_Gummy.Set4Entry), what: "the mould is on the counter");
        app.Drag("Jug", onto: Target.InWorld(MouldSets.MouldAt));
        // The stream may hang beside the jug or under it, so both places are searched.
        var stream = set4.FindChild("JugHolder/Stream") ?? set4.FindChild("JugHolder/Jug/Stream")!;
        app.WaitUntil(() => stream.IsActive, what: "the liquid pours");
        app.Step(6);
        var length = stream.Get<SpriteView>().Size!.Value.Y;
        // The stream's position is its middle, so half its length up and down gives the ends: a
        // length of 3 around y = 1 runs from 2.5 to -0.5. This holds only while the stream hangs
        // upright and unscaled.
        var (top, bottom) = (stream.XY + new Vector2(0, length / 2), stream.XY - new Vector2(0, length / 2));
        // The spout is a fixed point in the jug's own space; ToWorld carries the jug's tilt into
        // it, so the stream is compared with the tipped jug.
        var spout = set4.Child("JugHolder/Jug").ToWorld(new Vector2(-1.0f, 1.2f));
        Assert.True(Vector2.Distance(spout, top) < 0.35f, $"the stream starts at {top}, the jug's spout is at {spout}");
        var mould = MouldSets.MouldAt;
        Assert.True(MathF.Abs(bottom.X - mould.X) < 2 && bottom.Y > mould.Y - 1.5f && bottom.Y < mould.Y + 1.5f, $"the stream lands at {bottom}, off the mould at {mould}");
        app.WaitUntil(() => Gummies.Kitchen.set5.IsActive, within: 6, what: "the freezer is in");
        return Gummies.Kitchen.mould_shape;
    }

    [Fact]
    public void ASecondFinishOfTheFreezerIsIgnoredAndItsButtonGoesAtTheFirst() => TestDevice.RunOnce(app =>
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour("watermelon");
        app.BlendTheIngredients("watermelon");
        app.CookWithGelatine();
        app.PourIntoTheMould("Fruit");
        app.FreezeTheGummy();
        // The sound may have been played at earlier stations, so it is counted here and the test
        // later asks for exactly one more.
        var finishes = app.Sounds.Count(sound => sound == GummyArt.Effect("decorated").Address);
        app.Tap("ToDecorationButton");
        Assert.False(UIButtons_Controller.instance!.to_decoration_button!.IsActive);
        // The button is already gone, so the second finish is made by calling the method directly.
        // The wait below gives a doubled transition time to show itself in the sounds.
        Gummies.Kitchen.Set5_Complete();
        app.WaitUntil(() => Gummies.Kitchen.set6 is { IsActive: true } && !Gummies.Kitchen.renderScreen.IsActive, within: 8, what: "the table is in view");
        app.Wait(1.5f);
        Assert.Equal(finishes + 1, app.Sounds.Count(sound => sound == GummyArt.Effect("decorated").Address));
        Assert.Single(app.Sounds, GummyArt.Chef("LetsDecorate").Address);
    });

    [Theory, InlineData("mango", 255, 212, 100), InlineData("cola", 73, 22, 19), InlineData("Mango", 0, 0, 0)]
    public void TheFlavourTintsTheLiquidsOnlyWhenItsNameIsKnownExactly(string flavour, int r, int g, int b) => TestDevice.RunOnce(app =>
    {
        app.OpenGummyKitchen();
        var kitchen = Gummies.Kitchen;
        kitchen.batter_name = flavour;
        kitchen.SetupColor();
        // "Mango" differs from "mango" only by its capital, yet must give the fully transparent
        // black; the zeros in its row are not used. For "mango" the green is 212 / 255, about
        // 0.831.
        var expected = flavour == "Mango" ? new Color(0, 0, 0, 0) : new Color(r / 255f, g / 255f, b / 255f);
        Assert.Equal(expected, kitchen.flavor_color);
    });
}
