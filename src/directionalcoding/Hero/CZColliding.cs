namespace DirectionalCoding;

/// <summary>The trigger in front of the hero's nose, which meets what he would walk into.</summary>
public sealed class CZColliding : Component
{
    static readonly string[] Obstacles = [CapZ_Controller.GridBlockName, CapZ_Controller.BoundaryName, CapZ_Controller.GroundName];

    protected override void OnTriggerEntered(Collider other)
    {
        if (Obstacles.Any(other.Node.Name.Contains)) CapZ_Controller.instance.CZCollided(other.Node);
    }
}
