/*
 * Holds the recipes for what appears during play. Brick, Ball and Paddle each return a Template
 * whose lambda builds a fresh node, with out variables passing the node's parts to the component
 * that drives it. Effects and supplies made outside a lambda are shared by the nodes of that
 * template. Items reach the field through Supplies, which Brick hands to its bricks. Colliders,
 * tags and layers have to agree with those in FieldLayout, or things will pass through one
 * another.
 */
namespace BrickBreaker;

/// <summary>The things that are made during play: bricks, items, balls and paddles.</summary>
static class FieldArt
{
    /// <summary>
    /// FieldLayout names the glow's clip with this.
    /// </summary>
    public const string LifeLostClip = "LifeLost";
    /// <summary>
    /// The zone in FieldLayout sits on this layer and items list it in Meets, so both must use the
    /// same constant.
    /// </summary>
    public const string LoseZoneLayer = "LoseZone";

    /// <summary>Screen pixels to a picture pixel in the world: scale by this to show a picture at its own size.</summary>
    public const float Crisp = 100 / 192f;

    /// <summary>The scale that the grid gives a brick, which is one unit square.</summary>
    static readonly Vector2 BrickScale = new(0.73f, 0.4025f);

    /// <summary>
    /// The order matters: Supplies takes the last entry, ice-cracked, as the picture for broken
    /// ice, so a new look must not go at the end. Each read builds a new array.
    /// </summary>
    public static Sprite[] BrickLooks => Sheet("bricks",
        "purple_brick", "red_brick", "blue_brick", "yellow_brick", "green_brick", "orange_brick", "ice", "ice-cracked");

    public static Sprite[] Balls => Sheet("balls", "beach", "star", "melon", "football", "planet");

    /// <summary>
    /// Both sheets come from one list of names, so an index means the same paddle in each: 0 is
    /// hoverboard and hoverboard-wide.
    /// </summary>
    public static PaddleImageContainer Paddles()
    {
        string[] names = ["hoverboard", "skateboard", "melon", "pencil", "cloud", "crocodile", "piano", "hot-dog", "rocket", "royal"];
        return new PaddleImageContainer(Sheet("paddles", names), Sheet("paddles", [.. names.Select(name => $"{name}-wide")]));
    }

    /// <summary>
    /// The node is squeezed to 0.73 by 0.4025, and OnBrick gives its children the inverse: 0.5208 /
    /// 0.73 = 0.713 across and 0.5208 / 0.4025 = 1.294 down. Multiplied out, both come to 0.5208,
    /// so letters and faces are not distorted.
    /// </summary>
    public static Template Brick()
    {
        // Made once per template, so its bricks share one set of effects and item templates.
        var supplies = Supplies();
        // The layers go up from the brick: snow at +1, plate and face at +2, the letter at +3.
        // Plate and face start hidden, and the snow has no picture yet.
        return new Template("Brick", () => new Node("Brick",
            new SpriteView("brickbreaker/bricks#red_brick") { Size = new Vector2(1.07f, 1), SortingOrder = Order.Brick }.As(out var look),
            new BoxCollider(1, 1) { Meets = [Tags.Ball], TakesPointer = false }.As(out var box),
            new SoundSource().As(out var source),
            OnBrick("LetterPlate", new SpriteView("brickbreaker/bricks#letter-plate") { SortingOrder = Order.Brick + 2 },
                new Node("Letter", new Label { FontSize = 55, Color = Ramp.Violet.Outline, SortingOrder = Order.Brick + 3 }.As(out var letter))
                    .Outlined(Ramp.Violet.Outline, 1.6f).Scaled(1.2f)).Hidden().As(out var plate),
            OnBrick("Face", new SpriteView(Eyes("ahead")) { SortingOrder = Order.Brick + 2 }, GooglyEyes().As(out var eyes)).Hidden(),
            OnBrick("Snow", new SpriteView { SortingOrder = Order.Brick + 1 }.As(out var snow)),
            new BrickProp
            {
                Supplies = supplies,
                brickMainSprite = look,
                box = box,
                audioSource = source,
                letter = letter,
                letterPlate = plate,
                brickAnimator = eyes,
                snowImage = snow,
            }).Scaled(BrickScale.X, BrickScale.Y));
    }

