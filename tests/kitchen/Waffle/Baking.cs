using Whisko_Kitchens;
using Whisko_Waffles;

namespace Whisko_Cake.Tests;

/// <summary>What a child does in the waffle kitchen.</summary>
static class Baking
{
    public static GameManager_Waffle Kitchen => GameManager_Waffle.instance!;

    public static readonly string[] Ingredients = ["flour", "sugar", "eggs", "milk", "butter", "baking-powder", "oil", MixingStation.FlavourItem];

    public static Node Machine(string shape) => Kitchen.machineSelection.Child(char.ToUpperInvariant(shape[0]) + shape[1..]);

    extension(App app)
    {
        /// <summary>From the home screen into the waffle kitchen, until its flavours can be tapped.</summary>
        public void OpenWaffleKitchen()
        {
            app.OpenFromHome("Cooking", "Waffles");
            app.WaitForScene(KitchenProfile.Waffle.SceneName);
            app.WaitUntil(() => GameManager_Waffle.instance is not null && app.CanTap("Chocolate") && Stage.Find<SelectFlavour>() is { start_fade: false },
                what: "the flavours are offered");
        }

        /// <summary>A flavour picked, its ingredients carried into the bowl, and the batter stirred until the machines come.</summary>
        public void MixWaffleBatter(string flavour)
        {
            app.Tap(flavour);
            app.WaitUntil(() => Kitchen.ingredient_parent.Parent!.LocalPosition.X == 0 && Kitchen.waffle_data is not null, what: "the ingredients are in");
            foreach (var ingredient in Ingredients)
            {
                app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY));
                app.Wait(0.6f);
            }
            app.WaitUntil(() => Kitchen.current_phase == SiblingKitchen.MixingBowl, what: "the bowl is ready to stir");
            app.Wait(1);
            app.Snapshot($"waffle/{flavour.ToLowerInvariant()}-ingredients");
            var centre = Kitchen.bowl.XY;
            app.Press(Target.InWorld(centre + new Vector2(1.2f, 0)));
            for (var turn = 0; turn < 40 && Kitchen.bowl_script.Enabled; turn++)
            {
                for (var i = 0; i < 24; i++)
                {
                    var angle = MathF.Tau * i / 24;
                    app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.2f), seconds: 0.02f);
                }
            }
            app.Release();
            app.WaitUntil(() => Kitchen.machineSelection.IsActive && !Kitchen.machineSelection_anim.IsPlaying() && !Kitchen.renderScreen.IsActive,
                within: 8, what: "the machines are offered");
        }

        /// <summary>A machine tapped, and the bottle carried over its four quarters until the bowl comes.</summary>
        public void OilTheMachine(string shape, bool letGo = true, int quarters = 4)
        {
            app.Tap(Machine(shape));
            app.WaitUntil(() => Kitchen.oilSpary.Node.IsActive && !Kitchen.machineSelection_anim.IsPlaying(), what: "the bottle is in");
            app.Press(Kitchen.oilSpary.Node);
            // Round the plate's edge, so that the nozzle crosses no quarter on its way to the next.
            foreach (var quarter in new[] { "TopLeft", "TopRight", "BottomRight", "BottomLeft" }.Take(quarters))
            {
                app.Move(Target.InWorld(Machine(shape).Child(quarter).XY), seconds: 0.3f);
                app.Wait(0.3f);
            }
            if (letGo) app.Release();
        }

        /// <summary>Batter carried from the bowl into each quarter, and the button pressed.</summary>
        public void FillAndClose(string shape)
        {
            app.WaitUntil(() => Stage.Find("PanBatter") is { } batter && app.CanTap(batter) && !Kitchen.bowl_anim.IsPlaying(), within: 5, what: "the batter is by the machine");
            foreach (var quarter in Machine_Selection.QuarterNames)
            {
                app.Drag("PanBatter", onto: Target.InWorld(Machine(shape).Child(quarter).XY));
                app.Wait(0.5f);
            }
            app.WaitUntil(() => app.CanTap(Machine(shape).Child("Button")), what: "the button is offered");
            app.Snapshot($"waffle/{shape}-filled");
            // The batter shows in each quarter before the lid comes down on it.
            Assert.All(Machine_Selection.QuarterNames, quarter => Assert.Equal(1, Machine(shape).Child(quarter).Get<SpriteView>().Alpha));
            app.Tap(Machine(shape).Child("Button"));
            app.WaitUntil(() => !Kitchen.timer.pause, what: "the timer runs");
            app.WaitUntil(() => !Machine(shape).Get<Machine_Selection>().machine_anim.IsPlaying(Machine_Selection.MachineClose), what: "the lid is down");
            Assert.All(Machine_Selection.QuarterNames, quarter => Assert.False(Machine(shape).Child(quarter).Get<SpriteView>().Enabled, "no batter shows round the shut lid"));
        }

        /// <summary>From the Cook menu to the decoration table, with a waffle of that shape baked golden.</summary>
        public void BakeAWaffle(string flavour, string shape)
        {
            app.OpenWaffleKitchen();
            app.MixWaffleBatter(flavour);
            app.OilTheMachine(shape);
            app.FillAndClose(shape);
            app.WaitUntil(() => Kitchen.timer.status == Waffle_Timer.Cooked, what: "the waffle is golden");
            app.Tap(Machine(shape));
            app.WaitUntil(() => Kitchen.camera2.Node.IsActive && !Kitchen.renderScreen.IsActive && app.CanTap("Creams0"), within: 10, what: "the table is in view");
        }
    }
}
