/*
 * Checks masks that hide parts of a picture texel by texel, where 255 is hidden and 0 shown. The
 * first tests work on the mask alone: boxes, stamps and lines change texels, and Hidden reports
 * their share rounded to steps of 1/255. Later ones tie the mask to a picture, by counting only
 * its solid part, by drawing a sprite through it and by using a picture as the brush. Those that
 * draw read the screen back through ColoursAt.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class EraseMaskTests : StageTest
{
    // A square whose right half is transparent, and a small dot to stamp with.
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 100">
          <g id="foam" data-box="0 0 100 100"><rect width="50" height="100" fill="#52BCF7"/></g>
          <g id="dot" data-box="0 0 4 4"><rect width="4" height="4" fill="#000"/></g>
        </svg>
        """;

    public EraseMaskTests() => Bundle.FromTexts("art", ("test/art/card.svg", Sheet));

    [Fact]
    public void A_box_hides_only_the_texels_its_test_picks_cut_to_the_mask_and_counts_only_what_showed()
    {
        var mask = new EraseMask(10, 10);
        var version = mask.Version;
        // The upper bounds are exclusive: cut to the mask, -3 to 2 leaves columns and rows 0 and
        // 1, four texels. The repeat finds nothing to change, so it returns 0 and leaves Version
        // alone.
        Assert.Equal(4, mask.HideWhere(-3, -3, 2, 2, (_, _) => true));
        Assert.Equal((255, 255, 0), (mask[0, 0], mask[1, 1], mask[2, 2]));
        Assert.Equal(0, mask.HideWhere(0, 0, 2, 2, (_, _) => true));   // already hidden
        Assert.Equal(version + 1, mask.Version);

        // Only the diagonal of the far corner, beyond which the box is cut.
        Assert.Equal(2, mask.HideWhere(8, 8, 14, 14, (x, y) => x == y));
        Assert.Equal((255, 255, 0, 0), (mask[8, 8], mask[9, 9], mask[8, 9], mask[9, 8]));
        // Four texels from the first box and two from the diagonal make 6 of 100, which is 15.3 of
        // 255 and rounds to 15.
        Assert.Equal(MathF.Round(6 * 255 / 100f) / 255, mask.Hidden);
    }

    [Fact]
    public void Stamps_add_or_take_away_within_the_mask_and_the_share_moves_in_steps_of_an_eight_bit_read()
    {
        var mask = new EraseMask(10, 10);
        var dot = MaskBrush.Round(2, softness: 0);

        Assert.True(mask.Stamp(dot, new Vector2(1, 1), hide: true));
        // The second stamp changes no texel and still returns true, so the result tells whether
        // the brush touched the mask. The stamp at (-3, 4) misses it and returns false.
        Assert.True(mask.Stamp(dot, new Vector2(1, 1), hide: true));
        Assert.Equal((255, 255, 0), (mask[0, 0], mask[1, 1], mask[2, 2]));
        Assert.Equal(MathF.Round(4 * 255 / 100f) / 255, mask.Hidden);

        Assert.False(mask.Stamp(dot, new Vector2(-3, 4), hide: true));
        // Centred on the far corner, a 4 by 4 stamp reaches from 8 to 12, and only the part inside
        // the mask is written.
        Assert.True(mask.Stamp(dot, new Vector2(10, 10), hide: true, size: new Vector2(4, 4)));
        Assert.Equal(255, mask[9, 9]);

        mask.Clear();
        Assert.Equal((0f, 1f), (mask.Hidden, mask.Shown));

        var card = new EraseMask(100, 100);
        card.Fill();
        Assert.Equal((1f, 0f), (card.Hidden, card.Shown));
        card.Stamp(dot, new Vector2(5, 5), hide: false);
        Assert.Equal((0, 1f), (card[5, 5], card.Hidden));   // 4 of 10,000 texels shown still read as all hidden, as 8 bits do
    }

    /// <summary>
    /// The number of stamps is the length over the spacing, rounded down, and they are then spread
    /// evenly. Length 5 at spacing 2 gives two stamps 2.5 apart, marking texels 2 and 4. A line
    /// shorter than its spacing draws nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1, 0)]
    [InlineData(5, 1, 5)]
    [InlineData(5, 2, 2)]
    [InlineData(8, 4, 2)]
    public void A_line_stamps_at_its_spacing_from_its_start_and_leaves_its_end(float length, float spacing, int stamps)
    {
        var mask = new EraseMask(20, 3);

        var drawn = mask.Line(MaskBrush.Round(1, softness: 0), new Vector2(2.5f, 1.5f), new Vector2(2.5f + length, 1.5f), hide: true, spacing);

        Assert.Equal(stamps, drawn);
        var marked = Enumerable.Range(0, 20).Where(x => mask[x, 1] == 255).ToArray();
        Assert.Equal(stamps == 0 ? [] : [.. Enumerable.Range(0, stamps).Select(i => 2 + (int)(i * length / stamps))], marked);
    }

    [Fact]
    public void Under_a_cut_off_only_the_pictures_solid_part_counts_so_hiding_it_all_reads_as_one()
    {
        var mask = EraseMask.Over("test/card#foam", divisor: 2);
        mask.CountOnly("test/card#foam", alphaCutOff: 0.5f);
        Assert.Equal((50, 50), (mask.Width, mask.Height));

        // The solid half is 25 of the 50 columns, so strokes to 26 cover it. Rows 2 apart under a
        // brush 4 wide overlap and leave no gaps.
        for (var y = 0; y < 50; y += 2) mask.Line(MaskBrush.Round(4, softness: 0), new Vector2(0, y + 1), new Vector2(26, y + 1), hide: true);

        Assert.Equal(1f, mask.Hidden);
        // With no picture to count by, the transparent half counts again, and the same strokes
        // hide just over half of the mask.
        mask.CountOnly(null);
        Assert.InRange(mask.Hidden, 0.5f, 0.6f);
    }

    [Fact]
    public void The_picture_is_drawn_through_the_mask_with_its_bottom_row_at_the_bottom()
    {
        var mask = new EraseMask(20, 20);
        Show(
            new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10),
            new Node("Card", new SpriteView("test/card#foam") { Mask = mask }).Scaled(2));
        var view = Stage.Find<SpriteView>()!;
        // Texel rows count upwards, so the card's top left corner at (-1, 1) is texel (0, 20). At
        // height -0.8 the line runs along texel row 2, and its brush covers rows 0 to 4 of 20.
        Assert.Equal((new Vector2(10, 10), new Vector2(0, 20)), (view.TexelAt(Vector2.Zero), view.TexelAt(new Vector2(-1, 1))));
        mask.Line(MaskBrush.Round(4, softness: 0), view.TexelAt(new Vector2(-1, -0.8f)), view.TexelAt(new Vector2(1, -0.8f)), hide: true);   // the bottom fifth

        // The last spot is white without any masking, because the picture's right half is
        // transparent.
        Assert.Equal([SKColors.White, Ramp.Sky.Base.ToSkia(), SKColors.White], ColoursAt((-50, -90), (-50, 60), (50, 0)));

        mask.Fill();
        Assert.Equal(SKColors.White, ColoursAt((-50, 60))[0]);
        mask.Clear();
        Assert.Equal(Ramp.Sky.Base.ToSkia(), ColoursAt((-50, -90))[0]);
    }

    [Fact]
    public void A_copy_of_a_card_has_a_mask_of_its_own()
    {
        var card = new Node("Card", new SpriteView("test/card#foam") { Mask = new EraseMask(20, 20) }).At(-1, 0);
        Show(new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10), card);
        Steps();
        // The copy is made before the original's mask is filled, so a shared mask would hide both
        // cards.
        var copy = Stage.Add(card.Clone().At(1, 0));

        card.Get<SpriteView>().Mask!.Fill();
        Steps();

        Assert.Equal((1f, 0f), (card.Get<SpriteView>().Mask!.Hidden, copy.Get<SpriteView>().Mask!.Hidden));
        // Each card is solid only in its left half, from -150 to -100 and from 50 to 100, hence
        // the uneven offsets.
        Assert.Equal([SKColors.White, Ramp.Sky.Base.ToSkia()], ColoursAt((-125, 0), (75, 0)));
    }

    [Fact]
    public void A_brush_is_a_pictures_opacity_and_takes_any_size()
    {
        var mask = new EraseMask(40, 10);
        var brush = MaskBrush.Of("test/card#foam", 10, 10);

        mask.Stamp(brush, new Vector2(5, 5), hide: true);
        mask.Stamp(brush, new Vector2(30, 5), hide: true, size: new Vector2(20, 10));

        // The brush is solid in its left half. The plain stamp hides columns 0 to 5, and the one
        // stretched to 20 wide hides 20 to 30.
        Assert.Equal((255, 0, 255, 0), (mask[1, 5], mask[8, 5], mask[25, 5], mask[38, 5]));
    }

    static SKColor[] ColoursAt(params (int X, int Y)[] offsets)
    {
        using var image = Screen.Capture();
        using var pixels = SKBitmap.FromImage(image);
        return [.. offsets.Select(offset => pixels.GetPixel(Screen.Width / 2 + offset.X, Screen.Height / 2 - offset.Y))];
    }
}
