namespace DirectionalCoding;

/// <summary>Plays the story of the lost picnic, and leads on to the map when it ends or is skipped.</summary>
public sealed class IntroVideoHandler : Sole<IntroVideoHandler>
{
    /// <summary>It carries its own voices and effects, which start and stop with it.</summary>
    public required Cutscene introVideo { get; init; }

    public required CloudCurtain loading_screen { get; init; }
    public required Node skipBtn { get; init; }

    public void StartIntroVideo()
    {
        introVideo.Play();
        skipBtn.Show();
    }

    public void OnIntroVideoFinish()
    {
        skipBtn.Get<Button>().Interactable = false;
        introVideo.Pause();
        loading_screen.Close();
        After(SceneLauncher_LogicTrek.ClosingWait, () => Stage.LoadAsync(SceneNames.Map));
    }

    public void SkipBtnAnalytics() => InGameEvent.Send("LogicTrek_SkipButton");

    protected override void OnStarted()
    {
        Clock.TargetRate = 60;
        introVideo.Prepare();
        introVideo.Ended += _ => OnIntroVideoFinish();
        MenuSound_Controller_LogicTrek.instance.Pause_BGM();
    }
}
