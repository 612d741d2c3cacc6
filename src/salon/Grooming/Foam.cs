namespace GlamTowne;

/// <summary>How foam, soap and cream appear on the boy and swell when rubbed again.</summary>
static class Foam
{
    /// <summary>From nothing, overshooting a little, then settling.</summary>
    public static void Grow(Node blob)
    {
        blob.LocalScale = Vector3.Zero;
        Tween.Sequence(blob).Append(blob.ScaleTo(1.2f, 0.5f)).Append(blob.ScaleTo(1f, 0.2f));
    }

    public static void Pulse(Node blob) => Tween.Sequence(blob).Append(blob.ScaleTo(1.2f, 0.5f)).Append(blob.ScaleTo(1f, 0.2f));
}
