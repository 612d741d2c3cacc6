using Whisko_Kitchens;
using Whisko_Pancake;
using SoundManager = Whisko_Kitchens.SoundManager;
using CZ_Hint_Controller = Whisko_Kitchens.CZ_Hint_Controller;

namespace Whisko_Cake.Tests;

/// <summary>What a child does in the pancake kitchen.</summary>
static class Frying
{
    public static GameManager_Pancake Kitchen => GameManager_Pancake.instance!;

    extension(App app)
    {
        /// <summary>From the home screen into the pancake kitchen, until its flavours can be tapped.</summary>
        public void OpenPancakeKitchen()
        {
            app.OpenFromHome("Cooking", "Pancake");
            app.WaitForScene(KitchenProfile.Pancake.SceneName);
            app.WaitUntil(() => GameManager_Pancake.instance is not null && app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false },
                what: "the flavours are offered");
        }

        public void PickPancakeFlavour(string flavour)
        {
            app.Tap(flavour);
            app.WaitUntil(() => Kitchen.set1.Node.LocalPosition.X == 0 && Kitchen.batter_data is not null, what: "the ingredients are in");
        }

        /// <summary>Each ingredient carried into the bowl, and the batter stirred.</summary>
        public void MixPancakeBatter()
        {
            app.AddPancakeIngredients();
            app.Wait(1);
            app.StirPancakeBatter();
        }

        /// <summary>The seven ingredients carried into the bowl, until it is ready to stir.</summary>
        public void AddPancakeIngredients()
        {
            foreach (var ingredient in new[] { "flour", "sugar", "eggs", "milk", "butter", "baking-powder" })
            {
                app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY));
                app.Wait(0.6f);
            }

            // The flavour's own ingredient, which its record names, is the last that the bowl waits for.
            var own = Kitchen.ingredient!;
            Assert.Equal(PancakeScene.FlavourIngredient(Kitchen.batter_Name) + Template.CopySuffix, own.Name);
            Assert.NotEqual(GameManager_Pancake.MixingBowl, Kitchen.current_phase);
            app.Drag(own, onto: Target.InWorld(Kitchen.bowl.XY));
            app.Wait(0.6f);
            app.WaitUntil(() => Kitchen.current_phase == GameManager_Pancake.MixingBowl, what: "the bowl is ready to stir");
        }

        /// <summary>
        /// A child's stirring: the finger goes round the bowl's middle, a little inside its rim, until the batter is done
        /// or <paramref name="most"/> rounds are made; it lifts after each round, as a child's does. Gives the rounds made.
        /// </summary>
        public int StirPancakeBatter(int most = 40, float radius = 1.2f, Action<int>? afterRound = null)
        {
            var centre = Kitchen.bowl.XY;
            var turn = 0;
            while (turn < most && Kitchen.bowl_script.Enabled)
            {
                app.Press(Target.InWorld(centre + new Vector2(radius, 0)));
                for (var i = 1; i <= 24; i++)
                {
                    var angle = MathF.Tau * i / 24;
                    app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius), seconds: 0.02f);
                }
                app.Release();
                turn++;
                afterRound?.Invoke(turn);
            }
            return turn;
        }

        /// <summary>The stove lit, the pan buttered by rubbing the butter round it.</summary>
        public void GreaseThePan()
        {
            app.WaitUntil(() => Kitchen.fryingSet.LocalPosition.X == 0, within: 6, what: "the stove is in");
            app.Tap("StoveKnob");
            app.WaitUntil(() => Kitchen.frying_bowl.LocalPosition.X < 7, what: "the butter is in");
            app.Wait(0.5f);
            var pan = Kitchen.pan.XY;
            app.Drag(Kitchen.butter, onto: Target.InWorld(pan));
            app.Wait(0.3f);
            app.Press(Kitchen.butter);
            for (var i = 0; i < 160 && Kitchen.butter.IsActive; i++)
            {
                var angle = MathF.Tau * i / 20;
                var radius = 0.35f + (i % 40) / 40f * 0.9f;
                app.Move(Target.InWorld(pan + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius), seconds: 0.03f);
            }
            app.Release();
        }

        /// <summary>From the flavours to the decoration table, the shortest way.</summary>
        public void FryThreePancakes(string flavour)
        {
            app.OpenPancakeKitchen();
            app.PickPancakeFlavour(flavour);
            app.MixPancakeBatter();
            app.GreaseThePan();
            for (var plated = 0; plated < 3; plated++)
            {
                app.FryAPancake();
                app.Wait(1.5f);
            }
            app.WaitUntil(() => Kitchen.camera2.Node.IsActive && !Kitchen.renderScreen.IsActive && app.CanTap("Creams0"), within: 8, what: "the table is in view");
        }

        /// <summary>Batter poured and spread; waits for the timer, then taps the handle when golden, or when still raw.</summary>
        public void FryAPancake(bool golden = true)
        {
            app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter), what: "the batter bowl is by the pan");
            app.Wait(0.3f);
            app.Drag("PanBatter", onto: Target.InWorld(Kitchen.pan.XY));
            app.Wait(0.4f);
            var pan = Kitchen.pan.XY;
            app.Press(Target.InWorld(pan + new Vector2(0.3f, 0.2f)));
            for (var i = 0; i < 400 && Stage.Find("PanBatter" + Template.CopySuffix) is not null; i++)
            {
                var angle = MathF.Tau * i / 16;
                app.Move(Target.InWorld(pan + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.9f), seconds: 0.02f);
            }
            app.Release();
            app.WaitUntil(() => !Kitchen.p_timer.pause, what: "the timer runs");
            if (golden) app.WaitUntil(() => Kitchen.p_timer.status == Pancake_Timer.Cooked, what: "the pancake is golden");
            app.Tap(Kitchen.pancake.Child("Handle"));
        }
    }
}
