/*
 * Works in two steps. The constructor builds the shared nodes and collects them in Props and Lock;
 * the scene then gives Props to its map controller and calls Assemble, which parents everything
 * and returns the root nodes. Positions inside the map are measured from the picture's centre with
 * y upwards, and Place converts to that from picture pixels. Lists made per level are in level
 * order, so level n is at index n - 1. Nodes are created once and shared between Props and the
 * tree, so Assemble is meant to run once per MapSet.
 */
namespace CodingGame;

/// <summary>
/// Builds what both maps have: the scrolling picture, the stones, the cast and the HUD. Places are given as pixels from the top
/// left of the map's picture.
/// </summary>
sealed class MapSet
{
    /// <summary>
    /// Works out as (1590 - 1280, 540 - 800) = (310, -260). Vehicle, parts, repair points and dust
    /// are all placed relative to it.
    /// </summary>
    public static readonly Vector2 Pad = Place(1590, 800);

    /// <summary>
    /// One row per level, with the rocket map's place in the first column and the car map's in the
    /// second, each written as left and top separated by spaces.
    /// </summary>
    const string SpotsFile = "shapecoding/levels/map-spots.txt";
    const float Width = 2560, Height = 1080;

    readonly GameVersion version;
    readonly MapSite site;
    readonly Node content, hud, stones, spots, seasons, zeph;
    readonly Node[] clouds;

    /// <param name="repairPoints">Where Bixo hovers to work, from the pad: left of the vehicle, right, and left again.</param>
    /// <param name="restingPlace">Where on the vehicle, from the pad, each level's part comes to rest.</param>
    public MapSet(GameVersion version, Vector2[] repairPoints, Func<int, Vector2> restingPlace)
    {
        (this.version, site) = (version, MapSite.Of(version));
        var numbers = Enumerable.Range(1, GameVersion.Levels).ToArray();
        clouds = SceneClouds.Create(out var curtain);
        // Must be set before the stones are built, because Stone hands Lock to each locked stone.
        Lock = MapPopups.Locked();
        content = new Node("Map", new Image().As(out var picture)).Sized(Width, Height);
        stones = new Node("Stones").WithAll(numbers.Select(level => Stone(level).At(SpotOf(level))));
        // Each spot is 36 above its stone's centre. The finish is appended last, so the list is
        // one longer than the number of levels and its last entry is where Zeph ends up.
        spots = new Node("Spots").WithAll(numbers.Select(level => SpotOf(level) + new Vector2(0, 36)).Append(site.Finish)
            .Select(spot => new Node("Spot").At(spot)));
        zeph = CaptainZeph.Create("idle_smile", null, CastMoves.OnTheMap()).Named("CapZ").At(site.Finish).Scaled(0.29f);

        var home = RoundButton.Home(() => SceneLauncher.Current.QuitGame()).InCorner(Anchor.TopLeft);
        var resetPopup = MapPopups.Reset();
        var reset = RoundButton.Replay(resetPopup.Show).Named("ResetButton").InCorner(Anchor.TopRight);
        foreach (var button in (Node[])[home, reset]) button.ForHud(MapCanvas_Controller.Pressed_Btn, MapCanvas_Controller.UnPressed_Btn).Hidden();

        // The open stones are looked up by name, the bare level number that Stone gives them;
        // renaming them there breaks this lookup. The parts are placed at their resting places,
        // and their clips move only the picture inside.
        Props = new MapProps
        {
            scrollRect = new MultiTouchScrollRect { Content = content, Axes = Axes.Horizontal, IsElastic = false },
            clouds = curtain,
            clickBlocker = Ui.Cover().Named("ClickBlocker").Hidden(),
            reset_button = reset,
            levels = [.. numbers.Select(level => stones.Children[level - 1].Child($"{level}"))],
            parts = [.. numbers.Select(level => Part(level).At(Pad + restingPlace(level)))],
            lamps = [.. numbers.Select(level => Art.Of("rocket#lamp-lit").At(LampAt(level)).Hidden())],
            Bixo = Helper(repairPoints),
            bixo_smoke = Effects.Poof(14).At(site.Bixo + new Vector2(0, 90)).Scaled(1.3f).Hidden(),
            CZ = zeph.Get<Rig>(),
            tool_box = MapToys.ToolBox(),
            level_unlock_effect = new Node("Unlock", Effects.Stars(), Effects.Sparkles()).Hidden(),
            complete_effect = new Node("Complete", Effects.Rays().Scaled(1.4f).With(new PopIn()), Effects.Confetti(), new TurnOff_Obj(),
                new ClipPlayer(new Clip("Shine", 4).Fade((3, 1), (4, 0)).Event<TurnOff_Obj>(4, obj => obj.TurnOff_Object())))
                .At(Pad + new Vector2(0, 280)).Hidden(),
            confetti_rain = Effects.ConfettiRain().Anchored(Anchor.Top).At(0, 40).Hidden(),
            congrats_popup = MapPopups.WellDone(version),
            map = picture,
            Everyday = MapSeasons.Everyday(version, site),
            Festivals = MapSeasons.Festivals(version, site),
        };
        // Comes after Props because it parents the very look nodes stored there.
        seasons = new Node("Seasons", Props.Everyday.Objects).WithAll(Props.Festivals.Values.Select(look => look.Objects));
        hud = new Node("Hud", new Canvas { SortingOrder = 10 }, new MapCanvas_Controller { home_button = home.Get<Button>() },
            home, reset, TestPanels.ForMap(Props.scrollRect), Props.clickBlocker, Lock.pop_up, resetPopup, Props.congrats_popup, Props.confetti_rain);
    }

