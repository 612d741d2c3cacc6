namespace GlamTowne;

/// <summary>
/// Lets one of the boy's pupils follow a held finger, a little, while he rests, and glide back when it lifts. The eyes are
/// drawn in his rig, so the pupil's bone is nudged: to where this boy's pupil rests in his eye, and on towards the finger.
/// </summary>
public sealed class EyesAtMouse : Component
{
    public static readonly Vector3[] defaultLeftEyeBallPositions =
        [new(-1.05f, 0.2f, 0), new(-1.0f, 0.1f, 0), new(-1.0f, 0.1f, 0), new(-0.92f, 0.1f, 0), new(-1.05f, 0.1f, 0)];

    public static readonly Vector3[] defaultRightEyeBallPositions =
        [new(0.95f, 0.2f, 0), new(0.98f, 0.1f, 0), new(0.98f, 0.1f, 0), new(0.88f, 0.1f, 0), new(0.95f, 0.1f, 0)];

    public required Rig rigBoy { get; init; }

    public bool isLeftEye { get; init; }

    public float speed { get; init; } = 5;

    /// <summary>How far the pupil may leave its rest, in units of a hundred rig pixels.</summary>
    public float maxDistance { get; init; } = 0.2f;

    Vector2 _origin;
    Vector2 offset;
    bool starMoving;

    public string Bone => isLeftEye ? "eyeball_left" : "eyeball_right";

    /// <summary>Where the pupil rests, in rig pixels from where the rig draws it, inside an eye that has moved for this boy.</summary>
    public static Vector2 Rest(bool isLeftEye, int boy, bool eyeMoves)
    {
        var table = isLeftEye ? defaultLeftEyeBallPositions : defaultRightEyeBallPositions;
        var place = table[Math.Clamp(boy, 0, table.Length - 1)] - table[0];
        var rest = new Vector2(place.X, place.Y) * Visual.PixelsPerUnit;
        // Without an eye of its own to carry it, the pupil stays where the rig drew it, in its white.
        return eyeMoves ? rest - EyeballBase.Shift(isLeftEye, boy) : Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        _origin = Rest(isLeftEye, GameDataManager.Instance.GetSelectedCharacter().charID, rigBoy.HasBone(EyeballBase.BoneOf(isLeftEye)));
        offset = Vector2.Zero;
        rigBoy.Nudge(Bone, _origin);
        starMoving = true;
    }

    protected override void OnDisabled()
    {
        starMoving = false;
        offset = Vector2.Zero;
        if (rigBoy.IsAlive()) rigBoy.Nudge(Bone, _origin);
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
        rigBoy.Nudge(Bone, _origin + offset);
    }
}
