namespace Whisko_Kitchens;

/// <summary>
/// A picture that a finger wipes away: while the finger is held over the picture's collider, every texel within
/// <see cref="erSize"/> of the finger's path is hidden, the path joined from frame to frame so that a fast swipe leaves no
/// gaps. What is wiped stays wiped until the scene is loaded again.
/// </summary>
public sealed class Texture_Controller : Component
{
    /// <summary>The eraser's radius, in texels of the picture (100 to a world unit).</summary>
    public int erSize { get; init; } = 30;

    /// <summary>The working copy of the picture: a mask over it, 255 where a texel is wiped.</summary>
    public EraseMask? m_Texture { get; private set; }

    public Collider? hit { get; private set; }
    public SpriteView? spriteRend { get; private set; }
    public (int X, int Y) lastPos { get; private set; }
    public bool Drawing { get; private set; }

    protected override void OnStarted()
    {
        spriteRend = Node.Get<SpriteView>();
        if (spriteRend.Sprite is not { } picture) return;
        m_Texture = EraseMask.Over(picture);
        spriteRend.Mask = m_Texture;
    }

    protected override void Update()
    {
        if (!Touches.IsDown)
        {
            Drawing = false;
            return;
        }

        var point = Camera.Main?.ScreenToWorld(Touches.Position) ?? Touches.Position;
        // Only the picture's own collider drives it: a finger on anything else in the scene wipes nothing here.
        hit = Physics.AllAtPoint(point).FirstOrDefault(collider => collider.Node == Node);
        if (hit is null) return;
        Erase(point, hit.Bounds);
        Drawing = true;
    }

    /// <summary>The stroke from the last point to this one, the whole picture laid over the collider's bounds.</summary>
    void Erase(Vector2 point, Rect bounds)
    {
        if (m_Texture is not { } mask) return;
        var (w, h) = (mask.Width, mask.Height);
        var cx = (int)((point.X - bounds.Min.X) * (w / bounds.Size.X));
        var cy = (int)((point.Y - bounds.Min.Y) * (h / bounds.Size.Y));
        if (!Drawing) lastPos = (cx, cy);
        Wipe(mask, lastPos, (cx, cy), erSize, Drawing);
        lastPos = (cx, cy);
    }

    /// <summary>
    /// Hides the texels within <paramref name="radius"/> of the segment between two texels: the band of a stroke's newest
    /// part with its rounded ends, or, when a stroke begins, the disc at its point.
    /// </summary>
    public static int Wipe(EraseMask mask, (int X, int Y) from, (int X, int Y) to, int radius, bool drawing)
    {
        var (lx, ly) = drawing ? from : to;
        var (dx, dy) = ((float)(to.X - lx), (float)(to.Y - ly));
        var length = dx * dx + dy * dy;
        // A finger that has not moved by a texel erased its disc on the frame it arrived.
        if (drawing && length == 0) return 0;

        var rr = (float)radius * radius;
        return mask.HideWhere(Math.Min(to.X, lx) - radius, Math.Min(to.Y, ly) - radius, Math.Max(to.X, lx) + radius, Math.Max(to.Y, ly) + radius, (x, y) =>
        {
            var t = length == 0 ? 0 : Math.Clamp(((x - lx) * dx + (y - ly) * dy) / length, 0, 1);
            var (qx, qy) = (lx + t * dx, ly + t * dy);
            return (x - qx) * (x - qx) + (y - qy) * (y - qy) <= rr;
        });
    }
}
