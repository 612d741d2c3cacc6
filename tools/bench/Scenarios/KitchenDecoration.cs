/*
 * Dresses a cupcake in one scenario and eats it in the other, both starting from the same baked
 * one. Cupcakes.ToTheBowl opens the kitchen and fills the bowl; ToTheMenu calls it, then mixes,
 * fills the cases, bakes and picks from the shelf until the decoration menu is up. KitchenEating
 * adds its own strawberries and confirms them before its play begins. The stages wait on the
 * game's own flags, so a step left out or moved leaves a later wait unmet.
 */
using Whisko_Cake;

namespace Quillora.Bench;

/// <summary>A cupcake dressed with forty toppings, fruits and sprinkles by turns, some of them moved again.</summary>
sealed class KitchenDecoration : Scenario
{
    public override long MostMegabytes => 210;

    public override void Reach(App app) => Cupcakes.ToTheMenu(app);

    public override void Play(App app)
    {
        app.Tap("Tabs/fruit");
        app.Wait(0.8f);
        for (var i = 0; i < 20; i++)
        {
            app.Tap(i % 2 == 0 ? "fruit-cherry" : "fruit-kiwi");
            app.Wait(0.3f);
        }

        app.Tap("Tabs/sprinklers");
        app.Wait(0.8f);
        for (var i = 0; i < 20; i++)
        {
            app.Tap(i % 2 == 0 ? "sprinkles-1-icon" : "sprinkles-3-icon");
            app.Wait(0.3f);
        }

        var food = DecoratedItem.instance!.foodItem!.Node.Position.XY;
        for (var i = 0; i < 5; i++)
        {
            // The finger takes hold at the same point, 0.8 above the food's position, and lets go
            // a little lower and further right on each pass: x runs from -0.6 at i = 0 through 0
            // to 0.6 at i = 4.
            app.Drag(Target.InWorld(food + new Vector2(0, 0.8f)), onto: Target.InWorld(food + new Vector2(0.3f * (i - 2), 0.6f)), seconds: 0.6f);
            app.Wait(0.5f);
        }
    }
}

/// <summary>The dressed cupcake eaten in sixty bites, and made whole again twice on the way.</summary>
sealed class KitchenEating : Scenario
{
    public override long MostMegabytes => 210;

    public override void Reach(App app)
    {
        Cupcakes.ToTheMenu(app);
        app.Tap("Tabs/fruit");
        app.Wait(0.8f);
        for (var i = 0; i < 12; i++)
        {
            app.Tap("fruit-strawberry");
            app.Wait(0.2f);
        }

        app.Tap("CheckButton");
        app.WaitFor("CameraButton");
        app.Wait(1);
    }

    public override void Play(App app)
    {
        var food = DecoratedItem.instance!.foodItem!.Node.Position.XY;
        for (var bite = 0; bite < 60; bite++)
        {
            // A step of 2.4 radians, about 137 degrees, puts successive bites on different sides.
            // The radius goes through five sizes from 0.2 to 0.68, and the + 1 lifts the circle so
            // that no bite falls below the food's position. Bite 3: angle 7.2, radius 0.56, offset
            // about (0.34, 1.0).
            var angle = bite * 2.4f;
            app.Tap(Target.InWorld(food + new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 1) * (0.2f + bite % 5 * 0.12f)));
            app.Wait(0.25f);
            // Counted from zero, so the replay follows the 21st and the 41st bite.
            if (bite is 20 or 40) app.Tap("ReplayButton");
        }
    }
}

/// <summary>The cupcake kitchen from its flavours to the decoration menu, the shortest way.</summary>
static class Cupcakes
{
    /// <summary>
    /// The last entry belongs to the strawberry flavour that ToTheBowl taps; another flavour there
    /// needs another entry here.
    /// </summary>
    static readonly string[] Ingredients = ["flour", "sugar", "eggs", "milk", "butter", "baking-powder", "oil", "Strawberry_Ingredient"];

    /// <summary>Into the kitchen, a strawberry batter chosen and everything dropped into the bowl.</summary>
    public static void ToTheBowl(App app)
    {
        Store.SetString("Whisko.Scene", "Cupcake");
        app.Launch("IntroScene");
        app.WaitForScene("Cupcake");
        app.WaitFor("Strawberry");
        app.Wait(1.5f);
        app.Tap("Strawberry");
        app.WaitFor("flour");
        app.Wait(1);
        foreach (var ingredient in Ingredients)
        {
            app.Drag(ingredient, onto: "Bowl");
            app.Wait(0.4f);
        }
    }

    public static void ToTheMenu(App app)
    {
        ToTheBowl(app);
        var mixing = AddAndMixIngredients.instance!.bowlController;
        // The bowl's position is read after this wait, because the zoom must be over before the
        // circles are laid round it.
        app.WaitUntil(() => mixing.circleCollider.Enabled, what: "the bowl has zoomed");
        var bowl = AddAndMixIngredients.instance.bowlObj.XY;
        app.Press(Target.InWorld(bowl));
        // IsMixed is looked at between rounds, so the last round is completed. Thirty rounds bound
        // the loop; if the batter is still not mixed then, the wait for the cases below is what
        // fails.
        for (var turn = 0; turn < 30 && !mixing.IsMixed; turn++)
        {
            for (var i = 0; i < 24; i++)
            {
                var angle = MathF.Tau * i / 24;
                app.Move(Target.InWorld(bowl + new Vector2(MathF.Cos(angle), MathF.Sin(angle))), seconds: 0.02f);
            }
        }

        app.Release();
        app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven { HolderObj.IsActive: true }, within: 15, what: "the cases");
        // The wait above matched this very type, so the cast holds.
        var step = (ChooseWrapperToOven)ChooseToOven.instance!;
        app.Tap("0");
        app.WaitUntil(() => step.batterBoxCollider.Enabled, what: "the bowl can be poured");
        app.Wait(1.6f);
        for (var cup = 0; cup < DragBatter.Cups; cup++) app.Drag("BatterBowl", onto: $"Cup{cup}");
        app.WaitUntil(() => step.trayManager.isDrag, what: "the tray is ready");
        app.Drag(step.trayTransform, onto: TrayManager.OvenCollider);
        app.WaitUntil(() => step.ovenManager.isButtonTurnOn, what: "the oven is ready");
        app.Tap("OvenButton");
        app.WaitUntil(() => Stage.Find<SelectAnimatedItem>() is { panning.startPanning: true }, within: 30, what: "the shelf");
        app.Tap(Stage.Find<SelectAnimatedItem>()!.Cupcakes[0].Node);
        app.Wait(1);
        app.Tap("NextButton");
        app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing }, within: 15, what: "the menu");
        app.Wait(1);
    }
}
