namespace rooftoprunner;

/// <summary>The solid things on the roofs. Each has a thin front that stops the hero and a top that he can land on.</summary>
static class Props
{
    const float FrontThickness = 0.12f;

    /// <summary>The front ends this far below the top, so that a jump that is nearly high enough counts.</summary>
    const float Mercy = 0.4f;

    static readonly RigAnimation[] Fan =
    [
        new RigAnimation("animation1", 0.5).Spin("rotor", -1).Breathe("body", 0.006, -0.012, cycles: 2),
        new RigAnimation("animation1_idle", 1).Hold("body", 5).Show("face", "broken"),
    ];

    static readonly RigAnimation[] Baking =
    [
        new RigAnimation("animation1", 1.4).Breathe("body", 0.025, -0.03)
            .Move("rotor", (1.4, 10, 46, Ease.Linear)).Fade("rotor", (0, 0), (0.3, 1), (1.4, 0)),
        new RigAnimation("animation1_idle", 1).Hold("body", -6).Fade("rotor", (0, 0)).Show("face", "broken"),
    ];

    // The box comes first: the tutorial's light falls on the first one.
    public static IEnumerable<PooledObject> Kinds(Node parent) => new Template[]
    {
        new("obstacles_box", () => Crates("box", AllObstacles.woddenBox, 1.4f, 1.4f)),
        new("obstacles_box_pack", () => Crates("box-pack", AllObstacles.obstaclePack, 2.4f, 3.6f).With(Back(2.4f))),
        new("obstacles_ac", () => Machine("ac", Fan, AllObstacles.ac, 1.9f, 1.4f)),
        new("obstacles_oven", () => Machine("oven", Baking, AllObstacles.generator, 1.5f, 1.6f)),
        new("obstacles_tower", () => Fixture("tower", AllObstacles.tower, 1.1f, 1.95f)),
        new("obstacles_tank1", () => Fixture("tank1", AllObstacles.tank1, 1.8f, 2.08f)),
        new("obstacles_tank2", () => Fixture("tank2", AllObstacles.tank2, 2.7f, 1.46f)),
        new("obstacles_satellite", () => Fixture("satellite", AllObstacles.satellite, 1.4f, 1.45f)),
    }.Select(template => new PooledObject(parent, template, Amount: 1));

    /// <summary>The zone behind something tall, which the hero's sensor crosses when he has cleared it.</summary>
    public static Node Back(float width) => new Node("back", Layers.Zone(width / 2 + 0.3f, 0, width / 2 + 0.8f, 12, Layers.SensorOnly))
        .Tagged(Constants.Tag_ObstacleBack).OnLayer(Layers.Sensor);

    static Node Crates(string picture, AllObstacles kind, float width, float height)
    {
        var pile = Art.View($"obstacles#{picture}", Top(width, height)).Named("pile").In(SortingLayer.Obstacles);
        var obstacle = new Obstacle { _currentObstacle = kind, _obstacle = pile };
        return new Node("Crates", new PooledObstacle(obstacle), pile.With(Front(width, height).With(obstacle)));
    }

    static Node Machine(string picture, RigAnimation[] moves, AllObstacles kind, float width, float height)
    {
        var (front, top) = (Front(width, height), Top(width, height));
        var rig = new Rig(Art.At(picture), moves);
        var obstacle = front.Add(new Obstacle
        {
            _currentObstacle = kind,
            SkeletonAnimation = rig,
            allColliders = [front.Get<Collider>(), top.Get<Collider>()],
        });
        return new Node("Machine", rig, new PooledObstacle(obstacle), front, top).In(SortingLayer.Obstacles);
    }

    static Node Fixture(string picture, AllObstacles kind, float width, float height) =>
        Art.View($"obstacles#{picture}", Front(width, height).With(new Obstacle { _currentObstacle = kind }), Top(width, height))
            .In(SortingLayer.Obstacles);

    // It stands at the middle of the thing's face, where the splinters and sparks come from.
    static Node Front(float width, float height) =>
        new Node("frontCollider", Layers.Solid(0, -height / 2, FrontThickness, height / 2 - Mercy))
            .At(-width / 2, height / 2).OnLayer(Layers.ObstacleFront);

    static Node Top(float width, float height) =>
        new Node("topCollider", Layers.Solid(-width / 2 + 2 * FrontThickness, 0, width / 2, height)).OnLayer(Constants.Layer_platform);
}
