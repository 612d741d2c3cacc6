/*
 * Plays small scenes with a Toddler, a seeded automatic player, and checks when it gives up and
 * what it reports. A scene is built inside TestDevice.RunOnce, then FindTheWayOut or Mash plays it
 * until its condition holds or a PlayException ends the play. Clock.RealTime is compared with
 * limits without a starting value, so the tests rely on it counting from about zero in a run.
 */
using Quillora.Foundation;

namespace Quillora.Desktop.Tests;

/// <summary>Rough play is trusted to fail where a child would be stuck, or would look at nothing.</summary>
public sealed class ToddlerTests
{
    [Fact]
    public void AScreenWithNoWayOnOrBackIsADeadEndAfterAMinute() => TestDevice.RunOnce(app =>
    {
        // The ball only writes to the log and nothing handles the back key, so no input can change
        // the screen.
        app.Show(() => [new Node("Canvas", new Canvas(), Ui.Box(Color.White).Stretched(), Square("Ball", () => Log.Info("ball")))]);

        var failure = Assert.Throws<PlayException>(() => new Toddler(app, seed: 3, place: "the test").FindTheWayOut(() => false));

        Assert.InRange(Clock.RealTime, Toddler.LongestStay, Toddler.LongestStay + 5);
        // The 60 is written out here, while the range above follows Toddler.LongestStay.
        Assert.StartsWith("A dead end: 60 s found no way on or back. Tried: the back key", failure.Message);
        Assert.Contains("in the test on the screen \"TestScene\" (no signpost)", failure.Message);
        Assert.True(File.Exists(failure.Message.Split("; it is in ")[1]));
    });

    [Fact]
    public void FindsAWayOutThatOnlyTheBackKeyOpens() => TestDevice.RunOnce(app =>
    {
        app.Show(() => [new Node("Canvas", new Canvas(), Square("Ball", () => Log.Info("ball"))).OnBack(() => Log.Info("out"))]);

        new Toddler(app, seed: 3).FindTheWayOut(() => app.Logs.Contains("out"));

        Assert.InRange(Clock.RealTime, 0, Toddler.LongestStay);
    });

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(3f, true)]
    public void AScreenThatStaysBlackForLongerThanAFadeFailsThePlay(float darkSeconds, bool fails) => TestDevice.RunOnce(app =>
    {
        app.Show(() =>
        [
            new Node("Canvas", new Canvas(), Ui.Box(Ramp.Sky.Light).Stretched(), Square("Ball", () => Log.Info("ball"))),
            // Drawn over all, and letting touches through, as a film's veil does.
            new Node("Veil", new Canvas { SortingOrder = 10 }, new Node("Dark", new Image { Color = Color.Black }).Stretched()),
        ]);
        // With 0.6 the veil is gone before the play may fail; with 3 it outlasts the limit.
        app.Find("Veil").Destroy(after: darkSeconds);
        var toddler = new Toddler(app, seed: 5, place: "the test");

        var failure = Record.Exception(() => toddler.Mash(5, until: () => false));

        // Record.Exception gives null when nothing is thrown, which makes the pattern false. The
        // text stops after "1." so that any tenth of that second will do.
        Assert.Equal(fails, failure is PlayException { Message: var message } && message.StartsWith("The screen stayed black for 1.", StringComparison.Ordinal));
        // A failing play must stop while the veil is still up, and a passing one must go on past 3
        // s.
        Assert.Equal(fails, Clock.RealTime < 3);
    });

    static Node Square(string name, Action tapped) => new Node(name, new Image { Color = Ramp.Leaf.Base }, new Button(tapped)).Sized(200, 200);
}
