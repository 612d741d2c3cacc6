namespace Quillora.Desktop.Tests;

/// <summary>Every game's tests trust the harness to fail when a child could not have done what they describe.</summary>
public sealed class HarnessTests
{
    static int boots;

    [Theory]
    [InlineData(false, "de")]
    [InlineData(true, "ja")]
    public void PlaysTheSampleByThePointer(bool portrait, string language) => TestDevice.RunOnce(app =>
    {
        app.Launch(SampleModule.Scene, portrait);
        app.Tap("Counter");
        Assert.False(app.Sees("Tile17"));
        app.ScrollTo("Tile17");
        app.Tap("Scroll/Tile17");
        app.Tap("Name");
        app.Type("Zoë");
        app.PressKey(Key.Enter);
        app.Wait(60);
        app.Snapshot($"sample/{Screen.Orientation}");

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

    [Theory]
    [InlineData("Missing", "is not on the stage")]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Faded", "is faded out")]
    [InlineData("Far", "is out of view")]
    [InlineData("Covered", "is covered by \"Canvas/Box\"")]
    [InlineData("Stone", "is covered by \"Canvas/Box\"")]
    public void RefusesToTapWhatAChildCouldNot(string name, string reason)
    {
        var failure = Assert.Throws<PlayException>(() => TestDevice.RunOnce(app =>
        {
            app.Show(() =>
            [
                Camera.Orthographic(5),
                new Node("Stone", new CircleCollider(0.5f)),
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
    public void DragsAHalfCoveredPieceExactlyOntoItsPlace() => TestDevice.RunOnce(app =>
    {
        app.Show(() =>
        [
            Camera.Orthographic(5),
            new Node("Piece", new CircleCollider(1), new Carried()),
            SpriteView.Of("kit/items#star").Named("Place").At(5, 2),
            new Node("Canvas", new Canvas(), Ui.Box(Color.White).Sized(150, 300)),
        ]);

        app.Drag("Piece", onto: "Place");

        Assert.InRange(Vector2.Distance(app.Find("Piece").XY, new Vector2(5, 2)), 0, 0.01f);
    });

    [Theory]
    [InlineData("kit/nothing", "Hi", "kit/nothing")]
    [InlineData("kit/items#star", "Far too many words for so small a place", "is cut off")]
    public void AFaultFailsTheTest(string picture, string text, string complaint)
    {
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
        using var server = new LoopbackServer { StallAt = 0.5, Files = { ["/slow"] = [1, 2] } };
        using var later = new Timer(_ => server.Resume(), null, dueTime: 500, Timeout.Infinite);

        var call = HttpCall.Get(server.Url + "slow");

        app.WaitUntil(() => call.Succeeded, within: 0.05f);
    });

    static Node Square(string name) => new Node(name, new Image(), new Button()).Sized(200, 200);

    sealed class Carried : Component
    {
        Vector2 grip;

        protected internal override void OnPressed(Pointer pointer) => grip = Node.XY - pointer.WorldPosition;

        protected internal override void OnDragged(Pointer pointer) => Node.XY = pointer.WorldPosition + grip;
    }
}
