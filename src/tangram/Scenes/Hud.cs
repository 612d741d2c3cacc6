/*
 * Builds the top strip once, in the constructor, and keeps hold of the parts that others move or
 * switch. PuzzleScene puts Root in the scene and passes the rest to TangramGameManager and
 * TangramCategoryManager. Buttons are made by Place, out of sight above the edge, and Popups uses
 * Place and GoHome for a home button of its own.
 */
namespace tangram;

/// <summary>The strip along the top: home, the level's number, the level panel's button and the hint.</summary>
sealed class Hud
{
    public const float ButtonSize = 102, ButtonInset = 64;

    /// <summary>
    /// The pitch leaves 14 units between two buttons of 102. The hint's centre is thus 64 + 116 =
    /// 180 from the right edge.
    /// </summary>
    const float Height = 110, ButtonPitch = 116;

    public Hud()
    {
        var canvas = TangramGameManager.ReferenceCanvas;
        // Home and hint have a canvas of their own at order 7, over the hint lesson's dimming
        // layer at 6. The plaque and the levels button stay at 5, beneath it.
        Root = Layers.SafeCanvas("Hud", Layers.Hud,
            new Node("hudPanel").Anchored(Anchor.TopEdge).Pivoted(0.5f, 1).Sized(0, Height).As(out var strip),
            // The trays' slots are stretched by these against the reference canvas, which is wider than the screen.
            new Node("safeWidth").Sized(canvas.X, 0).As(out var width),
            new Node("SafeHeight").Sized(0, canvas.Y).As(out var height),
            Ui.Picture("tangram/hud#plaque",
                    Ui.Text(Texts.Level(1), 54, Ramp.Violet.Outline).Stretched(40, 12, 40, 20).As(out var number))
                .Named("LevelNumber").Sized(380, 104).Scaled(0.58f).Anchored(Anchor.Top).Pivoted(0.5f, 1).As(out var plate),
            Place(RoundButton.Grid(() => TangramCategoryManager.instance.ShowCategoryPanel(tutorial: false)),
                Anchor.TopRight, -ButtonInset)
                .Named("LevelsButton").As(out var levels),
            new Node("AboveLesson", new Canvas { SortingOrder = Layers.HudButtons },
                Place(RoundButton.Home(GoHome), Anchor.TopLeft, ButtonInset).As(out var home),
                Place(RoundButton.Hint(() => TangramGameManager.instance.ShowHint()), Anchor.TopRight, -ButtonInset - ButtonPitch)
                    .As(out var hint)).Stretched());

        // A grey copy of the hint's picture. At a fill of 0 nothing of it shows; the higher the
        // fill, the more of the button it covers.
        HintCoolDown = new Image(KitArt.Button(Icon.Hint, Ramp.Cloud)) { Fill = 0, FillDirection = FillDirection.CounterClockwise };
        // Added to the face, so that it moves along with the button's picture.
        hint.Face.Add(new Node("CoolDown", HintCoolDown).Stretched());
        (Strip, SafeWidth, SafeHeight, LevelPlate, LevelNumber) = (strip, width, height, plate, number.Get<Label>());
        (Home, Levels, Hint) = (home.Get<Button>(), levels.Get<Button>(), hint.Get<Button>());
    }

    public Node Root { get; }
    public Node Strip { get; }
    public Node SafeWidth { get; }
    public Node SafeHeight { get; }
    public Node LevelPlate { get; }
    public Label LevelNumber { get; }
    public Button Home { get; }
    public Button Levels { get; }
    public Button Hint { get; }
    public Image HintCoolDown { get; }

    public static void GoHome() => TangramGameManager.instance.BackButtonClicked();

    /// <summary>Puts a round button above the top edge, from where it slides in.</summary>
    public static Node Place(Node button, Anchor corner, float x)
    {
        // With a white tint a button looks the same while it is disabled.
        button.Get<Button>().DisabledTint = Color.White;
        return button.Silent().Sized(ButtonSize, ButtonSize).Anchored(corner).At(x, TangramCategoryManager.HiddenY);
    }
}
