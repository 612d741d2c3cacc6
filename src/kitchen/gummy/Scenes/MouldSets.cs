/*
 * Builds the board where a mould is chosen and the counter where it is filled, both hidden until
 * the kitchen shows them. A tile passes its index to the selection, and the board's closing clip
 * calls on it to show the next station. There the mould and the jug slide in, the child drags the
 * jug to the mould's zone, and the pouring clip ends by telling the kitchen that the station is
 * complete. The order of GummyArt.Shapes ties tiles, moulds and fillings together. The pour's
 * positions are all worked out from where the mould and the jug stand.
 */
namespace Whisko_Gummy;

/// <summary>
/// The third and fourth stations: the board with the four moulds, each shown by the flavour's gummy of that shape; and
/// the chosen mould on the counter, with the jug of liquid that the child pours into it.
/// </summary>
static class MouldSets
{
    /// <summary>
    /// The spout, the tipped jug and the stream are all derived from this, so moving the mould
    /// moves the pour with it.
    /// </summary>
    public static readonly Vector2 MouldAt = new(-2.6f, -1.6f);

    // The jug stands on the counter beside the mould, its shadow under its foot.
    static readonly Vector2 JugAt = new(4.4f, -1.1f);

    // Tipped over the mould, the jug's spout is this far from its middle; the liquid falls from there onto the mould's middle.
    static readonly Vector2 TippedSpout = new(-1.0f, -1.19f);
    /// <summary>
    /// Serves both as the spout's height above the landing point and as the height of the stream's
    /// picture, so the stream just fills the gap.
    /// </summary>
    const float StreamLength = 2.6f;

    /// <summary>Where the liquid lands on the mould, from the mould's middle.</summary>
    public static readonly Vector2 StreamLands = new(0.3f, 0.6f);

    /// <summary>
    /// With the present numbers: x is -2.6 + 0.3 = -2.3, and y is -1.6 + 0.6 + 2.6 = 1.6.
    /// </summary>
    static Vector2 SpoutAt => MouldAt + StreamLands + new Vector2(0, StreamLength);

    /// <summary>Where the jug is tipped, from where it waits.</summary>
    static Vector2 PourAt => SpoutAt - TippedSpout - JugAt;

