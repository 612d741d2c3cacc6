namespace OttoAndOla;

/// <summary>
/// The life of every template of an episode: its stories play in turn around the play, the Next button or a win fades the
/// play out, and the template names its successor. Activities, fillers and ends differ only in what they override.
/// </summary>
public abstract class Activity : Component
{
    public Cutscene? preIntroVideo { get; init; }
    public Cutscene? introVideo { get; init; }
    public Cutscene? outroVideo { get; init; }
    public Cutscene? postOutroVideo { get; init; }

    /// <summary>The play field, hidden until play starts.</summary>
    public Node? gamePlay { get; init; }

    public required AudioManager audioManager { get; init; }

    bool begun, isLeaving;

    /// <summary>The episode that the successor belongs to.</summary>
    protected abstract string Episode { get; }

    /// <summary>The template's name, which the Next line reports.</summary>
    protected abstract string SceneName { get; }

    /// <summary>The template that follows; null when the episode ends at the menu after this one.</summary>
    protected abstract string? Successor { get; }

    /// <summary>From the start of the fade to the outro, or to the successor.</summary>
    protected virtual float FadeDelay => 1;

    /// <summary>Whether the fade leads straight to the successor, without an outro.</summary>
    protected virtual bool FadesToNext => false;

    /// <summary>Whether the Next button completes it; the stories between activities do not hear it.</summary>
    protected virtual bool HearsNext => true;

    /// <summary>Set when the play starts to fade out; from then on no answer counts and the activity cannot end again.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Whether the child's answers count now.</summary>
    protected bool IsPlaying => !IsEnding && gamePlay is { IsActive: true };

    Cutscene?[] Videos => [preIntroVideo, introVideo, outroVideo, postOutroVideo];

    protected UIManager UI => UIManager.Instance!;

    /// <summary>The play begins: the intro voice, the deal and what opens the input.</summary>
    protected abstract void OnPlayStarted();

    /// <summary>What it listens to besides its videos, the pause and the Next button.</summary>
    protected virtual void Listen(bool on) { }

    /// <summary>Whether its things are <see cref="DragItem"/>s, whose drags it hears through <see cref="GameEvents"/>.</summary>
    protected virtual bool HearsDrags => false;

    /// <summary>A drag of one of its things began.</summary>
    protected virtual void OnItemBeginDrag() { }

    /// <summary>One of its things, by its place in the list, was let go.</summary>
    protected virtual void OnItemDropIndex(int index) { }

    void ListenToDrags(bool on)
    {
        if (!HearsDrags) return;
        if (on)
        {
            GameEvents.OnItemBeginDrag += OnItemBeginDrag;
            GameEvents.OnItemDropIndex += OnItemDropIndex;
        }
        else
        {
            GameEvents.OnItemBeginDrag -= OnItemBeginDrag;
            GameEvents.OnItemDropIndex -= OnItemDropIndex;
        }
    }

    protected override void OnEnabled()
    {
        foreach (var video in Videos) video?.Ended += OnVideoFinished;
        if (UIManager.Instance is { } ui)
        {
            ui.OnPause += PauseButtonClicked;
            if (HearsNext) ui.OnAutoComplete += AutoCompleteGame;
        }
        ListenToDrags(true);
        Listen(true);
    }

    protected override void OnDisabled()
    {
        foreach (var video in Videos) video?.Ended -= OnVideoFinished;
        if (UIManager.Instance is { } ui)
        {
            ui.OnPause -= PauseButtonClicked;
            ui.OnAutoComplete -= AutoCompleteGame;
        }
        ListenToDrags(false);
        Listen(false);
    }

    protected override void Update()
    {
        BeginNow();
        if (IsPlaying) Play();
    }

    /// <summary>
    /// Starts the template's first film or its play, once. The runner calls it in the step that loads the template, so
    /// that no frame passes between the screen before and the film.
    /// </summary>
    public void BeginNow()
    {
        if (begun || !Node.IsActive) return;
        begun = true;
        Begin();
    }

    /// <summary>Each step of the play, while answers count.</summary>
    protected virtual void Play() { }

    protected virtual void Begin()
    {
        if ((preIntroVideo ?? introVideo) is { } first)
        {
            UI.ShowScreen(ScreenName.VideoScreen);
            PlayVideo(first);
            return;
        }
        UI.ShowScreen(ScreenName.GameScreen);
        OnPlayStarted();
    }

