using System.Globalization;
using System.Text;

namespace Quillora.Bench;

/// <summary>
/// One long scene into which a bundle opened later brings full-screen pictures: copies of its templates come and go with
/// nothing to hide them, the bundle is unloaded, and the memory must come back to what it was.
/// </summary>
sealed class LaterBundle : Scenario
{
    public override long MostMegabytes => 150;

    const string Module = "laterbundle";
    const int Pages = 3;
    const int Rounds = 3;
    const double MostGrowth = 0.05;

    readonly List<string> complaints = [];
    readonly string folder = Path.Combine(Path.GetTempPath(), $"quillora-bench-{Environment.ProcessId}");

    public override IEnumerable<string> Complaints => complaints;

    public override void Reach(App app)
    {
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        for (var page = 0; page < Pages; page++) File.WriteAllText(Path.Combine(folder, "art", $"page{page}.svg"), Landscape(page));
        var catalogue = Catalogue.App.InBundle(Module);
        for (var page = 0; page < Pages; page++)
        {
            var name = $"Page{page}";
            var address = $"{Module}/page{page}";
            catalogue.Template(name, () => new Node(name, new SpriteView(address) { Size = new Vector2(19.2f, 10.8f) }));
        }
        app.Show(() =>
        [
            Camera.Orthographic(5.4f),
            new Node("Sky", new SpriteView("kit/loading#sky") { Size = new Vector2(19.2f, 10.8f), SortingOrder = -1 }),
            new Node("Canvas", new Canvas(), Ui.Text("Three pages, three times")),
        ]);
    }

    public override void Play(App app)
    {
        app.Wait(1);
        var before = Settled();
        var after = new List<long>();
        for (var round = 0; round < Rounds; round++)
        {
            Round(app);
            after.Add(Settled());
        }
        Directory.Delete(folder, recursive: true);

        var growth = (double)after[^1] / before - 1;
        Console.Error.WriteLine(
            $"LaterBundle: {before >> 20} MB resident before the bundle, {string.Join(' ', after.Select(bytes => bytes >> 20))} MB after each round ({growth:+0.0%;-0.0%})");
        if (growth > MostGrowth) complaints.Add($"memory stayed {growth:0.0%} above what it was before the bundle was opened");
    }

    /// <summary>Opens the bundle, shows each of its pages in turn with nothing to hide them, and unloads it.</summary>
    void Round(App app)
    {
        var bundle = Bundle.FromFolder(Module, folder);
        Node? shown = null;
        for (var page = 0; page < Pages; page++)
        {
            shown?.Destroy();
            shown = bundle.FindTemplate($"Page{page}")!.Instantiate();
            // The bench's clock runs ahead of the real one, which the bitmaps that arrive from other threads keep to.
            WaitForBitmaps(app);
            app.Wait(1.2f);
        }
        shown?.Destroy();
        bundle.Unload();
        WaitForBitmaps(app);
        app.Wait(1.5f);
    }

    /// <summary>
    /// Plays on as the window would while the bitmaps are made, a step for each step's worth of real time. Stepped as fast
    /// as it could go, the app's clock ran minutes ahead, and the meter drew and kept a frame for every two steps: some
    /// 250,000 frames that changed nothing, whose times alone stayed resident as 4 MB, and made the median meaningless.
    /// </summary>
    static void WaitForBitmaps(App app)
    {
        var real = System.Diagnostics.Stopwatch.StartNew();
        while (BackgroundWork.IsPreparing && real.Elapsed < TimeSpan.FromSeconds(30))
        {
            app.Step();
            Thread.Sleep(TimeSpan.FromSeconds(Clock.RealDelta));
        }
    }

    /// <summary>
    /// What is resident once the collector and the C library's heap have handed back what they can, as the app's next fade
    /// does: the pictures that the collector finds unused free their strokes only as they are finalized.
    /// </summary>
    static long Settled()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.ReturnFreePages();
        return Environment.WorkingSet;
    }

    /// <summary>A full page of hills and trees, as heavy to draw as a scene's background.</summary>
    static string Landscape(int seed)
    {
        var dice = new Random(seed);
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080">""");
        svg.Append(CultureInfo.InvariantCulture, $"""<rect width="1920" height="1080" fill="#{dice.Next(0x808080, 0xFFFFFF):X6}"/>""");
        for (var i = 0; i < 900; i++)
        {
            var (x, y, r) = (dice.Next(1920), dice.Next(1080), dice.Next(20, 160));
            svg.Append(CultureInfo.InvariantCulture,
                $"""<path d="M{x} {y} q{r} {-r} {2 * r} 0 t{r} {r / 2} l{-3 * r} 0z" fill="#{dice.Next(0xFFFFFF):X6}" stroke="#{dice.Next(0xFFFFFF):X6}" stroke-width="11" opacity="0.{dice.Next(5, 9)}"/>""");
        }
        return svg.Append("</svg>").ToString();
    }
}
