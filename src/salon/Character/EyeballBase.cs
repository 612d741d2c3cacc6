namespace GlamTowne;

/// <summary>
/// Puts one of the boy's eyes where it sits in his face: each boy's eyes are set a little differently. The rig draws the
/// first boy's eyes at the table's first row, so an eye's bone is moved by the difference.
/// </summary>
public sealed class EyeballBase : Component
{
    public static readonly Vector3[] defaultLeftEyeBallBasePositions =
        [new(-1.05f, 2.1f, 0), new(-0.98f, 1.98f, 0), new(-0.97f, 2.0f, 0), new(-0.925f, 2.044f, 0), new(-1.047f, 2.044f, 0)];

    public static readonly Vector3[] defaultRightEyeBallBasePositions =
        [new(0.95f, 2.1f, 0), new(0.98f, 1.98f, 0), new(0.91f, 2.0f, 0), new(0.92f, 2.1f, 0), new(0.944f, 2.1f, 0)];

    public required Rig rigBoy { get; init; }

    public bool isLeftEye { get; init; }

    public string Bone => BoneOf(isLeftEye);

    public static string BoneOf(bool isLeftEye) => isLeftEye ? "eyebase_left" : "eyebase_right";

    /// <summary>How far this boy's eye sits from the first boy's, in rig pixels, y up.</summary>
    public static Vector2 Shift(bool isLeftEye, int boy)
    {
        var table = isLeftEye ? defaultLeftEyeBallBasePositions : defaultRightEyeBallBasePositions;
        var place = table[Math.Clamp(boy, 0, table.Length - 1)] - table[0];
        return new Vector2(place.X, place.Y) * Visual.PixelsPerUnit;
    }

    protected override void OnEnabled()
    {
        if (rigBoy.HasBone(Bone)) rigBoy.Nudge(Bone, Shift(isLeftEye, GameDataManager.Instance.GetSelectedCharacter().charID));
    }

    protected override void OnDisabled()
    {
        if (rigBoy.IsAlive() && rigBoy.HasBone(Bone)) rigBoy.Nudge(Bone, Vector2.Zero);
    }
}