    public static Node Choice(out Shape_Selection selection)
    {
        var images = new Image[4];
        var buttons = new Node[4];
        // Declared before the buttons because their click handlers capture it; it is filled in
        // once the button array that the selection needs exists.
        Shape_Selection? choice = null;
        for (var i = 0; i < 4; i++)
        {
            // A copy for each turn of the loop. The handlers would otherwise share i and all pass
            // 4, its value after the loop.
            var picked = i;
            images[i] = new Image { KeepsAspect = true };
            // Centres fall at x -585, -195, 195 and 585, which leaves 70 between tiles 320 wide;
            // the tilt alternates between 3 and -3.
            buttons[i] = new Node($"{GummyArt.Shapes[i]}Mould", new Image("cake/decoration#item-back"), new Button(() => choice?.ShapeSelected(picked)),
                new Node("Gummy", images[i]).Sized(250, 250))
                .Sized(320, 320).At((i - 1.5f) * 390, 20).Turned(i % 2 == 0 ? 3 : -3);
        }
        // The named pictures are tied to indexes 0 to 3, so they must follow the order of
        // GummyArt.Shapes.
        selection = choice = new Shape_Selection
        {
            buttons = buttons,
            fruit_img = images[0],
            bear_img = images[1],
            burger_img = images[2],
            cola_img = images[3],
            button_pressed = GummyArt.Effect("button"),
        };

        var tiles = new Node("Tiles").WithAll(buttons);
        // Only the tiles scale; the mat and the board stay still. Completion calls Show_Set4 at
        // 0.55 s, just before the station switches itself off at 0.6 s. It leaves the tiles at
        // scale 0, so coming back needs a clip that scales them up again.
        var clips = new ClipPlayer(
            new Clip("Set3_Appear", 0.6).On("Canvas/Tiles").Scale((0, 0.2), (0.6, 1, Ease.OutBack)),
            new Clip(GameManager_Gummy.Set3Complete, 0.6).On("Canvas/Tiles").Scale((0, 1), (0.15, 1.08), (0.6, 0, Ease.InBack))
                .OnSelf().Event<Shape_Selection>(0.55, set => set.Show_Set4()).Active((0, true), (0.6, false)),
            new Clip(GameManager_Gummy.Set3ScaleIn, 0.6).On("Canvas/Tiles").Scale((0, 0.2), (0.6, 1, Ease.OutBack)));
        return new Node("Set3", clips, choice,
            new Node("Board", new SpriteView(GummyArt.Moulds + "place") { Size = GummyArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 4),
            new Node("Canvas", new Canvas { SortingOrder = 20 },
                new Node("Mat", new Image(GummyArt.Moulds + "choice-mat")).Sized(1700, 760).At(0, 10), tiles)).Hidden();
    }

    public record PouringParts(Node Set, Set4_Controller Pouring);

    public static PouringParts Pouring(Node backButton)
    {
        // One mould for each shape, all hidden, in the same order as the batter_shape pictures
        // below.
        var moulds = GummyArt.Shapes.Select(shape => new Node($"{shape}Mould",
            new SpriteView(GummyArt.Moulds + $"mould-{shape.ToLowerInvariant()}") { SortingOrder = 2, Size = new Vector2(5.6f, 3.8f) }).Hidden()).ToArray();
        var batter = new SpriteView { SortingOrder = 3, Size = new Vector2(5.6f, 3.8f) };
        var batterNode = new Node("Batter", batter, new SetColor { isTrans = true });
        var particles = new Particles("kit/effects#sparkle") { Rate = 10, Loop = true, Area = new Vector2(4, 2), Speed = (0, 0.3f), Lifetime = (0.5f, 0.9f), Scale = (0.3f, 0.6f), SortingOrder = 6 };
        // Made before the jug's clips, whose events are bound to its PlayParticles and
        // StopParticles.
        var pouring = new Set4_Controller
        {
            batter = batter,
            moulds = moulds,
            batter_shape = [.. GummyArt.Shapes.Select(shape => (Sprite)(GummyArt.Moulds + $"fill-{shape.ToLowerInvariant()}"))],
            batter_Particles = [particles],
        };

        // The jug's only drop target. It is a child of the mould, so it slides in with it, and it
        // leaves the pointer to other colliders.
        var mouldZone = new Node(Drag_Obj.Mould, new BoxCollider(5.2f, 3.4f) { IsTrigger = true, TakesPointer = false });
        // Placed beside the jug in the holder, not inside it, so that it does not turn when the
        // jug tips.
        var jugShadow = new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -1.5f).Scaled(0.9f, 0.4f);
        var jug = new Node("Jug", new SpriteView(GummyArt.Moulds + "jug") { SortingOrder = 30, Size = new Vector2(2.4f, 3.0f) },
            new BoxCollider(2.2f, 2.8f),
            new Drag_Obj { drop_targets = [mouldZone.Get<BoxCollider>()], back_button = backButton, shadow = jugShadow, pick_up = GummyArt.Effect("button") },
            new Node("Liquid", new SpriteView(GummyArt.Moulds + "jug-liquid") { SortingOrder = 29, Size = new Vector2(2.0f, 2.0f) }, new SetColor()).At(0, -0.35f));
        // The stream hangs straight down from the tipped jug's spout, whatever the jug's turn.
        var streamAt = SpoutAt - JugAt - new Vector2(0, StreamLength / 2);
        // The centre is half a length below the spout: (-6.7, 1.4) from the holder, or (-2.3, 0.3)
        // in the station. It therefore reaches from y 1.6 down to the landing point at -1.0.
        var stream = new Node("Stream", new SpriteView(GummyArt.Moulds + "stream") { SortingOrder = 28, Size = new Vector2(0.4f, StreamLength) }, new SetColor())
            .At(streamAt).Hidden();
        // The jug is held at PourAt, (-5.7, 3.89) from its holder, and tips from 0.3 to 0.7 s.
        // Stream, sound, glints and the batter's fade begin at 0.7 s; the fade's 1.4 s ends with
        // the stream at 2.1 s, so these times must change together. Set4_Complete waits until the
        // jug is upright again. The player starts disabled and must be enabled before it can pour.
        var jugClips = new ClipPlayer(
            new Clip("Waiting", 0.1),
            new Clip(Drag_Obj.PourBatter, 2.6)
                .On("Jug").Move((0, PourAt.X, PourAt.Y), (0.3, PourAt.X, PourAt.Y)).Turn((0.3, 0), (0.7, 100, Ease.OutBack), (2.1, 100), (2.5, 0, Ease.InBack))
                .On("Stream").Active((0, false), (0.7, true), (2.1, false))
                .On("Jug/Liquid").Scale((0.7, 1), (2.1, 0.3))
                .OnSelf()
                .Event(0.7, () => SoundManager.instance?.PlayAnimationAudioOneShot(GummyArt.Effect("pour")))
                .Event(0.7, pouring.PlayParticles)
                .Event(0.7, () => batter.FadeTo(1, 1.4f))
                .Event(2.1, pouring.StopParticles)
                .Event(2.6, () => GameManager_Gummy.instance?.Set4_Complete()))
        { Enabled = false };
        // The entry clip moves this holder and the pour moves the jug inside it, so neither
        // overwrites the other's position.
        var jugHolder = new Node("JugHolder", jugClips, jug, jugShadow, stream).At(JugAt);

        // Both slides end at the resting x of their nodes. The relay at 0.8 s needs the
        // AudioClip_Manager on the station's root.
        var entry = new ClipPlayer(
            new Clip(GameManager_Gummy.Set4Entry, 0.8).On("Mould").MoveX((0, -14), (0.8, MouldAt.X, Ease.OutBack)).On("JugHolder").MoveX((0, 14), (0.8, JugAt.X, Ease.OutBack))
                .OnSelf().Event<AudioClip_Manager>(0.8, relay => relay.Pour_Batter_Mould()));
        var set = new Node("Set4", entry, pouring, new AudioClip_Manager(),
            new Node("Counter", new SpriteView(GummyArt.Moulds + "place") { Size = GummyArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 4),
            new Node("Mould", new Node("Moulds").WithAll(moulds), new Node("BatterHolder", batterNode, new Node("Glints", particles).At(0, 1)).At(-0.06f, -1.0f), mouldZone).At(MouldAt),
            jugHolder).Hidden();
        return new PouringParts(set, pouring);
    }
}
