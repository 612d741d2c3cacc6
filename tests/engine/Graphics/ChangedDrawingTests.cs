using SkiaSharp;

namespace Quillora.Engine.Tests;

/// <summary>A surface that is only drawn where a frame changed must show, frame by frame, what a whole redraw shows.</summary>
public class ChangedDrawingTests : StageTest
{
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200">
          <g id="ball"><circle cx="50" cy="50" r="40" fill="#F4484F" opacity="0.8"/></g>
          <g id="post" data-pivot="0 0"><rect x="110" y="0" width="20" height="200" fill="#52BCF7"/></g>
          <g id="hill"><path d="M150 200 Q275 20 400 200Z" fill="#7BD35B"/></g>
        </svg>
        """;

    static readonly SKRect Area = SKRect.Create(480, 270);

    // The scenes move by their own clock, which starts with the test: the engine's goes on from the tests before.
    static long firstStep;
    static double firstTime;

    public ChangedDrawingTests()
    {
        Bundle.FromTexts("art", ("test/art/sheet.svg", Sheet));
        (firstStep, firstTime) = (Clock.Step, Clock.ExactTime);
    }

    static long Step => Clock.Step - firstStep;

    static float Time => (float)(Clock.ExactTime - firstTime);

    [Fact]
    public void A_busy_scene_is_drawn_as_a_whole_redraw_would_draw_it()
    {
        Show(Busy());

        var drawn = Compare(frames: 150);

        Assert.True(drawn.Max() > 0.5f, "the busy scene never changed much at once");
    }

    [Fact]
    public void A_calm_scene_draws_only_what_moves_and_nothing_when_nothing_does()
    {
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            SpriteView.Of("test/sheet#hill").Scaled(5),
            SpriteView.Of("test/sheet#post", 1).At(-6, -3),
            new Node("Bobbing", SpriteView.Of("test/sheet#ball", 2).Scaled(0.5f).With(new Bob(every: 4))).At(4, 2),
            new Node("Canvas", new Canvas(), Ui.Text("Hello").Sized(400, 100), Ui.Box(Ramp.Sky.Base, 20).Sized(200, 80).At(-600, 300)));

        var drawn = Compare(frames: 60);

        Assert.Equal(1, drawn[0]);
        Assert.All(drawn.Skip(12), share => Assert.InRange(share, 0, 0.05f));
        Assert.Contains(0, drawn.Skip(12));
    }

    [Fact]
    public void A_masked_visual_that_moves_redraws_its_own_pixels_not_the_masks_that_cut_it()
    {
        Show([
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            new Node("Hill", new SpriteView("test/sheet#hill") { Masking = Masking.Outside }).Scaled(5).At(0, -2),
            // Tall masks: the ball's rectangle must not take in the whole of each one that reaches it.
            .. Enumerable.Range(0, 4).Select(i => new Node("Bite", new SpriteMask("test/sheet#post")).Scaled(1, 3).At(i * 0.3f - 2.7f, 4)),
            new Node("Bobbing", new SpriteView("test/sheet#ball") { Masking = Masking.Outside, SortingOrder = 2 }, new Bob(every: 3))
                .Scaled(0.4f).At(-1.5f, 2)]);

        var drawn = Compare(frames: 40);

        Assert.True(drawn.Skip(12).Max() is > 0 and < 0.005f, $"shares drawn: {string.Join(" ", drawn.Skip(12))}");
    }

    [Fact]
    public void A_few_particles_spread_far_apart_redraw_their_own_pixels_not_all_between_them()
    {
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            SpriteView.Of("test/sheet#hill").Scaled(5),
            new Node("Petals", new Particles("test/sheet#ball") { Rate = 3, Loop = true, Lifetime = 2.5f, Speed = (500, 700), Scale = 0.5f, SortingOrder = 1 }));

        var drawn = Compare(frames: 150);

        // The petals fly out over all the screen: together they would take in nearly all of it.
        var median = drawn.Skip(110).Order().ElementAt(20);
        Assert.True(median is > 0 and < 0.07f, $"shares drawn: {string.Join(" ", drawn.Skip(110))}");
    }

    [Fact]
    public void A_mask_being_wiped_redraws_where_it_was_wiped_not_all_of_its_picture()
    {
        var mask = new EraseMask(100, 50);
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            SpriteView.Of("test/sheet#post").Scaled(4).At(-1, -4),
            new Node("Card", new SpriteView("test/sheet#hill") { Mask = mask, SortingOrder = 1 }, new Wipe(mask)).Scaled(5).At(-2, -1));

        var drawn = Compare(frames: 90);

        // A finger's width of the picture at a time, at its edges too; when it is laid again, all of it.
        Assert.True(drawn.Skip(12).Count(share => share > 0.1f) is 1 or 2, $"shares drawn: {string.Join(" ", drawn.Skip(12))}");
        Assert.True(drawn.Skip(12).Order().ElementAt(40) is > 0 and < 0.03f, $"shares drawn: {string.Join(" ", drawn.Skip(12))}");
    }

    [Fact]
    public void Still_layers_over_and_under_moving_things_are_drawn_as_a_whole_redraw_would_draw_them()
    {
        Show(Layered());

        var drawn = Compare(frames: 160, layers: out var layered);

        Assert.True(layered.Count(parts => parts > 0) > 100, "the still parts were seldom drawn in a layer: " + string.Join(" ", layered));
        Assert.True(layered.Skip(12).Zip(layered.Skip(13)).Count(pair => pair.First != pair.Second) >= 4, "what the layer holds seldom changed");
        Assert.True(drawn.Max() > 0.5f, "the layered scene never changed much at once");
    }

    [Fact]
    public void Pictures_drawn_turned_or_from_their_smaller_copies_are_not_cut_by_what_changes_beside_them()
    {
        Show([
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            // The large one has the bitmap made fine, so that the small ones are drawn from its smaller copies.
            SpriteView.Of("test/sheet#ball").Scaled(6).At(-6, 0),
            .. Enumerable.Range(0, 8).Select(i => SpriteView.Of("test/sheet#ball").Scaled(0.6f).Turned(i * 11).At(i * 0.9f - 2, 1.5f)),
            .. Enumerable.Range(0, 8).Select(i => SpriteView.Of("test/sheet#ball").Scaled(0.25f + i * 0.03f).At(i * 0.9f - 2, -1.5f)),
            // Large enough to be turned by the engine itself.
            SpriteView.Of("test/sheet#ball").Scaled(8).Turned(7).At(5, -1),
            new Node("Sweeper", new Sweep(), SpriteView.Of("test/sheet#post", 1).Scaled(0.3f, 0.4f)).At(-2.9f, 1.95f)]);
        var made = TurnedCopies.Made;

        Compare(frames: 150);

        Assert.True(TurnedCopies.Made > made, "no turned picture was drawn from a copy");
    }

    [Fact]
    public void Still_pictures_under_what_bobs_are_drawn_once_and_then_copied()
    {
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            new Node("Back", new Tally(Ramp.Sky.Base, 0)),
            new Node("Middle", new Tally(Ramp.Leaf.Base.WithAlpha(0.5f), 1)),
            new Node("Front", new Tally(Ramp.Gold.Base.WithAlpha(0.5f), 1)).Scaled(0.5f),
            new Node("Bobbing", SpriteView.Of("test/sheet#ball", 2).With(new Bob(every: 1))).At(2, 0));
        Tally.Drawn = 0;

        Compare(frames: 40, layers: out _);

        // The first frames are drawn whole, until the pictures have stood still long enough to be kept.
        Assert.InRange(Tally.Drawn, 3 * 8, 3 * 12);
    }

    [Fact]
    public void Two_small_things_that_bob_far_apart_are_drawn_without_calling_the_other_cores()
    {
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            new Node("Left", SpriteView.Of("test/sheet#ball", 2).With(new Bob(every: 1))).At(-7, -4),
            new Node("Right", SpriteView.Of("test/sheet#ball", 2).With(new Bob(every: 1))).At(7, 4));
        using var surface = SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height));
        using var bands = new Bands(surface);

        for (var frame = 0; frame < 20; frame++)
        {
            Steps();
            Renderer.DrawChanges(bands.Record(), Area, isBlank: frame == 0);
            bands.Play();
        }

        // The first frame is drawn whole; the others, though they reach from the top rows to the bottom, cover little.
        Assert.Equal(1, bands.SharedPlays);
    }

    /// <summary>Draws both ways for some frames, and answers the share of the screen that each frame drew again.</summary>
    static List<float> Compare(int frames) => Compare(frames, out _);

    /// <param name="layers">How many parts of each frame were drawn in the still layer.</param>
    static List<float> Compare(int frames, out List<int> layers)
    {
        layers = [];
        using var whole = SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height));
        using var kept = SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height));
        // Drawn as the window draws in memory: recorded, then played in bands.
        using var wholeBands = new Bands(whole);
        using var keptBands = new Bands(kept);
        var shares = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            Steps();
            Renderer.DrawChanges(keptBands.Record(), Area, isBlank: frame == 0);
            keptBands.Play();
            shares.Add(Renderer.LastChanges.Sum(r => r.Width * r.Height) / (Area.Width * Area.Height));
            layers.Add(Renderer.PartsInLayer);
            // Drawn from the same look: a bitmap that another thread finishes in between would differ, as it should.
            var counted = Tally.Drawn;
            Renderer.DrawLookedAtAfresh(wholeBands.Record());
            wholeBands.Play();
            Tally.Drawn = counted;
            using var expected = whole.Snapshot();
            using var actual = kept.Snapshot();
            var e = expected.PeekPixels().GetPixelSpan<uint>();
            var a = actual.PeekPixels().GetPixelSpan<uint>();
            var at = e.CommonPrefixLength(a);
            Assert.True(at == e.Length, $"frame {frame} differs at ({at % (int)Area.Width}, {at / (int)Area.Width}): {(at < e.Length ? $"{e[at]:x8} {a[at]:x8}" : "")} changes {string.Join(" ", Renderer.LastChanges)}");
        }
        return shares;
    }

    /// <summary>Things that move, turn, fade, appear, change order, scroll, are masked, clipped and written in.</summary>
    static Node[] Busy() =>
    [
        new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
        SpriteView.Of("test/sheet#hill").Scaled(4).At(-2, -3),
        .. Enumerable.Range(0, 12).Select(i => new Node("Ball", new Wander(i), SpriteView.Of("test/sheet#ball", i % 3)).At(i - 6, i % 4 - 2)),
        new Node("Mask", new SpriteMask("test/sheet#post"), new Wander(20)).At(1, 0),
        new Node("Masked", new SpriteView("test/sheet#hill") { Masking = Masking.Inside, SortingOrder = 3 }).At(0, -1),
        new Node("Line", new Line { Points = [new(-8, -4), new(0, 4), new(8, -4)], Width = 0.3f, SortingOrder = 4 }, new Bend()),
        new Node("Spray", new Particles("test/sheet#ball") { Rate = 20, Loop = true, Lifetime = 0.6f, Speed = (1, 3), Scale = 0.3f }),
        new Node("Canvas", new Canvas(),
            Ui.Scroll(Axes.Vertical, Ui.Column(10, [.. Enumerable.Range(0, 8).Select(i => Ui.Box(Ramp.Sky.Base, 12).Sized(300, 90))]))
                .Sized(320, 400).At(-700, 0).With(new Scroller()),
            Ui.Text("0").Sized(300, 100).At(600, 400).With(new Counter()),
            new Node("Dial", new Image { Color = Ramp.Red.Base, FillDirection = FillDirection.Clockwise }, new Dial()).Sized(160, 160).At(600, -300),
            Ui.Box(Ramp.Leaf.Base, 30).Sized(240, 120).At(0, -400).With(new Blink())),
    ];

    /// <summary>
    /// Still pictures stacked with things that move beneath and over them: a ball that wanders under a hill, one that stops
    /// and goes, a post that changes its colour once, soft boxes over moving ones, and a scroll view with a moving row.
    /// </summary>
    static Node[] Layered() =>
    [
        new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
        new Node("Sky", new SpriteView("test/sheet#hill") { Size = new Vector2(19.2f, 10.8f) }),
        new Node("Under", new Wander(3), SpriteView.Of("test/sheet#ball", 1).Scaled(2)).At(-3, -1),
        new Node("Hill", new SpriteView("test/sheet#hill") { Size = new Vector2(12, 6), SortingOrder = 2, Color = Ramp.Sky.Base }).At(-3, -1),
        new Node("Band", new SpriteView("test/sheet#ball") { Size = new Vector2(19.2f, 4), SortingOrder = 3, Color = Ramp.Gold.Base }, new Recolour(at: 70)).At(0, -3.4f),
        new Node("Pausing", SpriteView.Of("test/sheet#ball", 4).With(new StopAndGo())).At(3, 1),
        .. Enumerable.Range(0, 3).Select(i => new Node("Ball", new Wander(i), SpriteView.Of("test/sheet#ball", 5)).At(i * 3 - 3, 2)),
        new Node("Canvas", new Canvas(),
            Ui.Box(Ramp.Gold.Base, 0).Sized(300, 300).At(600, 200).With(new Slide()),
            Ui.Box(Ramp.Sky.Base.WithAlpha(0.7f), 24).Sized(400, 200).At(600, 200),
            Ui.Scroll(Axes.Horizontal, Ui.Row(10, [.. Enumerable.Range(0, 6).Select(i => Ui.Box(Ramp.Red.Base).Sized(120, 90))]))
                .Sized(700, 120).At(-500, -420),
            Ui.Box(Ramp.Leaf.Base).Sized(100, 60).At(-500, -420).With(new Slide())),
    ];

    /// <summary>A rectangle over the whole screen, which counts how often it is drawn, not looked at.</summary>
    sealed class Tally : Visual
    {
        public static int Drawn;

        readonly Color colour;

        public Tally(Color colour, int order) => (this.colour, SortingOrder) = (colour, order);

        public override Rect LocalBounds => new(-9.6f, -5.4f, 19.2f, 10.8f);

        protected internal override void Draw(Painter painter)
        {
            if (!painter.IsLooking) Drawn++;
            painter.Fill(LocalBounds, colour);
        }
    }

    sealed class StopAndGo : Component
    {
        protected override void Update()
        {
            if (Step % 50 < 20) Node.X += 0.05f;
        }
    }

    sealed class Recolour(int at) : Component
    {
        protected override void Update()
        {
            if (Step == at) Node.Get<SpriteView>().Color = Ramp.Red.Base;
        }
    }

    sealed class Slide : Component
    {
        protected override void Update() => Node.X += 2 * MathF.Sin(Time * 3);
    }

    sealed class Wander(int seed) : Component
    {
        protected override void Update()
        {
            var t = Time + seed;
            Node.XY += new Vector2(MathF.Cos(t * 2), MathF.Sin(t * 3)) * 0.05f;
            Node.Angle += seed * 3 * Clock.Delta;
            if (Node.Children is not [var ball]) return;
            var view = ball.Get<SpriteView>();
            view.Alpha = 0.5f + 0.5f * MathF.Sin(t);
            if (Step % 29 == seed) view.SortingOrder = 2 - view.SortingOrder;
            if (Step % 17 == seed) ball.SetActive(!ball.IsActiveSelf);
        }
    }

    sealed class Bend : Component
    {
        protected override void Update() => Node.Get<Line>().Points[1] = new Vector2(MathF.Sin(Time * 3) * 4, 4);
    }

    sealed class Scroller : Component
    {
        protected override void Update() => Node.Children[0].Y = 200 + 150 * MathF.Sin(Time * 2);
    }

    sealed class Counter : Component
    {
        protected override void Update()
        {
            if (Step % 10 == 0) Node.Get<Label>().Text = (Step / 10).ToString();
        }
    }

    sealed class Dial : Component
    {
        protected override void Update() => Node.Get<Image>().Fill = Time % 1;
    }

    sealed class Blink : Component
    {
        protected override void Update() => Node.Get<Image>().Color = Step % 20 < 10 ? Ramp.Leaf.Base : Ramp.Gold.Base;
    }

    /// <summary>Wipes across the mask and up it, past its edges, and lays it again once.</summary>
    sealed class Wipe(EraseMask mask) : Component
    {
        readonly MaskBrush brush = MaskBrush.Round(8);

        protected override void Update()
        {
            var step = Step % 60;
            if (step == 59) mask.Clear();
            else if (step < 30) mask.Line(brush, new Vector2(step * 4 - 10, 5 + step), new Vector2(step * 4 - 6, 5 + step), hide: true);
            else mask.Stamp(brush, new Vector2(97, (step - 30) * 2 - 4), hide: true);
        }
    }

    /// <summary>Goes across the row of pictures, a few pixels at a time, then back along the next row.</summary>
    sealed class Sweep : Component
    {
        protected override void Update()
        {
            Node.X += Step % 150 < 75 ? 0.1f : -0.1f;
            if (Step % 150 == 75) Node.Y -= 3;
        }
    }

    sealed class Bob(int every) : Component
    {
        protected override void Update()
        {
            if (Step % every == 0) Node.Y = 2 + 0.2f * MathF.Sin(Step);
        }
    }
}
