/*
 * Makes tiles from SVG and PNG files. An SVG page or sprite is put on the stage by Shoot and
 * photographed by Capture, while a PNG is decoded straight into its tile. Capture draws whatever
 * the stage holds at that moment, so its caller, here or in Strips, must set the stage first.
 */
using SkiaSharp;

namespace Quillora.Preview;

/// <summary>Turns files into tiles.</summary>
static class Stills
{
    static readonly Color Backdrop = "#DDF1FF";

    public static Tile Page(string path) => Shoot(Open(path).Whole);

    public static IEnumerable<Tile> Sprites(string path)
    {
        var file = Open(path);
        return file.GroupIds.Select(file.Group).OfType<Sprite>().Select(Shoot);
    }

    /// <summary>
    /// Paths are sorted, so a folder gives the same order on each run. Pictures of a folder are
    /// captioned by their path below it, which tells apart equal names in different subfolders.
    /// </summary>
    public static IEnumerable<Tile> Bitmaps(string path) =>
        (Directory.Exists(path) ? Directory.GetFiles(path, "*.png", SearchOption.AllDirectories) : [path])
        .Order()
        .Select(file => new Tile(
            Directory.Exists(path) ? Path.ChangeExtension(Path.GetRelativePath(path, file), null) : Path.GetFileNameWithoutExtension(file),
            SKImage.FromEncodedData(file) ?? throw new IOException($"{file} is not a picture.")));

    /// <summary>Draws the stage as a camera would that sees just this part of the world.</summary>
    public static SKImage Capture(Rect view)
    {
        var (width, height) = (Math.Max(1, (int)(view.Width * Visual.PixelsPerUnit)), Math.Max(1, (int)(view.Height * Visual.PixelsPerUnit)));
        // The larger ratio makes the screen-shaped frame cover the whole picture, and the overhang
        // falls outside the canvas. With a screen of 1000×500 and a picture of 500×500, zoom is 1
        // and the frame starts at x = -250.
        var zoom = MathF.Max((float)width / Screen.Width, (float)height / Screen.Height);
        var camera = Stage.Add(new Node("Camera", new Camera { Size = Screen.Height * zoom / 2 / Visual.PixelsPerUnit, Background = Backdrop })
            .At(view.Centre.WithZ(-10)));

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var screen = Screen.Size * zoom;
        Renderer.Draw(surface.Canvas, SKRect.Create((width - screen.X) / 2, (height - screen.Y) / 2, screen.X, screen.Y), waitForSharpPictures: true);
        // Each capture adds a camera of its own, so this one must be gone before the next.
        camera.DestroyNow();
        return surface.Snapshot();
    }

    static SvgFile Open(string path) => new(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    static Tile Shoot(Sprite sprite)
    {
        var view = new SpriteView(sprite);
        Stage.Show("Preview", new Node(sprite.Name, view));
        return new Tile($"{sprite.Name}  {sprite.Size.X:0}×{sprite.Size.Y:0}", Capture(view.WorldBounds));
    }
}
