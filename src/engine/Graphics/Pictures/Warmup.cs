namespace Quillora.Engine;

/// <summary>
/// Before a new scene's first frame: rasterises, on all cores, every picture that the scene shows or may come to show, at
/// the size it will have, and frees the bitmaps of the scene before.
/// </summary>
public sealed class Warmup
{
    /// <summary>A node scaled below this is waiting to pop up, and is prepared for its full size.</summary>
    const float Collapsed = 0.05f;

    static readonly HashSet<Picture> Expected = [];
    static readonly List<Template> Templates = [];
    static bool isDue, dropsTheRest, collectsGarbage;

    readonly Dictionary<Picture, float> densities = [];
    readonly float surfaceScale;
    float density;

    // An interface template's sample has no canvas above it, yet its sizes are the canvas's pixels.
    bool isInterfaceSample;

    Warmup(float surfaceScale) => this.surfaceScale = surfaceScale;

    /// <summary>Surface pixels to a picture pixel, for something of ordinary size.</summary>
    internal static float UsualDensity { get; private set; } = 1;

    /// <summary>Asks for a sprite at <paramref name="scale"/> times its own size on the visual's node.</summary>
    public void Need(Sprite? sprite, float scale = 1)
    {
        if (sprite is not null) densities[sprite.Picture] = MathF.Max(densities.GetValueOrDefault(sprite.Picture), density * scale);
    }

    /// <summary>What is loaded while a scene is built and started will be shown sooner or later, if only as a second look.</summary>
    internal static void Expect(Picture? picture)
    {
        if (isDue && picture is not null) Expected.Add(picture);
    }

    internal static void Expect(Template template)
    {
        if (isDue) Templates.Add(template);
    }

    internal static void SceneIsLoading(bool replacing)
    {
        isDue = true;
        if (!replacing) return;
        dropsTheRest = true;
        Expected.Clear();
        Templates.Clear();
    }

    internal static void CollectGarbageSoon() => collectsGarbage = true;

    internal static void BeforeFrame(float surfaceScale, bool isStill)
    {
        UsualDensity = surfaceScale;
        // A still needs only what is in it, which the painter rasterises as it goes.
        if (isStill) return;
        if (isDue) new Warmup(surfaceScale).Run();
        // Parsing a scene's pictures swells the heap, and only an aggressive collection hands its pages back.
        if (collectsGarbage) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        collectsGarbage = false;
    }

    void Run()
    {
        foreach (var root in Stage.Scenes.SelectMany(scene => scene.Roots)) Visit(root, WorldDensity(root));
        // A template may make further templates, which the count leaves out.
        for (int i = 0, count = Templates.Count; i < count; i++) Log.Guard(template => VisitSample(template.Build()), Templates[i]);
        foreach (var picture in Expected) densities.TryAdd(picture, surfaceScale);
        if (dropsTheRest)
        {
            foreach (var unused in Picture.Resident.Except(densities.Keys).ToArray()) unused.Keep(null);
        }

        var missing = densities.Where(need => need.Value > 0 && !need.Key.IsSharpAt(need.Value)).ToArray();
        var bitmaps = new Raster?[missing.Length];
        Parallel.For(0, missing.Length, i => bitmaps[i] = missing[i].Key.Rasterise(missing[i].Value));
        for (var i = 0; i < missing.Length; i++) missing[i].Key.Keep(bitmaps[i]);

        isDue = dropsTheRest = false;
        Expected.Clear();
        Templates.Clear();
    }

    /// <summary>How many of the node's units a pixel of the visual's picture covers, as it will be shown.</summary>
    internal float UnitsPerPixel(Visual visual) => isInterfaceSample ? 1 : visual.UnitsPerPixel;

    void VisitSample(Node sample)
    {
        isInterfaceSample = sample.HasRect;
        Visit(sample, sample.HasRect ? surfaceScale : WorldDensity(sample));
        isInterfaceSample = false;
    }

    float WorldDensity(Node root) =>
        surfaceScale * (Camera.Main?.PixelsPerUnitAt(MathF.Max(root.Position.Z, 0)) ?? Visual.PixelsPerUnit) / Visual.PixelsPerUnit;

    /// <param name="shrunk">The part of its ancestors' scale that <paramref name="outer"/> leaves out as collapsed.</param>
    void Visit(Node node, float outer, float shrunk = 1)
    {
        var scale = MathF.Max(MathF.Abs(node.LocalScale.X), MathF.Abs(node.LocalScale.Y));
        var own = outer * (scale < Collapsed ? 1 : scale);

        // A tiny parent of something huge was not waiting to pop up: it only has small units.
        if (scale < Collapsed) shrunk *= scale;
        else if (shrunk * scale >= Collapsed) (own, shrunk) = (own * shrunk, 1);

        if (node.Find<Canvas>() is { } canvas && node.Parent?.FindAbove<Canvas>() is null)
        {
            own = canvas.Mode == CanvasMode.World ? outer * scale * Visual.PixelsPerUnit : surfaceScale * canvas.ScaleFactor;
            shrunk = 1;
        }

        density = own;
        foreach (var component in node.Components)
        {
            if (component is Visual visual) Log.Guard(visual.Prepare, this);
            else if (component is SpriteMask mask) Need(mask.Sprite);
        }
        foreach (var child in node.Children) Visit(child, own, shrunk);
    }
}
