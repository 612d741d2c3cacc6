/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestory : Component
{
    protected override void OnStarted() => Node.Persist();
}
