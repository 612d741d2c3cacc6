/*
 * Gives the tests a player's moves in the kitchens as extension methods on App. They are meant to
 * be called in the order of play: OpenKitchen, PickFlavour, MixTheBatter, then BakeCake or
 * BakeCupcakes. Most begin or end by waiting for a state of the game, since a step's singleton and
 * colliders are usable only once its screen is ready. Stir and StirLikeAChild are two ways of
 * mixing, one with the finger held down throughout and one lifting it after each round.
 */
namespace Whisko_Cake.Tests;

/// <summary>What a child does in the cake and cupcake kitchens.</summary>
static class Cooking
{
    /// <summary>
    /// These names are also the names of the things dragged. The flavour's own ingredient is not
    /// among them, because MixTheBatter derives it from BatterName.
    /// </summary>
    public static readonly string[] CommonIngredients = ["flour", "sugar", "eggs", "milk", "butter", "baking-powder", "oil"];

    public static GameManager Kitchen => GameManager.instance!;

    extension(App app)
    {
        /// <summary>From the home screen into a kitchen, until its flavours can be tapped.</summary>
        public void OpenKitchen(string dish)
        {
            app.OpenFromHome("Cooking", dish);
            app.WaitForScene(dish);
            // The scene being loaded is not enough: input must be on and the first active flavour
            // button must be tappable.
            app.WaitUntil(() => GameManager.instance is { IsReady: true, IsInputOn: true } && FlavourSelectionPanel.instance is { } panel
                && app.CanTap(panel.panelBtnImages.First(button => button.Node.IsActive).Node), what: "the flavours are offered");
        }

        public void PickFlavour(string flavour)
        {
            app.Tap(flavour);
            // The holder resting at local zero is the sign that the table has arrived.
            app.WaitUntil(() => AddAndMixIngredients.instance is { } step && step.HolderObj.LocalPosition == Vector3.Zero, what: "the mixing table is in");
        }

        /// <summary>Stirs round the bowl until the batter is mixed, or for the given number of turns.</summary>
        public void Stir(int turns = 24, Action<int>? eachTurn = null)
        {
            var bowl = AddAndMixIngredients.instance!.bowlObj.XY;
            var mixing = AddAndMixIngredients.instance.bowlController;
            app.Press(Target.InWorld(bowl));
            // IsMixed is read only between turns, so a turn once begun is completed. Running out
            // of turns raises no error, and a caller that needs mixed batter must check for it.
            for (var turn = 0; turn < turns && !mixing.IsMixed; turn++)
            {
                for (var i = 0; i < 24; i++)
                {
                    // Each move goes 15 degrees round a circle of radius 1, and 24 moves of 0.02
                    // seconds make a turn of about 0.48 seconds.
                    var angle = MathF.Tau * i / 24;
                    app.Move(Target.InWorld(bowl + new Vector2(MathF.Cos(angle), MathF.Sin(angle))), seconds: 0.02f);
                }

                // The callback gets the turn's index from zero, whereas StirLikeAChild passes the
                // number of rounds made, starting at one.
                eachTurn?.Invoke(turn);
            }

            app.Release();
        }

        /// <summary>
        /// A child's stirring: rounds of the given radius about the bowl's middle, the finger lifted after each, until the
        /// batter is mixed or <paramref name="most"/> rounds are made. Gives the rounds made.
        /// </summary>
        public int StirLikeAChild(float radius, int most = 30, Action<int>? afterRound = null)
        {
            var step = AddAndMixIngredients.instance!;
            var rounds = 0;
            while (rounds < most && !step.bowlController.IsMixed)
            {
                // The middle is read again for each round, so the stroke stays centred if the bowl
                // has moved.
                var centre = step.bowlObj.XY;
                app.Press(Target.InWorld(centre + new Vector2(radius, 0)));
                // The press already stands at angle zero, so the moves start at 1, and i = 24
                // closes the circle where it began.
                for (var i = 1; i <= 24; i++)
                {
                    var angle = MathF.Tau * i / 24;
                    app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius), seconds: 0.02f);
                }

