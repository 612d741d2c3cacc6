namespace Whisko_Kitchens;

/// <summary>The spoon that trails the stirring finger, held inside a circle so that it never leaves the bowl.</summary>
public sealed class SpoonHandle_Controller : Component
{
    public const float OffsetX = 1.2f, OffsetY = 1.8f, Radius = 2;

    /// <summary>The middle of the circle, in the world.</summary>
    public Vector3 centre { get; init; } = new(1.1f, 2.2f, -1);

    public bool isClicked { get; private set; }

    protected override void Update()
    {
        var manager = SiblingKitchen.instance;
        if (manager?.current_phase != SiblingKitchen.MixingBowl) return;
        if (Touches.Count > 0 && Bowl_Controller.isClicked && manager.eventData is { } pointer)
        {
            isClicked = true;
            Node.Position = Placed(pointer.WorldPosition, centre, Radius);
            return;
        }
        isClicked = false;
    }

    /// <summary>Where the spoon goes for a finger: beside it, pulled back onto the circle when it would leave it.</summary>
    public static Vector3 Placed(Vector2 finger, Vector3 centre, float radius)
    {
        var target = new Vector3(finger.X + OffsetX, finger.Y + OffsetY, centre.Z);
        var distance = Vector3.Distance(target, centre);
        return distance > radius ? centre + (target - centre) * radius / distance : target;
    }
}
