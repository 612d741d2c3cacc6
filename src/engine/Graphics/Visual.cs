namespace Quillora.Engine;

/// <summary>A component that draws. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    /// <summary>Picture pixels to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// A fade of its own, from 0 to 1, that multiplies <see cref="Color"/> when it is drawn. Kept apart from the colour, it
    /// lets a fade and a change of tint run at once without undoing each other.
    /// </summary>
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>In the world, higher orders are drawn on top; among equals, the nearer z. In a canvas the tree decides.</summary>
    public int SortingOrder { get; set; }

    public Masking Masking { get; set; }

    /// <summary>The rig that draws it among its own pictures, in place of the world.</summary>
    internal Rig? HostRig { get; set; }

    /// <summary>Whether it stops the pointer in a canvas. In the world only colliders do.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>A rectangle around all that it draws, in its node's space. What is off the screen is not drawn.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transformed(Node.PlaneMatrix);

    public Rect ScreenBounds => LocalBounds.Transformed(Node.PlaneMatrix * Projection);

    /// <summary>Whether any camera sees it now.</summary>
    public bool IsInView
    {
        get
        {
            if (!IsRunning) return false;
            if (Node.FindAbove<Canvas>() is not null) return ScreenBounds.Overlaps(Screen.Bounds);
            foreach (var camera in Camera.All)
            {
                if (camera.Shows(Node.Layer) && WorldBounds.Overlaps(camera.ViewAt(Node.Position.Z))) return true;
            }
            return false;
        }
    }

    /// <summary>The local length of one picture pixel: 1 in a canvas, a hundredth in the world.</summary>
    public float UnitsPerPixel => Node.FindAbove<Canvas>() is null ? 1 / PixelsPerUnit : 1;

    Matrix3x2 Projection => Node.FindAbove<Canvas>()?.Projection ?? Camera.Main?.ProjectionAt(Node.Position.Z) ?? Matrix3x2.Identity;

    /// <summary>Draws in the node's own space, with y up. Applying <see cref="Color"/> is up to the visual.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Names the pictures it may show, so that they are rasterised while the scene loads.</summary>
    protected internal virtual void Prepare(Warmup warmup) { }

    /// <summary>Whether a press at this point of its canvas's world hits it.</summary>
    protected internal virtual bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.PlaneMatrix, out var inverse)
        && (Node.HasRect ? Node.Rect.Local : LocalBounds).Contains(Vector2.Transform(worldPoint, inverse));
}
