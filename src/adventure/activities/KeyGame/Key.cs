namespace OttoAndOla.KeyGame;

/// <summary>The symbol of a key, and of the lock it opens.</summary>
public enum eKey
{
    Key_Phi = 0,
    Key_Sigma = 1,
    Key_Theta = 2,
    Key_Pi = 3,
}

/// <summary>A key to drag into a keyhole.</summary>
public sealed class Key
{
    public required eKey keyType { get; init; }
    public required Node keyObject { get; init; }

    /// <summary>Shown while the key is held; carries its <see cref="DropShadow"/>.</summary>
    public required Node shadowObject { get; init; }

    public Vector3 startPosition { get; set; }
    public Collider? keyCollider { get; set; }
    public SpriteView? keyRenderer { get; set; }
    public DropShadow? dropShadow { get; set; }
}

/// <summary>A lock of the chest, opened by the key of its symbol.</summary>
public sealed class Lock
{
    public required eKey requiredKeyType { get; init; }

    /// <summary>The shackle, which jumps up when the lock opens and rattles at a wrong key.</summary>
    public required Node lockObject { get; init; }

    /// <summary>The lock's body with the keyhole, whose collider is where a key is dropped.</summary>
    public required Node keyHoleObject { get; init; }

    /// <summary>The part of the keyhole drawn over a key that is in it.</summary>
    public required SpriteView keyHoleLeftSpite { get; init; }

    /// <summary>Where a key is put to the keyhole, in the key's parent's space.</summary>
    public required Vector3 animPosition { get; init; }

    public required Node glowAnimation { get; init; }
    public Collider? keyHoleCollider { get; set; }
    public bool IsUnlocked { get; set; }
}
