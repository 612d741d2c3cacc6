namespace CometBlaster;

/// <summary>The words that this game's screens are built from.</summary>
static class Staging
{
    public const float FieldOfView = 60;
    public const float CameraDistance = 10;

    /// <summary>One pixel of the screen, in units of the play plane.</summary>
    public static float Pixel => 2 * CameraDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / Screen.LongSide;

    public static LocalText Words(string key) => new("Shooter", key);

    /// <summary>A canvas that is sorted among the things of the world.</summary>
    public static Node Sheet(string name, int order, params ReadOnlySpan<IPart?> parts) =>
        new Node(name, SheetCanvas(order)).With(parts);

    public static Canvas SheetCanvas(int order) => new()
    {
        Mode = CanvasMode.Camera,
        SortingOrder = order,
        ReferenceSize = new Vector2(Screen.ShortSide, Screen.LongSide),
    };

    /// <summary>A place for a ship, in pixels above the screen's centre. Its unit is <paramref name="zoom"/> pixels.</summary>
    public static Node Stand(string name, float y, float zoom = 1) => new Node(name).At(0, y * Pixel).Scaled(zoom * Pixel);

    public static T Sensor<T>(T collider, params string[] meets) where T : Collider
    {
        collider.IsTrigger = true;
        return Solid(collider, meets);
    }

    /// <summary>Only the ship can be touched, so every other collider lets the pointer through.</summary>
    public static T Solid<T>(T collider, params string[] meets) where T : Collider
    {
        (collider.Meets, collider.TakesPointer) = (meets, false);
        return collider;
    }
}
