namespace GlamTowne;

/// <summary>The shower's water: foam, soap and cream that it falls on slide away downwards and are gone in a second.</summary>
public sealed class WaterCollider : Component
{
    const float RinseSeconds = 1;
    static readonly string[] Rinsed = ["SoapBubbles", "ShampooBubbles", "ConditionerMask"];

    protected override void OnTriggerEntered(Collider other)
    {
        var node = other.Node;
        if (Rinsed.Any(name => node.Name.Contains(name, StringComparison.Ordinal)))
        {
            other.Enabled = false;
            Tween.Sequence(node)
                .Append(node.ScaleTo(0f, RinseSeconds))
                .Join(node.MoveTo(RandomVector(node.Position), RinseSeconds))
                .Call(() => node.Destroy());
        }
        else if (node.Name.Contains("FoamBubble", StringComparison.Ordinal) && node.FindBelow<Particles>() is { } foam)
        {
            foam.Clear();
            foam.Stop();
        }
    }

    /// <summary>A point near by and below.</summary>
    public static Vector3 RandomVector(Vector3 currentPos) =>
        currentPos + new Vector3(Chance.Range(-1f, 1f), Chance.Range(-2f, 0f), Chance.Range(-1f, 1f));
}
