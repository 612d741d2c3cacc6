/*
 * Checks line breaking, shrinking, font choice and link lookup directly on TextLayout, with no
 * stage. Lay builds a layout at size 50 and LinesOf joins its lines with bars for comparison. The
 * expected breaks depend on glyph widths, so changing fonts can move them.
 */
namespace Quillora.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// A width of 0 sets no limit, leaving only forced breaks. The smallest size equals the normal
    /// one by default, so text shrinks only where a test lowers it.
    /// </summary>
    static TextLayout Lay(string text, float width = 0, float height = 0, float minSize = 50, string language = "en")
    {
        var layout = new TextLayout(new ShapedText());
        layout.Text.Set(text, markup: true, language);
        layout.Arrange(new TextFormat(new Vector2(width, height), 50, minSize, Wrap: true, Align.TopLeft, LineHeight: 1.2f));
        return layout;
    }

    static string LinesOf(TextLayout layout) => string.Join('|', layout.Lines.Select(line =>
        string.Concat(Enumerable.Range(line.Start, line.End - line.Start).Select(layout.Text.CharOf)).TrimEnd()));

    /// <summary>
    /// Four full-width characters of 50 fit into 200. "すごいね" would fit, but the full stop may not
    /// open a line, so "ね" moves down with it. In the last case the opening bracket likewise may
    /// not end a line.
    /// </summary>
    [Theory]
    [InlineData("Tap the big star", 240, "Tap the|big star")]
    [InlineData("one\n\ntwo<br>three", 0, "one||two|three")]
    [InlineData("E-Mail-Adresse", 240, "E-Mail-|Adresse")]
    [InlineData("Bien joué !", 228, "Bien|joué !")]
    [InlineData("选择您的语言", 200, "选择您的|语言")]
    [InlineData("すごいね。やった", 200, "すごい|ね。やっ|た")]
    [InlineData("ほしを「みる」", 200, "ほしを|「みる」")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(Lay(text, width)));

    [Fact]
    public void A_long_word_shrinks_rather_than_splits()
    {
        var shrunk = Lay("Datenschutzerklärung", 400, 300, minSize: 20);
        Assert.True(shrunk.Fits);
        Assert.Single(shrunk.Lines);
        Assert.InRange(shrunk.Extent.X, 395, 400.1f);

        Assert.False(Lay("Datenschutzerklärung", 400, 300, minSize: 48).Fits);
        // At size 50 a line is 60 high, so a height of 70 holds one line and these words need
        // more.
        Assert.False(Lay("one two three four", 150, 70).Fits);
    }

    [Fact]
    public void Each_character_finds_its_font()
    {
        Assert.Equal("", Lay("Größe ¿ñ? œ\u202F! 语言 ことば ✓★→").Text.Missing);
        Assert.Equal("\U0010FFF0", Lay("a\U0010FFF0").Text.Missing);
        Assert.True(Assert.Single(Lay("🇩🇪").Text.Glyphs).Face.IsColoured);
        Assert.NotEqual(Lay("直", language: "ja").Text.Glyphs[0].Id, Lay("直", language: "zh-Hans").Text.Glyphs[0].Id);
    }

    [Fact]
    public void A_link_is_found_on_each_of_its_lines_and_stray_brackets_stay()
    {
        var layout = Lay("Read our <link=\"privacy\"><color=#2F80ED>privacy policy</color></link> <3", 440);
        Assert.Equal("Read our privacy|policy <3", LinesOf(layout));
        Assert.Equal("privacy", layout.LinkAt(new Vector2(300, 30)));
        // Lines are 60 high, so y = 30 falls in the first and y = 90 in the second.
        Assert.Equal("privacy", layout.LinkAt(new Vector2(40, 90)));
        Assert.Null(layout.LinkAt(new Vector2(40, 30)));
        Assert.Null(layout.LinkAt(new Vector2(300, 90)));
    }
}