                app.Release();
                afterRound?.Invoke(++rounds);
            }

            return rounds;
        }

        /// <summary>Everything into the bowl, and stirred.</summary>
        public void MixTheBatter()
        {
            foreach (var ingredient in CommonIngredients) app.DropIntoBowl(ingredient);
            // The flavour goes in last, under a name built from the kitchen's batter, and the bowl
            // is stirred only after its collider comes on.
            app.DropIntoBowl(Kitchen.BatterName + "_Ingredient");
            app.WaitUntil(() => AddAndMixIngredients.instance!.bowlController.circleCollider.Enabled, what: "the bowl has zoomed");
            app.Stir();
        }

        /// <summary>From the cases to the baked tray, the shortest way.</summary>
        public void BakeCupcakes(string wrapper = "0")
        {
            app.WaitUntil(() => ChooseToOven.instance is ChooseWrapperToOven { HolderObj.IsActive: true }, what: "the cases are offered");
            // The cast relies on the wait above, which has just found this kind of step.
            var step = (ChooseWrapperToOven)ChooseToOven.instance!;
            app.Tap(wrapper);
            app.WaitUntil(() => step.batterBoxCollider.Enabled, what: "the bowl can be poured");
            app.Wait(1.6f);
            // The targets are numbered from zero: Cup0, Cup1 and so on, up to one less than
            // DragBatter.Cups.
            for (var cup = 0; cup < DragBatter.Cups; cup++) app.Drag("BatterBowl", onto: $"Cup{cup}");
            app.WaitUntil(() => step.trayManager.isDrag, what: "the tray is ready for the oven");
            // The tray can be dragged only once isDrag is set, and the oven's button works only
            // after the tray is in, so these waits must keep their order.
            app.Drag(step.trayTransform, onto: TrayManager.OvenCollider);
            app.WaitUntil(() => step.ovenManager.isButtonTurnOn, what: "the oven is ready");
            app.Tap("OvenButton");
            app.WaitUntil(() => step.ovenManager.IsBaked, within: 15, what: "the cupcakes are baked");
        }

        /// <summary>From the trays to the baked cake, the shortest way.</summary>
        public void BakeCake(string shape)
        {
            app.WaitUntil(() => ChooseToOven.instance is ChooseTrayToOven { HolderObj.IsActive: true }, what: "the trays are offered");
            var step = (ChooseTrayToOven)ChooseToOven.instance!;
            app.Wait(1.8f);
            app.Tap($"{shape} Tray");
            app.WaitUntil(() => step.prevBtnRectTransform.IsActive && step.dragCakeBatter.boxCollider.Enabled, what: "the bowl is beside the tray");
            // The tray takes two scoops, with a pause between them so that the first can be poured
            // before the bowl is dragged again.
            app.Drag("BatterBowl", onto: step.trayTransform!);
            app.Wait(0.5f);
            app.Drag("BatterBowl", onto: step.trayTransform!);
            app.WaitUntil(() => step.trayManager!.isDrag, what: "the tray waits by the oven");
            app.Drag(step.trayTransform!, onto: TrayManager.OvenCollider);
            app.WaitUntil(() => step.ovenManager.isButtonTurnOn, what: "the oven is ready");
            app.Tap("OvenButton");
            app.WaitUntil(() => step.ovenManager.IsBaked, within: 15, what: "the cake is baked");
        }

        public void DropIntoBowl(string ingredient)
        {
            // The bowl's position is read at each drop, so the method needs the mixing table to be
            // in, as PickFlavour leaves it.
            app.Drag(ingredient, onto: Target.InWorld(AddAndMixIngredients.instance!.bowlObj.XY));
            app.Wait(0.4f);
        }
    }
}
