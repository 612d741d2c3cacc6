/*
 * Assembles a playable level from the selected index. Build loads the data, makes the scenery,
 * lists the nodes and finally creates the GameManager, which takes references to nearly everything
 * made before it. The out variables in the node list are filled from top to bottom, so an entry
 * can use only what stands above it, as Hero does with the bump effect. Layers and each collider's
 * Meets list decide which pieces notice each other, and short-lived effects are passed on as
 * templates.
 */
using static DirectionalCoding.BoardPieces;

namespace DirectionalCoding;

/// <summary>A level: the countryside, the board and the hero, with the HUD and the panels over them.</summary>
static class LevelScene
{
    public static IEnumerable<Node> Build()
    {
        // The level has to be chosen before the scene is built. The index also picks the food and
        // the place, so it must be valid for the list of collectables.
        var index = LevelButtonManager.instance.selectedLevel;
        var (levels, foods, place) = (LevelDataInfo.Load(), new CollectableImageData(), Place.Of(index));
        // The scenery is made ahead of the list because the GameManager needs it as well. The
        // first strip's box has its top at GroundY; the second, with a depth of -1, starts one
        // unit lower, where the first ends, but its plants are drawn in front.
        var scenery = new Scenery(
            Ground(0, -5, Landscape.Lawn(place)), Ground(-1, -4, Landscape.Verge(place)), GodRays(), Leaves(), Seeds());
        // The pools are sized for the largest level in the file, not the selected one: levels with
        // 5, 9 and 7 blocks would give 9. Max throws when there are no levels at all.
        Node[] nodes =
        [
            Camera.Orthographic(CameraSize).At(GameManager.CameraPosition),
            InPixels(-10, Landscape.Distance(place)).At(0, GameManager.CameraPosition.Y),
            scenery.ground, scenery.ground2, scenery.godRays, scenery.leaves, scenery.airParticle,
            Boundary(-1), Boundary(1),
            Pool("Grid", levels.levelsData.Max(level => level.blockPos.Count), () => Block(place)).As(out var grid),
            Pool("Targets", levels.levelsData.Max(level => level.targetPos.Count), () => Collectable(foods.collectables[index]))
                .As(out var targets),
            new Node("Bump", Effects.Stars(7).Waiting(out var bump).At(-0.5f, 0.2f).Scaled(0.32f).Ordered(9)),
            Hero(bump, out var hero),
            Effects.Confetti().Scaled(0.5f).Ordered(12).Hidden().As(out var confetti),
            LevelHudBuilder.Build(out var hud, out var blocks),
            LevelPanels.Build(),
            Curtain.Closed(out var curtain),
            new Node("Birds", new SoundSource { Clip = "directionalcoding/birds", Loop = true, PlayOnEnable = true }),
        ];
        var game = new GameManager
        {
            levelDataInfo = levels,
            collectableImageData = foods,
            scenery = scenery,
            hud = hud,
            blocks = blocks,
            captainZeph = hero,
            loading_screen = curtain,
            levelGridParent = grid,
            TargetParent = targets,
            gameEndParticle = confetti,
            Poof_Particles = Once("Poof", () => new Node("Puff", Effects.Poof(5), Effects.Sparkles().Scaled(2.4f))),
            destroyParticle = Once("Discard", () => Effects.Poof().Scaled(0.42f), sortingOrder: 16),
        };
        // The GameManager's node is added last, after the nodes it refers to.
        return [.. nodes, new Node("GameManager", game)];
    }

    // His node is at half scale, so these lengths are twice what they are on the board.
    static Node Hero(Particles bump, out CapZ_Controller hero) => new Node("CapZ",
        Figure(out var rig),
        new Node("Net",
            SpriteView.Of(Art.Prop("net"), sortingOrder: 7).At(0, 0.95f).Scaled(-1.35f, 1.35f),
            new CircleCollider(0.4f) { IsTrigger = true, TakesPointer = false, Meets = [FoodLayer] },
            new SpecialCaseCZCollision()).Hidden().As(out var net),
        // At head height, so that it clears the corner of a block that he is jumping onto.
        new Node("Nose", new BoxCollider(0.56f, 0.26f) { IsTrigger = true, TakesPointer = false, Meets = [SolidLayer] },
            new CZColliding()).At(-0.28f, 0.57f),
        new Node("Tap", new BoxCollider(1.7f, 2.5f) { IsTrigger = true, Meets = [] }, new CZClickHandler()).At(0, 0.4f),
        new BoxCollider(0.6f, 1.6f) { TakesPointer = false, Meets = [SolidLayer] },
        new CapsuleCollider(0.9f, 1.6f) { IsTrigger = true, TakesPointer = false, Meets = [FoodLayer] },
        new Body { GravityScale = 0 },
        new CapZ_Controller
        {
            Figure = rig,
            Net = net,
            collide_Particles = bump,
            landing_Particles = Once("Dust", Dust),
        }.As(out hero)).Scaled(LevelFile.HeroScale);

