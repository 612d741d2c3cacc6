namespace Quillora.Engine;

/// <summary>Looks along z at the world, from its node's position. Several are drawn one over the other.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The running camera of the lowest depth.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[0] : null;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5.4f;

    /// <summary>The vertical angle of view in degrees. Setting it makes the camera a perspective one.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Cameras of greater depth are drawn later.</summary>
    public int Depth { get; init; }

    /// <summary>What the view is filled with first, if anything.</summary>
    public Color? Background { get; set; }

    /// <summary>The layers it shows; all of them unless set.</summary>
    public string[]? Layers { get; set; }

    internal static List<Camera> All => Running;

    /// <summary>The usual camera node: orthographic, ten units in front of the plane z = 0.</summary>
    public static Node Orthographic(float size, params ReadOnlySpan<IPart?> parts) =>
        new Node("Main Camera", new Camera { Size = size }).With(parts).At(0, 0, -10);

    public bool Shows(string layer) => Layers is null || Layers.Contains(layer);

    public float HalfHeightAt(float z) =>
        FieldOfView is { } angle ? MathF.Max(z - Node.Position.Z, 0.01f) * MathF.Tan(angle / 2 * Maths.ToRadians) : Size;

    public float PixelsPerUnitAt(float z) => Screen.Height / 2f / HalfHeightAt(z);

    /// <summary>What it sees of the plane at a depth.</summary>
    public Rect ViewAt(float z = 0) => Rect.Around(Node.XY, Screen.Size / PixelsPerUnitAt(z));

    /// <summary>From the plane at a depth to screen pixels.</summary>
    public Matrix3x2 ProjectionAt(float z) =>
        Matrix3x2.CreateTranslation(-Node.XY)
        * Matrix3x2.CreateRotation(-Node.Angle * Maths.ToRadians)
        * Matrix3x2.CreateScale(PixelsPerUnitAt(z))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, ProjectionAt(point.Z));

    /// <summary>The point of the plane at depth <paramref name="z"/> that lies under a screen point.</summary>
    public Vector2 ScreenToWorld(Vector2 point, float z = 0) => Node.XY + ((point - Screen.Size / 2) / PixelsPerUnitAt(z)).Turned(Node.Angle);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 point, float z = 0) => ScreenToWorld(point * Screen.Size, z);

    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    protected override void OnEnabled() => Running.Insert(Running.Count(other => other.Depth <= Depth), this);

    protected override void OnDisabled() => Running.Remove(this);
}
