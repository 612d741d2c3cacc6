namespace OttoAndOla;

/// <summary>Two stories between activities, then the episode goes on where the content says.</summary>
public sealed class EpisodeFiller : Activity
{
    public required string episode_name { get; init; }
    public required string scene_name { get; init; }

    protected override string Episode => episode_name;
    protected override string SceneName => "EpisodeFiller";
    protected override string? Successor => scene_name;
    protected override bool HearsNext => false;

    protected override void OnPlayStarted() { }

    protected override void AfterIntro() => After(0.1f, PlayOutroVideo);

    /// <summary>The outro is shown as it starts, as at an episode's end: templates keep every story hidden until its turn.</summary>
    public override void PlayOutroVideo()
    {
        introVideo?.Node.Hide();
        UI.ShowScreen(ScreenName.VideoScreen);
        if (outroVideo is { } outro) PlayVideo(outro);
    }
}
