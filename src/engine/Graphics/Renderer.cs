using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Draws the stage: each camera's world in sorting order, then the overlays. A frame is first looked at, which notes what
/// each visual would draw, and then drawn, whole or only where it differs from the frame before.
/// </summary>
public static partial class Renderer
{
    static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    static readonly SKPaint KeepOutside = new() { BlendMode = SKBlendMode.DstOut };
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    static readonly SKRoundRect Window = new();
    static readonly DrawList World = new();
    static readonly Painter Looker = new();
    static readonly FramePlan Still = new(), View = new();
    static readonly Damage Changes = new();
    static readonly StillLayer Layer = new();
    static FramePlan shown = new(), next = new();
    static Painter? lastPainter;
    static Matrix3x2 screenToSurface;

    // The part of the screen that the frame being looked at shows: all of it, but for a glimpse.
    static Rect lookingAt;

    /// <summary>Draws the virtual screen into an area of a surface, given in the surface's pixels.</summary>
    /// <param name="waitForSharpPictures">For a still: redo a bitmap that is too coarse now, not on another thread.</param>
    public static void Draw(SKCanvas canvas, SKRect area, bool waitForSharpPictures = false)
    {
        Look(canvas, Still, area, waitForSharpPictures);
        Paint(PainterFor(canvas), Still, area);
    }

    /// <summary>
    /// Brings up to date a surface that keeps its pixels, and shows what the last call drew there: only the pixels that
    /// differ are drawn again. Answers whether any did; if none, the surface is left alone.
    /// </summary>
    /// <param name="isBlank">The surface holds nothing of an earlier frame, so all of it is drawn.</param>
    public static bool DrawChanges(SKCanvas canvas, SKRect area, bool isBlank = false)
    {
        if (!LookForChanges(canvas, area, isBlank)) return false;
        DrawLookedAt(canvas, whole: false);
        return true;
    }

    /// <summary>
    /// Looks at the frame, and finds the rectangles in which it differs from the last frame looked at this way: the first
    /// half of <see cref="DrawChanges"/>, for a caller that chooses where to draw. Answers whether there are any.
    /// </summary>
    /// <param name="canvas">The surface that it is for, whose graphics card, if any, draws what cameras with a target see.</param>
    public static bool LookForChanges(SKCanvas canvas, SKRect area, bool isBlank = false)
    {
        Look(canvas, next, area, waitForSharpPictures: false);
        if (isBlank) Changes.Whole(area);
        else Changes.Between(shown, next);
        Layer.Follow(canvas, shown, next);
        (shown, next) = (next, shown);
        return !Changes.IsEmpty;
    }

    /// <summary>Whether the changes found last take in the whole screen.</summary>
    public static bool ChangesAll => Changes.IsWhole;

    /// <summary>Draws the frame last looked at: only its changes, or whole, as if afresh, on a surface that kept nothing.</summary>
    public static void DrawLookedAt(SKCanvas canvas, bool whole)
    {
        if (whole || Changes.IsWhole) PaintOverLayer(PainterFor(canvas), shown, shown.Area);
        else foreach (var rectangle in Changes.Rectangles) PaintOverLayer(PainterFor(canvas), shown, rectangle);
    }

    /// <summary>Draws the frame last looked at whole, every part of it, as a surface with no still layer would.</summary>
    internal static void DrawLookedAtAfresh(SKCanvas canvas) => Paint(PainterFor(canvas), shown, shown.Area);

    /// <summary>Whether the frame last looked at is drawn over a layer of what stands still, and how much of it that holds.</summary>
    internal static int PartsInLayer => Layer.Picture is null ? 0 : shown.Items.Count(item => item.InLayer);

    /// <summary>Lets go of what is kept for drawing changes on a surface that goes away, such as the still layer.</summary>
    public static void ForgetSurface() => Layer.GiveUp();

    /// <summary>
    /// How many pixels all frames so far were drawn over, counted once for each pass over them: what a frame costs to draw
    /// grows with it, whatever the frame draws there.
    /// </summary>
    internal static long PaintedPixels { get; private set; }

    /// <summary>The rectangles that the last <see cref="DrawChanges"/> drew, in the surface's pixels.</summary>
    public static IReadOnlyList<SKRectI> LastChanges => Changes.Rectangles;

    static Painter PainterFor(SKCanvas canvas)
    {
        if (lastPainter?.Targets(canvas) != true) lastPainter = new Painter(canvas);
        return lastPainter;
    }

