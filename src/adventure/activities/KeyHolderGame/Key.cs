namespace OttoAndOla.KeyHolderGame;

/// <summary>A key to hang on its own hook.</summary>
public sealed class Key : DragItem
{
    public Key() => Lift = 0.65f;

    public SpriteView? keyRenderer { get; private set; }
    public Collider? keyCollider { get; private set; }

    /// <summary>Where a rejected key goes back to, in the set's space.</summary>
    public Vector3 startPosition { get; set; }

    /// <summary>Where it hangs, in the key holder's space.</summary>
    public required Vector3 holderPosition { get; init; }

    /// <summary>Its own hook.</summary>
    public required Collider keyHolderCollider { get; init; }

    public required Node shineAnim { get; init; }
    public required Node glowAnim { get; init; }

    public bool IsColliding(Collider other) => keyCollider is { } own && own.Bounds.Touches(other.Bounds);

    protected override void OnEnabled()
    {
        keyRenderer = Node.Get<SpriteView>();
        keyCollider = Node.Get<Collider>();
        startPosition = Node.LocalPosition;
    }

    protected override void Lifted(bool up) => keyRenderer!.SortingOrder = up ? 5 : 1;
}
