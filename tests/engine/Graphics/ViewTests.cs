/*
 * Checks what cameras draw when their picture goes into a sprite instead of onto the screen, both
 * as a live view and as a snapshot. Most of the scenes have a white main camera and, 100 units to
 * the right, a booth whose own camera looks at a red square before a blue sky. Cover stretches the
 * booth's picture over the screen, and Seen captures the screen and reads two points: the middle,
 * and 300 pixels to its right. Moving the square 3 units swaps the two colours.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class ViewTests : StageTest
{
    /// <summary>
    /// The group is shifted to (100, 100) and its square drawn around that point, so `#red` gives a
    /// square centred on its own origin.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
          <g id="red" transform="translate(100 100)"><rect x="-50" y="-50" width="100" height="100" fill="#F4484F"/></g>
        </svg>
        """;

    static readonly SKColor Red = Ramp.Red.Base.ToSkia(), Blue = Ramp.Sky.Base.ToSkia();

    /// <summary>
    /// xUnit builds the class anew for each test, so the sprite sheet is loaded before any test
    /// asks for `test/views#red`.
    /// </summary>
    public ViewTests() => Bundle.FromTexts("art", ("test/art/views.svg", Sheet));

    static Node WhiteCamera => new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10);

    /// <summary>A camera far off to the right, with a square in front of it and a sky behind.</summary>
    static Node Booth(out Camera camera, out Node square) => new Node(
        "Booth",
        new Node("BoothCamera", new Camera { Background = Ramp.Sky.Base, Depth = 1 }.As(out camera)).At(0, 0, -10),
        SpriteView.Of("test/views#red").As(out square)).At(100, 0);

    /// <summary>
    /// With an alpha below 1 the picture blends with what the screen's cameras drew, so one reading
    /// tells about both.
    /// </summary>
    static Node Cover(Sprite picture, float alpha) =>
        new("Cover", new Canvas(), new Node("Picture", new Image(picture) { Alpha = alpha }).Stretched());

    [Fact]
    public void A_camera_with_a_target_draws_into_it_live_and_not_onto_the_screen()
    {
        var view = Camera.NewView();
        Show(WhiteCamera, Booth(out var booth, out var square));
        booth.Target = view;
        Steps();
        // The booth's camera has the greater depth, yet with a target it neither becomes the main
        // camera nor covers the white screen.
        Assert.Equal(Camera.Main, Stage.Find<Camera>());
        Seen([SKColors.White, SKColors.White], (0, 0), (300, 0));

        Stage.Add(Cover(view, alpha: 1));
        Seen([Red, Blue], (0, 0), (300, 0));

        // X counts from the world's origin, not from the booth: 103 is 3 units right of the
        // booth's camera, under the second point read.
        square.X = 103;
        Seen([Blue, Red], (0, 0), (300, 0));

        // Taken away, the target keeps the last view, and the camera draws onto the screen again under the cover.
        booth.Target = null;
        square.X = 100;
        Stage.Find<Image>()!.Alpha = 0.5f;
        // The kept view has the square on the right, the screen has it in the middle again. Both
        // points therefore show the same half-and-half blend; a view that was still live would
        // give plain red and plain blue.
        Seen([Mix(Blue, Red), Mix(Red, Blue)], (0, 0), (300, 0));
    }

    [Fact]
    public void A_live_view_is_drawn_again_only_where_it_changed()
    {
        var view = Camera.NewView();
        Show(WhiteCamera, Booth(out var booth, out var square), Cover(view, alpha: 0.5f));
        booth.Target = view;
        Seen([Mix(Red, SKColors.White), Mix(Blue, SKColors.White)], (0, 0), (300, 0));

        // A capture draws the screen whole; a view that stayed as it was adds nothing to it.
        var screen = (long)Screen.Width * Screen.Height;
        // The counter runs on from earlier drawing, so differences are what counts here.
        var before = Renderer.PaintedPixels;
        Seen([Mix(Red, SKColors.White), Mix(Blue, SKColors.White)], (0, 0), (300, 0));
        Assert.Equal(screen, Renderer.PaintedPixels - before);

        before = Renderer.PaintedPixels;
        square.X = 103;
        Seen([Mix(Blue, SKColors.White), Mix(Red, SKColors.White)], (0, 0), (300, 0));
        // Beyond the capture's own screenful there must be some repainting, as the square moved,
        // but no more than a quarter of a screen, as the rest of the view stayed the same.
        Assert.InRange(Renderer.PaintedPixels - before - screen, 1, screen / 4);
    }

    [Fact]
    public void A_snapshot_keeps_what_the_camera_saw_when_it_was_taken()
    {
        Show(WhiteCamera, Booth(out var booth, out var square));
        // Switched off, the camera leaves the screen to the white one, but it can still take a
        // snapshot.
        booth.Enabled = false;
        var snapshot = booth.Snapshot();
        Stage.Add(Cover(snapshot, alpha: 0.5f));
        Seen([Mix(Red, SKColors.White), Mix(Blue, SKColors.White)], (0, 0), (300, 0));

        square.X = 103;
        Seen([Mix(Red, SKColors.White), Mix(Blue, SKColors.White)], (0, 0), (300, 0));
        Assert.True(snapshot.Picture.IsSharpAt(1));
    }

    [Fact]
    public void A_view_that_no_camera_has_drawn_yet_shows_nothing()
    {
        Show(WhiteCamera, Cover(Camera.NewView(), alpha: 1));
        // The cover is fully opaque, so white can come through only if the undrawn view is
        // transparent.
        Seen([SKColors.White, SKColors.White], (0, 0), (300, 0));
    }

    /// <summary>
    /// What half alpha gives, rounded down: 244 over 255 becomes 249. Seen's tolerance takes up the
    /// rounding.
    /// </summary>
    static SKColor Mix(SKColor over, SKColor under) => new(
        (byte)((over.Red + under.Red) / 2), (byte)((over.Green + under.Green) / 2), (byte)((over.Blue + under.Blue) / 2));

    /// <summary>Checks the colours, to within a few shades, at two offsets from the middle of the screen, with y up.</summary>
    static void Seen(SKColor[] expected, (int X, int Y) first, (int X, int Y) second)
    {
        using var image = Screen.Capture();
        using var pixels = SKBitmap.FromImage(image);
        // Bitmap rows count downwards, hence the minus that makes a positive Y offset point up.
        SKColor[] seen = [.. new[] { first, second }.Select(offset => pixels.GetPixel(Screen.Width / 2 + offset.X, Screen.Height / 2 - offset.Y))];
        var near = expected.Zip(seen).All(pair =>
            Math.Abs(pair.First.Red - pair.Second.Red) <= 3 && Math.Abs(pair.First.Green - pair.Second.Green) <= 3 && Math.Abs(pair.First.Blue - pair.Second.Blue) <= 3);
        Assert.True(near, $"expected {string.Join(", ", expected)}, saw {string.Join(", ", seen)}");
    }
}
