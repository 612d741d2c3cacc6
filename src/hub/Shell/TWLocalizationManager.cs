namespace quillora;

/// <summary>Chooses the app's language, stores it for the games, and hands out texts.</summary>
public sealed class TWLocalizationManager : Service<TWLocalizationManager>
{
    const string PickedLanguageKey = "Localization.LangCode";
    const string Chinese = "zh-Hans";
    const string ShortChinese = "zh";

    Dictionary<string, string> tableData = [];

    /// <summary>Empty until <see cref="InitializeSettings"/> has run.</summary>
    public string currentLanguage { get; private set; } = "";

    /// <summary>The tables that <see cref="LoadAllTables"/> reads; of two with the same key, the later counts.</summary>
    public IReadOnlyList<string> tableCollectionNames { get; init; } = [];

    public string currentStringTableReference { get; private set; } = "";

    /// <summary>The two-letter code that web services know.</summary>
    public string CurrentStandardLanguageCode => currentLanguage == Chinese ? ShortChinese : currentLanguage;

    public string GetCurrentLanguageCODE() => currentLanguage;

    /// <summary>Selects the language that a parent picked; until there is one, every start follows the device.</summary>
    public IEnumerable<Wait> InitializeSettings()
    {
        Log.Info("TWLocalizationManger : Initialised");
        var picked = TWPlayerPrefs.GetString(PickedLanguageKey, "");
        if (Locale.Select(picked == ShortChinese ? Chinese : picked)) TWLogger.log("Saved language : " + Locale.Code);
        else SelectDeviceLanguage();
        Publish();
        Log.Info("Current Locale : " + Locale.Code);
        yield break;
    }

    /// <summary>A code that is none of the app's changes nothing.</summary>
    public void SetLanguageTo(string code)
    {
        if (!Locale.Codes.Contains(code)) return;

        // Whoever hears of the change may ask for it at once.
        currentLanguage = code;
        Locale.Select(code);
        Log.Info($"ToggleName : {code} SetLanguage : {Locale.Code}");
        TWPlayerPrefs.SetString(PickedLanguageKey, code);
        Publish();
    }

    public void SetDebugLanguageCode(string code) => SetLanguageTo(code);

    public IEnumerable<Wait> LoadTable(string tableName)
    {
        var entries = Strings.KeysOf(tableName).Count();
        yield return Wait.Frame;
        Log.Info($"{tableName} ({currentLanguage}) : {entries} entries");
        currentStringTableReference = tableName;
    }

    public IEnumerable<Wait> LoadAllTables()
    {
        tableData = [];
        foreach (var table in tableCollectionNames)
        {
            yield return Wait.Frame;
            foreach (var key in Strings.KeysOf(table)) tableData[key] = Strings.In(Locale.Code, table, key);
        }
    }

    /// <summary>The text that <see cref="LoadAllTables"/> found, or else the key itself.</summary>
    public string GetLocalizedStringForKey(string key) => tableData.GetValueOrDefault(key) is [_, ..] text ? text : key;

    /// <summary>Binds the first label on or below the node to an entry. It follows every change of language.</summary>
    public void LocalizeString(Node target, string tableName, string key, IReadOnlyDictionary<string, string>? arguments = null)
    {
        // The arguments stay out of the log: they may be a parent's address or number.
        if (arguments is not null) Log.Info("Localized Smart String : " + Strings.In(Locale.Code, tableName, key));
        target.FindAll<Label>().First().Localised = new LocalText(tableName, key, arguments);
    }

    public string GetLocalizedString(string tableName, string key, IReadOnlyDictionary<string, string>? arguments = null) =>
        Strings.Get(tableName, key, arguments);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsRegistered) Destroy();
    }

    static void SelectDeviceLanguage()
    {
        var device = Platform.Device.SystemLanguage;
        TWLogger.log("Device language : " + device);
        var spoken = LocaleOfDevice(device);
        TWLogger.log(spoken is null ? "Default language : " + Locale.English : "Supported language : " + device);
        Locale.Select(spoken ?? Locale.English);
    }

    // Of Chinese we have only the simplified script.
    static string? LocaleOfDevice(string tag) => tag.Split('-') switch
    {
        [ShortChinese, "Hant" or "TW" or "HK" or "MO", ..] => null,
        [ShortChinese, ..] => Chinese,
        var parts => Locale.Codes.FirstOrDefault(code => code == parts[0]),
    };

    void Publish()
    {
        currentLanguage = Locale.Code;
        TWPlayerPrefs.SetString(HubSettings.LanguageKey, currentLanguage);
        CrashReportHelper.SetCustomKey("Language", currentLanguage);
    }
}
