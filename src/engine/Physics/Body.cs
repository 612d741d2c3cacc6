namespace Quillora.Engine;

/// <summary>
/// Lets physics move a node: it falls, and its solid colliders (its children's too) stop at or bounce off other solid ones.
/// A game may also move or tween the node at any time. A body never sleeps.
/// </summary>
public sealed class Body : Component
{
    Vector2 force;
    float spin;

    // Between physics steps the node is shown a little behind where it truly is; see Trail.
    Vector2 trueAt, shownAt, untouched;

    /// <summary>Units a second. It is zero along a frozen axis.</summary>
    public Vector2 Velocity { get => field * FreeAxes; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it keeps when it hits something: 0 lands dead, 1 bounces for ever.</summary>
    public float Bounce { get; set; }

    /// <summary>How much sliding along a surface slows it: 0 is ice, 1 is rubber.</summary>
    public float Friction { get; set; }

    /// <summary>A kinematic body keeps its velocity: gravity, forces and obstacles do not touch it.</summary>
    public bool Kinematic { get; set; }

    /// <summary>While false the body stands, and its colliders are never hit.</summary>
    public bool Simulated { get; set; } = true;

    public bool FreezesX { get; set; }
    public bool FreezesY { get; set; }

    /// <summary>If false, the node turns as if it rolled along what it touches.</summary>
    public bool FreezesRotation { get; set; } = true;

    internal Vector2 FreeAxes => new(FreezesX ? 0 : 1, FreezesY ? 0 : 1);

    /// <summary>The local way that the last physics step took it.</summary>
    [field: NotCloned]
    internal Vector2 LastMove { get; set; }

    /// <summary>Pushes during the next physics step only.</summary>
    public void AddForce(Vector2 force) => this.force += force;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!Kinematic) Velocity += impulse / Mass;
    }

    protected override void OnEnabled()
    {
        trueAt = shownAt = Node.LocalXY;
        Simulation.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Bodies.Remove(this);
        (force, LastMove) = (default, default);
    }

    internal void Accelerate(float seconds)
    {
        if (!Kinematic) Velocity += (Physics.Gravity * GravityScale + force / Mass) * seconds;
        force = default;
        if (!FreezesRotation && spin != 0) Node.Angle += spin * seconds;
    }

    /// <summary>The change of speed along a direction that one unit of impulse makes.</summary>
    internal float GiveAlong(Vector2 normal) => Kinematic ? 0 : Vector2.Dot(normal * FreeAxes, normal) / Mass;

    internal void RollAlong(Vector2 tangent, float radius) =>
        spin = radius > 0 ? -float.RadiansToDegrees(Vector2.Dot(Velocity, tangent) / radius) : 0;

    /// <summary>
    /// Physics steps 50 times a second and the screen 60 or 120 times, which would make a ball stutter. So the node is put back by
    /// the share of its last move that the clock has not reached yet.
    /// </summary>
    internal void Trail(float share)
    {
        trueAt = Node.LocalXY;
        if (LastMove != Vector2.Zero) Node.LocalXY = trueAt - LastMove * untouched * share;
        shownAt = Node.LocalXY;
    }

    /// <summary>Undoes <see cref="Trail"/>. An axis along which the game moves the node itself is left to the game.</summary>
    internal void CatchUp()
    {
        var now = Node.LocalXY;
        var moved = Vector2.Abs(now - shownAt);
        untouched = new Vector2(moved.X < 1e-4f ? 1 : 0, moved.Y < 1e-4f ? 1 : 0);
        LastMove *= untouched;
        if (trueAt != shownAt) Node.LocalXY = trueAt * untouched + now * (Vector2.One - untouched);
    }
}