    /// <summary>A strip as wide as the screen. The second lies under the first, and carries the plants in front.</summary>
    static Node Ground(float depth, int sortingOrder, Node picture) => new Node(CapZ_Controller.GroundName,
        new BoxCollider(14, 1) { Offset = new Vector2(0, depth - 0.5f), TakesPointer = false, Meets = [Node.DefaultLayer] },
        InPixels(sortingOrder, picture)).At(0, GroundY).OnLayer(SolidLayer);

    /// <summary>
    /// Side is -1 or 1. The wall is centred one column past the last and is 1 wide, so with a
    /// LastColumn of 6 it would span 6.5 to 7.5. As a trigger it reports the hero instead of
    /// stopping him.
    /// </summary>
    static Node Boundary(int side) => new Node(CapZ_Controller.BoundaryName,
        new BoxCollider(1, 14) { IsTrigger = true, TakesPointer = false, Meets = [Node.DefaultLayer] })
        .At(side * (Cell.LastColumn + 1), 0).OnLayer(SolidLayer);

    /// <summary>
    /// The sway is inside and works in pixels; the position outside is in board units.
    /// </summary>
    static Node GodRays() => InPixels(-3, SpriteView.Of(Art.Prop("rays")).Swaying(2.5f, 9)).Named("GodRays").At(-3.6f, 3);

    /// <summary>
    /// The area has no height, so the leaves start along a line and drift down to the right. One
    /// every 2 seconds, each living 10, keeps about 5 in the air, and Prewarm has them there from
    /// the first frame.
    /// </summary>
    static Node Leaves() => InPixels(-3, new Node("Leaves", new Particles(Art.Prop("leaf"))
    {
        Rate = 0.5f,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(1900, 0),
        Direction = (290, 320),
        Speed = (70, 100),
        Lifetime = 10,
        Angle = (0, 360),
        Spin = (-70, 70),
        Flutter = (0.2f, 0.5f),
        FadeOut = 0.15f,
    })).At(-1, 2.9f);

    /// <summary>
    /// These start anywhere in a wide field and rise slowly to the right. With 1.6 a second living
    /// 5.5 seconds on average, about 9 are visible at a time.
    /// </summary>
    static Node Seeds() => InPixels(-3, new Node("Seeds", new Particles(Art.Prop("seed"))
    {
        Rate = 1.6f,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(1900, 500),
        Direction = (10, 60),
        Speed = (14, 36),
        Lifetime = (4, 7),
        Scale = (0.5f, 1.1f),
        PopIn = 0.2f,
        FadeOut = 0.3f,
    })).At(0, 0.2f);

    /// <summary>
    /// One burst of 7 puffs, thrown over the upper half circle and quickly slowed by the drag.
    /// There is no loop, so Once can remove it when it is done.
    /// </summary>
    static Node Dust() => new Node("Dust", new Particles("kit/effects#poof")
    {
        StartColor = Ramp.Cream.Base,
        Burst = 7,
        Area = new Vector2(110, 0),
        Direction = (0, 180),
        Speed = (80, 260),
        Drag = 5,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.5f, 0.9f),
        EndScale = 0.3f,
    }).Scaled(0.4f);

    /// <summary>An effect that plays where it is made, and then goes.</summary>
    static Template Once(string name, Func<Node> build, int sortingOrder = 9) => new(name, () =>
    {
        // Runs anew for each copy, so one effect can play several times at once. The default order
        // of 9 stays below the HUD's 10, while the discard puff asks for 16 to show above it.
        var effect = build().Ordered(sortingOrder);
        // A spray with no particles of its own lasts as long as those below it.
        (effect.Find<Particles>() ?? effect.Add(new Particles())).DestroyWhenDone = true;
        // The effect destroys itself when its particles are done, so whoever makes it has nothing
        // to clean up.
        return effect;
    });
}
