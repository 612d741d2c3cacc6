/*
 * Draws small SVG scenes on the test stage and checks what reaches the screen, and how finely each
 * picture's bitmap is prepared, refined and released. Drawing tests put nodes up with Show and
 * read single pixels through ColoursAt, which captures the screen anew. Preparation tests call
 * Warmup.BeforeFrame or Renderer.Draw first, then ask the picture which densities it is sharp at.
 * Bitmap tests drive a picture by hand and wait for background work before reading the result, and
 * they depend on static state in Picture and Tiles, so the order of their calls matters.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class DrawingTests : StageTest
{
    /// <summary>
    /// The red square and the frame are placed by their middles, while the post's pivot is its
    /// foot, so it rises 200 pixels from its node. One world unit is 100 of these pixels on screen,
    /// the scale behind the offsets in the tests below.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 200">
          <defs><rect id="square" x="-50" y="-50" width="100" height="100"/></defs>
          <g id="red" transform="translate(100 100)"><use href="#square" fill="#F4484F"/></g>
          <g id="post" transform="translate(300 200)" data-pivot="0 0"><rect x="-10" y="-200" width="20" height="200" fill="#52BCF7"/></g>
          <g id="field" data-box="0 0 400 400">
            <rect width="400" height="400" fill="#52BCF7"/><circle cx="130" cy="170" r="95" fill="#F4484F" fill-opacity="0.6"/>
            <circle cx="240" cy="210" r="120" fill="#FFD23F" fill-opacity="0.5"/><path d="M10 390 L390 20" stroke="#2B2D42" stroke-width="3"/>
          </g>
          <g id="frame" data-box="0 0 60 60" data-slice="20 20 20 20">
            <rect width="60" height="60" fill="#F4484F"/><rect x="20" y="20" width="20" height="20" fill="#52BCF7"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Expected colours come from the ramps, while the sheet spells its fills as hex. The two must
    /// stay equal, or the exact comparisons fail.
    /// </summary>
    static readonly SKColor Red = Ramp.Red.Base.ToSkia(), Blue = Ramp.Sky.Base.ToSkia(), Green = Ramp.Leaf.Base.ToSkia();

    /// <summary>
    /// xUnit constructs the class anew for each test, so the sheet is registered before each one.
    /// The file test/art/sheet.svg is then addressed as test/sheet, with the element's id after the
    /// hash.
    /// </summary>
    public DrawingTests() => Bundle.FromTexts("art", ("test/art/sheet.svg", Sheet));

    /// <summary>
    /// Builds a new node at each use, so a test can show a second scene with a camera of its own.
    /// The white background makes a spot where nothing was drawn read as exactly white.
    /// </summary>
    static Node WhiteCamera => new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10);

    [Fact]
    public void Sprites_are_drawn_by_order_then_depth_from_their_pivots_and_in_their_ramps()
    {
        Show(
            WhiteCamera,
            SpriteView.Of("test/sheet#post", sortingOrder: 1).At(0, 0, 5),
            SpriteView.Of("test/sheet#red@red=leaf").At(0.5f, 0, -1),
            SpriteView.Of("test/sheet#red"));

        // The post wins at (0, 20) although it lies deepest, because its sorting order is higher.
        // At (30, 0) the two squares share an order and the leaf one, at depth -1, is nearer the
        // camera. At (-5, -20) only the red square reaches, and (0, -70) is below everything.
        Assert.Equal([Blue, Blue, Green, Red, SKColors.White], ColoursAt((0, 20), (0, 190), (30, 0), (-5, -20), (0, -70)));
    }

    [Theory, InlineData(0.3f), InlineData(-0.45f)]
    public void A_picture_at_its_own_size_lands_sharp_on_whole_pixels_wherever_it_is_placed(float offset)
    {
        // Dividing by 100 turns the offset into a fraction of a pixel: 0.3 becomes 0.003 units.
        // The second square is turned slightly, so its edges cannot line up with the pixel grid.
        Show(WhiteCamera, SpriteView.Of("test/sheet#red").At(offset / 100, offset / 100), SpriteView.Of("test/sheet#red").At(2 + offset / 100, 0).Turned(1));

        // Nine pixels from -54 to -46 straddle the left edge at -50. A blended edge would add a
        // third colour to the distinct ones.
        var across = ColoursAt([.. Enumerable.Range(-54, 9).Select(x => (x, 0))]);
        var turned = ColoursAt([.. Enumerable.Range(200 - 54, 9).Select(x => (x, 0))]);

        Assert.Equal([SKColors.White, Red], across.Distinct());
        // Turned, it is filtered as before: its edge is shaded.
        Assert.Contains(turned, colour => colour != Red && colour != SKColors.White);
    }

    /// <summary>
    /// The second case multiplies out to 0.01 * 100 = 1, so looking at either scale alone would
    /// give the wrong density. With a parent at zero the product is zero, yet density 1 is still
    /// expected, as for a parent that is about to grow.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(0.01f, 100)]
    public void A_picture_under_a_tiny_parent_is_prepared_for_the_size_it_will_have(float parentScale, float ownScale)
    {
        Show(WhiteCamera, new Node("Parent", SpriteView.Of("test/sheet#red").Scaled(ownScale)).Scaled(parentScale));

        Warmup.BeforeFrame(surfaceScale: 1, isStill: false);

        var picture = Sprite.Load("test/sheet#red").Picture;
        Assert.True(picture.IsSharpAt(1));
        Assert.False(picture.IsSharpAt(2));
    }

    [Fact]
    public void A_picture_stretched_to_a_size_is_prepared_for_that_size()
    {
        // 3 by 2 units is 300 by 200 pixels from a 100 pixel square, so the wider side decides:
        // density 3, not 2.
        Show(WhiteCamera, new Node("Stretched", new SpriteView("test/sheet#red") { Size = new Vector2(3, 2) }));

        Warmup.BeforeFrame(surfaceScale: 1, isStill: false);

        var picture = Sprite.Load("test/sheet#red").Picture;
        Assert.True(picture.IsSharpAt(3));
        Assert.False(picture.IsSharpAt(4));
    }

    [Fact]
    public void An_interface_template_is_prepared_for_the_pixels_of_its_copies()
    {
        // The template is built while a scene is loading and is never instantiated, so its picture
        // can only be found through the template itself. 200 units of interface over 100 of
        // picture gives density 2.
        Warmup.SceneIsLoading(replacing: false);
        _ = new Template("Tile", () => new Node("Tile", new Image(Sprite.Load("test/sheet#red"))).Sized(200, 200));

        Warmup.BeforeFrame(surfaceScale: 1, isStill: false);

        var picture = Sprite.Load("test/sheet#red").Picture;
        Assert.True(picture.IsSharpAt(2));
        Assert.False(picture.IsSharpAt(3));
    }

    [Fact]
    public void A_sheet_is_read_as_its_own_encoding_says_with_or_without_a_byte_order_mark()
    {
        var folder = Directory.CreateTempSubdirectory("sheets-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        // The encoder writes a byte order mark ahead of the XML declaration. The id has a letter
        // outside ASCII, so the lookup by name also fails if the text is decoded wrongly.
        File.WriteAllText(Path.Combine(folder, "art", "bowl.svg"),
            """<?xml version="1.0" encoding="UTF-8"?><svg xmlns="http://www.w3.org/2000/svg"><g id="müsli"><rect width="40" height="30" fill="#F4484F"/></g></svg>""",
            new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        try
        {
            Bundle.FromFolder("marked", folder);
            Assert.Equal(SKRect.Create(0, 0, 40, 30), Sprite.Load("marked/bowl#müsli").Picture.Box);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders()
    {
        Show(WhiteCamera, new Node("Frame", new SpriteView("test/sheet#frame") { Size = new Vector2(6, 2) }));

        // The frame covers 600 by 200 pixels and its borders stay 20 wide: 290 falls in the border
        // from 280 to 300, and 270 in the middle. Plain stretching would make the side borders 200
        // wide and turn 270 red.
        Assert.Equal([Red, Blue, Red, Blue, SKColors.White], ColoursAt((290, 0), (270, 0), (0, 90), (0, 70), (310, 0)));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_mask_shows_one_side_of_its_shape(Masking masking)
    {
        Show(
            WhiteCamera,
            new Node("Mask", new SpriteMask("test/sheet#post")),
            new Node("Square", new SpriteView("test/sheet#red") { Masking = masking }));

        // The post covers x from -10 to 10 above its foot, so (0, 20) lies in both shapes and (30,
        // 20) only in the square.
        Assert.Equal(masking == Masking.Inside ? [Red, SKColors.White] : [SKColors.White, Red], ColoursAt((0, 20), (30, 20)));
    }

    [Fact]
    public void Outside_masks_a_visual_is_whole_until_one_is_shown()
    {
        Show(
            WhiteCamera,
            new Node("Mask", new SpriteMask("test/sheet#post")).As(out var mask),
            new Node("Square", new SpriteView("test/sheet#red") { Masking = Masking.Outside }));
        mask.Hide();
        Assert.Equal([Red, Red], ColoursAt((0, 20), (30, 20)));

        mask.Show();
        Assert.Equal([SKColors.White, Red], ColoursAt((0, 20), (30, 20)));

        // A mask far from the picture leaves it whole.
        mask.Position = new Vector3(40, 0, 0);
        // 40 units is 4,000 pixels, well past the screen's edge, so the mask is shown but covers
        // nothing of the square.
        Assert.Equal([Red, Red], ColoursAt((0, 20), (30, 20)));
    }

    [Fact]
    public void A_perspective_camera_converts_both_ways_at_any_depth()
    {
        Show(new Node("Camera", new Camera { FieldOfView = 60 }.As(out var camera)).At(1, 2, -10));
        var point = new Vector3(3, -1, 4);

        // The camera is 10 units from depth 0, and 10 * tan(30°) = 5.7735. A screen point carries
        // no depth, so the way back needs point.Z to return to the same place.
        Assert.Equal(5.7735f, camera.HalfHeightAt(0), tolerance: 1e-3f);
        Assert.True(Vector2.Distance(point.XY, camera.ScreenToWorld(camera.WorldToScreen(point), point.Z)) < 1e-4f);
    }

    [Fact]
    public void Leaving_the_view_is_reported_but_an_unloading_scene_is_not()
    {
        var watcher = new Watcher();
        Show(WhiteCamera, SpriteView.Of("test/sheet#red", 0, watcher));
        // Half the screen is 9.6 units wide and half the square 0.5. At 10 its left edge is at
        // 9.5, still in view, so nothing is reported; at 10.2 it is at 9.7 and has left.
        foreach (var x in new[] { 0, 10, 10.2f, 0 })
        {
            watcher.Node.X = x;
            Steps();
        }
        // An empty scene replaces this one while the square is in view. That must not add a second
        // false to the reports.
        Show();
        Steps();

        Assert.Equal([true, false, true], watcher.Reports);
    }

    [Fact]
    public void A_scenes_pictures_are_ready_before_its_first_frame_and_freed_after_it()
    {
        using var window = SKSurface.Create(new SKImageInfo(960, 540));
        Sprite sprite = "test/sheet#red";
        // The sprite is hidden, so the drawing itself never asks for its bitmap. Scale 4 in a
        // window of half the screen's size makes density 2.
        Show(WhiteCamera, SpriteView.Of(sprite).Scaled(4).Hidden());
        Renderer.Draw(window.Canvas, SKRect.Create(960, 540));
        Assert.True(sprite.Picture.IsSharpAt(2));

        Show(WhiteCamera);
        Renderer.Draw(window.Canvas, SKRect.Create(960, 540));
        Assert.DoesNotContain(sprite.Picture, Picture.Resident);
    }

    [Fact]
    public void A_finer_bitmap_that_is_made_after_its_picture_went_out_of_use_is_not_kept()
    {
        Warmup.BeforeFrame(surfaceScale: 1, isStill: true);
        // As a frame of the window looks, not a still that the test before may have taken.
        Picture.WaitsUntilSharp = false;
        // The first call makes a bitmap at density 1 and the second starts a finer one on another
        // thread. The task is held in a local so that it can still be waited for after Keep(null)
        // has put the picture out of use.
        var picture = Sprite.Load("test/sheet#red").Picture;
        picture.RasterFor(1);
        picture.RasterFor(2);
        var finer = picture.Finer;
        Assert.NotNull(finer);
        picture.Keep(null);
        Assert.True(SpinWait.SpinUntil(() => finer.IsCompleted, TimeSpan.FromMinutes(5)));

        var shown = picture.RasterFor(1);

        // Density 2 here would mean that the late result had been taken after all.
        Assert.Equal(1, shown?.Density);
        Assert.Contains(picture, Picture.Resident);
    }

    [Fact]
    public void A_bitmap_made_finer_for_a_close_look_is_made_again_as_fine_as_it_is_needed_once_the_look_is_over()
    {
        Warmup.BeforeFrame(surfaceScale: 1, isStill: true);
        Picture.WaitsUntilSharp = false;
        var picture = Sprite.Load("test/sheet#red").Picture;
        // Sets the density to fall back to. The closer look at 6 goes beyond it for a while, and
        // the end of the test expects 2 again, not the 1 last asked for.
        picture.MadeReadyFor(2, replacing: true);
        picture.RasterFor(2);
        picture.RasterFor(6);
        TakeFiner(picture, 6);
        Assert.Equal(6, picture.Shown?.Density);

        // Shown as closely in every spell, it stays as it is.
        for (var spell = 0; spell < 3; spell++)
        {
            picture.RasterFor(6);
            picture.Settle();
        }
        Assert.Null(picture.Finer);

        // Shown from afar for a spell, then not at all, it is made again as fine as it was made ready for.
        picture.RasterFor(1);
        picture.Settle();
        picture.Settle();
        TakeFiner(picture, 0);

        Assert.Equal(2, picture.Shown?.Density);
        Assert.Contains(picture, Picture.Resident);
    }

    [Fact]
    public void A_picture_looked_at_too_closely_for_a_bitmap_of_the_whole_is_drawn_from_pieces_that_look_as_the_whole_would()
    {
        var area = SKRect.Create(960, 540);
        using var window = SKSurface.Create(new SKImageInfo(960, 540));
        Sprite field = "test/sheet#field";
        Show(WhiteCamera, SpriteView.Of(field).As(out var view));
        Renderer.Draw(window.Canvas, area);
        view.SetScale(8);
        // Until a frame asks for no piece that it lacks.
        long asked;
        do
        {
            // The count is read before the frame, so the loop ends only after a frame that asked
            // for nothing new. That last frame was drawn with its pieces present and is the one
            // compared below.
            asked = Tiles.Asked;
            Renderer.Draw(window.Canvas, area);
            Assert.True(SpinWait.SpinUntil(() => !Tiles.IsMakingAny, TimeSpan.FromMinutes(5)));
        }
        while (Tiles.Asked != asked);

        // The bitmap of the whole stayed as it was, and the pieces in view took far less than a finer one would.
        Assert.Equal(0.5f, field.Picture.Shown?.Density);
        // At scale 8 in the half-size window the density is 4, so a whole bitmap would be 1600 by
        // 1600 pixels of 4 bytes. The lower bound of 1 proves that pieces were used at all.
        Assert.InRange(Tiles.HeldBytes, 1, 1600L * 1600 * 4 / 2);
        using var pieces = window.Snapshot();
        using var whole = Screen.Capture(scale: 0.5f);
        // Skia shades an edge a little differently where a piece's surface cuts the shape; stretched, the whole would blur
        // every edge in view, some 20,000 pixels of these.
        Assert.InRange(PixelsDiffering(pieces, whole, by: 16), 0, 500);

        // Once it is no longer looked at so closely, the pieces go.
        view.SetScale(1);
        Renderer.Draw(window.Canvas, area);
        field.Picture.Settle();
        Picture.BeginSpell();
        field.Picture.Settle();
        Assert.Equal(0, Tiles.HeldBytes);
    }

    /// <summary>
    /// Counts pixels whose most different colour channel is off by more than the limit: with 16, a
    /// difference of 16 passes and 17 counts. Alpha is ignored, and the second image must be at
    /// least as large as the first.
    /// </summary>
    static int PixelsDiffering(SKImage one, SKImage other, int by)
    {
        using var a = SKBitmap.FromImage(one);
        using var b = SKBitmap.FromImage(other);
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue)) > by) count++;
            }
        }
        return count;
    }

    /// <summary>Waits for the bitmap being made on another thread, and lets the picture take it as a frame would.</summary>
    static void TakeFiner(Picture picture, float density)
    {
        var finer = picture.Finer;
        Assert.NotNull(finer);
        Assert.True(SpinWait.SpinUntil(() => finer.IsCompleted, TimeSpan.FromMinutes(5)));
        // A density of 0 takes the bitmap through Settle, without asking for the picture at any
        // density.
        if (density > 0) picture.RasterFor(density);
        else picture.Settle();
    }

    [Fact]
    public void A_burst_plays_until_its_last_particle_is_gone()
    {
        Show(new Node("Spray", new Particles("test/sheet#red") { Burst = 5, Duration = 0.1f, Lifetime = 1, DestroyWhenDone = true }.As(out var spray)));
        // Emission ended at 0.1 seconds but the particles live for 1, so the spray still plays
        // with all five. At 1.1 seconds the last has died and the component is destroyed.
        Seconds(0.5f);
        Assert.Equal((5, false, true), (spray.Count, spray.IsEmitting, spray.IsPlaying));
        Seconds(0.6f);
        Assert.False(spray.IsAlive());
    }

    /// <summary>The colours at some offsets from the middle of the screen, with y up.</summary>
    static SKColor[] ColoursAt(params (int X, int Y)[] offsets)
    {
        using var image = Screen.Capture();
        using var pixels = SKBitmap.FromImage(image);
        // Bitmap rows run downwards, so y is subtracted: (0, 20) reads 20 rows above the middle.
        return [.. offsets.Select(offset => pixels.GetPixel(Screen.Width / 2 + offset.X, Screen.Height / 2 - offset.Y))];
    }

    /// <summary>
    /// Keeps the visibility calls in the order they came, true for entering the view and false for
    /// leaving it, so a missing or extra report shows up in one comparison.
    /// </summary>
    sealed class Watcher : Component
    {
        public List<bool> Reports { get; } = [];

        protected override void OnBecameVisible() => Reports.Add(true);

        protected override void OnBecameInvisible() => Reports.Add(false);
    }
}
