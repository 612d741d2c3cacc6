/*
 * Two tests play the gummy kitchen from the launcher scene, where the SpoonTest, FrostLook and
 * TestWaffles controls can be tapped. Both pick mango and blend it; the spoon test stops at the
 * pot, while the frost test goes on through cooking, pouring and freezing to the waffle kitchen.
 * The stations must be played in that order, and waits on the stage's state part one step from the
 * next. Results are read from the controllers, chiefly Spoon_Test and FreezerEffect_Controller,
 * rather than from the taps.
 */
using Whisko_Gummy;
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>The testers' controls in the gummy kitchen: the switch of the freezer's frost look, the veil of rime that the other looks leave, the spoon's test modes and the way into another kitchen.</summary>
public sealed class GummyFrostLookTests
{
    [Fact]
    public void TheSpoonTestButtonHidesShowsStillAndFreesTheSpoonAndThreePressesComeBackToHidden() => TestDevice.RunOnce(app =>
    {
        app.Launch(KitchenModule.TestLauncherScene);
        app.Tap("Gummy");
        app.WaitForScene(KitchenProfile.Gummy.SceneName);
        // A loaded scene is not enough: the manager must exist, the mango must take a tap and the
        // opening fade must be over, or the pick could come too early.
        app.WaitUntil(() => GameManager_Gummy.instance is not null && app.CanTap("mango") && Stage.Find<SelectFlavour>() is { start_fade: false },
            what: "the flavours are offered");
        app.PickGummyFlavour("mango");
        app.BlendTheIngredients("mango");
        app.WaitUntil(() => app.CanTap("SpoonTest"), what: "the spoon's test button");

        var test = Spoon_Test.instance!;
        Assert.Equal(0, test.type);
        var handle = test.Spoon.Get<SpoonHandle_Controller>();
        // From type 0 each tap moves one on: 1, 2, then back to 0. Only type 1 switches the handle
        // off, which keeps the spoon at StillAt; in type 0 the handle stays enabled though the
        // spoon is hidden.
        foreach (var (type, shown, follows) in new[] { (1, true, false), (2, true, true), (0, false, true) })
        {
            app.Tap("SpoonTest");
            Assert.Equal(type, test.type);
            Assert.Equal(shown, test.Spoon.IsActive);
            Assert.Equal(follows, handle.Enabled);
            if (type == 1) Assert.Equal(Spoon_Test.StillAt, test.Spoon.LocalPosition);
        }
    });

    [Fact]
    public void TheTestersSwitchCyclesTheFrostLooksAndTheOthersLeaveARimeThatFadesInATenthAFrame() => TestDevice.RunOnce(app =>
    {
        app.Launch(KitchenModule.TestLauncherScene);
        app.Tap("Gummy");
        app.WaitForScene(KitchenProfile.Gummy.SceneName);
        app.WaitUntil(() => GameManager_Gummy.instance is not null && app.CanTap("mango") && Stage.Find<SelectFlavour>() is { start_fade: false },
            what: "the flavours are offered");
        app.PickGummyFlavour("mango");
        app.BlendTheIngredients("mango");
        app.CookWithGelatine();
        app.PourIntoTheMould("Bear");

        Assert.Contains(Stage.FindAll<Button>(), button => button.Node.Name == "FrostLook");
        Assert.Equal("0", app.TextOf("FrostLookNumber"));
        app.Snapshot("gummy/testers-freezer");
        // Five taps go 1, 2, 0, 1, 2, which proves the wrap and ends on look 2. The half frost and
        // the rime checked below depend on that last value.
        foreach (var (option, shown) in new[] { (1, "1"), (2, "2"), (0, "0"), (1, "1"), (2, "2") })
        {
            app.Tap("FrostLook");
            Assert.Equal(option, FreezerEffect_Controller.option);
            Assert.Equal(shown, app.TextOf("FrostLookNumber"));
        }

        // The second look grows the frost only to half: each patch stops within one step of 0.5.
        app.Wait(0.5f);
        app.Drag("Tray", onto: Target.InWorld(FreezerSet.FreezerAt));
        app.WaitUntil(() => Stage.Find<FrostWiper>() is { frozen: true }, within: 8, what: "the window is frosted");
        var patches = Stage.FindAll<Alpha_Controller>().ToList();
        Assert.All(patches, patch => Assert.InRange(patch.render!.Color.A, 0.5f, 0.5f + patch.value + 0.015f + 0.001f));

        var veil = Gummies.Kitchen.set5.FindBelow<MeshAlpha_Controller>()!;
        Assert.False(veil.Node.IsActive);
        app.WipeTheFrost();
        app.WaitUntil(() => veil.Node.IsActive, within: 3, what: "the rime shows in the open freezer");
        // Shown by the door's clip at the end of a frame, it starts with the next one.
        app.Step(1);
        var rime = veil.Node.Child("Rime").Get<SpriteView>();
        Assert.Same(rime, veil.mat);
        var first = rime.Alpha;
        Assert.InRange(first, 0.05f, 0.15f);
        // The first alpha is only known to be near 0.1, so the loop measures from it. Starting at
        // 0.1, frame 8 gives 0.9, still below the ceiling; three more steps would reach 1.2, and
        // the exact 1 afterwards shows that the alpha is capped.
        for (var frame = 1; frame < 9; frame++)
        {
            app.Step(1);
            Assert.Equal(first + 0.1f * frame, rime.Alpha, 3);
        }
        app.Step(3);
        Assert.Equal(1, rime.Alpha);
        Assert.Equal(Color.White, rime.Color);
        app.Snapshot("gummy/testers-rime");
        app.WaitUntil(() => app.CanTap("ToDecorationButton"), within: 5, what: "the way to the decoration");

        // The testers' bar leads straight into another kitchen of the bundle, which offers its flavours.
        app.Tap("TestWaffles");
        app.WaitForScene(KitchenProfile.Waffle.SceneName);
        app.WaitUntil(() => Whisko_Waffles.GameManager_Waffle.instance is not null && app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false },
            what: "the waffles' flavours are offered");
        app.Tap("Chocolate");
        app.WaitUntil(() => Whisko_Waffles.GameManager_Waffle.instance!.waffle_data is not null, what: "the waffle's records are in");
    });
}