    /// <param name="part">Only what lies over this part of the screen is looked at; the scene's warmup is left alone.</param>
    static void Look(SKCanvas screen, FramePlan plan, SKRect area, bool waitForSharpPictures, Rect? part = null)
    {
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        Picture.WaitsUntilSharp = waitForSharpPictures;
        Canvas.FitAll();
        if (part is null) Warmup.BeforeFrame(scale.Y, isStill: waitForSharpPictures);
        TurnedCopies.Sweep();
        Looker.DrawsInMemory = screen.Context is null;
        World.Collect();
        lookingAt = Screen.Bounds;
        DrawViews(screen, area.Size, takesSnapshots: part is null);
        lookingAt = part ?? Screen.Bounds;

        screenToSurface = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        plan.Begin(area, (Camera.Main?.Background ?? Ramp.Violet.Outline).ToSkia());
        Looker.NoteInto(plan);
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null) LookAtWorld(plan, camera);
        }
        foreach (var overlay in Canvas.BackToFront())
        {
            if (overlay.IsOverlay) LookAtCanvas(plan, overlay);
        }
    }

    /// <summary>Draws what the cameras with a target see, and the snapshots asked for, into their pictures.</summary>
    /// <param name="takesSnapshots">Whether the snapshots asked for are taken now, or left for a frame to come.</param>
    static void DrawViews(SKCanvas screen, SKSize size, bool takesSnapshots = true)
    {
        var snapshots = Camera.DueSnapshots;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target) DrawLive(screen, size, camera, LiveView.Of(camera, target));
        }
        LiveView.ForgetUndrawn();
        if (!takesSnapshots) return;
        foreach (var (camera, picture) in snapshots)
        {
            if (camera.IsAlive()) DrawView(screen, size, camera, picture);
        }
        snapshots.Clear();
    }

    /// <summary>Draws again what changed in a camera's view since it was last drawn.</summary>
    static void DrawLive(SKCanvas screen, SKSize size, Camera camera, LiveView view)
    {
        var (width, height) = ((int)MathF.Round(size.Width), (int)MathF.Round(size.Height));
        if (width <= 0 || height <= 0) return;
        LookAtView(view.Next, camera, width, height);
        var changes = view.Compare(screen, new SKSizeI(width, height));
        if (changes.IsEmpty) return;
        var painter = view.Begin();
        if (changes.IsWhole) Paint(painter, view.Shown, view.Shown.Area);
        else foreach (var rectangle in changes.Rectangles) Paint(painter, view.Shown, rectangle);
        view.Finish(height / (float)Screen.Height);
    }

    /// <summary>Draws once, into a picture of its own, what a camera sees.</summary>
    static void DrawView(SKCanvas screen, SKSize size, Camera camera, Sprite target)
    {
        var (width, height) = ((int)MathF.Round(size.Width), (int)MathF.Round(size.Height));
        if (width <= 0 || height <= 0) return;
        var onCard = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (screen.Context is { } card ? SKSurface.Create(card, budgeted: true, onCard) : null) ?? SKSurface.Create(Raster.Pixels(width, height));
        LookAtView(View, camera, width, height);
        Paint(new Painter(surface.Canvas), View, View.Area);
        target.Picture.Keep(new Raster(surface.Snapshot(), SKRect.Create(Screen.Width, Screen.Height), height / (float)Screen.Height));
    }

    static void LookAtView(FramePlan plan, Camera camera, int width, int height)
    {
        screenToSurface = Matrix3x2.CreateScale(width / (float)Screen.Width, -height / (float)Screen.Height) * Matrix3x2.CreateTranslation(0, height);
        plan.Begin(SKRect.Create(width, height), (camera.Background ?? Ramp.Violet.Outline).ToSkia());
        Looker.NoteInto(plan);
        LookAtWorld(plan, camera);
    }

    static void LookAtWorld(FramePlan plan, Camera camera)
    {
        if (camera != Camera.Main && camera.Background is { } background) plan.AddBackdrop(camera, background.ToSkia());
        foreach (var item in World.Items)
        {
            if (item.Subject is Canvas canvas && canvas.Camera == camera)
            {
                LookAtCanvas(plan, canvas);
            }
            else if (item.Subject is Visual visual && camera.Shows(visual.Node.Layer))
            {
                LookAtVisual(plan, visual, camera.ProjectionAt(visual.Node.Position.Z), item.Alpha);
            }
        }
    }

    static void LookAtCanvas(FramePlan plan, Canvas canvas)
    {
        var alpha = 1f;
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        }
        LookAtBranch(plan, canvas.Node, canvas, canvas.Projection, alpha);
    }

    static void LookAtBranch(FramePlan plan, Node node, Canvas canvas, in Matrix3x2 projection, float alpha)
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
            if (component is Visual { IsRunning: true } visual && visual.HostRig?.IsAlive() != true) LookAtVisual(plan, visual, projection, alpha);
        }
        if (clipper is not null) plan.BeginClip(clipper, clipper.Node.PlaneMatrix * projection * screenToSurface, projection);
        for (var i = 0; i < node.Children.Count; i++) LookAtBranch(plan, node.Children[i], canvas, projection, alpha);
        if (clipper is null) return;
        plan.BeforeClipEnd();
        if (clipper.Shape is { } shape)
        {
            Place(Looker, clipper.Node, projection);
            Looker.Draw(shape, clipper.Node.Rect.Local, Color.White);
        }
        plan.EndClip(clipper, projection);
    }

    static void LookAtVisual(FramePlan plan, Visual visual, in Matrix3x2 projection, float alpha)
    {
        alpha *= visual.Opacity;
        if (visual.Alpha <= 0 || alpha <= 0) return;
        try
        {
            var toScreen = visual.Node.PlaneMatrix * projection;
            var bounds = visual.LocalBounds;
            if (toScreen.GetDeterminant() == 0 || !bounds.Transformed(toScreen).Overlaps(lookingAt)) return;
            (Looker.Matrix, Looker.Alpha) = (toScreen * screenToSurface, alpha);
            plan.BeginVisual();
            visual.Draw(Looker);
            if (visual.Masking != Masking.None)
            {
                // It draws within its own bounds only, so the masks that cut it decide how it looks, not where.
                plan.BeginCuts();
                plan.Note(null, toScreen * screenToSurface, ToSkia(bounds), new Vector4((float)visual.Masking), default);
                foreach (var mask in SpriteMask.Running)
                {
                    if (mask.Sprite is null || !mask.Reaches(visual)) continue;
                    Place(Looker, mask.Node, projection);
                    Looker.Draw(mask.Sprite, Matrix3x2.CreateScale(visual.UnitsPerPixel), Color.White);
                }
            }
            plan.EndVisual(visual, projection, alpha);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            visual.Enabled = false;
            visual.Report(error);
        }
    }

    /// <summary>
    /// Draws a rectangle of the frame: a copy of the still layer, if there is one, and over it what is not in the layer;
    /// then, afresh, the gaps where something that the layer lacks lies beneath it.
    /// </summary>
    static void PaintOverLayer(Painter painter, FramePlan plan, SKRect clip)
    {
        if (Layer.Picture is null || Layer.IsMostlyGaps(clip))
        {
            Paint(painter, plan, clip);
            return;
        }
        var canvas = painter.Target;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(clip);
        Layer.DrawOnto(canvas, Copy);
        canvas.RestoreToCount(saved);
        Paint(painter, plan, clip, overLayer: true);
        foreach (var gap in Layer.Gaps.Rectangles)
        {
            var part = SKRect.Intersect(gap, clip);
            if (!part.IsEmpty) Paint(painter, plan, part);
        }
    }

    /// <summary>Draws what a plan holds that touches a rectangle of the surface, and nothing outside it.</summary>
    /// <param name="overLayer">The still layer is drawn there already: leave out what it holds.</param>
    /// <param name="layerFor">
    /// If given, the surface starts clear and each thing is drawn in a layer of its own, through the paint that this gives
    /// it, or left out where it gives none; a camera's backdrop, asked for as null, is drawn black.
    /// </param>
    internal static void Paint(Painter painter, FramePlan plan, SKRect clip, bool overLayer = false, Func<Visual?, SKPaint?>? layerFor = null)
    {
        PaintedPixels += (long)(MathF.Max(clip.Width, 0) * MathF.Max(clip.Height, 0));
        var canvas = painter.Target;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(clip);
        if (layerFor is not null) canvas.Clear(SKColors.Transparent);
        else if (!overLayer) canvas.Clear(plan.Background);
        var items = plan.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var isInside = item.Bounds.IntersectsWith(clip) && !(overLayer && item.InLayer);
            switch (item.Kind)
            {
                case FramePlan.ItemKind.Visual when isInside && layerFor is null:
                    DrawVisual(painter, (Visual)item.Subject, item.Projection, item.Alpha);
                    break;
                case FramePlan.ItemKind.Visual when isInside && layerFor!((Visual)item.Subject) is { } layer:
                    canvas.SaveLayer(layer);
                    DrawVisual(painter, (Visual)item.Subject, item.Projection, item.Alpha);
                    canvas.Restore();
                    break;
                case FramePlan.ItemKind.Backdrop when isInside && layerFor is null:
                    canvas.ResetMatrix();
                    canvas.DrawColor(plan.Marks[item.FirstMark].Colour, SKBlendMode.SrcOver);
                    break;
                case FramePlan.ItemKind.Backdrop when isInside && layerFor!(null) is not null:
                    canvas.ResetMatrix();
                    canvas.DrawColor(SKColors.Black, SKBlendMode.SrcOver);
                    break;
                case FramePlan.ItemKind.ClipBegin when isInside:
                    BeginClip(painter, (Clipper)item.Subject, item.Projection);
                    break;
                case FramePlan.ItemKind.ClipBegin:
                    i = item.End;
                    break;
                case FramePlan.ItemKind.ClipEnd:
                    EndClip(painter, (Clipper)item.Subject, item.Projection);
                    break;
            }
        }
        canvas.RestoreToCount(saved);
    }

    /// <param name="alpha">The opacity of the groups around it and its own, as the frame was looked at with.</param>
    static void DrawVisual(Painter painter, Visual visual, in Matrix3x2 projection, float alpha)
    {
        if (visual.Alpha <= 0) return;
        try
        {
            var toScreen = visual.Node.PlaneMatrix * projection;
            var bounds = visual.LocalBounds;
            if (toScreen.GetDeterminant() == 0 || !bounds.Transformed(toScreen).Overlaps(Screen.Bounds)) return;
            (painter.Matrix, painter.Alpha) = (toScreen * screenToSurface, alpha);
            // Outside no mask is everywhere: a visual that no mask reaches is drawn as it is, without the two layers.
            if (visual.Masking == Masking.None || (visual.Masking == Masking.Outside && !IsReachedByAMask(visual))) visual.Draw(painter);
            else DrawMasked(painter, visual, bounds, projection);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            visual.Enabled = false;
            visual.Report(error);
        }
    }

    static bool IsReachedByAMask(Visual visual)
    {
        foreach (var mask in SpriteMask.Running)
            if (mask.Reaches(visual)) return true;
        return false;
    }

    static void DrawMasked(Painter painter, Visual visual, Rect bounds, in Matrix3x2 projection)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(ToSkia(bounds));
        // Only the masks over the pixels drawn now cut anything. A frame that redraws a small rectangle, such as a face
        // that blinks beside the bites, then draws the visuals there as they are, without the two layers.
        var drawn = canvas.DeviceClipBounds;
        Cutting.Clear();
        foreach (var mask in SpriteMask.Running)
        {
            if (mask.Reaches(visual) && CoversSome(mask, visual, projection, drawn)) Cutting.Add(mask);
        }
        if (Cutting.Count == 0)
        {
            if (visual.Masking == Masking.Outside) visual.Draw(painter);
            canvas.RestoreToCount(saved);
            return;
        }

        canvas.SaveLayer();
        visual.Draw(painter);
        canvas.SaveLayer(visual.Masking == Masking.Inside ? KeepInside : KeepOutside);
        foreach (var mask in Cutting)
        {
            Enter(painter, mask.Node, projection);
            painter.Draw(mask.Sprite!, Matrix3x2.CreateScale(visual.UnitsPerPixel), Color.White);
        }
        Cutting.Clear();
        canvas.RestoreToCount(saved);
    }

    static readonly List<SpriteMask> Cutting = [];

    /// <summary>Whether a mask's picture lies over some of these pixels of the surface.</summary>
    static bool CoversSome(SpriteMask mask, Visual visual, in Matrix3x2 projection, SKRectI pixels)
    {
        var (scale, box) = (visual.UnitsPerPixel, mask.Sprite!.Bounds);
        var shape = new Rect(box.X * scale, box.Y * scale, box.Width * scale, box.Height * scale)
            .Transformed(mask.Node.PlaneMatrix * projection * screenToSurface).Grown(1);
        return shape.Right >= pixels.Left && shape.Left <= pixels.Right && shape.Top >= pixels.Top && shape.Bottom <= pixels.Bottom;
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
        Place(painter, node, projection);
        return painter.Canvas;
    }

    static void Place(Painter painter, Node node, in Matrix3x2 projection) =>
        (painter.Matrix, painter.Alpha) = (node.PlaneMatrix * projection * screenToSurface, 1);

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
