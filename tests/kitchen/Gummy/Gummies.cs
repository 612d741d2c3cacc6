using Whisko_Gummy;
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>What a child does in the gummy kitchen.</summary>
static class Gummies
{
    public static GameManager_Gummy Kitchen => GameManager_Gummy.instance!;

    extension(App app)
    {
        /// <summary>From the home screen into the gummy kitchen, until its flavours can be tapped.</summary>
        public void OpenGummyKitchen()
        {
            app.OpenFromHome("Cooking", "Gummy");
            app.WaitForScene(KitchenProfile.Gummy.SceneName);
            app.WaitUntil(() => GameManager_Gummy.instance is not null && app.CanTap("mango") && Stage.Find<SelectFlavour>() is { start_fade: false },
                what: "the flavours are offered");
        }

        public void PickGummyFlavour(string flavour)
        {
            app.Tap(flavour);
            app.WaitUntil(() => Kitchen.set1.LocalPosition.X == 0 && Kitchen.flavour_data is not null && Kitchen.ingredient is not null, what: "the ingredients are in");
        }

        /// <summary>The four ingredients into the jar, and the grinder's button held until it has blended them.</summary>
        public void BlendTheIngredients(string flavour)
        {
            foreach (var ingredient in new Target[] { Kitchen.ingredient!, "sugar", "water", "honey" })
            {
                app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY + new Vector2(0, 2.1f)));
                app.Wait(0.6f);
            }
            app.WaitUntil(() => Kitchen.current_phase == GameManager_Gummy.StartMixer && Grinder_Button.button_enabled
                && Stage.Find<Grinder_Button>()!.coll is { Enabled: true }, what: "the grinder's lid is on");
            app.Snapshot($"gummy/{flavour}-in-jar");
            app.Press("GrinderButton");
            app.Step(MixerGrinder_Controller.Steps * 15 + 5);
            app.Snapshot($"gummy/{flavour}-blended");
            app.Release();
            app.WaitUntil(() => Kitchen.set2.IsActive && Kitchen.set2.LocalPosition.Y == 0, within: 4, what: "the stove has come in");
        }

        /// <summary>The stove lit, the gelatine into the pot and stirred in, until the moulds are offered.</summary>
        public void CookWithGelatine()
        {
            app.Tap("StoveButton");
            app.WaitUntil(() => app.CanTap("Gelatine"), what: "the gelatine is offered");
            app.Drag("Gelatine", onto: Target.InWorld(StoveSet.PotAt + new Vector2(0, 0.3f)));
            app.WaitUntil(() => Stage.Find<Rotate_Batter>() is { can_mix: true }, what: "the pot can be stirred");
            app.Snapshot($"gummy/{Kitchen.batter_name}-pot");
            app.StirThePot();
            // The moulds grow in; they are offered at their full size.
            app.WaitUntil(() => Kitchen.set3.IsActive && Kitchen.set3.Child("Canvas/Tiles").LocalScale.X == 1, within: 6, what: "the moulds are offered");
        }

        public void StirThePot()
        {
            var centre = StoveSet.PotAt;
            app.Press(Target.InWorld(centre + new Vector2(1.6f, 0)));
            for (var turn = 0; turn < 12 && Stage.Find<Rotate_Batter>() is { can_mix: true }; turn++)
            {
                if (turn == 3) app.Snapshot($"gummy/{Kitchen.batter_name}-stirring");
                for (var i = 0; i < 24; i++)
                {
                    var angle = MathF.Tau * i / 24;
                    app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.6f), seconds: 0.02f);
                }
            }
            app.Release();
        }

        /// <summary>A mould chosen and the liquid poured into it, until the freezer is in.</summary>
        public void PourIntoTheMould(string shape)
        {
            app.WaitUntil(() => app.CanTap($"{shape}Mould"), what: "the moulds can be chosen");
            app.Tap($"{shape}Mould");
            app.WaitUntil(() => Kitchen.set4.IsAlive() && Kitchen.set4.IsActive && !Kitchen.set4.Get<ClipPlayer>().IsPlaying(GameManager_Gummy.Set4Entry), what: "the mould is on the counter");
            app.Drag("Jug", onto: Target.InWorld(MouldSets.MouldAt));
            app.Wait(1.2f);
            app.Snapshot($"gummy/{Kitchen.batter_name}-pouring");
            app.WaitUntil(() => Kitchen.set5.IsActive, within: 6, what: "the freezer is in");
        }

        /// <summary>The mould into the freezer and the frost wiped off its window, until the way to the decoration shows.</summary>
        public void FreezeTheGummy()
        {
            app.Wait(0.5f);
            app.Drag("Tray", onto: Target.InWorld(FreezerSet.FreezerAt));
            app.WaitUntil(() => Stage.Find<FrostWiper>() is { frozen: true }, within: 8, what: "the window is frosted");
            app.Snapshot($"gummy/{Kitchen.batter_name}-frosted");
            app.WipeTheFrost();
            app.WaitUntil(() => app.CanTap("ToDecorationButton"), within: 5, what: "the way to the decoration");
        }

        /// <summary>The finger rubbed to and fro over the frosted window until it is clear.</summary>
        public void WipeTheFrost()
        {
            var window = Stage.Find<FrostWiper>()!.Node.XY;
            app.Press(Target.InWorld(window + new Vector2(-0.5f, 0.9f)));
            for (var row = 0; row < 12 && Stage.Find<FrostWiper>() is { cleared: false }; row++)
            {
                var y = 0.9f - row % 6 * 0.35f;
                var reach = MathF.Sqrt(1.3f * 1.3f - y * y);
                app.Move(Target.InWorld(window + new Vector2(reach, y)), seconds: 0.2f);
                app.Move(Target.InWorld(window + new Vector2(-reach, y - 0.17f)), seconds: 0.2f);
            }
            app.Release();
        }

        /// <summary>From the freezer to the table, where the gummy waits to be decorated.</summary>
        public void GoToTheTable()
        {
            app.Tap("ToDecorationButton");
            app.WaitUntil(() => Kitchen.camera2.Node.IsActive && !Kitchen.renderScreen.IsActive && Kitchen.set6 is { IsActive: true }, within: 8, what: "the table is in view");
        }
    }
}
