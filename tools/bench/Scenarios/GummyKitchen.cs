/*
 * Cooks one strawberry gummy from the grinder to the moulds with taps, drags and a held finger.
 * Reach opens the kitchen, picks the flavour and drops four ingredients into the bowl; Play
 * grinds, turns on the stove, adds the gelatine and stirs. Both read the game's own state, mostly
 * through Kitchen, and go on when a set has slid into place or a control is enabled, so the steps
 * depend on their order.
 */
using Common_Scripts;
using Whisko_Gummy;
using Whisko_Kitchens;

namespace Quillora.Bench;

/// <summary>
/// A gummy blended in the grinder and cooked in the pot: the jar spinning and shaking, the stove's flames, steam and
/// bubbles, the gelatine carried in and stirred round until the station fades into the moulds.
/// </summary>
sealed class GummyCooking : Scenario
{
    public override long MostMegabytes => 210;

    static GameManager_Gummy Kitchen => GameManager_Gummy.instance!;

    public override void Reach(App app)
    {
        Store.SetString("Whisko.Scene", KitchenProfile.Gummy.SceneName);
        app.Launch("IntroScene");
        app.WaitForScene(KitchenProfile.Gummy.SceneName);
        app.WaitUntil(() => app.CanTap("strawberry") && Stage.Find<SelectFlavour>() is { start_fade: false }, what: "the flavours are offered");
        app.Tap("strawberry");
        // The second half of this wait is what lets the loop below use the ingredient as not null.
        app.WaitUntil(() => Kitchen.set1.LocalPosition.X == 0 && Kitchen.ingredient is not null, what: "the ingredients are in");
        foreach (var ingredient in new Target[] { Kitchen.ingredient!, "sugar", "water", "honey" })
        {
            app.Drag(ingredient, onto: Target.InWorld(Kitchen.bowl.XY + new Vector2(0, 2.1f)));
            app.Wait(0.6f);
        }
        app.WaitUntil(() => Stage.Find<Grinder_Button>()?.coll is { Enabled: true }, what: "the grinder's lid is on");
    }

    public override void Play(App app)
    {
        app.Press("GrinderButton");
        app.Wait(2.6f);
        app.Release();
        app.WaitUntil(() => Kitchen.set2.IsActive && Kitchen.set2.LocalPosition.Y == 0, within: 6, what: "the stove is in");
        app.Tap("StoveButton");
        app.WaitUntil(() => app.CanTap("Gelatine"), what: "the gelatine is offered");
        app.Drag("Gelatine", onto: Target.InWorld(Stage.Find<Rotate_Batter>()!.Node.XY + new Vector2(0, 0.3f)));
        app.WaitUntil(() => Stage.Find<Rotate_Batter>() is { can_mix: true }, what: "the pot can be stirred");
        var centre = Stage.Find<Rotate_Batter>()!.Node.XY;
        app.Press(Target.InWorld(centre + new Vector2(1.6f, 0)));
        // A round is 24 moves of 0.03 s, about 0.7 s, with i = 6 a quarter turn on. Whether the
        // pot still takes stirring is checked between rounds, so a round begun is finished; twelve
        // rounds are the limit.
        for (var turn = 0; turn < 12 && Stage.Find<Rotate_Batter>() is { can_mix: true }; turn++)
        {
            for (var i = 0; i < 24; i++)
            {
                var angle = MathF.Tau * i / 24;
                app.Move(Target.InWorld(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.6f), seconds: 0.03f);
            }
        }
        app.Release();
        app.WaitUntil(() => Kitchen.set3.IsActive, within: 6, what: "the moulds are offered");
    }
}
