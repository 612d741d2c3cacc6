/*
 * Opens level 30 from the map with stored progress, fills the program's slots from Solution in
 * order, then runs it and watches for 15 seconds.
 */
namespace Quillora.Bench;

/// <summary>The last level of the directional coding game: its longest program is built by dragging, and run.</summary>
sealed class LogicTrek : Scenario
{
    public override long MostMegabytes => 165;

    static readonly int[] Solution = [4, 2, 0, 4, 4, 2, 0, 0];

    public override void Reach(App app)
    {
        app.Preferences.Set("DirectionalCoding_UnlockedLevel", 31);
        app.Preferences.Set("DirectionalCoding_LastPlayedLevel", 29);
        app.Launch("LogicTrekLoader");
        app.Tap("SkipButton");
        app.Tap("Level30/Open");
        app.WaitFor("Plank");
        app.Wait(1);
    }

    public override void Play(App app)
    {
        foreach (var (slot, code) in Solution.Index())
        {
            // Codes count from zero but the palette's slots from one, so code 4 is taken from
            // Block_Slot5. The slot's last child is what gets dragged.
            app.Drag(app.Find($"Block_Slot{code + 1}").Children[^1], onto: app.Where($"Slot{slot}"), seconds: 0.5f);
            app.Wait(0.2f);
        }
        app.Tap("PlayButton");
        app.Wait(15);
    }
}
