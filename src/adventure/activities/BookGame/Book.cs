namespace OttoAndOla.BookGame;

public enum BookType
{
    Nature = 0,
    Story = 1,
}

/// <summary>A book to shelve: dragged by the finger, it goes to the shelf of its kind.</summary>
public sealed class Book : DragItem
{
    public required BookType bookType { get; init; }

    /// <summary>Where it stands on its shelf, in the space of the set that carries it.</summary>
    public required Vector3 placedPosition { get; init; }

    public Collider? bookCollider { get; private set; }
    public SpriteView? bookRenderer { get; private set; }

    /// <summary>Where a rejected book goes back to, in the set's space.</summary>
    public Vector3 startPosition { get; set; }

    public DropShadow? dropShadow { get; private set; }

    protected override void OnEnabled()
    {
        bookCollider = Node.Get<Collider>();
        bookRenderer = Node.Get<SpriteView>();
        dropShadow = effect.Find<DropShadow>();
    }

    protected override void Lifted(bool up)
    {
        Node.SetScale(up ? 1.1f : 1);
        dropShadow?.Layer(bookRenderer!, up ? 6 : 3);
    }
}