    public MapProps Props { get; }
    public LockPopup Lock { get; }
    /// <summary>
    /// Builds a new array on each read; the nodes in it are the same.
    /// </summary>
    public Node[] WalkingSpots => [.. spots.Children];

    /// <summary>
    /// Turns pixels counted down from the top left into offsets from the centre with y upwards: (0,
    /// 0) becomes (-1280, 540).
    /// </summary>
    public static Vector2 Place(float x, float y) => new(x - Width / 2, Height / 2 - y);

    /// <summary>The scene, with a version's own pad and vehicle in their places.</summary>
    public IEnumerable<Node> Assemble(LevelMap map, MapWalker walker, Node pad, Node vehicle, Node? aids = null)
    {
        // A lazy query that would make new lamps each time it is enumerated, so it is used once.
        // The unlit lamps go in before the lit ones at the same places, so a lit lamp covers its
        // socket when shown.
        var sockets = Enumerable.Range(1, GameVersion.Levels).Select(level => Art.Of("rocket#lamp").At(LampAt(level)));
        // The dust nodes belong to Bixo's controller but are parented to the map, because their
        // places are map positions; under Bixo they would be shifted and shrunk with him.
        var smoke = Props.Bixo.Get<Bixo_Controller>().smoke_points;
        content.Anchored(Anchor.Left).Pivoted(0, 0.5f).With(new Node("Things",
            MapSeasons.Clouds(), seasons, stones, spots, Props.complete_effect,
            pad.At(Pad).WithAll(sockets).WithAll(Props.lamps),
            Props.tool_box.Node.At(site.ToolBox).Hidden(),
            zeph.With(walker),
            vehicle.At(Pad),
            Props.Bixo, Props.bixo_smoke, Props.level_unlock_effect).WithAll(smoke).WithAll(Props.parts).Sized(0, 0));

        var camera = new Camera_Map_Controller { scrollRect = Props.scrollRect };
        // Disabled at first. The curtain's Opened event calls PanCamera, and the clip's last event
        // at second 2 calls DisableAnim.
        var pan = new ClipPlayer(new Clip("Pan", 2).Shift((0, 0, 0), (1, 0.5, 0), (2, 0, 0)).Event(2, camera.DisableAnim)) { Enabled = false };
        Props.clouds.Opened += camera.PanCamera;
        return
        [
            Camera.Orthographic(Height / 200, camera, pan),
            new Node("MapSounds", new MenuSound_Controller()),
            new Node("World", new Canvas { Mode = CanvasMode.Camera }, map, new Node("Scroll", Props.scrollRect, content).Stretched()),
            hud.With(aids),
            .. clouds,
        ];
    }

    /// <summary>Along the front of the pad.</summary>
    Vector2 LampAt(int level)
    {
        // Runs from -0.93 at level 1 to 0.93 at level 30. Dividing by 15.6 keeps the value within
        // 1 for these levels; from level 32 on, the square root below would give NaN.
        var across = (level - 15.5f) / 15.6f;
        // The lamps follow the front half of an ellipse: the middle ones hang lowest, near -90,
        // and the outer ones sit near -45. With a radius of 270, level 1 is at about x -251.
        return new Vector2(across * site.PadRadius, -18 - 72 * MathF.Sqrt(1 - across * across));
    }

