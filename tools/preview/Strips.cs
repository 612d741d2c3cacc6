using SkiaSharp;

namespace Quillora.Preview;

/// <summary>Turns rig animations and cut-scenes into rows of stills.</summary>
static class Strips
{
    const int RigFrames = 10, StoryFrames = 20;
    const float RigFrameWidth = 400;

    /// <summary>
    /// One strip for each animation named after the rig, or for all. The rig is a member that builds it,
    /// or a file's address followed by the class that holds its animations.
    /// </summary>
    public static IEnumerable<Tile> Animations(ModuleCode code, List<string> words, string? skin)
    {
        var isAddress = words is [var first, _, ..] && first.Contains('/');
        var rig = isAddress ? new Rig(words[0], AnimationsOf(code, words[1])) : RigOf(code, words[0]);
        (rig.Skin, rig.Mix) = (skin ?? rig.Skin, 0);

        var names = words.Skip(isAddress ? 2 : 1).ToList();
        Stage.Show("Preview", new Node("Rig", rig));
        return (names.Count > 0 ? names : rig.Animations.Select(animation => animation.Name).Distinct()).Select(name => Strip(rig, name));
    }

    public static IEnumerable<Tile> Story(ModuleCode code, string name, IReadOnlyList<float> times)
    {
        var player = new Cutscene((Story)code.Values(name, typeof(Story)).First());
        Stage.Show("Preview", Cutscene.FullScreen("Story", player));
        player.Prepare();

        var evenly = Enumerable.Range(0, StoryFrames).Select(frame => player.Length * (frame + 0.5f) / StoryFrames);
        foreach (var time in times.Count > 0 ? times : evenly)
        {
            player.Seek(time);
            yield return new Tile($"{time:0.0} s", Stills.Capture(Rect.Around(Vector2.Zero, Screen.Size / Visual.PixelsPerUnit)));
        }
    }

    static IEnumerable<RigAnimation> AnimationsOf(ModuleCode code, string name) => code
        .Values(name, typeof(RigAnimation), typeof(IEnumerable<RigAnimation>))
        .SelectMany(value => value as IEnumerable<RigAnimation> ?? [(RigAnimation)value]);

    // A copy, so that it is shown alone and at its own size, away from the behaviour that its builder gave it.
    static Rig RigOf(ModuleCode code, string name)
    {
        var built = code.Values(name, typeof(Rig), typeof(Node))
            .Select(value => value as Rig ?? ((Node)value).FindBelow<Rig>())
            .FirstOrDefault(rig => rig is not null) ?? throw new ArgumentException($"\"{name}\" builds no rig.");
        return new Rig(built.Address, built.Animations) { Skin = built.Skin };
    }

    static Tile Strip(Rig rig, string animation)
    {
        var entry = rig.Play(animation);
        var view = Frames(() => rig.WorldBounds).Aggregate((all, one) => all.Union(one)).Grown(0.1f);
        var size = view.Size * MathF.Min(Visual.PixelsPerUnit, RigFrameWidth / view.Width);

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X * RigFrames, (int)size.Y));
        foreach (var (frame, still) in Frames(() => Stills.Capture(view)).Index())
        {
            var place = SKRect.Create((int)size.X * frame, 0, (int)size.X - 1, size.Y);
            surface.Canvas.DrawImage(still, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            still.Dispose();
        }
        return new Tile($"{animation}  {entry.Length:0.##} s", surface.Snapshot());

        IEnumerable<T> Frames<T>(Func<T> take) => Enumerable.Range(0, RigFrames).Select(frame =>
        {
            entry.Time = entry.Length * frame / (RigFrames - 1);
            return take();
        });
    }
}
