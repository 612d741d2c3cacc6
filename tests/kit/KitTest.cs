using System.Reflection;
using Quillora.Engine.Tests;
using SkiaSharp;

namespace Quillora.Kit.Tests;

/// <summary>A test on an empty stage, with the kit's pictures and sounds loaded, and the foundation's that its services draw.</summary>
public abstract class KitTest : StageTest
{
    protected KitTest()
    {
        Bundle.Load(Path.Combine(AppContext.BaseDirectory, "builtin/foundation"));
        Bundle.Load(Path.Combine(AppContext.BaseDirectory, "builtin/kit"));
        Sound.Played += Hear;
    }

    protected List<string> Heard { get; } = [];

    public override void Dispose()
    {
        Sound.Played -= Hear;
        base.Dispose();
    }

    protected static Node Overlay(params ReadOnlySpan<IPart?> parts) => new Node("Canvas", new Canvas()).With(parts);

    /// <summary>Saves the screen under artifacts/screens/kit, for a person to look at.</summary>
    protected static void Snapshot(string name)
    {
        var folder = typeof(KitTest).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "Screens").Value!;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Screen.CapturePng());
    }

    /// <summary>The share of the screen in which a <see cref="Telltale"/> shows through.</summary>
    protected static float Uncovered()
    {
        using var image = Screen.Capture(0.25f);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel is { Green: < 16, Red: > 240, Blue: > 240 }) / (float)(image.Width * image.Height);
    }

    protected static Node Telltale(Action? tapped = null) => Overlay(Ui.Box("#FF00FF", 0, new Button(tapped)).Stretched());

    void Hear(Sound sound) => Heard.Add(sound.Address);
}
