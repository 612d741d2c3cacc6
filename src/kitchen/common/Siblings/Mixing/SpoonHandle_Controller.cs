namespace Whisko_Kitchens;

/// <summary>The spoon that trails the stirring finger, held inside a circle so that it never leaves the bowl.</summary>
public sealed class SpoonHandle_Controller : Component
{
    public const float OffsetX = 1.2f, OffsetY = 1.8f, Radius = 2;

    /// <summary>The middle of the circle, in the world, or in <see cref="surface"/>'s space when it is given.</summary>
    public Vector3 centre { get; init; } = new(1.1f, 2.2f, -1);

    public float radius { get; init; } = Radius;

    /// <summary>
    /// Whether something other than the mixing bowl is being stirred: the gummy's pot, which follows the pointer itself,
    /// in any phase. Null: the bowl's own stirring finger is followed while the bowl is mixed.
    /// </summary>
    public Func<bool>? stirred { get; init; }

    /// <summary>
    /// The liquid's surface, seen squashed, in whose own space the circle lies: the spoon then goes round inside the
    /// liquid as the finger goes round the pot. Null: the circle lies in the world.
    /// </summary>
    public Node? surface { get; init; }

    public bool isClicked { get; private set; }

    protected override void Update()
    {
        if (stirred is not null)
        {
            isClicked = Touches.Count > 0 && stirred();
            if (isClicked) Follow();
            return;
        }

        var manager = SiblingKitchen.instance;
        if (manager?.current_phase != SiblingKitchen.MixingBowl) return;
        if (Touches.Count > 0 && Bowl_Controller.isClicked && manager.eventData is { } pointer)
        {
            isClicked = true;
            Node.Position = PlacedFor(pointer.WorldPosition);
            return;
        }
        isClicked = false;
    }

    /// <summary>
    /// Puts the spoon where the pointer now asks for it: also called as the spoon is shown, since it follows only from the
    /// frame after, and would show for a frame wherever it was left.
    /// </summary>
    public void Follow() => Node.Position = PlacedFor(Camera.Main?.ScreenToWorld(Touches.Position) ?? Touches.Position);

    /// <summary>Where the spoon goes for a finger at this point of the world.</summary>
    public Vector3 PlacedFor(Vector2 finger)
    {
        if (surface is null) return Placed(finger, centre, radius);
        var placed = Placed(surface.ToLocal(finger), centre, radius);
        return new Vector3(surface.ToWorld(placed.XY), centre.Z);
    }

    /// <summary>Where the spoon goes for a finger: beside it, pulled back onto the circle when it would leave it.</summary>
    public static Vector3 Placed(Vector2 finger, Vector3 centre, float radius)
    {
        var target = new Vector3(finger.X + OffsetX, finger.Y + OffsetY, centre.Z);
        var distance = Vector3.Distance(target, centre);
        return distance > radius ? centre + (target - centre) * radius / distance : target;
    }
}
