namespace rooftoprunner;

/// <summary>The enemies. What hurts is a good deal smaller than what is drawn.</summary>
static class Aliens
{
    // None is made up front: the enemies are destroyed before every level.
    public static IEnumerable<PooledObject> Kinds(Node parent) => new Template[]
    {
        new("enemy_type1", () => Alien("blob", 0.8f, 0.9f)),
        new("enemy_type2", () => Alien("saucer", 0.9f, 0.95f)),
        new("enemy_type3_long", () => Alien("long", 0.5f, 1.75f).With(Props.Back(0.5f))),
        new("enemy_type4", () => Alien("burr", 0.8f, 0.9f)),
    }.Select(template => new PooledObject(parent, template, Amount: 0));

    public static Template Thief() => new("SweetZipThief", () => new Node("Thief",
        new FlyCandySpreaderEnemy { _runspeed = 12.5f, _spreadTime = 0.2f, _totalCandyToSpread = 8 },
        new OcclusionCulling(),
        Puppet("thief", "fly").Scaled(-1.35f, 1.35f).In(SortingLayer.Effects)));

    /// <summary>An alien who only acts, as in the stories. It faces left.</summary>
    public static Node Puppet(string picture, string startsWith = "idle", string? skin = null) =>
        new(picture, new Rig(Art.At($"aliens/{picture}"), AlienMoves.All) { StartsWith = startsWith, Skin = skin });

    static Node Alien(string picture, float width, float height) => new Node("Alien",
        new Rig(Art.At($"aliens/{picture}"), AlienMoves.All).As(out var rig),
        Layers.Zone(-width / 2, 0.1f, width / 2, height),
        new Enemy(),
        new Obstacle { _currentObstacle = AllObstacles.enemy, SkeletonAnimation = rig, _enemyType4HitAnimSpeed = 1.4f })
        .In(SortingLayer.Enemies);
}
