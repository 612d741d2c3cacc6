namespace DirectionalCoding;

/// <summary>One of the big things on the picnic stand.</summary>
/// <param name="Unlocked">The unlocked count that earns it.</param>
/// <param name="IdleState">Its clip at rest. Null for the last, which just appears.</param>
public sealed record StandItem(Node Node, int Unlocked, string? IdleState, Particles? Landing);
