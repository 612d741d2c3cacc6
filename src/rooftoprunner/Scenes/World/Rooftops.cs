namespace rooftoprunner;

/// <summary>The buildings. Each is placed by the left end of its roof.</summary>
static class Rooftops
{
    const float Depth = 12;

    static readonly (string Name, float Width)[] Buildings =
    [
        ("brick", 12), ("bakery", 16), ("townhouse", 8), ("boathouse", 10), ("villa", 14), ("tower", 6), ("garden", 12), ("hotel", 20),
        ("gingerbread", 12), ("cake", 16), ("chocolate", 8), ("wafer", 10),
    ];

    // None is made up front: the floors are destroyed before every level.
    public static IEnumerable<PooledObject> Kinds(Node parent) => Buildings.Select(building => new PooledObject(parent,
        new Template($"building_{building.Name}", () =>
            Art.View($"buildings/{building.Name}", Layers.Solid(0, -Depth, building.Width, 0, Layers.HeroAndSensor))
                .OnLayer(Constants.Layer_platform).In(SortingLayer.Buildings)),
        Amount: 0));
}
