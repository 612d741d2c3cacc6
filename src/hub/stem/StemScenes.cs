/*
 * Builds two scenes as lists of nodes. Loading needs only a backdrop and an AssetBundle_Loader,
 * which starts itself and opens the scene that Home describes. Home first makes the buttons, the
 * popup's card and the sound sources, then hands them to a StemHomeScreenController, then wires
 * the buttons to its methods, and last places everything in the tree. Icon makes one game's entry,
 * joining its data, its touch handling and its picture.
 */
using quillora;

namespace stem;

/// <summary>The STEM section's scenes: a workshop on the moon, and the way there.</summary>
static class StemScenes
{
    const string Sheet = "hub/stem/tiles";

    /// <summary>
    /// An icon's space in the grid. Four in a row take 4 × 392 = 1568 before spacing, within the
    /// 1840 width that Home gives the grid's area.
    /// </summary>
    static readonly Vector2 Cell = new(392, 490);

    public static IEnumerable<Node> Loading() =>
    [
        new Node("Canvas", new Canvas(), Backdrops.Moon()),
        new Node("AssetBundle_Loader", new AssetBundle_Loader()),
    ];

    public static IEnumerable<Node> Home()
    {
        // Rocket and Car share a scene and a pack and differ in their analytics name, from which
        // the controller tells which one was chosen.
        var grid = Ui.Grid(0, Cell, 52,
            Icon("Rocket", Ramp.Sky, level: 1, Rooms.ShapeCodingScene, StemHomeScreenController.FirstCodingGame, Rooms.ShapeCodingPack),
            Icon("Car", Ramp.Red, level: 2, Rooms.ShapeCodingScene, "OrbitSaviourCar", Rooms.ShapeCodingPack),
            Icon("LogicTrek", Ramp.Leaf, level: 3, Rooms.LogicTrekScene, "LogicTrek", Rooms.LogicTrekPack, isNew: true,
                CaptainZeph.Create("walk").At(-62, -46).Scaled(0.42f)),
            Icon("Tangrams", Ramp.Teal, level: 2, Rooms.TangramScene, "Tangrams", Rooms.TangramPack, isNew: true));
        // Made without an action, since the controller it calls does not exist yet. It is silent
        // because HomeButtonClicked plays the click itself, and the same holds for the close
        // button and HidePopUp.
        var homeButton = RoundButton.Home(null).Silent().InCorner(Anchor.TopLeft);
        var parcel = Buttons.Of("ComingSoonEntry", $"{Sheet}#parcel", null).Anchored(Anchor.BottomRight).At(-270, 130).Swaying(3, 1.6f);
        var close = Popup.CloseButton(null).Silent();
        // Kept in a variable because the controller scales the card alone, while the dimmed screen
        // around it is only shown and hidden.
        var card = Tiles.SoonPanel(Ui.Picture($"{Sheet}#parcel").Scaled(1.9f).At(0, -10).Swaying(4, 1.6f)).With(close);
        var coins = CoinCounter.Create(out var counter).Anchored(Anchor.TopRight).At(-185, -105);
        // Two sources, so that stopping the voice does not cut off the click that was just played.
        SoundSource speaker = new(), effects = new();
        var home = new StemHomeScreenController
        {
            coinText = counter,
            iconParent = grid.Get<GridLayout>(),
            homeBtn = homeButton.Face.Get<Image>(),
            homeBtnEnglish = KitArt.Button(Quillora.Kit.Icon.Home, Ramp.Sky),
            homeBtnOther = KitArt.Button(Quillora.Kit.Icon.Back, Ramp.Sky),
            comingSoon = new Node("ComingSoon", Popup.Dim(), card).Stretched().Hidden(),
            comingSoonCard = card,
            closeBtn = close,
            clickDisablePanel = Ui.Cover().Named("ClickDisablePanel"),
            unloadPanel = new ClipPlayer(
                new Clip(StemHomeScreenController.Uncovered).Fade((0, 0)),
                new Clip(StemHomeScreenController.Covered, 0.2).Fade((0, 0), (0.2, 1))),
            uiClick = "hub/stem/click",
            BGM_STEM = "hub/stem/music",
            voice = new SoundManager { voAudioSource = speaker },
            audioSouceSfx = effects,
        };
        // The actions can be set only now that the controller exists; until then these buttons
        // have none.
        homeButton.Get<Button>().Clicked = home.HomeButtonClicked;
        // With the popup open, back closes it; on the controller's own node, back leaves for the
        // hub. Both pass through OnBackKey, so neither acts while the click cover is up.
        home.comingSoon.OnBack(() => home.OnBackKey(home.HidePopUp));
        parcel.Get<Button>().Clicked = home.ShowPopUp;
        close.Get<Button>().Clicked = home.HidePopUp;

        // The controller only refers to the popup, the panels and the grid. Each must also be
        // placed in this tree, or its methods would move nodes that are not in the scene.
        return
        [
            new Node("Canvas",
                new Canvas(),
                Backdrops.Moon(),
                Title().Anchored(Anchor.Top).At(0, -104),
                Playmates.Bixo(0.62f).At(-660, -520),
                parcel,
                new Node("GridArea", grid.Stretched()).Sized(1840, 560).At(0, -30),
                homeButton,
                coins,
                home.comingSoon,
                new Node("UnloadPanel", Backdrops.Clouds(), home.unloadPanel).Stretched(),
                home.clickDisablePanel),
            new Node("StemHomeScreenController", speaker, effects, home.voice, home).OnBack(() => home.OnBackKey(home.HomeButtonClicked)),
        ];
    }

    static Node Title() => new("Title",
        Backdrops.Thing("cog").At(-330, 20).Scaled(0.9f).Spinning(24),
        Backdrops.Thing("cog").At(326, -34).Scaled(0.7f).Spinning(-31),
        Backdrops.Thing("console").Scaled(0.95f),
        Tiles.Caption("STEM", Ramp.Teal, 80, width: 520).At(0, 4));

    /// <summary>
    /// A new game gets the "new" tag and no festive sticker, the others the reverse. Under a
    /// festive theme Rocket therefore swaps its level tag for the sticker, while Tangrams keeps its
    /// level.
    /// </summary>
    static Node Icon(string name, Ramp colour, int level, string scene, string analyticsName, string pack, bool isNew = false, Node? actor = null)
    {
        var icon = new IconData
        {
            gameName = scene,
            analyticsScreenName = analyticsName,
            odrTag = pack,
            showNewTag = isNew,
            hasFestiveSticker = !isNew,
            levelTag = SpriteView.Of($"{Sheet}#level-{level}").At(0, -256),
            newTag = Tiles.NewTag().At(150, 214),
            festiveIcon = new Node("FestiveIcon", new Image { KeepsAspect = true }, new ThemedImage { themedImageHelper = Festive.Tokens() })
                .Sized(104, 104).At(-160, 214).Turned(14).Swaying(8, 2.2f),
        };
        var face = Tiles.Tall(Sheet, name, colour).With(actor, icon.levelTag, icon.newTag, icon.festiveIcon);
        // The data and the click handler must sit on the same node, as the handler looks up
        // IconData there. The idle bobbing and swaying are on the face inside it, apart from the
        // node that the handler scales.
        return new Node(name, new Blocker(), icon, new ButtonClickHandler(), face.Bobbing(6, 4).Swaying(1.2f, 5));
    }
}
