namespace rooftoprunner;

/// <summary>The runner's words.</summary>
public static class Texts
{
    const string Gym = "Level GYM";

    /// <summary>The stories and some spoken lines exist in English only.</summary>
    public static bool IsEnglish => Locale.Code == Locale.English;

    /// <summary>The language's code, with plain Chinese read as simplified.</summary>
    public static string Language => Locale.Code == "zh" ? "zh-Hans" : Locale.Code;

    public static LocalText Of(string key) => new(Constants.TextTable, key);

    public static string Level(int level) => level == GameController.GymLevel ? Gym : Of("levelTxt").With("CurrentLevel", level).Value;
}
