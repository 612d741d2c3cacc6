/*
 * Checks the language tables, the texts read from them and the voices that follow the same
 * language. A bundle built from a text file feeds Strings and LocalText, which read by table and
 * key in the language chosen with Locale.Select and fall back to English. Missing texts read as
 * empty and are noted in Faults, while a malformed table throws. Locale, Faults and the loaded
 * bundles are shared state, so tests that change the language or cause faults put them back.
 */
namespace Quillora.Engine.Tests;

public class LocalisationTests : AudioTest
{
    /// <summary>
    /// A row with an empty key goes on with the row above: `Hello` has its English on one line and
    /// its German on the next. The second header starts a table without German. In this raw string
    /// `\s` and `\n` reach the parser as written, and it turns them into a space and a line break.
    /// </summary>
    readonly Bundle texts = Bundle.FromTexts("hub", ("hub/text/Home.txt", """
        key   | en          | de
        # A comment, and a row on two lines.
        Hello | Hi\s\n{who}!
              | Hallo {who}!
        key   | en
        Logo  | Quillora
        """));

    public override void Dispose()
    {
        // The language outlives the test, so it is set back before the base class cleans up.
        Locale.Select(Locale.English);
        base.Dispose();
    }

    [Theory]
    [InlineData("en", "Hi \n{Zeph}!")]
    [InlineData("de", "Hallo {Zeph}!")]
    [InlineData("ja", "Hi \n{Zeph}!")]
    [InlineData("zh", "Hi \n{Zeph}!")]
    public void A_text_follows_the_language_falls_back_to_English_and_takes_arguments_as_they_are(string language, string text)
    {
        Locale.Select(language);

        // The argument has braces of its own to show that filled-in text is not searched for
        // placeholders again.
        Assert.Equal(text, new LocalText("Home", "Hello").With("who", "{Zeph}").Value);
        Assert.Equal("Quillora", Strings.Get("Home", "Logo"));
    }

    [Fact]
    public void A_missing_text_is_a_fault_and_never_shows_its_key()
    {
        Assert.Equal("", Strings.Get("Home", "Bye"));
        // An unknown table counts as a fault just as an unknown key does, which makes two.
        Assert.Equal("", Strings.Get("Away", "Logo"));

        Assert.Equal(2, Faults.Count);
        Faults.Clear();
    }

    // What a game left behind may still be drawn behind the fade once its bundle has gone: that reads nothing, and is no fault.
    [Fact]
    public void A_text_read_after_its_bundle_was_unloaded_is_empty_until_the_bundle_comes_back()
    {
        var label = new Label(new LocalText("Home", "Logo"));
        texts.Unload();
        Assert.Equal(("", ""), (label.Text, Strings.Get("Home", "Hello")));
        Assert.Empty(Faults);

        var again = Bundle.FromTexts("hub", ("hub/text/Home.txt", "key | en\nHello | Hi"));
        Assert.Equal("Hi", Strings.Get("Home", "Hello"));
        // The table is loaded again but lacks this key, so now the empty text is a fault. It is
        // the single one expected below, as reads while the bundle was gone add none.
        Assert.Equal("", Strings.Get("Home", "Logo"));
        again.Unload();
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Theory]
    [InlineData("Hi | Hello", "t.txt:1: the header")]
    [InlineData("key | en | zh", "t.txt:1: unknown language 'zh'")]
    [InlineData("key | en | de\n\nHi | Hello", "t.txt:3: 'Hi' has 1 texts for 2")]
    [InlineData("key | en | de\nHi | Hello |", "t.txt:2: 'Hi' has an empty cell")]
    [InlineData("key | en\nHi | Hello\nHi | Hey", "t.txt:3: 'Hi' is there twice")]
    public void A_broken_table_names_its_line(string source, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => LanguageTable.Parse(source, "t.txt")).Message);

    [Fact]
    public void A_voice_channel_speaks_each_new_key_in_the_best_language_there_is()
    {
        var folder = Directory.CreateTempSubdirectory();
        // `Stir` exists in both languages and `Pour` in English alone, so German has to fall back
        // for it.
        foreach (var (language, key) in new[] { ("en", "Stir"), ("de", "Stir"), ("en", "Pour") })
        {
            var voices = folder.CreateSubdirectory($"audio/Hints Audio/{language}");
            // The same clip serves for all voices; the tests tell them apart by address.
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Clips/audio/short.ogg"), Path.Combine(voices.FullName, key + ".ogg"));
        }
        Bundle.FromFolder("cake", folder.FullName);
        var channel = Source.Node.Add(new VoiceChannel { Table = "Hints Audio", Source = Source });
        var spoken = new List<string>();
        void Hear(Sound sound) => spoken.Add(sound.Address);

        Sound.Played += Hear;
        Locale.Select("de");
        // Setting `Stir` a second time is no change and stays silent; Repeat then speaks the
        // current key, `Pour`, once more.
        foreach (var key in new[] { "Stir", "Stir", "Pour" }) channel.Key = key;
        channel.Repeat();
        // The event is static and would go on calling this test's list.
        Sound.Played -= Hear;
        folder.Delete(recursive: true);

        Assert.Equal(["cake/Hints Audio/de/Stir", "cake/Hints Audio/en/Pour", "cake/Hints Audio/en/Pour"], spoken);
    }
}
