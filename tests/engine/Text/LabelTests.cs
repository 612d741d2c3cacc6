/*
 * Checks labels on a running stage: their binding to a language table, taps on links, measuring in
 * world units, and drawing without allocation. Text layout on its own is tested without a stage in
 * TextLayoutTests.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class LabelTests : UiTest
{
    [Fact]
    public void A_bound_label_follows_the_language_until_its_text_is_set()
    {
        // The first row names the languages and the first column holds the keys, so LocalText
        // finds "Rules" in the table "Home".
        Bundle.FromTexts("hub", ("hub/text/Home.txt", "key | en | de\nRules | Privacy | Datenschutzerklärung"));
        ShowUi(Ui.Text(new LocalText("Home", "Rules")).Sized(200, 60).As(out var node));
        var label = node.Get<Label>();
        Assert.False(label.IsCutOff);

        label.Wraps = false;
        Locale.Select("de");
        Assert.Equal(("Datenschutzerklärung", true), (label.Text, label.IsCutOff));

        // Setting the text by hand ends the binding, so the language change below must not bring
        // the table's word back.
        label.Text = "3";
        Locale.Select("en");
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void Only_a_link_takes_the_tap_from_what_is_behind()
    {
        var heard = new List<string>();
        ShowUi(new Node("Row", new Button(() => heard.Add("row")),
            Ui.Text("<link=privacy>Privacy</link> and more").With(new Links(heard.Add)).As(out var text)).Sized(900, 100));
        var bounds = text.Get<Label>().ScreenBounds;

        Tap(new Vector2(bounds.Left + 20, bounds.Centre.Y));
        // The right end is plain text beside the link, so this tap must fall through to the row's
        // button.
        Tap(new Vector2(bounds.Right - 20, bounds.Centre.Y));

        Assert.Equal(["privacy", "row"], heard);
    }

    [Fact]
    public void In_the_world_a_hundred_pixels_are_a_unit_and_a_clone_keeps_its_own_text()
    {
        Show(Ui.Text("One", 100).As(out var original));
        var label = original.Get<Label>();
        Photo().Dispose();
        var size = label.TextSize;

        original.Clone().Get<Label>().Text = "Three hundred";
        Photo().Dispose();

        // Text of size 100 is expected to be 120 pixels high, which is 1.2 units at a hundred
        // pixels each.
        Assert.Equal(1.2f, size.Y, 3);
        Assert.Equal(("One", size), (label.PlainText, label.TextSize));
    }

    [Fact]
    public void A_steady_screen_steps_and_draws_without_allocating()
    {
        ShowUi(Ui.Scroll(Axes.Vertical, Ui.Column(10,
            Ui.Text("Größe 语言 🇫🇷").Outlined(Color.Black), Ui.Checkbox("Music"), Ui.Field("Name", new Label("Name")))).Stretched());
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;

        // The first frames may allocate while text is shaped and caches fill; only the next 30 are
        // measured, and only on this thread.
        Frames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Loop.Step();
                Renderer.Draw(canvas, SKRect.Create(320, 180));
            }
        }
    }
}
