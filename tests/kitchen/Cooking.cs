namespace Whisko_Cake.Tests;

/// <summary>What a child does in the cake and cupcake kitchens.</summary>
static class Cooking
{
    public static GameManager Kitchen => GameManager.instance!;

    extension(App app)
    {
        /// <summary>From the home screen into a kitchen, until its flavours can be tapped.</summary>
        public void OpenKitchen(string dish)
        {
            app.OpenFromHome("Cooking", dish);
            app.WaitForScene(dish);
            app.WaitUntil(() => GameManager.instance is { IsReady: true, IsInputOn: true } && app.CanTap("Coconut"), what: "the flavours are offered");
        }

        public void PickFlavour(string flavour)
        {
            app.Tap(flavour);
            app.WaitUntil(() => AddAndMixIngredients.instance is { } step && step.HolderObj.LocalPosition == Vector3.Zero, what: "the mixing table is in");
        }

        public void DropIntoBowl(string ingredient)
        {
            app.Drag(ingredient, onto: Target.InWorld(AddAndMixIngredients.instance!.bowlObj.XY));
            app.Wait(0.4f);
        }
    }
}
