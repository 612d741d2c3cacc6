/*
 * Plays sound through five sources that Create puts under one node, which persists across scenes.
 * Named effects go through PlaySFX, which tries GameClips, then InterfaceClips, then a few names
 * for spoken lines or small sequences. On the map "celebration" starts a timed chain: Celebrate
 * plays the praise, PlayCheerSound the monologue, and BringNextBtnIn then calls
 * LevelButtonManager. StopAudio_Welldone_Music can break that chain before the monologue.
 */
namespace DirectionalCoding;

/// <summary>All the game's music, effects and voices. It lives from the intro to the exit.</summary>
public sealed class MenuSound_Controller_LogicTrek : Sole<MenuSound_Controller_LogicTrek>
{
    /// <summary>
    /// A zero-based index into Lines.Praise, so 8 means "Praise9", the last of nine. A shorter list
    /// would make the lookup on the map throw.
    /// </summary>
    const int FinalPraise = 8;

    static readonly Dictionary<string, Sound> GameClips = new()
    {
        ["pick"] = "kit/pick-up",
        ["drop"] = "kit/drop",
        ["destroy"] = "kit/poof",
        ["hintBtn"] = "kit/hint",
        ["pausePanel"] = "kit/popup-open",
        ["confittiBlast"] = "kit/confetti",
        ["playBtn"] = "directionalcoding/run",
        ["actionPanel"] = "directionalcoding/unroll",
        ["resume"] = "directionalcoding/countdown",
        ["walk"] = "directionalcoding/steps",
        ["czJump"] = "directionalcoding/jump",
        ["landing"] = "directionalcoding/landing",
        ["collision"] = "directionalcoding/bump",
        ["candyCollect"] = "directionalcoding/munch",
        ["itemCollect"] = "directionalcoding/counted",
        ["reset"] = "directionalcoding/vanish",
        ["dance"] = "directionalcoding/dance",
        ["laugh"] = "directionalcoding/giggle",
        ["boxDrop"] = "directionalcoding/thud",
    };

    /// <summary>
    /// Kept apart from GameClips because these play on ui_audio_src. A name in both tables would
    /// play from GameClips, which is searched first.
    /// </summary>
    static readonly Dictionary<string, Sound> InterfaceClips = new()
    {
        ["uiClick"] = "kit/click",
        ["panelPop"] = "kit/pop",
        ["tweenBack"] = "kit/swish",
    };

    /// <summary>Which of the whoops comes next.</summary>
    public static int selectedAudio { get; set; }

    public required SoundSource audio_src { get; init; }
    public required SoundSource ui_audio_src { get; init; }

    /// <summary>The footsteps. They loop all the time, and are heard or not by their volume.</summary>
    public required SoundSource capZ_walk { get; init; }

    public required SoundSource bgm { get; init; }
    public required SoundSource czVO { get; init; }

    /// <summary>
    /// Arguments are evaluated from left to right, so the sources must come before the controller
    /// that takes them from the out variables.
    /// </summary>
    public static Node Create() => new("MenuSound",
        new SoundSource().As(out var effects),
        new SoundSource().As(out var ui),
        new SoundSource().As(out var voice),
        new SoundSource { Clip = GameClips["walk"], Loop = true, Volume = 0, PlayOnEnable = true }.As(out var steps),
        new SoundSource { Clip = "directionalcoding/theme", Loop = true }.As(out var music),
        new MenuSound_Controller_LogicTrek { audio_src = effects, ui_audio_src = ui, czVO = voice, capZ_walk = steps, bgm = music });

    /// <summary>Plays a named effect. A name that is not known plays nothing.</summary>
    public void PlaySFX(string name)
    {
        if (GameClips.TryGetValue(name, out var clip)) audio_src.PlayOneShot(clip);
        else if (InterfaceClips.TryGetValue(name, out clip)) ui_audio_src.PlayOneShot(clip);
        else if (name == "czMonolog") czVO.PlayOneShot(Lines.Get("Monologue"));
        else if (name == "yeahCZ") audio_src.PlayOneShot(Lines.Get("Yeah"));
        else if (name == "wrong") ui_audio_src.PlayOneShot(Lines.Get(Chance.Pick(Lines.Retry)));
        else if (name == "celebration") Celebrate();
        else if (name == "czWhoops") Whoops();
    }

