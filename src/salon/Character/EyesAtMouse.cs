namespace GlamTowne;

/// <summary>
/// Lets one of the boy's pupils follow a held finger, a little, while he rests, and glide back when it lifts. The eyes are
/// drawn in his rig, each boy's in their own place, so the pupil's bone is nudged from where the rig puts it.
/// </summary>
public sealed class EyesAtMouse : Component
{
    public required Rig rigBoy { get; init; }

    public bool isLeftEye { get; init; }

    public float speed { get; init; } = 5;

    /// <summary>How far the pupil may leave its rest, in units of a hundred rig pixels.</summary>
    public float maxDistance { get; init; } = 0.2f;

    Vector2 offset;
    bool starMoving;

    public string Bone => isLeftEye ? "eyeball_left" : "eyeball_right";

    protected override void OnEnabled()
    {
        offset = Vector2.Zero;
        starMoving = true;
    }

    protected override void OnDisabled()
    {
        starMoving = false;
        offset = Vector2.Zero;
        if (rigBoy.IsAlive()) rigBoy.Nudge(Bone, Vector2.Zero);
    }

    bool IsResting => rigBoy.Current() is not { } entry || entry.Name.Contains("idle");

    protected override void Update()
    {
        if (!starMoving || !IsResting || Camera.Main is not { } camera) return;
        var target = Vector2.Zero;
        if (Touches.IsDown)
        {
            // Towards the finger from where the pupil rests, measured in the world: the boy need not stand at its middle.
            var perPixel = rigBoy.Node.WorldScale.X / Visual.PixelsPerUnit;
            var rest = rigBoy.Node.ToWorld(rigBoy.Bone(Bone).Position) - offset * perPixel;
            var reach = (camera.ScreenToWorld(Touches.Position) - rest) / perPixel;
            var most = maxDistance * Visual.PixelsPerUnit;
            target = reach.Length() > most ? Vector2.Normalize(reach) * most : reach;
        }
        offset = Vector2.Lerp(offset, target, Math.Clamp(speed * Clock.Delta, 0, 1));
        rigBoy.Nudge(Bone, offset);
    }
}
