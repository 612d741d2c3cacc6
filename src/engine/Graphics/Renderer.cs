using SkiaSharp;

namespace Quillora.Engine;

/// <summary>Draws the stage: each camera's world in sorting order, then the overlays.</summary>
public static class Renderer
{
    static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    static readonly SKPaint KeepOutside = new() { BlendMode = SKBlendMode.DstOut };
    static readonly SKRoundRect Window = new();
    static readonly DrawList World = new();
    static Painter? lastPainter;
    static Matrix3x2 screenToSurface;

    /// <summary>Draws the virtual screen into an area of a surface, given in the surface's pixels.</summary>
    /// <param name="waitForSharpPictures">For a still: redo a bitmap that is too coarse now, not on another thread.</param>
    public static void Draw(SKCanvas canvas, SKRect area, bool waitForSharpPictures = false)
    {
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        screenToSurface = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        Picture.WaitsUntilSharp = waitForSharpPictures;
        Canvas.FitAll();
        Warmup.BeforeFrame(scale.Y, isStill: waitForSharpPictures);

        if (lastPainter?.Targets(canvas) != true) lastPainter = new Painter(canvas);
        World.Collect();
        DrawViews(canvas, area.Size);

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear((Camera.Main?.Background ?? Ramp.Violet.Outline).ToSkia());

        foreach (var camera in Camera.All)
        {
            if (camera.Target is null) DrawWorld(lastPainter, camera);
        }
        foreach (var overlay in Canvas.BackToFront())
        {
            if (overlay.IsOverlay) DrawCanvas(lastPainter, overlay);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws what the cameras with a target see, and the snapshots asked for, into their pictures.</summary>
    static void DrawViews(SKCanvas screen, SKSize size)
    {
        var snapshots = Camera.DueSnapshots;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target) DrawView(screen, size, camera, target);
        }
        foreach (var (camera, picture) in snapshots)
        {
            if (camera.IsAlive()) DrawView(screen, size, camera, picture);
        }
        snapshots.Clear();
    }

    static void DrawView(SKCanvas screen, SKSize size, Camera camera, Sprite target)
    {
        var (width, height) = ((int)MathF.Round(size.Width), (int)MathF.Round(size.Height));
        if (width <= 0 || height <= 0) return;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // On a graphics card the view stays there, and showing it costs no more than any picture.
        using var surface = (screen.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
        var onScreen = screenToSurface;
        screenToSurface = Matrix3x2.CreateScale(width / (float)Screen.Width, -height / (float)Screen.Height) * Matrix3x2.CreateTranslation(0, height);
        surface.Canvas.Clear((camera.Background ?? Ramp.Violet.Outline).ToSkia());
        DrawWorld(new Painter(surface.Canvas), camera);
        screenToSurface = onScreen;
        target.Picture.Keep(new Raster(surface.Snapshot(), SKRect.Create(Screen.Width, Screen.Height), height / (float)Screen.Height));
    }

    static void DrawWorld(Painter painter, Camera camera)
    {
        if (camera != Camera.Main && camera.Background is { } background) painter.Canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
        foreach (var item in World.Items)
        {
            if (item.Subject is Canvas canvas && canvas.Camera == camera)
            {
                DrawCanvas(painter, canvas);
            }
            else if (item.Subject is Visual visual && camera.Shows(visual.Node.Layer))
            {
                DrawVisual(painter, visual, camera.ProjectionAt(visual.Node.Position.Z), item.Alpha);
            }
        }
    }

    static void DrawCanvas(Painter painter, Canvas canvas)
    {
        var alpha = 1f;
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        }
        DrawBranch(painter, canvas.Node, canvas, canvas.Projection, alpha);
    }

    static void DrawBranch(Painter painter, Node node, Canvas canvas, in Matrix3x2 projection, float alpha)
    {
        if (!node.IsActive) return;
        Clipper? clipper = null;
        foreach (var component in node.Components)
        {
            if (component is Canvas inner && inner != canvas) return;
            if (component is UiGroup { Enabled: true } group) alpha *= group.Alpha;
            if (component is Clipper { Enabled: true } found) clipper = found;
        }
        if (alpha <= 0) return;

        foreach (var component in node.Components)
        {
            if (component is Visual { IsRunning: true } visual) DrawVisual(painter, visual, projection, alpha);
        }
        if (clipper is not null) BeginClip(painter, clipper, projection);
        for (var i = 0; i < node.Children.Count; i++) DrawBranch(painter, node.Children[i], canvas, projection, alpha);
        if (clipper is not null) EndClip(painter, clipper, projection);
    }

    static void DrawVisual(Painter painter, Visual visual, in Matrix3x2 projection, float alpha)
    {
        alpha *= visual.Opacity;
        if (visual.Alpha <= 0 || alpha <= 0) return;
        try
        {
            var toScreen = visual.Node.PlaneMatrix * projection;
            var bounds = visual.LocalBounds;
            if (toScreen.GetDeterminant() == 0 || !bounds.Transformed(toScreen).Overlaps(Screen.Bounds)) return;
            (painter.Matrix, painter.Alpha) = (toScreen * screenToSurface, alpha);
            if (visual.Masking == Masking.None) visual.Draw(painter);
            else DrawMasked(painter, visual, bounds, projection);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            visual.Enabled = false;
            visual.Report(error);
        }
    }

    static void DrawMasked(Painter painter, Visual visual, Rect bounds, in Matrix3x2 projection)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(ToSkia(bounds));
        canvas.SaveLayer();
        visual.Draw(painter);
        canvas.SaveLayer(visual.Masking == Masking.Inside ? KeepInside : KeepOutside);
        foreach (var mask in SpriteMask.Running)
        {
            if (mask.Sprite is null || !mask.AppliesTo(visual)) continue;
            Enter(painter, mask.Node, projection);
            painter.Draw(mask.Sprite, Matrix3x2.CreateScale(visual.UnitsPerPixel), Color.White);
        }
        canvas.RestoreToCount(saved);
    }

    static void BeginClip(Painter painter, Clipper clipper, in Matrix3x2 projection)
    {
        var canvas = Enter(painter, clipper.Node, projection);
        canvas.Save();
        Window.SetRect(ToSkia(clipper.Node.Rect.Local), clipper.CornerRadius, clipper.CornerRadius);
        canvas.ClipRoundRect(Window, antialias: clipper.CornerRadius > 0);
        if (clipper.Shape is not null) canvas.SaveLayer();
    }

    static void EndClip(Painter painter, Clipper clipper, in Matrix3x2 projection)
    {
        var canvas = Enter(painter, clipper.Node, projection);
        if (clipper.Shape is { } shape)
        {
            canvas.SaveLayer(KeepInside);
            painter.Draw(shape, clipper.Node.Rect.Local, Color.White);
            canvas.RestoreToCount(canvas.SaveCount - 2);
        }
        canvas.Restore();
    }

    static SKCanvas Enter(Painter painter, Node node, in Matrix3x2 projection)
    {
        (painter.Matrix, painter.Alpha) = (node.PlaneMatrix * projection * screenToSurface, 1);
        return painter.Canvas;
    }

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
