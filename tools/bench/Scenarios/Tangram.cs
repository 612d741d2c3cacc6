/*
 * Enters the tangram scene with its progress preferences set beforehand, then taps the hint and
 * carries six pieces to their targets one after another.
 */
namespace Quillora.Bench;

/// <summary>Carrying tangram pieces about in the garden, with a hint flashing.</summary>
sealed class Tangram : Scenario
{
    public override long MostMegabytes => 165;

    public override void Reach(App app)
    {
        app.Preferences.Set("Tangrams_TutorialProgress", "Null");
        app.Preferences.Set("Tangrams_Animals", 9);
        app.Launch("Tangrams_LoadingScene");
        app.WaitForScene("tangrams");
        app.WaitFor("Silhouette/Shape");
        app.Wait(1);
    }

    public override void Play(App app)
    {
        app.Tap("HintButton");
        for (var part = 1; part <= 6; part++)
        {
            // Piece and target are paired by number, so part3 goes to Targets/part3, and it stays
            // held until the release.
            app.Press($"Pieces/part{part}");
            app.Move(Target.InWorld(app.Find($"Targets/part{part}").XY), seconds: 1.5f);
            app.Release();
        }
    }
}
