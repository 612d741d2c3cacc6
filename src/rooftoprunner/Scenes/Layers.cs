namespace rooftoprunner;

/// <summary>The physics layers, and who takes notice of whom: the things of a level never meet each other.</summary>
static class Layers
{
    public const string Player = nameof(AssignLayer.layerName.Player);
    public const string Magnet = nameof(AssignLayer.layerName.Magnet);
    public const string Touchable = nameof(AssignLayer.layerName.PlayerTouchable);
    public const string ObstacleFront = nameof(AssignLayer.layerName.ObstacleFront);

    /// <summary>The hero's front sensor, and the zones that only it feels.</summary>
    public const string Sensor = nameof(AssignLayer.layerName.Piece);

    public static readonly string[] HeroOnly = [Player];
    public static readonly string[] SensorOnly = [Sensor];
    public static readonly string[] HeroAndSensor = [Player, Sensor];
    public static readonly string[] HeroAndMagnet = [Player, Magnet];

    /// <summary>A solid box between two corners.</summary>
    public static BoxCollider Solid(float left, float bottom, float right, float top, string[]? meets = null) =>
        new(right - left, top - bottom)
        {
            Offset = new Vector2(left + right, bottom + top) / 2,
            Meets = meets ?? HeroOnly,
            TakesPointer = false,
        };

    public static BoxCollider Zone(float left, float bottom, float right, float top, string[]? meets = null)
    {
        var zone = Solid(left, bottom, right, top, meets);
        zone.IsTrigger = true;
        return zone;
    }
}
