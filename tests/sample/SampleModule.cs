/*
 * Registers a single scene by handing the catalogue a callback that builds the node tree, so
 * registering creates no nodes by itself. Small static factories return the parts, and the
 * callback places them on the stage or the canvas. The buttons, the name field and the pause
 * reporter write to the log, which is how a run can be followed from outside.
 */
namespace Quillora.Sample;

/// <summary>One of everything that the engine draws, either way up. It logs what it is given, for the real-window check.</summary>
public sealed class SampleModule : IModule
{
    public const string Scene = "Sample";

    static readonly (string Language, string Text)[] Greetings =
    [
        ("en", "Let's play together!"),
        ("de", "Schöne Grüße für dich!"),
        ("zh-Hans", "我们一起直接开始玩吧！"),
        ("es", "¡Vamos a jugar, niños!"),
        ("ja", "いっしょに遊ぼう！"),
        ("fr", "Ça va être génial !"),
    ];

    public void Register(Catalogue catalogue) => catalogue.Scene(Scene, () =>
    [
        Camera.Orthographic(Screen.Height / 2 / Visual.PixelsPerUnit),
        new Node("Sky", new SpriteView("kit/loading#sky") { Size = Screen.Size / Visual.PixelsPerUnit, SortingOrder = -1 }),
        CaptainZeph.Create("dance").At(-3.4f, -2.6f).Scaled(0.6f),
        new Node("Sparkles", new Particles("kit/effects#star") { Rate = 12, Loop = true, Speed = (300, 500), Gravity = 500 }).At(-3, 3.4f),
        Keyhole().At(0, 3.3f),
        new Node("Pause", new PauseReporter()),
        new Node("Canvas", new Canvas(), Counter(), Languages().At(350, 100), Shelf().Anchored(Anchor.Bottom).At(0, 130), NameField(),
            Turn().Anchored(Anchor.TopLeft).At(100, -100)),
    ]);

    /// <summary>
    /// The tile is drawn where it lies within the heart and the star where it lies beyond it, so
    /// one mask shows both modes.
    /// </summary>
    static Node Keyhole() => new("Keyhole",
        new Node("Mask", new SpriteMask("kit/items#heart")).Scaled(1.5f),
        new Node("Inside", new SpriteView("kit/buttons#tile") { Masking = Masking.Inside }).Scaled(3),
        new Node("Outside", new SpriteView("kit/items#star") { Masking = Masking.Outside }).Scaled(2.6f));

    /// <summary>A button in the very middle, which turns from red to green.</summary>
    static Node Counter()
    {
        var face = new Image { Color = Ramp.Red.Base, CornerRadius = 50 };
        // Count captures this variable, so the number lives as long as the button and starts from
        // 0 for each node that is built. The first tap logs "tap 1".
        var taps = 0;
        return new Node("Counter", face, new Button(Count)).Sized(200, 200);

        void Count()
        {
            face.Color = Ramp.Leaf.Base;
            Sound.Play("kit/click");
            Log.Info($"tap {++taps}");
        }
    }

    /// <summary>A button in the top left corner that turns the phone, as a game that is played upright does.</summary>
    static Node Turn() => new Node("Turn", new Image { Color = Ramp.Sky.Base, CornerRadius = 40 }, new Button(() =>
    {
        Screen.Orientation = Screen.IsPortrait ? Orientation.LandscapeLeft : Orientation.Portrait;
        // IsPortrait is read again after the assignment, so the message tells what the screen now
        // reports and not what was asked for.
        Log.Info(Screen.IsPortrait ? "turned upright" : "turned on its side");
    })).Sized(160, 160);

    static Node Languages() => Ui.Column(16).WithAll(Greetings.Select(greeting =>
        new Node(greeting.Language, new Label(greeting.Text) { Language = greeting.Language, FontSize = 32, Color = Ui.Ink })));

    /// <summary>
    /// Twenty tiles of 180 are at least 3600 wide against a view of 1000, so the row has to scroll.
    /// </summary>
    static Node Shelf() => Ui.Scroll(Axes.Horizontal, Ui.Row(30).WithAll(Enumerable.Range(1, 20).Select(Tile))).Sized(1000, 220);

    static Node Tile(int number) =>
        Ui.Button($"Tile{number}", "kit/buttons#tile", () => Log.Info($"tile {number}"), Ui.Text($"{number}", 72)).Sized(180, 180);

    static Node NameField()
    {
        var field = Ui.Field("Name", new Label("Your name")).Sized(380, 96).At(330, -180);
        field.Get<TextField>().EditEnded = name => Log.Info($"name {name}");
        return field;
    }
}
