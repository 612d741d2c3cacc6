namespace rooftoprunner;

/// <summary>Switches its node off once it has left the view.</summary>
public sealed class OcclusionCulling : Component
{
    protected override void OnBecameVisible() => Node.Show();

    protected override void OnBecameInvisible() => Node.Hide();
}
