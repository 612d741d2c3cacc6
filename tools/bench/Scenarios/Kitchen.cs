using Whisko_Cake;

namespace Quillora.Bench;

/// <summary>Stirring the cupcake batter round the bowl, fast enough to splash.</summary>
sealed class Kitchen : Scenario
{
    public override long MostMegabytes => 185;

    public override void Reach(App app)
    {
        Cupcakes.ToTheBowl(app);
        app.Wait(1.5f);
    }

    // Four rounds leave the batter a round short of done, so that the kitchen stays at the bowl: each round makes four
    // or five of the twenty stages.
    const int Rounds = 4;

    public override void Play(App app)
    {
        var bowl = app.Find("Bowl").XY;
        app.Press(Target.InWorld(bowl));
        for (var turn = 0; turn < Rounds; turn++)
        {
            for (var i = 0; i < 24; i++)
            {
                var angle = MathF.Tau * i / 24;
                app.Move(Target.InWorld(bowl + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.2f), seconds: 0.04f);
            }
        }

        app.Release();
    }
}

/// <summary>A kitchen's choice of flavours, opened from the cooking menu, watched while the child chooses.</summary>
abstract class Flavours(string dish) : GameMap
{
    public override void Reach(App app)
    {
        app.OpenFromHome("Cooking", dish);
        app.WaitForScene(dish);
        app.WaitUntil(() => GameManager.instance is { IsReady: true, IsInputOn: true } && FlavourSelectionPanel.instance is { } panel
            && app.CanTap(panel.panelBtnImages.First(button => button.Node.IsActive).Node), what: "the flavours are offered");
        app.Wait(2);
    }
}

sealed class CupcakeFlavours() : Flavours("Cupcake")
{
    public override long MostMegabytes => 195;
}

sealed class CakeFlavours() : Flavours("Cake")
{
    public override long MostMegabytes => 190;
}
