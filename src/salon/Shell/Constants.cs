namespace GlamTowne;

/// <summary>The names of the boy's animations and skins, as the rig has them.</summary>
public static class Constants
{
    public const string Animation_idle = "idle", Animation_idle_wet = "idle_wet";
    public const string Animation_laugh = "laugh", Animation_funky1 = "funky1", Animation_giggle = "giggle";
    public const string Animation_whoa = "whoa", Animation_wow = "wow", Animation_smile = "smile";
    public const string Animation_surprise = "surprise", Animation_squint = "squint", Animation_thumbsup = "thumbs up";
    public const string Animation_selfie = "selfie", Animation_lookingup = "lookingup";
    public const string Animation_lookingdown = "lookingdown", Animation_lookingdown_wet = "lookingdown_wet";
    public const string Animation_lookingdown_left = "lookingdown_left", Animation_lookingdown_right = "lookingdown_right";
    public const string Animation_lookingdown_left_wet = "lookingdown_left_wet", Animation_lookingdown_right_wet = "lookingdown_right_wet";
    public const string Animation_aftershave = "aftershave", Animation_effect_shave = "effect_shave";

    public const string Character_caucasian = "caucasian", Character_hispanic = "hispanic", Character_indian = "indian";
    public const string Character_asian = "asian", Character_american = "american";

    /// <summary>The reactions to a new piece of clothing, drawn at random.</summary>
    public static readonly string[] Reactions = [Animation_laugh, Animation_wow, Animation_whoa, Animation_giggle, Animation_funky1];

    /// <summary>The index of a language in the salon's per-language lists: English, German, Spanish, Chinese, Japanese, French.</summary>
    public static int LanguageIndex(string code) => code switch
    {
        "de" => 1,
        "es" => 2,
        "zh-Hans" => 3,
        "ja" => 4,
        "fr" => 5,
        _ => 0,
    };

    /// <summary>
    /// The language that the app speaks, as it writes it for the games at every start. The key that keeps a parent's
    /// pick stays empty until a parent picks one, so a German first start would read it as English.
    /// </summary>
    public static string HubLanguage => HubSettings.LocaleOf(HubSettings.StoredLanguage);

    /// <summary>The six languages in the order of <see cref="LanguageIndex"/>.</summary>
    public static readonly string[] Languages = ["en", "de", "es", "zh-Hans", "ja", "fr"];
}
