/*
 * Turns a LevelPlan into the root nodes of a playable level. Build first makes what other pieces
 * depend on: the curtain goes into the HUD, the HUD yields the tray's blocker, and the markers
 * yield the hero's starting point. Slots, solution codes and block numbers all follow the order of
 * the plan's gaps, which ties them together. The hero, the reward and the slots are put together
 * here, while ground, backdrop, tray and HUD come from their own classes.
 */
namespace CodingGame;

/// <summary>Builds any of the sixty levels from its plan.</summary>
static class LevelScene
{
    const float PartX = 11;

    /// <summary>
    /// There is no yield here, so the whole level is built during the call and not while the result
    /// is enumerated.
    /// </summary>
    public static IEnumerable<Node> Build(LevelPlan plan)
    {
        var clouds = SceneClouds.Create(out var curtain);
        var hud = LevelHud.Build(curtain, out var trayBlocker);
        var markers = PathMarkers.Build(plan, out var startX);
        // Entry n of level_solution belongs to the slot whose block_no is n, for both count
        // through plan.Gaps. The splashes follow the order of Shape.All instead. The hand and the
        // splashes are also placed under the Game node below, since the manager only refers to
        // them.
        var game = new GameManager
        {
            current_level = plan.Number,
            level_solution = [.. plan.Gaps.Select(gap => gap.Solution.Code)],
            particles_effects = [.. Shape.All.Select(Splash)],
            hint_hand = new Node("HintHand", HintHand.Create("point").At(-0.5f, 1.55f).Scaled(1.05f)).Ordered(Layers.Hand).Hidden(),
        };

        return
        [
            Camera.Orthographic(7, new Camera_Controller(), ZoomClip()),
            new Node("Game", game, new Sound_Controller(), game.hint_hand).WithAll(game.particles_effects),
            Backdrop.Build(plan.Place),
            Terrain.Build(plan),
            new Node("Slots", new Blocks_Slot()).WithAll(plan.Gaps.Select((gap, number) => Slot(gap, number, plan.HasDeadEnd))),
            markers,
            Hero().At(startX, plan.Start),
            Reward(plan).At(PartX, plan.End + 1.7f),
            .. Tray.Build(plan.Tray, trayBlocker),
            hud,
            .. clouds,
        ];
    }

    /// <summary>
    /// With StartsWith null the zoom waits to be asked for. Its first value, 7, equals the camera's
    /// starting size, so the picture does not jump when it begins.
    /// </summary>
    static ClipPlayer ZoomClip() =>
        new(new Clip("camera_ZoomIn", 1).Value<Camera>((camera, size) => camera.Size = size, (0, 7), (1, 6))) { StartsWith = null };

    /// <summary>The trigger is narrower than the gap, so that a block held over one gap does not touch its neighbour's.</summary>
    static Node Slot(Gap gap, int number, bool hasDeadEnd)
    {
        // A split square is filled by two halves and a split rectangle by two squares; both flags
        // stay false for a whole gap. The special check is limited to gaps 0 and 1 of a level with
        // a dead end.
        var (takesHalves, takesSquares) = (gap.IsSplit && gap.Shape == Shape.Square, gap.IsSplit && gap.Shape == Shape.Rectangle);
        var detector = new Block_Detector
        {
            block_no = number,
            square = takesHalves,
            rectangle = takesSquares,
            half_square = gap.Shape == Shape.Half || gap.TakesEither,
            special_check = hasDeadEnd && number < 2,
        };
        // A gap 2 wide gets a trigger 0.7 wide. A shape must be wider than 1.3, or nothing is left
        // of it.
        var slot = new Node(gap.Shape.SlotName, detector, new BoxCollider(gap.Shape.Width - 1.3f, 1.7f) { IsTrigger = true, TakesPointer = false });
        if (gap.IsSplit)
        {
            // Halves lie one above the other, 0.5 from the middle; squares lie side by side, 1
            // from it.
            var apart = takesHalves ? new Vector2(0, 0.5f) : new Vector2(1, 0);
            slot.With(Place("First").At(-apart), Place("Second").At(apart));
        }

        // A gap that takes either answer shows its whole outline with the dividing picture over
        // it, and its two places stay bare. A whole gap shows one outline. A gap that must be
        // split shows none of its own, because its places carry them.
        if (gap.TakesEither) slot.With(Outline(gap.Shape), Art.Of("blocks#split-across", Layers.Gaps));
        else if (!gap.IsSplit) slot.With(Outline(gap.Shape));
        return slot.At(gap.Centre);

        Node Place(string name) => new(name, gap.TakesEither ? null : Outline(gap.Solution));
    }

