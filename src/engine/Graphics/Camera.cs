namespace Quillora.Engine;

/// <summary>Looks along z at the world, from its node's position. Several are drawn one over the other.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];
    static readonly List<(Camera Camera, Sprite Picture)> Snapshots = [];

    /// <summary>The running camera of the lowest depth that draws on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Target is null) return camera;
            }
            return null;
        }
    }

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

    /// <summary>
    /// A picture of the screen's size that it draws into, in every frame while it runs, instead of onto the screen. A
    /// sprite or an image shows it as any other; when the target is taken away, the picture keeps the last view.
    /// </summary>
    public Sprite? Target { get; set; }

    internal static List<Camera> All => Running;

    /// <summary>The pictures due in the next frame, once each, with the cameras that draw them.</summary>
    internal static List<(Camera Camera, Sprite Picture)> DueSnapshots => Snapshots;

    /// <summary>A new picture of the screen's size, for <see cref="Target"/>. It is blank until a camera draws into it.</summary>
    public static Sprite NewView(string name = "View") => new(name, Picture.OfView(name));

    /// <summary>
    /// Draws into a new picture, once, what it sees now, whether it runs or not. The pixels arrive before the next frame
    /// is drawn, so the picture can be shown at once.
    /// </summary>
    public Sprite Snapshot()
    {
        var picture = NewView($"{Node.Name} snapshot");
        Snapshots.Add((this, picture));
        return picture;
    }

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
