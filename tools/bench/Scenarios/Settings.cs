/*
 * Reaches the settings from the home screen through a number pad, then drags up and down over
 * them.
 */
namespace Quillora.Bench;

/// <summary>A parent scrolls through the settings.</summary>
sealed class Settings : Scenario
{
    public override long MostMegabytes => 140;

    public override double? MostIdleCores => 0.25;

    public override void Reach(App app)
    {
        app.Preferences.Set("QuilloraCurrentThemeV12", "default");
        app.OpenFromHome();
        app.Tap("SettingsButton");
        // One tap a digit, in order: Key1, Key9, Key8, Key5.
        foreach (var digit in "1985") app.Tap("Key" + digit);
        app.WaitUntil(() => app.CanTap("MusicSwitch"));
    }

    public override void Play(App app)
    {
        for (var i = 0; i < 4; i++)
        {
            // The two drags mirror each other, so the finger ends each round where it began it.
            app.Drag((540, 500), onto: (540, 1400), seconds: 1);
            app.Drag((540, 1400), onto: (540, 500), seconds: 1);
        }
    }
}
