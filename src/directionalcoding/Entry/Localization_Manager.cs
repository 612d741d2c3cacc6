namespace DirectionalCoding;

/// <summary>
/// A table of titles, voices and texts by a language code of its own. No scene carries it: the game's labels and voices
/// follow the hub's language by themselves.
/// </summary>
public sealed class Localization_Manager : Sole<Localization_Manager>
{
    sealed record Words(string Locale, string Level, string Locked, string Paused, string Reset);

    static readonly Words English = new("en", "Level", "The level is locked. Play the game to unlock it!", "Paused",
        "Are you sure you want to reset everything?");

    static readonly Words German = new("de", "Level", "Dieses level ist gesperrt. Spiele das Spiel, um es freizuschalte!",
        "Paused", "Möchtest du wirklich alles zurücksetzen?");

    static readonly Words Chinese = new("zh-Hans", "级", "此关卡已锁定，玩游戏解锁", "已暂停", "你确定需要重置吗？");

    static readonly Words Spanish = new("es", "Nivel", "Este nivel está bloqueado. Juega al juego para desbloquearlo!", "Pausa",
        "¿Seguro que quieres reiniciarlo todo?");

    static readonly Words Japanese = new("ja", "レベル",
        "このレベルはロックされています。ゲームをプレイしてロックを解除します", "ポーズ",
        "ほんとうにすべてリセットしますか？");

    public Image? title_img { get; init; }

    public string current_lang { get; private set; } = "zh";

    Words Wording => current_lang switch
    {
        "de" => German,
        "zh" or "zh-hans" => Chinese,
        "es" => Spanish,
        "ja" => Japanese,
        _ => English,
    };

    public void SetLanguage(string code) => current_lang = code;

    /// <summary>The title is a name, and has one picture in all languages.</summary>
    public void SetTitle() => title_img?.Sprite = Art.Title;

    /// <summary>The <see cref="Label.Language"/> that picks the Asian letter forms, or null for the usual font.</summary>
    public string? FetchFont() => Wording == Chinese || Wording == Japanese ? Wording.Locale : null;

    /// <inheritdoc cref="FetchFont"/>
    public string? FetchTitleFont() => FetchFont();

    public string SetLevelText() => Wording.Level;

    public string LockedText() => Wording.Locked;

    public string PausedText() => Wording.Paused;

    public string ResetText() => Wording.Reset;

    public Sound? TitleClip() => Voice("Title");

    public Sound? CorrectClip(int index) => Voice(Lines.Praise[index]);

    public Sound? WrongClip(int index) => Voice(Lines.Retry[index]);

    public Sound? VideoClip(int index) => Voice(Lines.Intro[index]);

    public Sound? ResetClip() => Voice("Reset");

    /// <summary>Clips are only looked up, never held, so the other languages' go with the unused assets.</summary>
    public void ClearLanguages() => Assets.ReleaseUnused();

    public void DestroyBundle() => Node.DestroyNow();

    protected override void OnStarted()
    {
        Node.Persist();
        SetTitle();
    }

    Sound? Voice(string key) => Voices.In(Wording.Locale, Lines.Table, key) ?? Voices.In(English.Locale, Lines.Table, key);
}
