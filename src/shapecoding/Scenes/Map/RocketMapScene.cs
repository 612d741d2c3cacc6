/*
 * Builds the node tree of the rocket version's map. Build has MapSet make the shared parts, then
 * adds the ship under repair, a second rocket for the flight, and a pad with a hatch and a launch
 * button, and gives them to LevelSelect_Controller. Clip events reach their methods through an
 * Animation_Events component on the node that holds the player, so each of those nodes needs one.
 * The take-off and the arrival of a new ship are separate clips on separate nodes.
 */
namespace CodingGame;

/// <summary>The valley with the launch pad.</summary>
static class RocketMapScene
{
    /// <summary>
    /// Used for both the ship on the pad and the one that flies, so that they match in size.
    /// </summary>
    const float RocketScale = 0.9f;

    /// <summary>How high on the rocket each of the six large pieces sits.</summary>
    static readonly float[] PieceHeights = [70, 210, 190, 410, 400, 550];

    public static IEnumerable<Node> Build()
    {
        var set = new MapSet(GameVersion.Rocket, [new(-235, 60), new(240, 220), new(-225, 380)], RestingPlace);
        // The blocker over the unfinished rocket opens the same popup as a locked stone, but with
        // the picture of the whole rocket.
        var frame = Art.Of("rocket#frame", 0, new Node("Unfinished", new Blocker(),
            new Action_OnLocked { lock_popup = set.Lock, item_sprite = Art.Centred("rocket#whole") }).Sized(280, 600).At(0, 400));
        var legs = Vehicles.RocketLegs();
        // ToArray matters: a lazy query would create one set of pieces for the ship and another
        // for the controller, which would then be showing pieces that are not in the scene.
        var pieces = Art.RocketPieces.Select(piece => Art.Of($"rocket#{piece}", 0, new FadeIn()).Hidden()).ToArray();
        var window = Vehicles.BixoAtTheWindow().With(new PopIn()).Hidden();
        // Its blocker starts disabled and is handed to the controller as rocket_spawn_zone.
        var zone = new Node("ParkedRocket", new Blocker { Enabled = false }, new Action_OnMeshClick()).Sized(400, 700).At(0, 380);
        var ship = new Node("Ship", legs, frame).WithAll(pieces).With(window, zone).Scaled(RocketScale);
        var steam = new Node("Steam", Effects.Poof(16).At(-120, 0).Scaled(1.5f), Effects.Poof(16).At(120, 0).Scaled(1.5f)).Hidden();

        var map = new LevelSelect_Controller(set.Props)
        {
            rocket_parent_anim = ShipClips(),
            rocket_ship = ship,
            rocket_body = frame,
            rocket_fixed_parts = pieces,
            rocket_legs = [.. legs.Children],
            takeOff_rocket = new Node("TakeOff", Flight(), Effects.Poof(24).Scaled(2)).Hidden(),
            window_bixo = window,
            parts_effects = new Node("Fitted", Effects.Stars(16), Effects.Sparkles(20)).At(0, 320).Hidden(),
            rocket_spawn_zone = zone.Get<Blocker>(),
            new_rocket_door = DoorClips(),
            rocket_appears = Art.Of("rocket#pit-glow", 0, new ClipPlayer(new Clip("Glow", 4.2).Fade((0, 0), (1, 1), (3.4, 1), (4.2, 0)))).Hidden(),
            rocket_mask = new Node("Mist", Effects.Twinkles(300, 120, 3)).At(0, 40).Hidden(),
        };
        // Adds to what the well-done button already does. If no button is found, nothing is hooked
        // and no error is raised.
        set.Props.congrats_popup.FindBelow<Button>()?.Clicked += map.Enable_Touch;

        // The shaft hides what is below the pad, so that a new rocket can rise out of it.
        var lift = new Node("Lift", map.rocket_parent_anim, new Animation_Events { obj = steam }, ship);
        // The shaft's bottom edge is at -26 and the floor is 26 above it, so the ship stands at
        // pad height 0. The steam is left out of the shaft and so is not clipped.
        var shaft = new Node("Shaft", new Clipper(), new Node("Floor", lift).Sized(0, 0).Anchored(Anchor.Bottom).At(0, 26)).Sized(640, 900).Pivoted(0.5f, 0).At(0, -26);
        // The names "Left" and "Right" are what the door clips look for. The right leaf is the
        // same picture, mirrored.
        var pad = new Node("Pad", Art.Of("rocket#pad"), map.new_rocket_door, new Animation_Events(),
            Art.Of("rocket#door").Named("Left"), Art.Of("rocket#door").Named("Right").Scaled(-1, 1), map.rocket_appears, LaunchButton());
        var walker = new CapZ_Map_Walk { walking_spots = set.WalkingSpots, capZ_skel = set.Props.CZ };
        return set.Assemble(map, walker, pad, new Node("Rocket", shaft, map.rocket_mask, steam, map.takeOff_rocket, map.parts_effects));
    }

