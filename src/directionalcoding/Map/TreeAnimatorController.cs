namespace DirectionalCoding;

/// <summary>Holds a tree still for a moment of its own, so that the trees do not sway in step.</summary>
public sealed class TreeAnimatorController : Component
{
    protected override void OnStarted()
    {
        var animator = Node.Get<ClipPlayer>();
        animator.Enabled = false;
        After(Chance.Range(1.2f, 2.95f), () => animator.Enabled = true);
    }
}
