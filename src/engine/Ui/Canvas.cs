namespace Quillora.Engine;

/// <summary>
/// The root of a piece of UI. What lies below it is drawn in tree order, one picture pixel to a canvas unit. A canvas
/// inside another keeps its place and the outer one's mode, and only brings its own sorting order.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];

    public CanvasMode Mode
    {
        get => Outer?.Mode ?? field;
        set;
    }

    /// <summary>The camera of a camera or world canvas; the main one unless set.</summary>
    public Camera? Camera
    {
        get => Outer?.Camera ?? field.OrNull() ?? Camera.Main;
        set;
    }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    public int SortingOrder { get; set; }
    public bool TakesPointer { get; set; } = true;

    /// <summary>The screen size that the layout was made for. Unless set, a canvas unit is a screen pixel.</summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>Whether the reference's width (0) or height (1) is fitted to the screen, or something between.</summary>
    public float Match { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => ReferenceSize is { } reference
        ? MathF.Pow(Screen.Width / reference.X, 1 - Match) * MathF.Pow(Screen.Height / reference.Y, Match)
        : 1;

    internal bool IsOverlay => Mode == CanvasMode.Overlay || Camera is null;

    /// <summary>From the canvas's world to screen pixels.</summary>
    public Matrix3x2 Projection => !IsOverlay && Camera is { } camera ? camera.ProjectionAt(Node.Position.Z) : Matrix3x2.Identity;

    Canvas? Outer => Node.Parent?.FindAbove<Canvas>();

    public Vector2 ScreenToWorld(Vector2 point) => Matrix3x2.Invert(Projection, out var inverse) ? Vector2.Transform(point, inverse) : point;

    internal static void FitAll()
    {
        foreach (var canvas in Running) canvas.Fit();
    }

    /// <summary>The running canvases in drawing order: overlays last, then by sorting order, then by age.</summary>
    internal static List<Canvas> BackToFront()
    {
        for (var i = 1; i < Running.Count; i++)
        {
            for (var j = i; j > 0 && Running[j - 1].Rank > Running[j].Rank; j--) (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
        }
        return Running;
    }

    long Rank => SortingOrder + (IsOverlay ? 1L << 32 : 0);

    internal void Fit()
    {
        if (Mode == CanvasMode.World || Outer is not null) return;
        var factor = ScaleFactor;
        Node.Rect.SizeDelta = Screen.Size / factor;
        if (!IsOverlay && Camera is { } camera)
        {
            var eye = camera.Node.Position;
            Node.Position = eye with { Z = eye.Z + PlaneDistance };
            Node.SetScale(factor / camera.PixelsPerUnitAt(eye.Z + PlaneDistance));
        }
        else
        {
            Node.Position = (Screen.Size / 2).WithZ(0);
            Node.SetScale(factor);
        }
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Running.Remove(this);
}
