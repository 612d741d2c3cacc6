namespace GlamTowne;

/// <summary>The razor's blade: it flattens the foam points it passes, and leaves a red patch where it shaves.</summary>
public sealed class RazorCollider : Component
{
    const float RednessSeconds = 2;

    public required Shaving shaving { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        var node = other.Node;
        if (shaving.foamSCManager.InputEnabled && node.Name.Contains("FoamBlob", StringComparison.Ordinal)) Shaving.Dab(node).LocalScale = Vector3.Zero;
        if (shaving.CurrentShavingFoamStep != Shaving.ShavingFoamSteps.Idle && node.Name.Contains("RedPatch", StringComparison.Ordinal)
            && node.Find<SpriteView>() is { Alpha: <= 0 } patch)
            patch.FadeTo(1, RednessSeconds);
    }
}
