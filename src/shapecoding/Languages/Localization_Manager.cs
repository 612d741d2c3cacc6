namespace CodingGame;

/// <summary>The game's words, voices and title in the language it was entered with. What a language lacks is English.</summary>
public sealed class Localization_Manager : Sole<Localization_Manager>
{
    const string Table = "ShapeCoding";

    public required Image title_img { get; set; }

    /// <summary>By locale.</summary>
    public required Dictionary<string, LanguageClips> Clips { get; init; }

    /// <summary>In lower case, as the hub stores it.</summary>
    public string current_lang { get; private set; } = Locale.English;

    public LanguageClips Spoken => Clips.GetValueOrDefault(LocaleCode) ?? English;

    string LocaleCode => HubSettings.LocaleOf(current_lang);
    LanguageClips English => Clips[Locale.English];

    public bool IsEnglish() => current_lang == Locale.English;

    public string FetchLang() => current_lang;

    public void SetLanguage(string code) => current_lang = code;

    public string SetLevelText() => Text("Level");

    public string LockedTitle() => Text("LockedTitle");

    public string LockedText() => Text("LockedText");

    public string PausedText() => Text("Paused");

    public string ResetTitle() => Text("ResetTitle");

    public string ResetText() => Text("ResetText");

    public string WellDoneTitle() => Text("WellDone");

    /// <summary>Shows a text in the language's own font: Chinese and Japanese draw the same characters differently.</summary>
    public void Write(Label label, string text) => (label.Language, label.Text) = (LocaleCode, text);

    public Sound? FetchLocalized_TitleClip() => Spoken.title_clip ?? English.title_clip;

    public Sound? FetchLocalized_CorrectClip(int clip_no) => Entry(clips => clips.correct_audios, clip_no);

    public Sound? FetchLocalized_WrongClip(int clip_no) => Entry(clips => clips.wrong_audios, clip_no);

    public Sound? FetchLocalizedVideo_AudioClip(int clip_no) => Entry(clips => clips.video_audios, clip_no);

    public Sound? ResetVO() => Spoken.reset_audio ?? English.reset_audio;

    public void SetTitle()
    {
        title_img.Sprite = $"shapecoding/story/{GameVersion.Launched.Name}-titles#{LocaleCode}";
        title_img.UseNativeSize();
    }

    /// <summary>Lets go of the languages that will not be heard. English stays, to fall back on.</summary>
    public void ClearLanguages()
    {
        foreach (var locale in Locale.Codes.Except([LocaleCode, Locale.English])) Clips.Remove(locale);
        Assets.ReleaseUnused();
    }

    public void DestroyBundle()
    {
        instance = null;
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this) return;
        Node.Persist();
        current_lang = AssetBundle_Loader.instance?.current_lang ?? "ja";
        SetTitle();
    }

    /// <summary>A reset loads the splash again, and its title is still blank.</summary>
    protected override void StandDown()
    {
        Current.title_img = title_img;
        Current.SetTitle();
        base.StandDown();
    }

    string Text(string key) => Strings.In(LocaleCode, Table, key);

    Sound? Entry(Func<LanguageClips, Sound?[]> kind, int index) =>
        kind(Spoken).ElementAtOrDefault(index) ?? kind(English).ElementAtOrDefault(index);
}
