namespace rooftoprunner;

/// <summary>Gives its node a tag.</summary>
public sealed class AssignTag(string tagName) : Component
{
    protected override void OnStarted() => Node.Tag = tagName;
}
