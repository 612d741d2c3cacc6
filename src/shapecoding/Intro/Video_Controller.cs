namespace CodingGame;

/// <summary>The intro as a film with the narration beside it, on the node of its player. It always leads to the rocket.</summary>
public sealed class Video_Controller : Prologue
{
    /// <summary>Carries the clip that fades it away.</summary>
    public required Node black_screen { get; init; }

    protected override string MapScene => GameVersion.Rocket.MapScene;

    public void SkipButton() => Leave();

    protected override void OnStarted()
    {
        Clock.TargetRate = 60;
        var vid = Node.Get<Cutscene>();
        vid.Started += StartedPlayBack;
        vid.Ended += EndReached;
        if (vid.IsRunning) vid.Prepare();
    }

    void StartedPlayBack(Cutscene vid)
    {
        if (black_screen.IsActive) black_screen.Get<ClipPlayer>().Enabled = true;
        Narrate();
        skip_button.Show();
    }

    void EndReached(Cutscene vid)
    {
        vid.Pause();
        skip_button.Hide();
        Leave();
    }
}
