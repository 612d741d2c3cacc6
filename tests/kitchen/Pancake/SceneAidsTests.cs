/*
 * Checks three helpers apart from any kitchen's flow. The safe-area panel and the sliding bar are
 * put on a bare stage built in the test and then stepped, while the choice of the screen's turn is
 * a plain function called without an app. The bar's test is one continuous story, in which each
 * check relies on the state the step before it left.
 */
namespace Whisko_Cake.Tests;

/// <summary>The small aids that a kitchen's scene may carry: a bar that slides by itself, the screen's turn at start, and the waffle canvas's safe-area panel.</summary>
public sealed class SceneAidsTests
{
    [Fact]
    public void TheWafflePanelFitsOnlyItsSafeAreaRectToTheSafeArea() => TestDevice.RunOnce(app =>
    {
        // The two canvases differ just in their child's name, and both children start at size
        // zero, so any size seen later was given by the panel.
        Node Canvas(string child) => new($"Canvas{child}", new Canvas(), new Whisko_Waffles.SafeAreaPanel(),
            new Node(child).Anchored(Anchor.Top).Sized(0, 0));
        app.Show(() => [Canvas("SafeAreaRect"), Canvas("Other")]);
        app.Step(1);

        Assert.Equal(Screen.SafeArea, Stage.Find("SafeAreaRect")!.Rect.World);
        Assert.Equal(Vector2.Zero, Stage.Find("Other")!.Rect.World.Size);
    });

    [Fact]
    public void TheBarSlidesOnFasterAtItsEndUntilAFingerStopsItAndGoesBackToItsStart() => TestDevice.RunOnce(app =>
    {
        var slider = new Slider();
        var sliding = new Slider_animationController { slider = slider, slide_speed = 0.5f };
        app.Show(() => [new Node("Hud", new Canvas(), new Node("Bar", new Image { Color = "#FFCB38" }, slider, sliding).Sized(600, 80))]);

        sliding.GoToOne();
        app.Wait(0.5f);
        Assert.InRange(slider.Value, 0.05f, 0.8f);
        Assert.Equal(0.5f, sliding.slide_speed);
        app.WaitUntil(() => slider.Value == 1, within: 6, what: "the bar is at its end");
        // At the end of the bar the speed has trebled, from 0.5 to 1.5; SetToZero has to bring
        // back the speed as well as the value.
        Assert.Equal(1.5f, sliding.slide_speed);
        sliding.SetToZero();
        Assert.Equal((0, 0.5f), (slider.Value, sliding.slide_speed));

        // Still stepping: it slid on from the start, until the finger came down on it.
        app.Wait(0.4f);
        Assert.True(slider.Value > 0, "the slide ended at the bar's end");
        app.Press(slider.Node);
        app.Release();
        var stopped = slider.Value;
        app.Wait(0.5f);
        Assert.Equal(stopped, slider.Value);
        sliding.SetToZero();
        Assert.Equal(0.5f, sliding.slide_speed);
    });

    /// <summary>
    /// The rule for portrait comes before the one for landscape: upside down with both allowed
    /// gives Portrait. A screen already held in Portrait stays so even where landscape alone is
    /// allowed, and Automatic gives null, which is no choice at all.
    /// </summary>
    [Theory]
    [InlineData(Orientation.LandscapeLeft, false, false, Orientation.LandscapeLeft)]
    [InlineData(Orientation.LandscapeLeft, true, false, Orientation.Portrait)]
    [InlineData(Orientation.Portrait, false, true, Orientation.Portrait)]
    [InlineData(Orientation.LandscapeRight, false, true, Orientation.LandscapeLeft)]
    [InlineData(Orientation.LandscapeRight, false, false, Orientation.LandscapeRight)]
    [InlineData(Orientation.PortraitUpsideDown, false, false, Orientation.PortraitUpsideDown)]
    [InlineData(Orientation.PortraitUpsideDown, true, true, Orientation.Portrait)]
    [InlineData(Orientation.Automatic, false, false, null)]
    public void TheScreenTurnsByTheFirstRuleThatMatches(Orientation held, bool canPortrait, bool canLandscape, Orientation? chosen) =>
        Assert.Equal(chosen, ScrOrientation.Choose(held, canPortrait, canLandscape));
}
