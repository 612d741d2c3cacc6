/*
 * Checks how a visual's look changes while it is in use: a sprite's tint with its opacity,
 * particles that are cleared, and an interface cover that fades. Each test shows a small scene and
 * then changes it through the components, reading back either the screen's middle pixel or the
 * state of the components and a count of presses.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class LookTests : StageTest
{
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#F4484F"/></svg>
        """;

    public LookTests() => Bundle.FromTexts("art", ("test/art/square.svg", Sheet));

    [Fact]
    public void A_fade_and_a_tint_change_at_once_without_undoing_each_other()
    {
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            SpriteView.Of("test/square").As(out var square));
        var look = square.Get<SpriteView>();

        look.Opacity = 0.5f;
        look.Color = Color.Black;

        Assert.Equal((Color.Black, 0.5f), (look.Color, look.Opacity));
        // Black at half opacity over white is 127.5, so the comparison allows for rounding.
        Assert.Equal(new SKColor(128, 128, 128), CentreColour(), new Near());
        look.Opacity = 0;
        Assert.Equal(SKColors.White, CentreColour());
    }

    [Fact]
    public void Clearing_a_spray_takes_its_particles_and_those_below_out_of_the_air_but_lets_it_emit()
    {
        Show(new Node(
            "Foam",
            new Particles("test/square") { Rate = 20, Loop = true, Lifetime = 5 }.As(out var foam),
            new Node("Bubbles", new Particles("test/square") { Burst = 5, Lifetime = 5 }.As(out var bubbles))));
        // Both lifetimes outlast the test, so particles can only vanish through Clear. Clearing
        // the parent must also empty the bubbles below it.
        Seconds(0.5f);
        Assert.True(foam.Count > 0 && bubbles.Count == 5);

        foam.Clear();
        Assert.Equal((0, 0, true), (foam.Count, bubbles.Count, foam.IsEmitting));

        foam.Stop();
        foam.Clear();
        Seconds(0.5f);
        Assert.Equal((0, false), (foam.Count, foam.IsPlaying));
    }

    [Fact]
    public void A_cover_stops_the_pointer_all_through_its_fade()
    {
        var presses = 0;
        Show(new Node(
            "Canvas",
            new Canvas(),
            new Node("Play", new Button(() => presses++)).Stretched(),
            Ui.Cover(Color.Black.WithAlpha(0)).As(out var cover)));
        var fade = cover.Get<Image>();
        Steps();

        // The cover comes after the button and so lies over it. It stops this tap even at alpha 0,
        // and the next one halfway through the fade. The single press counted is the last tap's,
        // once the cover is hidden.
        Tap(new Vector2(960, 540));
        fade.FadeTo(1, 1);
        Seconds(0.5f);
        Tap(new Vector2(960, 540));
        cover.Hide();
        Tap(new Vector2(960, 540));

        Assert.Equal(1, presses);
    }

    static SKColor CentreColour()
    {
        using var image = Screen.Capture();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }

    sealed class Near : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 3 && Math.Abs(a.Green - b.Green) <= 3 && Math.Abs(a.Blue - b.Blue) <= 3 && a.Alpha == b.Alpha;

        /// <summary>
        /// Colours within the tolerance count as equal and so must share a hash, which one constant
        /// for all of them ensures.
        /// </summary>
        public int GetHashCode(SKColor colour) => 0;
    }
}