    /// <summary>
    /// Odd levels rest 50 to the right and even ones 50 to the left, except the last of each group,
    /// whose large piece sits in the middle. Level 1 gives (50, 70).
    /// </summary>
    static Vector2 RestingPlace(int level) =>
        new(level % LevelMap.LevelsPerPiece == 0 ? 0 : level % 2 * 100 - 50, PieceHeights[(level - 1) / LevelMap.LevelsPerPiece]);

    static Node LaunchButton()
    {
        var face = Art.Of("rocket#launch-button");
        return new Node("LaunchButton", new Blocker(), new LaunchRocket(), new Squash { Face = face }, face).Sized(140, 120).At(270, 95);
    }

    /// <summary>
    /// Despite its name, "rocket_takeOff" brings a new ship up: from -740, where the ship's top at
    /// about 657 is still below the shaft's edge, to 50, then down to 0 with a bounce.
    /// Rocket_Respawned follows at 2.8, after the bounce is over.
    /// </summary>
    static ClipPlayer ShipClips() => new(
        new Clip("Part_Added", 0.7).Squash((0, 1), (0.1, 1.08, 0.92), (0.7, 1, Ease.OutElastic)),
        new Clip("rocket_takeOff", 2.8).MoveY((0, -740), (1.7, 50, Ease.OutCubic), (2.3, 50), (2.7, 0, Ease.OutBounce))
            .Event<Animation_Events>(0, events => events.DisableScroll())
            .Event<Animation_Events>(0, events => events.PlayAudio_RespawnRocket())
            .Event<Animation_Events>(0.1, events => events.PlayParticles())
            .Event<Animation_Events>(2.8, events => events.Rocket_Respawned()))
    {
        StartsWith = null,
    };

    /// <summary>
    /// OnSelf turns the clip back from the right leaf to the pad, where the Animation_Events
    /// component is. The sound at 0.5 falls just after the leaves begin to move at 0.48.
    /// </summary>
    static ClipPlayer DoorClips() => new(
        Doors("RocketBase_Open", from: 1, to: 0.08, seconds: 1.2).OnSelf().Event<Animation_Events>(0.5, events => events.PlayAudio_OpenRocketDoor()),
        Doors("RocketBase_Close", from: 0.08, to: 1, seconds: 0.35))
    {
        StartsWith = null,
    };

    /// <summary>Each leaf folds away towards its end of the hatch.</summary>
    static Clip Doors(string name, double from, double to, double seconds)
    {
        // The leaf's width, used to shift each leaf as it narrows so that its outer edge stays
        // put. At scale 0.08 the left one moves 196 * (0.08 - 1), about -180, and the right one
        // 180 the other way.
        const double Leaf = 196;
        // The first 40 percent of the clip is a wait: 0.48 of 1.2 seconds when opening, 0.14 of
        // 0.35 when closing.
        var start = seconds * 0.4;
        return new Clip(name, seconds)
            .On("Left").Scale((start, from, from), (seconds, to, to)).MoveX((start, Leaf * (from - 1)), (seconds, Leaf * (to - 1)))
            .On("Right").Scale((start, -from, from), (seconds, -to, to)).MoveX((start, Leaf * (1 - from)), (seconds, Leaf * (1 - to)));
    }

    /// <summary>
    /// Both clips climb alike and differ in how they end: the first flight shows the completion
    /// popup, while a relaunch plays its own launch sound and calls TurnOff_Obj.
    /// </summary>
    static Node Flight() => Vehicles.FlyingRocket(Vehicles.BixoAtTheWindow()).Scaled(RocketScale).With(new Animation_Events(), new ClipPlayer(
        Climb("Rocket_Fly").Event<Animation_Events>(3.2, events => events.Show_GameCompleted_Popup()),
        Climb("Relaunch_Rocket_Fly")
            .Event<Animation_Events>(0, events => events.PlayAudio_RocketLaunch())
            .Event<Animation_Events>(3.2, events => events.TurnOff_Obj())));

    /// <summary>
    /// By 2.8 the rocket is 1400 above the pad, at -260 + 1400 = 1140 and far over the picture's
    /// top at 540, so the events at 3.2 come when it is out of the picture.
    /// </summary>
    static Clip Climb(string name) => new Clip(name, 3.2)
        .MoveY((0, 0), (0.9, 60), (2.8, 1400, Ease.InCubic)).Bob(4, 0, cycles: 36).Squash((0, 1), (0.5, 1.07, 0.93), (1.3, 0.96, 1.05));
}
