namespace GlamTowne;

/// <summary>A muddy mark on the hair that the water washes out, once there is shampoo on.</summary>
public sealed class HairDirtPatch : Component
{
    public required HairShampoo hairShampoo { get; init; }
    public required SpriteView picture { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Node.Name.Contains("WaterCollider", StringComparison.Ordinal) || !hairShampoo.IsShampooApplied) return;
        if (picture.Alpha != 0) picture.FadeTo(0, 1);
    }
}
