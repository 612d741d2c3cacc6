/*
 * Checks two things apart from the kitchens' flow, on small stages built in the tests. The
 * cross-fade is judged by the colour in the middle of a captured screen, with one camera red and
 * the other blue, so the mix tells how far the fade has come. The one-off move is judged by what
 * the rig reports on its track during the move and after it.
 */
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>What a kitchen's scene events may call beyond the flow itself: the main camera's cross-fade and a one-off move.</summary>
public sealed class SceneRelaysTests
{
    [Fact]
    public void TheMainCamerasViewFadesOutOverTheOtherCameraBeforeTheMainCameraGoes() => TestDevice.RunOnce(app =>
    {
        // Plain red here and plain blue on the other camera let a single pixel show which view is
        // seen.
        var main = new Node("Main Camera", new Camera { Background = "#FF0000" }).At(0, 0, -10);
        var camera2 = new Node("Camera2", new Camera { Depth = 1, Background = "#0000FF" }).At(0, 0, -10).Hidden();
        var fader = SiblingScene.Fader(out var renderScreen);
        var change = new RenderChange { renderScreen = renderScreen, camera2 = camera2 };
        app.Show(() => [main, camera2, fader, new Node("Change", change)]);

        change.ScreenFade();
        app.Wait(0.5f);
        var halfway = Middle(app);
        // Both colours must be present at once: a hard cut to either camera would leave one of
        // them near zero.
        Assert.True(halfway.Red > 60 && halfway.Blue > 60, $"half way through the fade the screen shows {halfway}");
        Assert.True(main.IsActive);

        app.Wait(1);
        Assert.False(main.IsActive);
        Assert.False(renderScreen.IsActive);
        var after = Middle(app);
        Assert.True(after.Red < 10 && after.Blue > 240, $"after the fade the screen shows {after}");
    });

    /// <summary>
    /// A looping move comes back looping whichever way the flag is set. A move played once comes
    /// back when loopingOnly is false and leaves the track empty when it is true, and one that had
    /// already ended does not come back.
    /// </summary>
    [Theory]
    [InlineData("empty", false, null, false)]
    [InlineData("loop", false, KitchenMoves.Breathing, true)]
    [InlineData("loop", true, KitchenMoves.Breathing, true)]
    [InlineData("once", false, KitchenMoves.Celebrate, false)]
    [InlineData("once", true, null, false)]
    [InlineData("done", false, null, false)]
    public void AOneOffMovePlaysOnceAndTheTrackGoesBackToWhatPlayedThere(string before, bool loopingOnly, string? after, bool loops) =>
        TestDevice.RunOnce(app =>
        {
            const int track = 1;
            Rig rig = null!;
            app.Show(() => [new Node("Hud", new Canvas(), ChefFigure.Build(out rig).At(220, ChefFigure.InSight))]);
            if (before == "loop") rig.Play(KitchenMoves.Breathing, loop: true, track);
            if (before is "once" or "done") rig.Play(KitchenMoves.Celebrate, loop: false, track);
            // For "done" the first move is given its whole length and a little more; otherwise the
            // insertion cuts in after 0.1 seconds, while that move is still playing.
            app.Wait(before == "done" ? rig.LengthOf(KitchenMoves.Celebrate) + 0.2f : 0.1f);

            rig.InsertAnimation(track, KitchenMoves.ThumbsUp, loopingOnly);
            Assert.Equal((KitchenMoves.ThumbsUp, false), (rig.Current(track)?.Name, rig.Current(track)?.Loop));

            app.Wait(rig.LengthOf(KitchenMoves.ThumbsUp) + 0.2f);
            Assert.Equal(after, rig.Current(track)?.Name);
            if (after is not null) Assert.Equal(loops, rig.Current(track)!.Loop);
        });

    /// <summary>
    /// The enum's numbers serve as indexes into Locale.Codes, so reordering either one would pair a
    /// number with the wrong language.
    /// </summary>
    [Fact]
    public void TheLanguageNumbersAreTheAppsFirstFourLanguages() =>
        Assert.Equal(["en", "de", "zh-Hans", "es"], Enum.GetValues<LANG_INDEX>().Select(index => Locale.Codes[(int)index]));

    static SkiaSharp.SKColor Middle(App app)
    {
        using var screen = Captures.Capture(app, hide: []);
        return screen.GetPixel(screen.Width / 2, screen.Height / 2);
    }
}
