namespace Quillora.Engine;

/// <summary>
/// A shape that follows its node, in the node's own units. It can be pressed and found by queries, and the node's components hear
/// when it meets another. It needs no <see cref="Engine.Body"/> for any of that.
/// </summary>
public abstract class Collider : Component
{
    static int lastSerial;

    Matrix3x2 tracedAt;
    [NotCloned] bool traced;

    private protected Collider() { }

    /// <summary>A trigger lets bodies pass, and its meetings are reported as trigger events instead of contacts.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose colliders it meets; null means all. Two colliders meet only if both agree.</summary>
    public string[]? Meets { get; set; }

    /// <summary>When false the pointer goes through it, as it should through a sensor.</summary>
    public bool TakesPointer { get; set; } = true;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The body that carries this collider: the one on its node or the nearest above.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Follow();
            var (min, max) = HasShape ? Figure.Extent : new Extent(Node.XY, Node.XY);
            return new Rect(min, max - min);
        }
    }

    /// <summary>Whether the upright boxes around the two shapes overlap or touch: a rough test, for what was dropped where.</summary>
    public bool BoundsTouch(Collider other) => other != this && Bounds.Touches(other.Bounds);

    [field: NotCloned]
    internal Figure Figure => field ??= new Figure();

    /// <summary>Tells this collider from all others, and from itself before it was last switched off.</summary>
    [field: NotCloned]
    internal int Serial { get; private set; }

    /// <summary><see cref="Body"/> as of the last <see cref="Prepare"/>.</summary>
    [field: NotCloned]
    internal Body? Carrier { get; private set; }

    /// <summary>Whether it could be hit as of the last <see cref="Prepare"/>.</summary>
    internal bool InPlay { get; private set; }

    bool HasShape => Figure.Extent != Extent.Empty;

    /// <summary>Whether the two touch or overlap right now. False if either is switched off.</summary>
    public bool IsTouching(Collider other)
    {
        if (other == this || !Prepare() || !other.Prepare()) return false;
        var range = Simulation.RangeOf(this, other);
        return Figure.GapTo(other.Figure, range).Width <= range;
    }

    /// <summary>Whether a world point lies in the shape. False if the collider is switched off.</summary>
    public bool Contains(Vector2 point) => Physics.Reaches(this, Physics.Probe(point, 0));

    protected override void OnEnabled()
    {
        Serial = ++lastSerial;
        Simulation.Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Colliders.Remove(this);
        Pairs.Drop(this);
    }

    /// <summary>Brings all that physics knows of the collider up to date, and says whether it can be hit.</summary>
    internal bool Prepare()
    {
        if (!IsRunning) return InPlay = false;
        Follow();
        Carrier = Body;
        return InPlay = HasShape && Carrier?.Simulated != false;
    }

    /// <summary>Brings the figure to where the node is now.</summary>
    internal void Follow()
    {
        var toWorld = Node.PlaneMatrix;
        if (traced && toWorld == tracedAt) return;
        (traced, tracedAt) = (true, toWorld);
        Figure.Clear();
        if (toWorld.GetDeterminant() != 0) Trace(Figure, Matrix3x2.CreateTranslation(Offset) * toWorld);
    }

    private protected abstract void Trace(Figure figure, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T measure, T value) => (measure, traced) = (value, false);

    private protected static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
