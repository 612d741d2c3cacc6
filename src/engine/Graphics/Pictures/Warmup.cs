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

    // What the scene's own warmup made ready, which stays for as long as the scene, and what templates made ready in the
    // middle of it, which stays while a copy of the template is on the stage.
    static readonly HashSet<Picture> SceneNeeds = [];
    static readonly Dictionary<Template.Recipe, (Picture[] Pictures, double Until)> HeldByTemplates = [];
    static readonly HashSet<Template.Recipe> SceneTemplates = [];
    static bool isDue, dropsTheRest, collectsGarbage, collectsBesideTheFrames;
    static double sweepDue = double.PositiveInfinity, settleDue;

    /// <summary>Seconds between two looks at the bitmaps made finer for a close look, which may go back to their usual size.</summary>
    const double SettleSpell = 0.5;

    readonly Dictionary<Picture, float> densities = [];
    readonly HashSet<Template.Recipe> copies = [];
    readonly float surfaceScale;
    float density;

    // An interface template's sample has no canvas above it, yet its sizes are the canvas's pixels.
    bool isInterfaceSample;

    // Whether the node being visited is hidden, and the visit a sweep, where what is hidden holds only what can still load.
    bool isHidden, isSweep;

    Warmup(float surfaceScale) => this.surfaceScale = surfaceScale;

    /// <summary>Raised when bitmaps were freed in the middle of a scene, for the window to hand back their memory.</summary>
    public static event Action? BitmapsFreed;

    /// <summary>
    /// Takes the names of the pictures that frames and steps had to read or make themselves since the last call, or wait
    /// for, each with its milliseconds.
    /// </summary>
    public static (string Picture, double Milliseconds)[] TakeReadInFrames()
    {
        List<(string, double)> made = [];
        while (Picture.ReadInFrames.TryDequeue(out var one)) made.Add(one);
        return [.. made];
    }

    /// <summary>The bytes of every bitmap that pictures hold in memory.</summary>
    public static long BitmapBytes => Picture.ResidentBytes;

    /// <summary>The pictures whose bitmaps in memory are largest, each with its bytes, the largest first.</summary>
    public static (string Picture, long Bytes)[] LargestBitmaps(int count) =>
        [.. Picture.Resident.Select(picture => (picture.ToString(), picture.Shown is { Card: null } held ? Tiles.BytesOf(held) : 0))
            .OrderByDescending(held => held.Item2).Take(count)];

    /// <summary>Surface pixels to a picture pixel, for something of ordinary size.</summary>
    internal static float UsualDensity { get; private set; } = 1;

    /// <summary>Asks for a sprite at <paramref name="scale"/> times its own size on the visual's node.</summary>
    public void Need(Sprite? sprite, float scale = 1)
    {
        if (sprite is null || isSweep && isHidden && IsLeftOver(sprite.Picture)) return;
        densities[sprite.Picture] = MathF.Max(densities.GetValueOrDefault(sprite.Picture), density * scale);
    }

    /// <summary>A picture of a bundle that is gone, which only what is left of its game still shows.</summary>
    static bool IsLeftOver(Picture picture) => picture.Source is { IsLoaded: false };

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

    internal static void CollectGarbageSoon(bool besideTheFrames = false)
    {
        if (besideTheFrames) collectsBesideTheFrames = true;
        else collectsGarbage = true;
    }

    /// <summary>Seconds that a bitmap which nothing holds any more is kept, in case its template is made again.</summary>
    const double Grace = 1;

    /// <summary>Seconds that a template's bitmaps wait for its first copy.</summary>
    const double WaitForCopy = 10;

    internal static bool IsLoadingScene => isDue;

    /// <summary>Whether the scene's warmup took in the template, or it was made ready since.</summary>
    internal static bool IsHeld(Template.Recipe key) => HeldByTemplates.ContainsKey(key) || IsSceneTemplate(key);

    internal static bool IsSceneTemplate(Template.Recipe key) => SceneTemplates.Contains(key);

    /// <summary>Frees, a little later, the bitmaps of what has gone: a template's last copy, or a bundle.</summary>
    internal static void SweepSoon() => sweepDue = Math.Min(sweepDue, Clock.ExactRealTime + Grace);

    /// <summary>Frees before the next frame what a bundle that is gone leaves unshown: none of its templates can be made again.</summary>
    internal static void SweepNext() => sweepDue = Math.Min(sweepDue, Clock.ExactRealTime);

    /// <summary>A copy has gone: its template's bitmaps are held from now on only by the copies that are left.</summary>
    internal static void CopyIsGone(Template.Recipe key)
    {
        if (IsSceneTemplate(key)) return;
        if (HeldByTemplates.TryGetValue(key, out var held) && held.Until != double.PositiveInfinity) HeldByTemplates[key] = (held.Pictures, 0);
        SweepSoon();
    }

    /// <summary>
    /// Makes the bitmaps of a template's copies on other threads, and holds them while a copy is on the stage. Until they are
    /// ready, its pictures show nothing rather than stall a frame.
    /// </summary>
    internal static Operation Ready(Template.Recipe key, Node sample)
    {
        var ready = new Operation();
        var warmup = new Warmup(UsualDensity);
        warmup.VisitSample(sample);
        foreach (var (picture, density) in warmup.densities) picture.MadeReadyFor(density);
        var missing = warmup.densities.Where(need => need.Value > 0 && !need.Key.IsSharpAt(need.Value) && !need.Key.IsComing).ToArray();
        // Held from now on, so that a copy made meanwhile does not make them ready again; and known from now on, so that
        // the bundle going meanwhile lets the template go, for a copy from the bundle loaded again.
        Picture[] pictures = [.. warmup.densities.Keys];
        if (!HeldByTemplates.TryGetValue(key, out var before) || before.Until != double.PositiveInfinity) HeldByTemplates[key] = (pictures, double.PositiveInfinity);
        MakeInBackground(missing, keeps: _ => true, () =>
        {
            // Let go in the meantime, with its bundle, it is held no longer.
            if (HeldByTemplates.TryGetValue(key, out var held) && held.Pictures == pictures) HeldByTemplates[key] = (pictures, Clock.ExactRealTime + WaitForCopy);
            sweepDue = Math.Min(sweepDue, Clock.ExactRealTime + (pictures.Any(IsLeftOver) ? Grace : WaitForCopy));
            ready.Finish();
        });
        return ready;
    }

    /// <summary>
    /// Makes on other threads the bitmaps of pictures that the scene will show later, each at the size given, and holds
    /// them for as long as the scene. Until they are ready, they show nothing rather than stall a frame.
    /// </summary>
    internal static Operation Ready(IEnumerable<(Picture Picture, float Scale)> needs)
    {
        var ready = new Operation();
        var densities = new Dictionary<Picture, float>();
        foreach (var (picture, scale) in needs) densities[picture] = MathF.Max(densities.GetValueOrDefault(picture), UsualDensity * scale);
        SceneNeeds.UnionWith(densities.Keys);
        foreach (var (picture, density) in densities) picture.MadeReadyFor(density);
        var missing = densities.Where(need => need.Value > 0 && !need.Key.IsSharpAt(need.Value) && !need.Key.IsComing).ToArray();
        // A picture that the scene let go of in the meantime is not kept.
        MakeInBackground(missing, keeps: SceneNeeds.Contains, ready.Finish);
        return ready;
    }

    /// <summary>
    /// Makes bitmaps on other threads and hands them to their pictures between two steps, then calls back. Until then the
    /// pictures show nothing; one that cannot be made is left for the frame to try, and to report.
    /// </summary>
    static void MakeInBackground(KeyValuePair<Picture, float>[] missing, Func<Picture, bool> keeps, Action done)
    {
        foreach (var (picture, _) in missing) picture.IsComing = true;
        BackgroundWork.Prepare(() =>
        {
            var bitmaps = new Raster?[missing.Length];
            Parallel.For(0, missing.Length, i =>
            {
                try
                {
                    bitmaps[i] = missing[i].Key.RasteriseBesideTheFrames(missing[i].Value);
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    bitmaps[i] = null;
                }
            });
            Loop.AtEndOfStep(() =>
            {
                for (var i = 0; i < missing.Length; i++)
                {
                    var (picture, bitmap) = (missing[i].Key, bitmaps[i]);
                    if (bitmap is not null && keeps(picture))
                    {
                        picture.Keep(bitmap);
                        continue;
                    }
                    picture.IsComing = false;
                    bitmap?.Image.Dispose();
                }
                done();
            });
            return Task.CompletedTask;
        });
    }

    internal static void BeforeFrame(float surfaceScale, bool isStill)
    {
        UsualDensity = surfaceScale;
        Picture.NextFrame();
        // A still needs only what is in it, which the painter rasterises as it goes.
        if (isStill) return;
        if (isDue) new Warmup(surfaceScale).Run();
        else if (Clock.ExactRealTime >= sweepDue) new Warmup(surfaceScale).Sweep();
        else if (Clock.ExactRealTime >= settleDue) Settle();
        // Parsing a scene's pictures swells the heap, and only an aggressive collection hands its pages back.
        if (collectsGarbage) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // One that stops the game is not made up for by one beside it.
        else if (collectsBesideTheFrames) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        collectsGarbage = collectsBesideTheFrames = false;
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
            SceneNeeds.Clear();
            HeldByTemplates.Clear();
            SceneTemplates.Clear();
            sweepDue = double.PositiveInfinity;
        }
        SceneNeeds.UnionWith(densities.Keys);
        SceneTemplates.UnionWith(Templates.Select(template => template.Key));
        foreach (var (picture, need) in densities) picture.MadeReadyFor(need, replacing: true);

        var missing = densities.Where(need => need.Value > 0 && !need.Key.IsSharpAt(need.Value)).ToArray();
        var bitmaps = new Raster?[missing.Length];
        Parallel.For(0, missing.Length, i => bitmaps[i] = missing[i].Key.Rasterise(missing[i].Value));
        for (var i = 0; i < missing.Length; i++) missing[i].Key.Keep(bitmaps[i]);

        isDue = dropsTheRest = false;
        Expected.Clear();
        Templates.Clear();
    }

    /// <summary>Lets each bitmap that was made finer for a close look go back to the size that it is needed at.</summary>
    static void Settle()
    {
        settleDue = Clock.ExactRealTime + SettleSpell;
        foreach (var picture in Picture.Resident.ToArray()) picture.Settle();
        Picture.BeginSpell();
    }

    /// <summary>
    /// Frees the bitmaps that nothing on the stage shows or may show: neither a node, hidden or not, nor the scene's own
    /// warmup, nor a template with a copy on the stage. A bundle that is gone leaves its pictures only to the nodes that
    /// still show them: what is hidden of its game, say a finished level kept under a menu, would show them again only after
    /// a fresh rasterising. A camera's pictures stay to the scene's end.
    /// </summary>
    void Sweep()
    {
        sweepDue = double.PositiveInfinity;
        isSweep = true;
        foreach (var root in Stage.Scenes.SelectMany(scene => scene.Roots)) Visit(root, WorldDensity(root));
        var now = Clock.ExactRealTime;
        foreach (var (recipe, (pictures, until)) in HeldByTemplates.Where(held => !copies.Contains(held.Key)).ToArray())
        {
            // What a template held of a bundle that is gone, with no copy left, is no use to a copy made once the bundle
            // is loaded again: that copy's pictures are the new bundle's own, and have yet to be made ready.
            if (until <= now || pictures.Length > 0 && pictures.All(IsLeftOver)) HeldByTemplates.Remove(recipe);
            else if (until != double.PositiveInfinity) sweepDue = Math.Min(sweepDue, until);
        }
        SceneNeeds.RemoveWhere(picture => picture.Source is { IsLoaded: false });

        var held = new HashSet<Picture>(densities.Keys);
        held.UnionWith(SceneNeeds);
        foreach (var (pictures, _) in HeldByTemplates.Values) held.UnionWith(pictures.Where(picture => !IsLeftOver(picture)));
        var freed = 0;
        foreach (var unused in Picture.Resident.Where(picture => picture.CanBeRemade && !held.Contains(picture)).ToArray())
        {
            unused.Keep(null);
            freed++;
        }
        if (freed == 0) return;
        Log.Info($"Freed the bitmaps of {freed} pictures that nothing shows any more.");
        Log.Guard(BitmapsFreed);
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
        isHidden = !node.IsActive;
        foreach (var component in node.Components)
        {
            if (component is Visual visual) Log.Guard(visual.Prepare, this);
            else if (component is SpriteMask mask) Need(mask.Sprite);
            else if (component is Template.Copy copy) copies.Add(copy.Key);
        }
        foreach (var child in node.Children) Visit(child, own, shrunk);
    }
}
