/*
 * Turns a sound's name into a clip on one of SoundManager's channels. PlaySfx tries the effects,
 * then the general clips, and leaves the rest to Speak, which picks a spoken line by name and
 * language. In English, a finished figure starts a chain of praise, article and figure name, each
 * timed by the length of the one before.
 */
namespace tangram;

/// <summary>The game's sounds by name, and what the voice says.</summary>
sealed partial class TangramGameManager
{
    const string bgMusic = "tangram/garden";
    const int TranslatedPraises = 6;

    static readonly Dictionary<string, string> EffectClips = new()
    {
        ["pick"] = "tangram/pick",
        ["drop"] = "tangram/drop",
        ["default"] = "tangram/drop",
        ["puzzleBack"] = "tangram/back",
        ["complete"] = "tangram/complete",
        ["ui"] = "tangram/button",
        ["panelPop"] = "tangram/panel-pop",
        ["coinCollect"] = "tangram/coin-collect",
        ["lockBtn"] = "tangram/level-locked",
        ["lvlBtn"] = "tangram/level-select",
        ["hintBtn"] = "tangram/hint",
    };

    /// <summary>
    /// These share their channel with the article and the figure's name, so playing one during that
    /// announcement cuts it off.
    /// </summary>
    static readonly Dictionary<string, string> GeneralClips = new()
    {
        ["puzzleIn"] = "tangram/slide-in",
        ["puzzleComplete"] = "tangram/gather",
        ["silhouettePop"] = "tangram/silhouette-pop",
        ["coinContdown"] = "tangram/coins-fly",
        ["HUDIn"] = "tangram/hud-in",
        ["HUDOut"] = "tangram/hud-out",
        ["appreciate"] = "tangram/appreciate",
        ["lockPanel"] = "tangram/locked-panel",
    };

    static SoundManager Sounds => SoundManager.instance;

    bool SpeaksEnglish => SelectedLang == Locale.English;

    /// <summary>An unknown name plays nothing.</summary>
    public void PlaySfx(string name)
    {
        if (EffectClips.TryGetValue(name, out var clip)) Sounds.PlaySFX(clip);
        else if (GeneralClips.TryGetValue(name, out clip)) Sounds.PlayAudio(clip);
        else Speak(name);
    }

    public void toggleMusic(bool on)
    {
        if (on) Sounds.PlayBgMusic(bgMusic);
        else Sounds.StopBgMusic();
    }

    void Speak(string name)
    {
        switch (name)
        {
            case "titleVO":
                PlayTitleVO();
                break;
            case "lockLvlVO":
                Sounds.PlayVO("lockpopupVO");
                break;
            // The guarded cases have to stand before the shared one below, which takes both names
            // in other languages.
            case "CzhintVO" when SpeaksEnglish:
                en_AppreciationVO.instance.MidGameEN_Appriciation();
                break;
            case "awesomeVO" when SpeaksEnglish:
                // This sets soundDuration, which PlayObjectVO reads, so it has to come first. The
                // other way round, the wait would be that of the previous praise, or zero the
                // first time.
                en_AppreciationVO.instance.GameEndEN_Appriciation();
                PlayObjectVO();
                break;
            case "CzhintVO" or "awesomeVO":
                // Picks a key from appreciation_1 to appreciation_6.
                Sounds.PlayVO($"appreciation_{Chance.Range(1, TranslatedPraises + 1)}");
                break;
        }
    }

    void PlayTitleVO() => Sounds.PlayVO("titleVO");

    /// <summary>After the praise: "You made a" or "an", and then the figure's name.</summary>
    void PlayObjectVO() => After(en_AppreciationVO.instance.soundDuration, InitialObjectVO);

    void InitialObjectVO()
    {
        // Goes by the first letter and only by capitals: "Apple" gets initial_AN, "Cat" initial_A.
        // An empty name would throw.
        var startsWithVowel = Categories.lvlScreenSilhouette.ImageName[currentImage][0] is 'A' or 'E' or 'I' or 'O' or 'U';
        var article = SoundManager.English(startsWithVowel ? "initial_AN" : "initial_A");
        Sounds.PlayAudio(article);
        After(article.Length, ObjecvtVO);
    }

    void ObjecvtVO() => Sounds.PlayAudio(Categories.originalImageData.objectVO(currentImage));
}
