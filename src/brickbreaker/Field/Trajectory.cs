namespace BrickBreaker;

/// <summary>The dots that can mark the way of a serve.</summary>
public sealed class Trajectory : Component
{
    public required Node parentDot { get; init; }

    public void Hide() => parentDot.Hide();
}
