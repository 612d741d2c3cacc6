/*
 * Checks how images draw and size themselves on an overlay canvas. Partial fills are judged by
 * sampling pixels of a captured screen, picture sizes by the rectangles that layout gives the
 * nodes.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

public class ImageTests : UiTest
{
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "X.X.")]
    [InlineData(FillDirection.Leftwards, 0.5f, ".X.X")]
    [InlineData(FillDirection.Upwards, 0.5f, "..XX")]
    [InlineData(FillDirection.Downwards, 0.5f, "XX..")]
    [InlineData(FillDirection.Clockwise, 0.25f, ".X..")]
    [InlineData(FillDirection.CounterClockwise, 0.75f, "X.XX")]
    public void A_partial_fill_covers_the_right_quarters(FillDirection direction, float fill, string quarters)
    {
        ShowUi(new Node("Gauge", new Image { Fill = fill, FillDirection = direction }).Sized(200, 200));

        // The gauge is centred on a 1920 by 1080 screen, so it spans 860 to 1060 across and 440 to
        // 640 down. The probes are the middles of its quarters, in the order top left, top right,
        // bottom left, bottom right.
        using var photo = Photo();
        (int X, int Y)[] probes = [(910, 490), (1010, 490), (910, 590), (1010, 590)];
        Assert.Equal(quarters, string.Concat(probes.Select(at => photo.GetPixel(at.X, at.Y) == SKColors.White ? 'X' : '.')));
    }

    [Fact]
    public void A_picture_takes_its_own_size_or_fits_a_given_one_undistorted()
    {
        Bundle.FromTexts("kit", ("kit/art/bar.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100"><rect width="200" height="100"/></svg>"""));
        ShowUi(Ui.Picture("kit/bar").As(out var native), new Node("Fitted", new Image("kit/bar") { KeepsAspect = true }.As(out var fitted)).Sized(100, 100));

        Assert.Equal(new Vector2(200, 100), native.Rect.Size);
        // A 200 by 100 picture in a square of 100 is halved to 100 by 50 and centred.
        Assert.Equal(new Rect(-50, -25, 100, 50), fitted.LocalBounds);
    }
}
