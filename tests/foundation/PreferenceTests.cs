/*
 * Checks preferences, which are written both to the host and to a mirror called Store, and the
 * configuration, theme and new-tag logic built on them. Restart makes values come back from what
 * was saved, and installing no platform forces reads onto the mirror.
 */
namespace Quillora.Foundation.Tests;

public sealed class PreferenceTests : ServicesTest
{
    [Fact]
    public void Writes_go_to_both_and_the_mirror_answers_only_when_the_host_cannot()
    {
        TWPlayerPrefs.SetBool("music", true);
        TWPlayerPrefs.SetFloat("speed", 0.3f);
        // Written past the preferences, so only the mirror knows this key.
        Store.SetInt("store only", 2);
        Restart();

        Assert.True(TWPlayerPrefs.GetBool("music", false));
        // The mirror keeps a bool as an integer, true being 1.
        Assert.Equal((1, 0.3f), (Store.GetInt("music"), Store.GetFloat("speed")));
        // A working host that lacks the key gives the default; the mirror is not asked.
        Assert.Equal(-1, TWPlayerPrefs.GetInt("store only", -1));

        Platform.Install(null);
        TWPlayerPrefs.SetString("name", "Zeph");
        Assert.Equal("Zeph", TWPlayerPrefs.GetString("name", ""));
        // Without a host the mirror answers, and its 2 reads as true. The configurations below
        // still give their defaults, as they do not fall back to it.
        Assert.True(TWPlayerPrefs.GetBool("store only", false));
        Assert.False(new AppConfig().BoolValueForKeyWithDefault("store only", false));
        Assert.Equal(7, TWAppConfig.Instance.IntValueForKeyWithDefault("store only", 7));
    }

    [Fact]
    public void A_preference_of_the_wrong_type_is_logged_once_and_read_from_the_mirror()
    {
        TWPlayerPrefs.SetInt("coins", 40);
        // The file is replaced during the restart, so the host finds text where a number is
        // expected and the mirror's 40 answers.
        Restart(() => Folder.Write("data/preferences.json", """{ "coins": "lots" }"""));

        // Read twice on purpose: a single log line then proves that the complaint is not repeated.
        Assert.Equal((40, 40), (TWPlayerPrefs.GetInt("coins", 0), TWPlayerPrefs.GetInt("coins", 0)));
        Assert.Single(AppLog.Split('\n'), line => line.Contains("\"coins\""));
    }

    [Theory]
    [InlineData(false, "settings")]
    [InlineData(true, "store")]
    public void The_configuration_backend_is_fixed_at_first_use(bool isDev, string expected)
    {
        UseSettings("""{ "from": "settings" }""");
        Store.SetString("from", "store");
        TWAppConfig.isDevMode = isDev;
        _ = TWAppConfig.Instance;
        // The flag is turned after the first access, so the expected value must come from the
        // backend chosen before.
        TWAppConfig.isDevMode = !isDev;

        Assert.Equal(expected, TWAppConfig.Instance.StringValueForKeyWithDefault("from", ""));
    }

    [Fact]
    public void The_theme_follows_the_setting_until_the_switch_is_used_and_a_new_version_starts_afresh()
    {
        UseSettings("""{ "QuilloraDefaultThemeV1": "christmas" }""");
        ThemeManager.setThemeConfigVersion("V1");
        Assert.True(StickerStays());

        // Using the switch stores a choice under a key that ends in the version, and this choice
        // outweighs the setting.
        ThemeManager.SetFestiveThemeOn(false);
        Assert.Equal("default", TWPlayerPrefs.GetString("QuilloraCurrentThemeV1", ""));
        Assert.False(StickerStays());

        ThemeManager.setThemeConfigVersion("V2");
        // The choice stored for V1 does not count for V2, so the festive theme is on again.
        Assert.True(ThemeManager.IsFestiveThemeOn);
        Assert.Equal("ThemeIntroPopupAppearCountV1V2", ThemeManager.KThemeAppearCountKey);
    }

    [Fact]
    public void A_game_is_new_for_three_plays()
    {
        NewTagSystem.IncrementPlayCount("tangram");
        NewTagSystem.IncrementPlayCount("tangram");
        // Two plays are still new; the third, counted below, ends it.
        Assert.True(NewTagSystem.CanShowNewTagForKey("tangram"));

        NewTagSystem.IncrementPlayCount("tangram");
        Assert.False(NewTagSystem.CanShowNewTagForKey("tangram"));
        Assert.Equal(3, TWPlayerPrefs.GetInt("tangram_PlayCount.newtag", 0));
    }

    /// <summary>
    /// A festive sticker removes itself when the theme is off, so its survival after two steps
    /// shows the state of the theme.
    /// </summary>
    static bool StickerStays()
    {
        var sticker = Stage.Add(new Node("Hat", new FestiveSticker()));
        Steps(2);
        return sticker.IsAlive();
    }
}
