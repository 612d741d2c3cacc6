namespace GlamTowne;

/// <summary>
/// Lets the boy's pupils follow a held finger, a little, while he rests; they glide back when the finger lifts. The eyes
/// are drawn in his rig, so the pupils' bones are nudged rather than sprites moved.
/// </summary>
public sealed class EyesAtMouse : Component
{
    public required Rig rigBoy { get; init; }

    /// <summary>The bones of the two pupils.</summary>
    public IReadOnlyList<string> eyeBones { get; init; } = ["eyeball_left", "eyeball_right"];

    public float speed { get; init; } = 5;

    /// <summary>How far a pupil may move, in world units.</summary>
    public float maxDistance { get; init; } = 0.2f;

    bool starMoving;
    Vector2[] offsets = [];

    protected override void OnEnabled()
    {
        offsets = new Vector2[eyeBones.Count];
        starMoving = true;
    }

    protected override void OnDisabled()
    {
        starMoving = false;
        if (!rigBoy.IsAlive()) return;
        foreach (var bone in eyeBones) rigBoy.Nudge(bone, Vector2.Zero);
    }

    bool IsResting => rigBoy.Current() is not { } entry || entry.Name.Contains("idle");

    protected override void Update()
    {
        if (!starMoving || !IsResting || Camera.Main is not { } camera) return;
        var perPixel = Room.Pixel * rigBoy.Node.WorldScale.X;
        var t = Math.Clamp(speed * Clock.Delta, 0, 1);
        for (var eye = 0; eye < eyeBones.Count; eye++)
        {
            var target = Vector2.Zero;
            if (Touches.IsDown)
            {
                // From where the pupil would rest, so that the nudge does not chase itself.
                var rest = rigBoy.Node.ToWorld(rigBoy.Bone(eyeBones[eye]).Position) - offsets[eye] * perPixel;
                var reach = camera.ScreenToWorld(Touches.Position) - rest;
                if (reach.Length() > maxDistance) reach = Vector2.Normalize(reach) * maxDistance;
                target = reach / perPixel;
            }
            offsets[eye] = Vector2.Lerp(offsets[eye], target, t);
            rigBoy.Nudge(eyeBones[eye], offsets[eye]);
        }
    }
}
