/*
 * Takes each kitchen from its opening to the decoration table with the steps of the kitchen tests.
 * The order of the steps is the game's own, as each one leaves the app on the screen that the next
 * one touches. Cake and Cupcake share Ice for their last step.
 */
using Whisko_Cake;
using Whisko_Cake.Tests;

namespace Quillora.Bench;

/// <summary>One dish of each kitchen, from the cooking menu to its decoration table, where a first thing is put on it.</summary>
static class KitchenRoads
{
    public static void Cake(App app)
    {
        app.OpenKitchen("Cake");
        app.PickFlavour("Chocolate");
        app.MixTheBatter();
        app.BakeCake("Heart");
        // The component may be there before its cakes can be touched, so both are awaited.
        app.WaitUntil(() => Stage.Find<SelectLayering>() is not null && app.CanTap("ThreeLayerCake"), what: "the cakes");
        app.Tap("ThreeLayerCake");
        app.Wait(1);
        app.Tap("NextButton");
        Ice(app, "heart");
    }

    public static void Cupcake(App app)
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Chocolate");
        app.MixTheBatter();
        app.BakeCupcakes();
        app.WaitUntil(() => Stage.Find<SelectAnimatedItem>() is { panning.startPanning: true }, what: "the shelf pans");
        // The cupcake is taken from the component's own list, not by name, once the shelf has
        // begun to pan.
        app.Tap(Stage.Find<SelectAnimatedItem>()!.Cupcakes[0].Node);
        app.Wait(1);
        app.Tap("NextButton");
        Ice(app, "circle");
    }

    public static void Pancake(App app)
    {
        app.FryThreePancakes("Chocolate");
        app.Tap("Creams0");
    }

    public static void Waffle(App app)
    {
        app.BakeAWaffle("Chocolate", "heart");
        app.Tap("Creams0");
    }

    public static void Gummy(App app)
    {
        app.OpenGummyKitchen();
        app.PickGummyFlavour("strawberry");
        app.BlendTheIngredients("strawberry");
        app.CookWithGelatine();
        app.PourIntoTheMould("Bear");
        app.FreezeTheGummy();
        app.GoToTheTable();
    }

    static void Ice(App app, string shape)
    {
        // For "heart" this waits until icing-heart-1 can be tapped, then picks icing-heart-3 from
        // the same panel.
        app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing } && app.CanTap($"icing-{shape}-1"), what: "the icing panel");
        app.Tap($"icing-{shape}-3");
        app.Wait(1);
    }
}
