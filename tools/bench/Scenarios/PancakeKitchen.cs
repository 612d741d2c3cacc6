/*
 * Fries pancakes in one scenario and decorates a stack of them in the other, with the shared steps
 * in Pancakes. ToTheButteredPan must run once before Fry, which can then be repeated, as it waits
 * for the batter bowl itself. Circle does the round stirring for both and stops when the game's
 * state says the step is done. Kitchen, PanCentre and TableX read the running game at each use, so
 * they need the kitchen to be loaded.
 */
using Common_Scripts;
using Whisko_Kitchens;
using Whisko_Pancake;
using SoundManager = Whisko_Kitchens.SoundManager;
using CZ_Hint_Controller = Whisko_Kitchens.CZ_Hint_Controller;

namespace Quillora.Bench;

/// <summary>Two pancakes spread and fried in the buttered pan, with the bubbles, the timer and the sizzle going.</summary>
sealed class PancakeFrying : Scenario
{
    public override long MostMegabytes => 200;

    public override void Reach(App app) => Pancakes.ToTheButteredPan(app);

    public override void Play(App app)
    {
        for (var pancake = 0; pancake < 2; pancake++) Pancakes.Fry(app);
    }
}

/// <summary>The pancakes dressed with every cream and syrup, and thirty toppings tapped onto the stack.</summary>
sealed class PancakeDecoration : Scenario
{
    public override long MostMegabytes => 210;

    public override void Reach(App app)
    {
        Pancakes.ToTheButteredPan(app);
        // Three pancakes are made before the play, so none of this frying is measured here.
        for (var pancake = 0; pancake < 3; pancake++) Pancakes.Fry(app);
        app.WaitUntil(() => app.CanTap("Creams0"), within: 10, what: "the table is in view");
    }

    public override void Play(App app)
    {
        for (var i = 0; i < 3; i++)
        {
            app.Tap("CreamsTab");
            app.Tap($"Creams{i}");
            app.Wait(0.6f);
            app.Tap("SyrupsTab");
            app.Tap($"Syrups{i}");
            app.Wait(0.6f);
        }

        app.Tap("FruitsTab");
        for (var i = 0; i < 30; i++)
        {
            // The fruit changes every ten taps, at i = 0, 10 and 20, and each fruit gets a row of
            // its own.
            if (i % 10 == 0) app.Tap($"Fruits{i / 10}");
            // Integer division picks the row: i = 0 lands at (-1.4, -0.9) from the table's X, i =
            // 29 at (1.3, -1.3).
            app.Tap(Target.InWorld(new Vector2(Pancakes.TableX - 1.4f + i % 10 * 0.3f, -0.9f - i / 10 * 0.2f)));
            app.Wait(0.15f);
        }
    }
}

static class Pancakes
{
    static readonly string[] Ingredients = ["flour", "sugar", "eggs", "milk", "butter", "baking-powder"];

    static GameManager_Pancake Kitchen => GameManager_Pancake.instance!;

    static Vector2 PanCentre => Kitchen.pan.XY;

    public static float TableX => Kitchen.scene2!.X;

    /// <summary>Into the kitchen, a chocolate batter mixed, the stove lit and the pan buttered.</summary>
    public static void ToTheButteredPan(App app)
    {
        Store.SetString("Whisko.Scene", KitchenProfile.Pancake.SceneName);
        app.Launch("IntroScene");
        app.WaitForScene(KitchenProfile.Pancake.SceneName);
        app.WaitUntil(() => app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false }, what: "the flavours are offered");
        app.Tap("Chocolate");
        app.WaitUntil(() => Kitchen.set1.Node.LocalPosition.X == 0, what: "the ingredients are in");
        foreach (var ingredient in Ingredients)
        {
            app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY));
            app.Wait(0.6f);
        }
        // And the flavour's own.
        app.Drag(Kitchen.ingredient!, onto: Target.InWorld(Kitchen.bowl.XY));
        app.WaitUntil(() => Kitchen.current_phase == GameManager_Pancake.MixingBowl, what: "the bowl is ready");
        app.Wait(1);
        // The bowl's script going disabled is the sign that the batter is mixed.
        Circle(app, Kitchen.bowl.XY, 1.2f, 24, until: () => !Kitchen.bowl_script.Enabled);
        app.WaitUntil(() => Kitchen.fryingSet.LocalPosition.X == 0, within: 6, what: "the stove is in");
        app.Tap("StoveKnob");
        app.WaitUntil(() => Kitchen.frying_bowl.LocalPosition.X < 7, what: "the butter is in");
        app.Wait(0.5f);
        app.Drag(Kitchen.butter, onto: Target.InWorld(PanCentre));
        app.Wait(0.3f);
        app.Press(Kitchen.butter);
        // A spiral that covers the pan: 20 moves make a turn, and over 40 moves the radius grows
        // from 0.35 to about 1.23 before it starts again, so i = 20 is at 0.8. It ends early once
        // the butter is gone, and after eight turns at the latest.
        for (var i = 0; i < 160 && Kitchen.butter.IsActive; i++)
        {
            var radius = 0.35f + i % 40 / 40f * 0.9f;
            app.Move(Target.InWorld(PanCentre + new Vector2(MathF.Cos(MathF.Tau * i / 20), MathF.Sin(MathF.Tau * i / 20)) * radius), seconds: 0.03f);
        }
        app.Release();
    }

    /// <summary>The batter poured and spread, and the pancake taken off when it is golden.</summary>
    public static void Fry(App app)
    {
        app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter), what: "the batter bowl is by the pan");
        app.Wait(0.3f);
        app.Drag("PanBatter", onto: Target.InWorld(PanCentre));
        app.Wait(0.4f);
        // The finger goes down 0.3 from the centre, on the batter just poured, and moves out to
        // 0.9 with the first step. The spreading is over when the copy of PanBatter has
        // disappeared.
        Circle(app, PanCentre, 0.9f, 16, until: () => Stage.Find("PanBatter" + Template.CopySuffix) is null, pressAt: 0.3f);
        // The pancake is taken off by its handle, and not before the timer says it is cooked.
        app.WaitUntil(() => Kitchen.p_timer.status == Pancake_Timer.Cooked, what: "the pancake is golden");
        app.Tap(Kitchen.pancake.Child("Handle"));
        app.Wait(1.5f);
    }

    // The finger comes down where it must take hold, then circles.
    static void Circle(App app, Vector2 centre, float radius, int steps, Func<bool> until, float? pressAt = null)
    {
        app.Press(Target.InWorld(centre + new Vector2(pressAt ?? radius, 0)));
        // The condition is tested before every move, so the circle can stop partway round. A
        // thousand moves, about 20 s, are the limit; running out raises nothing here and shows up
        // in the caller's next wait.
        for (var i = 0; i < 1000 && !until(); i++)
            app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(MathF.Tau * i / steps), MathF.Sin(MathF.Tau * i / steps)) * radius), seconds: 0.02f);
        app.Release();
    }
}