    /// <summary>
    /// No gravity and a bounce of 1 let the ball keep its speed between hits. Only the "Look" child
    /// spins, so the spotlight and the trail don't turn with it. With the node scaled to 0.25, the
    /// circle's radius is 0.76 × 0.25 = 0.19 units.
    /// </summary>
    public static Template Ball()
    {
        // One impact effect serves the balls of this template.
        var impact = Sprays.Glints("BallImpact", Color.White);
        return new Template("Ball", () => new Node("Ball",
            new CircleCollider(0.76f) { TakesPointer = false }.As(out var circle),
            new Body { GravityScale = 0, Bounce = 1 }.As(out var body),
            new Node("Look", new SpriteView("brickbreaker/balls#beach") { SortingOrder = Order.Ball }.As(out var look)).Spinning(-220),
            new Node("Spotlight", new SpriteMask("brickbreaker/balls#spotlight") { Enabled = false }.As(out var mask)),
            Sprays.Trail(Ramp.Gold.Light, scale: 1.5f).Ordered(Order.Ball - 1).As(out var trail),
            new Ball { ballBody = body, circle = circle, currentSprite = look, ballSpriteMask = mask, trail = trail, ballToBallCollision = impact })
            .OnLayer(Tags.Ball).Scaled(0.25f));
    }

    /// <summary>
    /// The empty children mark places on the paddle: where the hero stands, where extra balls
    /// start, and the safe line. As children they move and scale with it.
    /// </summary>
    public static Template Paddle()
    {
        var (hit, power) = (Sprays.Glints("PaddleHit", Ramp.Gold.Light), Sprays.Glints("PowerUpCollect", Color.White, count: 14));
        var coin = Sprays.Stars("CoinCollect", Order.Sparks);
        // The namespace is spelled out because plain Paddle, followed by a dot, would mean this
        // class's method here.
        const float scale = BrickBreaker.Paddle.paddleOrigScale;
        return new Template("Paddle", () => new Node("Paddle",
            new SpriteView("brickbreaker/paddles#hoverboard") { SortingOrder = Order.Paddle }.As(out var look),
            new BoxCollider(BrickBreaker.Paddle.ColliderWidth, scale) { Meets = [Tags.Ball, Tags.Powerup], TakesPointer = false }.As(out var box),
            new SoundSource().As(out var source),
            Exhaust().At(0, -0.7f),
            new Node("Spotlight", new SpriteMask("brickbreaker/balls#spotlight") { Enabled = false }.As(out var mask)).At(0, 1.2f).Scaled(1.8f),
            new Node("Feet").At(0, 0.1f).As(out var feet),
            new Node("ExtraBalls").At(0, 1.4f).As(out var extraBalls),
            new Node("SafeLine").At(0, -0.2f).As(out var safeLine),
            new Paddle
            {
                look = look,
                box = box,
                audioSource = source,
                paddleSpriteMask = mask,
                czKidTransform = feet,
                ballInitPos = extraBalls,
                safePosTransform = safeLine,
                paddleHit = hit,
                powerUpCollect = power,
                coinCollect = coin,
            }).OnLayer(Tags.Paddle).Scaled(scale));
    }

    /// <summary>The sparkles that keep a paddle in the air.</summary>
    public static Node Exhaust() => new("Exhaust", new Particles("kit/effects#sparkle", "kit/effects#dot")
    {
        Colors = [Color.White, Ramp.Sky.Light, Ramp.Gold.Light],
        Rate = 14,
        Loop = true,
        Area = new Vector2(260, 0),
        Direction = (260, 280),
        Speed = (110, 200),
        Lifetime = (0.4f, 0.7f),
        Scale = (0.5f, 0.9f),
        EndScale = 0.2f,
        SortingOrder = Order.Hero - 1,
    });

