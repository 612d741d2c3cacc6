namespace Whisko_Pancake;

/// <summary>One spot of the pan's bottom: it counts once, the first time a butter mark touches it.</summary>
public sealed class Detector : Component
{
    public const string MarkName = "ButterApplicator" + Template.CopySuffix;

    public bool first_hit { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (first_hit || other.Node.Name != MarkName) return;
        first_hit = true;
        GameManager_Pancake.instance?.Greased();
    }
}
