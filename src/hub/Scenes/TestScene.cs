/*
 * Builds a start scene with the usual services and a column of four buttons that run parts of the
 * start-up by hand.
 */
namespace quillora;

/// <summary>The developer's start, with a button for each step of <see cref="TestScript"/>.</summary>
static class TestScene
{
    public const string Name = "HubTestScene";

    public static IEnumerable<Node> Build()
    {
        // One instance serves as the canvas's component and as the target of the first two
        // buttons, so they share its state; the other two call static methods.
        var script = new TestScript();
        return
        [
            .. SplashScene.Services(),
            new Node("Canvas", new Canvas(), script, Backdrops.Clouds(), Ui.Column(30,
                Step("Initialize localization", script.InitializeLocalization),
                Step("Load bundles", script.LoadAssetBundles),
                Step("Home screen", TestScript.LaunchHomeScreen),
                Step("Intro", TestScript.LaunchIntroScreen))),
        ];

        static Node Step(string caption, Action run) => Buttons.Pill(caption, new Label(caption), run, width: 800);
    }
}
