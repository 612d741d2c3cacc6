namespace DirectionalCoding;

/// <summary>The trigger of the hero's net.</summary>
public sealed class SpecialCaseCZCollision : Component
{
    protected override void OnTriggerEntered(Collider other) => CapZ_Controller.TryCollect(other);
}
