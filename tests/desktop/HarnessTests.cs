/*
 * Checks the test harness itself: small stages are played through it to see which touches it lets
 * through and which it refuses. Apart from the restart test, which runs one device twice, the
 * tests hand a script to TestDevice.RunOnce; the script touches nodes by name, and the logs,
 * sounds or positions that follow are compared. A refusal or a fault leaves the run as a
 * PlayException, whose message must name the cause. Ladle and Carried are the pieces that the
 * stages have pressed and dragged, and Square makes their plain buttons.
 */
namespace Quillora.Desktop.Tests;

/// <summary>Every game's tests trust the harness to fail when a child could not have done what they describe.</summary>
public sealed class HarnessTests
{
    /// <summary>
    /// The first run of the restart test raises this to 1 and the second expects 0, which shows
    /// that statics go back to their start between two runs of one device.
    /// </summary>
    static int boots;

    [Theory]
    [InlineData(false, "de")]
    [InlineData(true, "ja")]
    public void PlaysTheSampleByThePointer(bool portrait, string language) => TestDevice.RunOnce(app =>
    {
        app.Launch(SampleModule.Scene, portrait);
        app.Tap("Counter");
        // The tile must be out of sight first, or the scroll below would prove nothing.
        Assert.False(app.Sees("Tile17"));
        app.ScrollTo("Tile17");
        app.Tap("Scroll/Tile17");
        app.Tap("Name");
        app.Type("Zoë");
        app.PressKey(Key.Enter);
        app.Wait(60);
        app.Snapshot($"sample/{Screen.Orientation}");

        // These must be the last three lines in just this order, so a line logged between or after
        // them fails the test, while earlier ones are ignored.
        Assert.Equal(["tap 1", "tile 17", "name Zoë"], app.Logs.TakeLast(3));
        Assert.Contains("kit/click", app.Sounds);
        Assert.True(app.SeesText("Zoë"));
        Assert.Equal(language, Store.GetString("AppLanguage", ""));
    }, language);

    [Fact]
    public void ARestartKeepsWhatWasSavedAndNothingElse()
    {
        using var device = new TestDevice();
        var sides = new List<Orientation> { Orientation.Portrait };
        // Carries the saved number out of the second run. It starts at 0, so the check for 5 at
        // the end also fails if that run never played its script.
        var coins = 0;

        device.Run(app =>
        {
            boots++;
            Screen.Orientation = sides[0];
            app.Preferences.Set("coins", 5);
        });
        device.Run(app =>
        {
            Assert.Equal(0, boots);
            Assert.False(Screen.IsPortrait);
            coins = app.Preferences.Int("coins");
        });

        Assert.Equal(5, coins);
    }

