/*
 * Drives the waffle kitchen from choosing a flavour to the finished waffle on the table. Reach
 * mixes the batter and stops once the machines are offered; Play then opens the heart machine and
 * runs Bake twice, with different waits after each. Steps are paced by polling the kitchen's own
 * state, since a tap or drag made during an animation or fade could miss its target.
 */
using Common_Scripts;
using Whisko_Kitchens;
using Whisko_Waffles;

namespace Quillora.Bench;

/// <summary>
/// A waffle made twice in the heart machine: oiled, filled and shut, opened raw and thrown away, then made again and
/// baked golden, with the bubbles, the steam, the timer and the cross-fade to the table.
/// </summary>
sealed class WaffleBaking : Scenario
{
    public override long MostMegabytes => 210;

    /// <summary>
    /// Looked up at each use, so it needs the waffle scene to be loaded, and a polled condition
    /// reads the current instance.
    /// </summary>
    static GameManager_Waffle Kitchen => GameManager_Waffle.instance!;

    static Node Machine => Kitchen.machineSelection.Child("Heart");

    public override void Reach(App app)
    {
        // Stored before the launch, as the wait below expects the intro to lead to this scene.
        Store.SetString("Whisko.Scene", KitchenProfile.Waffle.SceneName);
        app.Launch("IntroScene");
        app.WaitForScene(KitchenProfile.Waffle.SceneName);
        app.WaitUntil(() => app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false }, what: "the flavours are offered");
        app.Tap("Chocolate");
        app.WaitUntil(() => Kitchen.ingredient_parent.Parent!.LocalPosition.X == 0 && Kitchen.waffle_data is not null, what: "the ingredients are in");
        foreach (var ingredient in new[] { "flour", "sugar", "eggs", "milk", "butter", "baking-powder", "oil", MixingStation.FlavourItem })
        {
            app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY));
            app.Wait(0.6f);
        }
        app.WaitUntil(() => Kitchen.current_phase == SiblingKitchen.MixingBowl, what: "the bowl is ready");
        app.Wait(1);
        var centre = Kitchen.bowl.XY;
        app.Press(Target.InWorld(centre + new Vector2(1.2f, 0)));
        // Stirs in a circle of radius 1.2, 24 moves a turn or 15 degrees each, starting where the
        // finger was pressed. It stops when the bowl's script is disabled, or after 1000 moves,
        // about 41 turns, so that a bowl that never finishes cannot hang the run.
        for (var i = 0; i < 1000 && Kitchen.bowl_script.Enabled; i++)
            app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(MathF.Tau * i / 24), MathF.Sin(MathF.Tau * i / 24)) * 1.2f), seconds: 0.02f);
        app.Release();
        app.WaitUntil(() => Kitchen.machineSelection.IsActive && !Kitchen.machineSelection_anim.IsPlaying() && !Kitchen.renderScreen.IsActive,
            within: 8, what: "the machines are offered");
    }

    public override void Play(App app)
    {
        app.Tap(Machine);
        Bake(app);
        app.Wait(1);
        // Only a second has passed since the timer started, so this tap opens the machine on an
        // unfinished waffle; the second bake waits for Cooked instead.
        app.Tap(Machine);
        Bake(app);
        app.WaitUntil(() => Kitchen.timer.status == Waffle_Timer.Cooked, what: "the waffle is golden");
        app.Tap(Machine);
        app.WaitUntil(() => Kitchen.camera2.Node.IsActive && !Kitchen.renderScreen.IsActive, within: 10, what: "the table is in view");
    }

    // The bottle round the quarters, the batter into each, and the button.
    static void Bake(App app)
    {
        // Also holds back the second bake until the machine has been reset and the bottle is out
        // again.
        app.WaitUntil(() => Kitchen.oilSpary.Node.IsActive && !Kitchen.machineSelection_anim.IsPlaying(), within: 6, what: "the bottle is in");
        app.Press(Kitchen.oilSpary.Node);
        foreach (var quarter in new[] { "TopLeft", "TopRight", "BottomRight", "BottomLeft" })
        {
            app.Move(Target.InWorld(Machine.Child(quarter).XY), seconds: 0.3f);
            app.Wait(0.3f);
        }
        app.Release();
        // The batter must exist, be tappable and have its bowl at rest before it can be dragged.
        app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter) && !Kitchen.bowl_anim.IsPlaying(), within: 5, what: "the batter is by the machine");
        foreach (var quarter in Machine_Selection.QuarterNames)
        {
            app.Drag("PanBatter", onto: Target.InWorld(Machine.Child(quarter).XY));
            app.Wait(0.5f);
        }
        app.WaitUntil(() => app.CanTap(Machine.Child("Button")), what: "the button is offered");
        app.Tap(Machine.Child("Button"));
        // Returns as soon as the timer runs, leaving the caller to decide how long the waffle
        // bakes.
        app.WaitUntil(() => !Kitchen.timer.pause, what: "the timer runs");
    }
}