    Vector2 SpotOf(int level)
    {
        // A missing column becomes an empty cell, which fails the pattern below and throws with
        // the file and level named, rather than putting a stone in a wrong place.
        var cell = DataFile.Row(SpotsFile, level).ElementAtOrDefault(version == GameVersion.Rocket ? 0 : 1) ?? "";
        return cell.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y] && int.TryParse(x, out var left) && int.TryParse(y, out var top)
            ? Place(left, top)
            : throw new InvalidDataException($"{SpotsFile}, level {level}: \"{cell}\" is no place.");
    }

    /// <summary>A locked stone, and hidden on top of it the open one: red and beckoning while its level is still to win.</summary>
    Node Stone(int level)
    {
        // True for every level not yet won, not just the next one: with 4 finished, level 5 and
        // all above it are red. It is worked out once, when the map is built.
        var isNext = level > version.Finished;
        var colour = isNext ? Ramp.Red : site.Stones;
        var locked = Pebble($"Lock{level}", Art.Of("map-things#stone-locked"),
            new Action_ButtonClick { pop_up = Lock, item_sprite = Art.Part(version, level) });
        var face = SpriteView.Of(KitArt.In(colour, Art.Address("map-things#stone")), 0, Label.Title($"{level}", 60, colour).At(0, 2));
        // The name must stay the plain number, because the constructor finds the open stone by it.
        // click is captured here so that the "Appear" clip can call its DisableAnim at the end.
        var open = Pebble($"{level}", isNext ? face.Pulsing(0.06f, 1.1f) : face, new Action_ButtonClick { level_btn = true }.As(out var click));
        var appear = new Clip("Appear", 0.8).Scale((0, 0), (0.6, 1, Ease.OutElastic)).Event(0.8, click.DisableAnim);
        return new Node("Stone", locked, open.With(new ClipPlayer(appear) { Enabled = false }).Hidden());

        // Touch area and click sit on the outer node while Squash works on the inner face, so the
        // area keeps its 148 by 140 size as the stone is pressed.
        static Node Pebble(string name, Node look, Action_ButtonClick click)
        {
            var face = new Node("Face", look);
            return new Node(name, new Blocker(), click, new Squash { Face = face, Click = null }, face).Sized(148, 140);
        }
    }

    /// <summary>
    /// The last level of each group brings the large piece, drawn at 190 instead of 130. The first
    /// clip leaves the look 250 up at full size and the second starts from there, so the two have
    /// to be changed together.
    /// </summary>
    Node Part(int level) => new Node($"Part{level}",
        new Node("Look", Effects.Glow(Color.White), Art.Fitted(Art.Part(version, level), level % LevelMap.LevelsPerPiece == 0 ? 190 : 130)),
        new ClipPlayer(
            new Clip("Invisible_Rocket_Part", 1).On("Look").Scale((0, 0), (0.5, 1, Ease.OutBack)).MoveY((0, 0), (0.6, 250, Ease.OutBack)).Sway(12, cycles: 2),
            new Clip("Invisible_Rocket_Part_FadeOut", 1).On("Look").MoveY((0, 250), (0.5, 0)).Scale((0.6, 1), (1, 0, Ease.InBack)))).Hidden();

    Node Helper(Vector2[] repairPoints)
    {
        var rig = Bixo.Rig("idle", CastMoves.AtWork());
        rig.Show("shadow", null);
        // Repair points arrive relative to the pad and are turned into map positions here. Dust is
        // set 130 towards the vehicle and 70 up: the point (-290, -10) gives (-160, 60) from the
        // pad. Both lists keep the same order and length.
        return new Node("Bixo", rig, new Bixo_Controller
        {
            bixo_skel = rig,
            repair_points = [.. repairPoints.Select(point => Pad + point)],
            smoke_points = [.. repairPoints.Select(point => Dust().At(Pad + point + new Vector2(-130 * MathF.Sign(point.X), 70)).Hidden())],
        }).At(site.Bixo).Scaled(0.46f);
    }

    static Node Dust() => new("Dust", new Particles("kit/effects#poof", "kit/effects#poof", "kit/effects#star")
    {
        Rate = 22,
        Loop = true,
        Radius = (0, 40),
        Speed = (90, 260),
        Drag = 3,
        Lifetime = (0.35f, 0.6f),
        Scale = (0.5f, 1),
        Spin = (-90, 90),
    });
}
