namespace GlamTowne;

/// <summary>
/// Stands on one of the chosen boy's eyes, where his rig draws it, in the space of the node that carries the rig: the base
/// of that eye's pupil, which follows the finger.
/// </summary>
public sealed class EyeballBase : Component
{
    public bool isLeftEye { get; init; }

    // Measured from the rig: where the bones "eyebase_left" and "eyebase_right" stand in each boy's skin, at rest, in units
    // of a hundred picture pixels from between his soles, y up. Every boy's eyes are drawn at the same two places, so the
    // rows agree.
    public List<Vector3> defaultLeftEyeBallBasePositions { get; init; } =
        [new(-1.02f, 11.06f, 0), new(-1.02f, 11.06f, 0), new(-1.02f, 11.06f, 0), new(-1.02f, 11.06f, 0), new(-1.02f, 11.06f, 0)];

    public List<Vector3> defaultRightEyeBallBasePositions { get; init; } =
        [new(0.98f, 11.06f, 0), new(0.98f, 11.06f, 0), new(0.98f, 11.06f, 0), new(0.98f, 11.06f, 0), new(0.98f, 11.06f, 0)];

    protected override void OnEnabled()
    {
        var table = isLeftEye ? defaultLeftEyeBallBasePositions : defaultRightEyeBallBasePositions;
        Node.LocalPosition = table[GameDataManager.Instance.GetSelectedCharacter().charID];
    }
}
