namespace OttoAndOla;

/// <summary>Keeps its node across scene loads from the moment it is created, whatever its name says.</summary>
public sealed class DestroyOnLoad : Component
{
    protected override void OnCreated() => Node.Persist();
}

/// <summary>A component without behaviour that the episodes' content may carry; no activity derives from it.</summary>
public class BaseGame : Component;