    static Node Outline(Shape shape) => Art.Of($"blocks#{shape.Picture}-gap", Layers.Gaps).Pulsing(0.02f, 1.8f);

    /// <summary>
    /// A single burst of 26 in the shape's colours, thrown upwards between 30 and 150 degrees and
    /// pulled back by gravity. Its source grows with the shape: 160 across for a width of 2.
    /// </summary>
    static Node Splash(Shape shape) => new Node($"{shape.Picture}-splash",
        new Particles("kit/effects#dot", "kit/effects#confetti-star")
        {
            Colors = [shape.Colour.Light, shape.Colour.Base, Color.White],
            Burst = 26,
            Area = new Vector2(shape.Width * 80, 60),
            Direction = (30, 150),
            Speed = (400, 950),
            Gravity = 1700,
            Lifetime = (0.5f, 0.9f),
            Scale = (0.6f, 1.2f),
            EndScale = 0.4f,
            Spin = (-200, 200),
        }).Ordered(Layers.Effects).Hidden();

    /// <summary>He meets the markers with a thin collider, which stops him precisely; a child taps a wide one.</summary>
    static Node Hero()
    {
        // The starting animation is found by name, so it must be one of those in OnThePath.
        var rig = CaptainZeph.Rig("idle_smile2", null, CastMoves.OnThePath());
        // The offset of half the height puts the node's origin at his feet, which is why Build can
        // place him directly at plan.Start.
        var body = new BoxCollider(PathMarkers.HeroWidth, PathMarkers.HeroHeight)
        {
            Offset = new Vector2(0, PathMarkers.HeroHeight / 2),
            IsTrigger = true,
            TakesPointer = false,
        };
        // Only the picture is scaled to 0.44. The colliders stay outside Look, so HeroWidth and
        // HeroHeight keep the units in which PathMarkers places its markers.
        return new Node("CapZ", new CapZ_Controller { capZ_skel = rig, capZ_collider = body }, body,
            new Node("Look", rig).Scaled(0.44f),
            new Node("Touch", new BoxCollider(1.9f, 3.2f) { IsTrigger = true }).At(0, 1.6f)).Tagged("Player").Ordered(Layers.Hero);
    }

    static Node Reward(LevelPlan plan)
    {
        // The picture sways inside a wrapper, and the collecting clip scales and moves the
        // wrapper, so the two motions do not overwrite each other.
        var part = new Node("Part", Art.Fitted(Art.Part(plan.Version, plan.Number), 160).Swaying(8, 2.4f));
        var halo = new Node("Halo", Effects.Stars(14).Waiting(out var stars),
            SpriteView.Of("kit/effects#rays", 0, new Halo_Rotation(), new PopIn()).Scaled(0.62f));
        // The halo is a child of the ring, so it stays out of sight until the ring is shown.
        var ring = new Node("Ring", new Particles("kit/effects#star")
        {
            PlayOnEnable = false,
            Burst = 14,
            Radius = 90,
            Speed = 520,
            Drag = 2.5f,
            Lifetime = 0.9f,
            Spin = (-200, 200),
        }.As(out var circle), halo).Hidden();
        var bubble = Art.Of("level#bubble").Pulsing(0.03f);
        // The confetti bursts at the height of the path, not of the part. The part swells to 1.4,
        // then shrinks to nothing while sinking 2; as the reward stands 1.7 above the path, it
        // vanishes 0.3 below the surface.
        var pocket = new Clip("Collect", 1.4)
            .Event(0, () => Effects.Confetti().PlayAt(part.Position with { Y = plan.End }).Ordered(Layers.Effects))
            .Event<Hover_Parts>(0.3, hover => hover.PlayParticleEffects())
            .On(part).Scale((0, 1), (0.3, 1.4, Ease.OutBack), (0.9, 1.3), (1.4, 0, Ease.InBack)).MoveY((0.9, 0), (1.4, -2, Ease.InBack))
            .On(halo).Scale((0.9, 1), (1.3, 0));

        // The player is disabled so that the collecting clip does not run when the level opens.
        // The comparison for is_high is exact, so plan.End has to be the very value of
        // LevelPlan.High.
        return new Node("EndOfLevel", ring, bubble, part,
            new CircleCollider(0.9f) { IsTrigger = true, TakesPointer = false },
            new Hover_Parts { star_particles = stars, circle_star_effect = circle, bubble = bubble, is_high = plan.End == LevelPlan.High },
            new ClipPlayer(pocket) { Enabled = false }).Ordered(Layers.Part);
    }
}
