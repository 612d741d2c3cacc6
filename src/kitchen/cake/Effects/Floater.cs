namespace Whisko_Cake;

/// <summary>A menu badge that bobs gently once the menu is open.</summary>
public sealed class Floater : Component
{
    public float amplitude { get; init; } = 0.5f;
    public float frequency { get; init; } = 1;
    public bool startFloating { get; set; }

    Vector3 posOffset;

    protected override void OnStarted() => posOffset = Node.LocalPosition;

    protected override void Update()
    {
        if (!startFloating) return;
        Node.LocalPosition = posOffset with { Y = posOffset.Y + amplitude * MathF.Sin(Clock.Time * MathF.PI * frequency) };
    }
}
