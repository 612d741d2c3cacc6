using CometBlaster;

namespace Quillora.Bench;

/// <summary>The last boss behind all its guards, blowing both its patterns at once, against both kinds of wave ammunition.</summary>
sealed class Shooter : Scenario
{
    public override long MostMegabytes => 150;

    public override void Reach(App app)
    {
        app.Launch(ShooterModule.LoaderScene, portrait: true);
        app.WaitFor("MainMenu/PlayButton");
        GameController.Current.SaveLevel(23);
        app.Tap("MainMenu/PlayButton");
        app.WaitUntil(() => GameController.Current.isLevelPlaying);
    }

    public override void Play(App app)
    {
        var player = CBPlayerManager.Current;
        var boss = CBInvadersManager.Current.Boss!;
        app.Press(player.GetPlayerInstance());

        // Neither side can be hurt, or the fight would be over before it is measured.
        player.GetPlayerInstance().Get<Collider>().Enabled = boss.Node.Get<Collider>().Enabled = false;
        player.StartEndAmmo(true);
        player.StartEndAmmo2(true);
        for (var sweep = 0; sweep < 8; sweep++)
        {
            foreach (var pattern in boss.allHellPatterns) pattern.Show();
            app.Move((sweep % 2 == 0 ? 150 : 930, 170), seconds: 1.25f);
        }
        app.Release();
    }
}