    /// <summary>
    /// Pairs each power type with the template of its falling item. FieldLayout and the design
    /// scene each call Brick, so each gets its own set.
    /// </summary>
    static BrickSupplies Supplies() => new()
    {
        Items = new Dictionary<PowerType, Template>
        {
            [PowerType.PaddleUp] = Item<PaddlePowerUp>("PaddleUp", "brickbreaker/items#grow", Ramp.Leaf),
            [PowerType.PaddleDown] = Item<PaddlePowerDown>("PaddleDown", "brickbreaker/items#shrink", Ramp.Red),
            [PowerType.Ball3x] = Item<BallPowerUp>("Ball3x", "brickbreaker/items#three-balls", Ramp.Sky),
            [PowerType.StarPower] = Item<StarPowerUp>("Star", "kit/items#star", Ramp.Gold),
            [PowerType.Coins] = Item<CoinPowerUp>("Coins", "kit/items#coin", Ramp.Gold),
        },
        flyText = new Template("FlyingLetter", FlyingLetter),
        brickShatter = Sprays.BrickShatter(),
        iceLess = Sprays.Ice("IceCrack", pieces: 4),
        iceShatter = Sprays.Ice("IceShatter", pieces: 12),
        letterWallParticle = Sprays.Rising("bat", count: 3),
        soulParticleObj = Sprays.Rising("ghost", count: 1),
        iceBreakSprite = BrickLooks[^1],
        snowList = Sheet("bricks", "snow-1", "snow-2", "snow-3"),
        googleeEyesAudioList = Sounds.Faces,
    };

    /// <summary>
    /// The type parameter picks the component that gives the item its effect; the rest is alike for
    /// the five kinds. The item is a trigger, so it bounces off nothing, and light gravity lets it
    /// fall slowly enough to catch. Its tag is what the paddle's box and the lower lose zone look
    /// for. The picture is a child, so that its swaying and scale leave the collider alone.
    /// </summary>
    static Template Item<T>(string name, Sprite picture, Ramp trail) where T : PowerUpBase, new() => new(name, () => new Node(name,
        new Node("Look", new SpriteView(picture) { SortingOrder = Order.Item }).Scaled(0.46f).Swaying(12, 1.1f),
        Sprays.Trail(trail.Light, scale: 0.35f).Ordered(Order.Item - 1),
        new CircleCollider(0.28f) { IsTrigger = true, Meets = [Tags.Paddle, LoseZoneLayer], TakesPointer = false },
        new Body { GravityScale = 0.16f },
        new T()).Tagged(Tags.Powerup).OnLayer(Tags.Powerup));

    /// <summary>
    /// The swelling and swaying act on the inner "Letter" node, which leaves the outer one free to
    /// be moved while the trail follows it. In its one second the letter grows from 0.7 to 1.6 by
    /// 0.3, then shrinks to 0.8.
    /// </summary>
    static Node FlyingLetter() => new Node("FlyingLetter",
        Sprays.Trail(Ramp.Gold.Light, scale: 0.8f).Ordered(Order.OverHud),
        new Node("Letter",
            new Label { FontSize = 130, Color = "#fff200", Outline = "#4a317c", SortingOrder = Order.OverHud + 1 }.As(out var text),
            new ClipPlayer(new Clip("Swell", 1).Scale((0, 0.7), (0.3, 1.6, Ease.OutBack), (1, 0.8)).Sway(10, cycles: 2))),
        new FlyTextHandler { text = text });

    /// <summary>A child of a brick that undoes the brick's uneven scale.</summary>
    static Node OnBrick(string name, params ReadOnlySpan<IPart?> parts) =>
        new Node(name, parts).Scaled(Crisp / BrickScale.X, Crisp / BrickScale.Y);

    /// <summary>
    /// The loop lasts 4 seconds. The eyes shut at 0 and at 2.6 for 0.12 seconds each, and look left
    /// from 1.2 and right from 1.9. The player starts disabled, so the face keeps looking ahead
    /// until it is switched on.
    /// </summary>
    static ClipPlayer GooglyEyes() => new(new Clip("Eyes", 4).Looping().Pictures(
        (0, Eyes("shut")), (0.12, Eyes("ahead")), (1.2, Eyes("left")), (1.9, Eyes("right")), (2.6, Eyes("shut")), (2.72, Eyes("ahead"))))
    { Enabled = false };

    /// <summary>
    /// The string becomes a Sprite by implicit conversion, so a misspelt look is not caught by the
    /// compiler.
    /// </summary>
    static Sprite Eyes(string look) => $"brickbreaker/bricks#face-{look}";

    /// <summary>
    /// The sprites keep the order of the names, which is what makes lookups by index work.
    /// </summary>
    static Sprite[] Sheet(string sheet, params string[] names) => [.. names.Select(name => Sprite.Load($"brickbreaker/{sheet}#{name}"))];
}
