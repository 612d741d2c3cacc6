namespace Quillora.Content.Tests;

public class TextTests
{
    static readonly Lock fonts = new();

    [Theory, MemberData(nameof(Modules.All), MemberType = typeof(Modules))]
    public void Every_text_is_whole_and_has_its_glyphs(string module) =>
        Modules.AssertNoFaults(Modules.Files(module, "text", "*.txt"), FaultsOf);

    // Tables are found by name alone, so one of two with the same name would hide the other.
    [Theory]
    [InlineData("text", "*.txt")]
    [InlineData("audio", "*.voices")]
    public void No_two_tables_share_a_name(string kind, string pattern) =>
        Assert.Distinct(Modules.Names.SelectMany(module => Modules.Files(module, kind, pattern)).Select(Path.GetFileName));

    // The parser itself refuses a row that lacks one of its header's languages.
    static IEnumerable<string> FaultsOf(string file)
    {
        foreach (var row in LanguageTable.Parse(File.ReadAllText(file), Path.GetFileName(file)).Rows)
        {
            var arguments = Strings.ArgumentsOf(row.Texts[Locale.English]).ToHashSet();
            foreach (var (language, text) in row.Texts)
            {
                if (!arguments.SetEquals(Strings.ArgumentsOf(text)))
                    yield return $"{row.Key} has other arguments in {language} than in English";
                if (MissingGlyphs(text, language) is [_, ..] missing) yield return $"{row.Key} in {language}: no font has '{missing}'";
            }
        }
    }

    static string MissingGlyphs(string text, string language)
    {
        lock (fonts) return new Node("Proof", new Label(text) { Language = language }).Get<Label>().MissingGlyphs;
    }
}