    protected virtual void OnVideoFinished(Cutscene player)
    {
        var name = player.Node.Name;
        if (preIntroVideo is { } preIntro && name == preIntro.Node.Name)
        {
            preIntro.Node.Hide();
            if (introVideo is { } intro) PlayVideo(intro);
        }
        else if (introVideo is { } intro && name == intro.Node.Name) AfterIntro();
        else if (outroVideo is { } outro && name == outro.Node.Name)
        {
            if (postOutroVideo is { } postOutro)
            {
                outro.Node.Hide();
                PlayVideo(postOutro);
            }
            else GoToNextScene();
        }
        else if (postOutroVideo is { } last && name == last.Node.Name) GoToNextScene();
    }

    /// <summary>The play follows its intro a tenth of a second later.</summary>
    protected virtual void AfterIntro() => After(0.1f, StartGame);

    public void StartGame()
    {
        introVideo?.Node.Hide();
        gamePlay?.Show();
        UI.ShowScreen(ScreenName.GameScreen);
        OnPlayStarted();
    }

    /// <summary>The one way an activity ends, by a win or by Next: the screen fades, then the outro or the successor follows.</summary>
    public void PlayFadeOutAnimation()
    {
        if (IsEnding) return;
        IsEnding = true;
        UI.StopCameraDrags();
        UI.ShowFadeScreen();
        After(FadeDelay, FadesToNext ? GoToNextScene : PlayOutroVideo);
    }

    public virtual void PlayOutroVideo()
    {
        audioManager.StopVO();
        UI.ShowScreen(ScreenName.VideoScreen);
        gamePlay?.Hide();
        if (outroVideo is { } outro) PlayVideo(outro);
        else GoToNextScene();
    }

    public virtual void GoToNextScene()
    {
        if (Successor is { } next)
        {
            if (!isLeaving) Run(LoadWhenReady(next));
            isLeaving = true;
            return;
        }
        var game = GameManager.Instance!;
        AssetBundleManager.Instance?.UnloadAssetBundle(game.selectedEpisode);
        UI.ShowScreen(ScreenName.MainScreen);
    }

    /// <summary>Next: nothing is scored, and the episode goes on as after a win.</summary>
    public void AutoCompleteGame()
    {
        if (IsEnding) return;
        TWLogger.log("GameplayScreen - NextButtonClicked - SelectedEpisode: " + GameManager.Instance?.selectedEpisode + ", SelectedChapter: " + SceneName);
        CancelAllCalls();
        StopRoutines();
        OnAutoComplete();
        PlayFadeOutAnimation();
    }

    /// <summary>What else Next stops, before the fade.</summary>
    protected virtual void OnAutoComplete() { }

    /// <summary>Pauses what plays and plays on what is paused; the close button calls it again.</summary>
    public void PauseButtonClicked()
    {
        foreach (var video in Videos)
        {
            if (video is null) continue;
            if (video.IsPlaying) video.Pause();
            else if (video.IsPaused) video.Play();
        }
    }

    public void PlayButtonClick() => audioManager.PlayButtonClick();

    /// <summary>
    /// The successor comes once its pictures are made, while the last picture of this one, or the fade, is still seen: a
    /// template shown sooner would show nothing for its first frames.
    /// </summary>
    IEnumerable<Wait> LoadWhenReady(string next)
    {
        if (AssetBundleManager.Instance?.LoadAsset(Episode, next) is Template template) yield return template.Prepare();
        GameManager.Instance!.LoadMiniGame(Episode, next);
    }

    /// <summary>The fade lifts on the film once it has played a step and its picture has been drawn.</summary>
    IEnumerable<Wait> LiftFadeOnceShown(Cutscene video)
    {
        while (video.Time <= 0 && video.IsPlaying) yield return Wait.Frame;
        yield return Wait.Frame;
        if (UI.currScreenName == ScreenName.VideoScreen) UI.LiftFade();
    }

    protected void PlayVideo(Cutscene video)
    {
        video.Node.Show();
        video.Play();
        if (UI.IsFaded) Run(LiftFadeOnceShown(video));
        if (TWAppConfig.isDevMode && video.Node.Find<SkipVideo>() is null) video.Node.Add(new SkipVideo { videoPlayer = video });
    }
}
