/*
 * Builds the launcher scene, a balloon ride with a hidden download screen over it, and the plain
 * exit scene.
 */
namespace quillora;

/// <summary>The scenes on the way into a game and out of it.</summary>
static class LauncherScenes
{
    /// <summary>
    /// DownloadScreen fills in downloads while the canvas is built, so the canvas has to come
    /// before the LauncherScene that uses it.
    /// </summary>
    public static IEnumerable<Node> Launcher() =>
    [
        new Node("Canvas", new Canvas(), BalloonRide.Create(), DownloadScreen(out var downloads)),
        new Node("LauncherScene", new LauncherScene { loadingScreen = downloads }),
    ];

    public static IEnumerable<Node> Exit() => [new Node("ExitScreen", new Canvas(), Backdrops.Clouds(), new ExitScreen())];

    /// <summary>
    /// The dots have a label of their own so that the caption stays still as they change: it ends
    /// at 300 and they begin at 306. The cancel button must follow the ODRLoadingScreen, whose
    /// method it takes. The bar is hidden separately, so showing the screen does not reveal it.
    /// </summary>
    static Node DownloadScreen(out ODRLoadingScreen screen) => new Node("DownloadScreen",
        Label.Lettered("Caption", new Label(Tiles.Text("Downloading")) { Align = Align.Right }, 64, Ramp.Violet)
            .Sized(900, 100).Anchored(Anchor.Bottom).At(-150, 180),
        Label.Lettered("Dots", new Label { Align = Align.Left }.As(out var dots), 64, Ramp.Violet)
            .Sized(140, 100).Anchored(Anchor.Bottom).At(376, 180),
        ProgressBar.Create(out var bar, width: 820).Anchored(Anchor.Bottom).At(0, 76).Hidden(),
        new ODRLoadingScreen { progressDots = dots, progressBar = bar }.As(out screen),
        RoundButton.Close(screen.OnCancelClicked).Named("CancelButton").InCorner(Anchor.TopRight)).Stretched().Hidden();
}