    /// <summary>
    /// "Missing" names no node of the stage below; the others each have one obstacle. "Stone" and
    /// "Covered" both lie in the middle, under the 300 by 300 box that comes last in the canvas.
    /// "Ghost" has a collider to hit but no picture to see, and "Door" hides "Tray" with the same
    /// picture at three times the size and a higher SortingOrder.
    /// </summary>
    [Theory]
    [InlineData("Missing", "is not on the stage")]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Faded", "is faded out")]
    [InlineData("Far", "is out of view")]
    [InlineData("Covered", "is covered by \"Canvas/Box\"")]
    [InlineData("Stone", "is covered by \"Canvas/Box\"")]
    [InlineData("Tray", "is covered by \"Door\" (0% of it shows)")]
    [InlineData("Ghost", "draws nothing where it can be seen")]
    public void RefusesToTapWhatAChildCouldNot(string name, string reason)
    {
        var failure = Assert.Throws<PlayException>(() => TestDevice.RunOnce(app =>
        {
            app.Show(() =>
            [
                Camera.Orthographic(5),
                new Node("Stone", new CircleCollider(0.5f)),
                new Node("Ghost", new CircleCollider(0.5f)).At(-6, 0),
                // A door that takes no touch, drawn over what is behind it.
                new Node("Tray", new BoxCollider(new Vector2(1, 1)), new SpriteView(Sprite.Load("kit/items#star"))).At(6, 0),
                new Node("Door", new SpriteView(Sprite.Load("kit/items#star")) { SortingOrder = 1 }).Scaled(3).At(6, 0),
                new Node("Canvas", new Canvas(),
                    Square("Hidden").At(400, 0).Hidden(),
                    Square("Faded").At(-400, 0).With(new UiGroup { Alpha = 0 }),
                    Square("Far").At(1200, 0),
                    Square("Covered"),
                    Ui.Box(Color.White).Sized(300, 300)),
            ]);
            app.Tap(name);
        }));

        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void TouchesWhatShowsThoughLittleOfItIsDrawnOrOnlyForAMomentCovered() => TestDevice.RunOnce(app =>
    {
        var pale = new Color(0.97f, 0.96f, 0.93f);
        app.Show(() =>
        [
            Camera.Orthographic(5),
            new Node("Bowl", new CircleCollider(1), new SpriteView(Sprite.Load("kit/items#star")), new Ladle()).Scaled(2).At(-5, 0),
            new Node("Canvas", new Canvas(),
                // As wide as its row, and drawn only at its ends.
                new Node("Switch", new Button(() => Log.Info("switch"))).Sized(1400, 120).At(0, 380).With(
                    Ui.Text("Sound").Sized(300, 100).At(-550, 0), Ui.Box(Ramp.Leaf.Base, 50).Sized(160, 100).At(600, 0)),
                Ui.Box(pale).Named("Card").Sized(700, 300).At(400, -150).With(
                    new Node("Field", new Image { Color = Color.White }, new Button(() => Log.Info("field"))).Sized(500, 100)),
                Square("Later").At(-100, -300).With(new Button(() => Log.Info("later"))),
                // It lets touches through, and goes after a second.
                new Node("Curtain", new Image { Color = pale }).Sized(400, 400).At(-100, -300)),
        ]);
        // CanTap answers for this moment, so it says no while the curtain hangs. Tap waits for the
        // button to show instead, and the clock, between 1 and 2 afterwards, proves that it waited
        // for the curtain and not much longer.
        app.Find("Curtain").Destroy(after: 1);

        Assert.False(app.CanTap("Later"));
        // The row reaches from -700 to 700, but its text fills only -700 to -400 and its box 520
        // to 680, so the middle, where a tap might be expected to go, shows nothing of the row.
        app.Tap("Switch");
        app.Tap("Field");
        app.Tap("Later");
        Assert.InRange(Clock.RealTime, 1, 2);
        // Neither finger is lifted between the two presses: the second finds a dollop already out,
        // so the count stays at 1.
        app.Press("Bowl", finger: 0);
        app.Press("Bowl", finger: 1);

        Assert.Equal(["switch", "field", "later"], app.Logs.Where(line => line is "switch" or "field" or "later"));
        Assert.Equal(1, Stage.FindAll<Ladle>().Single().Dollops);
    });

    [Fact]
    public void DragsAHalfCoveredPieceExactlyOntoItsPlace() => TestDevice.RunOnce(app =>
    {
        app.Show(() =>
        [
            Camera.Orthographic(5),
            new Node("Piece", new CircleCollider(1.5f), new Carried()).With(SpriteView.Of("kit/items#star").Scaled(2.2f)),
            SpriteView.Of("kit/items#star").Named("Place").At(5, 2),
            new Node("Canvas", new Canvas(), Ui.Box(Color.White).Sized(150, 300)),
        ]);

        // The canvas box covers the middle of the piece, so it has to be gripped off its centre,
        // and Carried keeps that offset. Gripped at (1, 0), for example, the piece has a grip of
        // (-1, 0), and the finger must end at (6, 2) to leave it at (5, 2).
        app.Drag("Piece", onto: "Place");

        Assert.InRange(Vector2.Distance(app.Find("Piece").XY, new Vector2(5, 2)), 0, 0.01f);
    });

    [Theory]
    [InlineData("kit/nothing", "Hi", "kit/nothing")]
    [InlineData("kit/items#star", "Far too many words for so small a place", "is cut off")]
    public void AFaultFailsTheTest(string picture, string text, string complaint)
    {
        // Each case has one fault, the picture's name or the text's length, and the tap goes to a
        // bare pixel rather than to either node. The run must therefore fail because of what is on
        // the stage, not because of what is touched.
        var failure = Assert.Throws<PlayException>(() => TestDevice.RunOnce(app =>
        {
            app.Show(() => [new Node("Canvas", new Canvas(), Ui.Picture(picture), Ui.Text(text).Sized(120, 70))]);
            app.Tap((10, 10));
        }));

        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void ASlowServerDoesNotUseUpTheWait() => TestDevice.RunOnce(app =>
    {
        // The timer lets the server go on after 500 ms, ten times the 0.05 seconds that the wait
        // allows. The test passes only if time spent waiting for the server is not counted against
        // that limit.
        using var server = new LoopbackServer { StallAt = 0.5, Files = { ["/slow"] = [1, 2] } };
        using var later = new Timer(_ => server.Resume(), null, dueTime: 500, Timeout.Infinite);

        var call = HttpCall.Get(server.Url + "slow");

        app.WaitUntil(() => call.Succeeded, within: 0.05f);
    });

    static Node Square(string name) => new Node(name, new Image(), new Button()).Sized(200, 200);

    /// <summary>A press lifts a dollop out of it, which follows the finger; a second finger lifts no other.</summary>
    sealed class Ladle : Component
    {
        /// <summary>
        /// Null until the first press and not cleared afterwards, so one Ladle gives out one dollop
        /// in its life.
        /// </summary>
        Node? dollop;

        public int Dollops { get; private set; }

        protected internal override void OnPressed(Pointer pointer)
        {
            if (dollop is not null) return;
            Dollops++;
            dollop = new Node("Dollop", new SpriteView(Sprite.Load("kit/items#star")) { SortingOrder = 5 }).Scaled(2.5f).At(pointer.WorldPosition);
            Stage.Add(dollop, null);
        }

        protected internal override void OnDragged(Pointer pointer)
        {
            if (dollop is not null) dollop.XY = pointer.WorldPosition;
        }
    }

    sealed class Carried : Component
    {
        /// <summary>
        /// The way from the finger to the node's centre, taken at the press. Adding it back on each
        /// drag keeps the piece from jumping to centre itself under the finger.
        /// </summary>
        Vector2 grip;

        protected internal override void OnPressed(Pointer pointer) => grip = Node.XY - pointer.WorldPosition;

        protected internal override void OnDragged(Pointer pointer) => Node.XY = pointer.WorldPosition + grip;
    }
}
