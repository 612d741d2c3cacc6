/*
 * Goes from the intro straight to the outro without any play between, and when the outro ends the
 * null successor makes GoToNextScene unload the episode and show the menu.
 */
namespace OttoAndOla;

/// <summary>The two stories that end an episode; then the menu comes back.</summary>
public sealed class EpisodeEnd : Activity
{
    protected override string Episode => GameManager.Instance?.selectedEpisode ?? "";
    protected override string SceneName => "EpisodeEnd";
    protected override string? Successor => null;
    protected override bool HearsNext => false;

    protected override void OnPlayStarted() { }

    protected override void AfterIntro() => After(0.1f, PlayOutroVideo);

    public override void PlayOutroVideo()
    {
        introVideo?.Node.Hide();
        UI.ShowScreen(ScreenName.VideoScreen);
        if (outroVideo is { } outro) PlayVideo(outro);
    }
}
