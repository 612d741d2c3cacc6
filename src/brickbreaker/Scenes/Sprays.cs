/*
 * Builds the bursts, trails and sparkles of the field, mostly as templates whose function makes a
 * new node for each build. Apart from Rising, which sets its own motion, the one-shot effects
 * start from Burst or Shards, change what differs and pass through Once, which makes them remove
 * themselves when they end. Trail and Gathering loop instead, so they skip Once and last until
 * their holder stops or removes them.
 */
namespace BrickBreaker;

/// <summary>The field's particle effects. They are sized for a world in which a brick is 73 picture pixels wide.</summary>
static class Sprays
{
    const string Sparkle = "kit/effects#sparkle";

    /// <summary>
    /// Only the shards are set to remove themselves; the glints hang below them as a child.
    /// BrickProp.Shatter tints both, since it colours every Particles in the tree.
    /// </summary>
    public static Template BrickShatter() => new("BrickShatter", () => Once(Shards("brickbreaker/bricks#shard", 7)).With(
        new Node("Glints", Burst(Sparkle, 4))).Ordered(Order.Shards));

    public static Template Ice(string name, int pieces) => new(name, () => Once(Shards("brickbreaker/bricks#ice-shard", pieces)));

    public static Template Glints(string name, Color colour, int count = 7) => new(name, () =>
    {
        var glints = Burst(Sparkle, count);
        glints.StartColor = colour;
        return Once(glints);
    });

    public static Template Stars(string name, int order) => new(name, () => Once(Burst("kit/effects#star", 9)).Ordered(order));

    public static Template Splash() => new("Splash", () =>
    {
        var puffs = Burst("kit/effects#poof", 8);
        (puffs.Direction, puffs.Scale) = ((20, 160), (0.35f, 0.6f));
        return Once(puffs);
    });

    /// <summary>Little creatures that flutter up out of a brick.</summary>
    public static Template Rising(string creature, int count) => new(creature, () => Once(new Particles($"brickbreaker/scenery#{creature}")
    {
        Burst = count,
        Direction = (50, 130),
        Speed = (70, 150),
        Lifetime = (0.9f, 1.3f),
        Scale = (0.3f, 0.45f),
        Angle = (-15, 15),
    }));

    /// <summary>Sparkles that stay where a moving thing has been.</summary>
    public static Node Trail(Color colour, float scale) => new("Trail", new Particles(Sparkle, "kit/effects#dot")
    {
        StartColor = colour,
        Rate = 26,
        Loop = true,
        LeftBehind = true,
        Speed = (0, 18),
        Lifetime = (0.25f, 0.42f),
        Scale = (0.7f * scale, scale),
        EndScale = 0.1f,
    });

    /// <summary>Sparkles that gather where the ball is appearing.</summary>
    public static Particles Gathering() => new(Sparkle)
    {
        Colors = [Color.White, Ramp.Gold.Light],
        Rate = 22,
        Loop = true,
        PlayOnEnable = false,
        Radius = (38, 52),
        Speed = (-80, -60),
        Lifetime = 0.5f,
        Scale = (0.2f, 0.4f),
        PopIn = 0.4f,
        SortingOrder = Order.Sparks,
    };

    /// <summary>
    /// Overwrites SortingOrder, so an effect that needs another order must set it afterwards, as
    /// BrickShatter and Stars do with Ordered.
    /// </summary>
    static Node Once(Particles spray)
    {
        (spray.DestroyWhenDone, spray.SortingOrder) = (true, Order.Sparks);
        return new Node("Spray", spray);
    }

    static Particles Burst(Sprite picture, int count) => new(picture)
    {
        Burst = count,
        Speed = (120, 300),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Scale = (0.22f, 0.45f),
        EndScale = 0.3f,
        Spin = (-150, 150),
    };

    /// <summary>
    /// Gravity wins within a shard's life: one thrown straight up at 260 turns back after 260 /
    /// 750, about 0.35 s, while the shortest life is 0.5 s.
    /// </summary>
    static Particles Shards(Sprite picture, int count) => new(picture)
    {
        Burst = count,
        Area = new Vector2(50, 20),
        Speed = (90, 260),
        Gravity = 750,
        Lifetime = (0.5f, 0.8f),
        Scale = (0.25f, 0.5f),
        Angle = (0, 360),
        Spin = (-400, 400),
        PopIn = 0,
    };
}
