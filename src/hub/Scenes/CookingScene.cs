/*
 * Builds the cooking section in two separate pieces. Build returns the controller, the kitchen
 * backdrop and the launcher, while Menu assembles the dishes, props, sounds and title holder
 * around a WhiskoHomeScreen. The Dishes table feeds the tiles, their names and their tilts. Tiles
 * and back button start at scale zero and two props start hidden; the screen holds references to
 * them all.
 */
namespace quillora;

/// <summary>The cooking section: a row of dishes over the kitchen counter.</summary>
static class CookingScene
{
    const string Sheet = "hub/cooking/tiles";

    /// <summary>
    /// The name also picks the card, the picture and the caption of a tile, so a new dish needs
    /// artwork of that name in the sheet.
    /// </summary>
    static readonly (string Name, Ramp Colour, float Tilt)[] Dishes =
    [
        ("Cake", Ramp.Violet, 3), ("Cupcake", Ramp.Teal, -2.5f), ("Pancake", Ramp.Sky, 2), ("Waffles", Ramp.Pink, -3), ("Gummy", Ramp.Gold, 2.5f),
    ];

    public static IEnumerable<Node> Build() =>
    [
        new Node("WhiskoHomeScreenController", new WhiskoHomeScreenController()),
        new Node("Kitchen", new Canvas(), Backdrops.Kitchen()),
        new Node("WhiskoLauncher", new WhiskoLauncher()),
    ];

    public static Node Menu()
    {
        Node[] icons = [.. Dishes.Select(dish => Icon(dish.Name, dish.Colour))];
        var grid = Ui.Grid(Dishes.Length, new Vector2(330, 350), 0).WithAll(icons.Select(icon => new Node(icon.Name, icon)));
        // Names, thumbnails and tilts are parallel lists in the order of Dishes: index 1 is
        // Cupcake in all three, with a tilt of -2.5. Reorder the table, never one list alone.
        var menu = new WhiskoHomeScreen
        {
            iconInfo = new(new([.. Dishes.Select(dish => dish.Name)]), phoneInfo: new(40, 5, 30), tabletInfo: new(30, 3, 0)),
            thumbnailList = icons,
            thumbnailRotationValue = [.. Dishes.Select(dish => dish.Tilt)],
            gridLayout = grid.Get<GridLayout>(),
            titleParent = new Node("TitleParent").Anchored(Anchor.Top).At(0, -160).Scaled(0.92f),
            backButton = RoundButton.Back(WhiskoHomeScreen.Exit).Silent().InCorner(Anchor.TopLeft).Scaled(0),
            defaultProp = Thing("fruit-bowl").At(420, -420),
            themeProp = ThemeProp().At(420, -430),
            bgClip = "hub/cooking/music",
            titleVO = new SoundSource { Clip = Voices.Get(WhiskoAppletInfo.VoiceTable, "Title") },
            titleSFX = new SoundSource { Clip = "hub/cooking/ping" },
            titleScrollSFX = new SoundSource { Clip = "hub/cooking/unroll" },
        };
        // Sorting order 1 puts the menu over the kitchen's canvas. The nodes added here are the
        // very ones the screen refers to, so what it does to them shows.
        return new Node("Whisko", new Canvas { SortingOrder = 1 }, menu.titleVO, menu.titleSFX, menu.titleScrollSFX, menu,
            Playmates.Zeph(0.44f, CaptainZeph.Chef).At(-580, -515),
            RollingPin(menu).At(-20, -390),
            Mixer().At(760, -440),
            menu.defaultProp.Hidden(),
            menu.themeProp.Hidden(),
            menu.titleParent,
            grid,
            menu.backButton).OnBack(menu.OnBackKey);
    }

    /// <summary>A rolling pin rolls out a sheet of dough, and the words spring up behind it. At rest it is finished.</summary>
    public static Node Title(string language)
    {
        var address = $"hub/cooking/title-{language}";
        // Dough and pin share the span from 0 to 0.8 seconds and the same easing, so the dough's
        // growth from 0.02 to full width keeps pace with the pin's run from -688 to 0. The letters
        // come between 0.3 and 0.85, and the hat stays at zero until 1.1, then springs to full
        // size by 1.45.
        var rollOut = new RigAnimation(WhiskoHomeScreen.TitleAnimation, 1.6)
            .Scale("dough", (0, 0.02, 0.8), (0.8, 1, 1, Ease.InOutSine))
            .Move("pin", (0, -688, 0), (0.8, 0, 0, Ease.InOutSine))
            .Spelt(Logo.LettersOf(address), from: 0.3, until: 0.85)
            .Scale("hat", (0, 0), (1.1, 0), (1.45, 1, Ease.OutBack))
            .Event(0.7, "5")
            .Event(1.1, "10");
        // With Mix at 0 the animation has no weight yet, so the finished title shows and not its
        // first frame.
        return new Node("Title", new Rig(address, rollOut) { Mix = 0 }).Swaying(1, 5);
    }

    static Node Icon(string name, Ramp colour)
    {
        var face = new Node("Face", Tiles.Card(Sheet, name), Tiles.Hero(Sheet, name), Tiles.Caption(name, colour, 44, width: 270).At(0, -141));
        var voice = new SoundSource();
        // The dishes all name the same pack, so one download serves the whole row.
        var script = new WhiskoAppletInfo { titleVoSource = voice, odrTag = Rooms.KitchenPack, isDownloadable = true };
        return Tiles.Touchable(name, face, 330, 350).Scaled(0).With(voice, script);
    }

    /// <summary>
    /// The default theme gets an empty node rather than null, so Menu can place and hide the prop
    /// without a check.
    /// </summary>
    static Node ThemeProp() => HubTheme.IsDefault ? new Node("ThemeProp") : new Node("ThemeProp",
        Festive.Mascot(HubTheme.Current).Scaled(0.55f),
        Festive.Charm(HubTheme.Current).At(-1220, 40).Scaled(0.8f).Swaying(6, 2));

    static Node RollingPin(WhiskoHomeScreen menu)
    {
        var pin = new Node("RollingPin", Thing("rolling-pin").Turned(4)).Sized(400, 140);
        // Menu positions the board, which leaves the pin at its own origin inside it when the
        // screen receives it.
        return new Node("Board", pin.With(new Button(() =>
        {
            Sound.Play("kit/boing");
            menu.OnRollingPadTouched(pin);
        })));
    }

    static Node Mixer()
    {
        // Kept in a variable because the button must pass this same blade to the screen. The
        // mixer's pivot is at its bottom centre, so the position given in Menu is where it stands.
        var blade = Thing("blade").Anchored(Anchor.Bottom).At(76, 198);
        return new Node("Mixer", Thing("mixer").Anchored(Anchor.Bottom), blade, new Button(() =>
        {
            Sound.Play("hub/cooking/whirr");
            WhiskoHomeScreen.OnMixerTouched(blade);
        })).Sized(260, 260).Pivoted(0.5f, 0);
    }

    static Node Thing(string name) => SpriteView.Of($"{Sheet}#{name}");
}