    public void CheckBGM()
    {
        // Only starts the music; when the setting is off, music already playing is left alone.
        if (HubSettings.IsMusicOn) Play_BGM();
    }

    public void Play_BGM()
    {
        // The guard lets callers ask repeatedly without calling Play on music that is already
        // playing.
        if (!bgm.IsPlaying) bgm.Play();
    }

    public void Pause_BGM() => bgm.Pause();

    public void PlayAudio_CapZ_Walk() => capZ_walk.Volume = 1;

    public void PauseAudio_CapZ_Walk() => capZ_walk.Volume = 0;

    public void Play_LevelSelected() => PlayAudio_OneShot("kit/pop");

    public void Play_LevelUnlock() => PlayAudio_OneShot("kit/unlock");

    public void Play_AddingPart() => PlayAudio_OneShot("directionalcoding/send");

    public void PlayAudio_CloudOpen() => PlayAudio_OneShot("kit/clouds-open");

    public void PlayAudio_CloudClose() => PlayAudio_OneShot("kit/clouds-close");

    public void PlayAudio_LockShake() => PlayAudio_OneShot("kit/locked");

    public void PlayAudio_ConfettiBlast() => PlayAudio_OneShot("kit/confetti");

    public void PlayAudio_WellDone_PopUp()
    {
        PlayAudio_ConfettiBlast();
        PlayAudio_OneShot("kit/fanfare");
    }

    public void PlayAudio_WellDoneClip() => PlaySFX("celebration");

    public void PlayAudio_OneShot(Sound clip) => audio_src.PlayOneShot(clip);

    public void PlayAudio_Clip(Sound clip) => audio_src.Play(clip);

    public void PlayAudio_ResetPopUp() => audio_src.Clip = null;

    public void StopAudio_Welldone_Music()
    {
        czVO.Stop();
        // Drops the monologue still waiting for the praise to end. Once PlayCheerSound has run,
        // BringNextBtnIn is already scheduled and still comes.
        Cancel(PlayCheerSound);
    }

    public void DestroyMenuSound() => Node.Destroy();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base call can leave this object destroyed; it must then neither persist nor start
        // the music.
        if (IsDestroyed) return;
        Node.Persist();
        CheckBGM();
    }

    void Whoops()
    {
        // The index runs 0, 1, 2 and back to 0. It is static, so the turn carries over to a new
        // instance, and a value set from outside must stay in that range.
        audio_src.PlayOneShot(Lines.Get(Lines.Whoops[selectedAudio]));
        selectedAudio = (selectedAudio + 1) % Lines.Whoops.Length;
    }

    void Celebrate()
    {
        // The map gets the fixed final praise and the follow-up; elsewhere one of the nine is
        // drawn and nothing follows. A missing clip counts as zero seconds, so the chain goes on
        // without it.
        var isOnMap = Stage.Current.Name == SceneNames.Map;
        var praise = Lines.Get(isOnMap ? Lines.Praise[FinalPraise] : Chance.Pick(Lines.Praise));
        czVO.PlayOneShot(praise);
        if (isOnMap) After(praise?.Length ?? 0, PlayCheerSound);
    }

    void PlayCheerSound()
    {
        // Clears any other pending call, so that the monologue is not started twice.
        Cancel(PlayCheerSound);
        PlaySFX("czMonolog");
        // The button comes in a third of the way through the monologue: after 3 seconds of a
        // 9-second clip, or with no wait if there is none.
        After((Lines.Get("Monologue")?.Length ?? 0) / 3, BringNextBtnIn);
    }

    void BringNextBtnIn()
    {
        Cancel(BringNextBtnIn);
        LevelButtonManager.instance.BringNextBtnIn();
    }
}
