namespace Quillora.Sample;

/// <summary>Says when the app stops for a minimised window, and when it goes on.</summary>
sealed class PauseReporter : Component
{
    protected override void OnAppPaused(bool paused) => Log.Info(paused ? "paused" : "playing");
}
