namespace OttoAndOla.Tests;

public sealed class StoryTests
{
    public static TheoryData<string> Films => [.. StoryBook.Names];

    /// <summary>A film plays from its episode's pack to its end, within the runner's length, its camera never shows past the
    /// edge of its place, and the friends speak in it, one at a time and each to the end of the line.</summary>
    [Theory, MemberData(nameof(Films))]
    public void EachFilmPlaysToItsEndAndIsSpoken(string id) => TestDevice.RunOnce(app =>
    {
        var episode = id.Split('/')[0].ToLowerInvariant();
        Assert.NotNull(Bundle.Load(Path.Combine(AppContext.BaseDirectory, "packs", episode, episode, episode)));
        var story = StoryBook.Get(id);
        Assert.InRange(story.Length, 6, 15);

        var ended = false;
        app.Show(() =>
        [
            Camera.Orthographic(3.84f),
            Cutscene.FullScreen("Video", new Cutscene(story) { PlayOnEnable = true }),
        ]);
        var video = Stage.Find<Cutscene>()!;
        video.Ended += _ => ended = true;
        var (looks, pastTheEdge, lines) = (0, new List<string>(), new List<(float Start, float End, string Line)>());
        app.WaitUntil(() =>
        {
            looks += LooksPastItsPlace(video, pastTheEdge);
            foreach (var line in app.Sounds.Where(sound => sound.Contains("_Story/")).Skip(lines.Count))
                lines.Add((video.Time, video.Time + ((Sound)line)!.Length, line));
            return ended;
        }, within: 16);

        Assert.True(looks > 100);
        Assert.True(pastTheEdge.Count == 0, $"The camera looks past the place from {pastTheEdge.FirstOrDefault()} on, {pastTheEdge.Count} times");
        Assert.True(lines.Count >= 2, string.Join(", ", app.Sounds));
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
            Assert.True(line.End <= next.Start + 0.05f, $"{line.Line} is still being said when {next.Line} starts.");
        Assert.True(lines[^1].End <= story.Length, $"{lines[^1].Line} is cut off by the end of the film.");
    });

    /// <summary>Notes the time when the camera shows more than the place that the shot stands in: a bare strip at the edge.</summary>
    static int LooksPastItsPlace(Cutscene video, List<string> notes)
    {
        var place = video.Node.FindAll<SpriteView>().FirstOrDefault(sprite => sprite.Node.IsActive && sprite.Node.Parent?.Name == "Set");
        if (place is null || Camera.Main is not { } camera) return 0;
        var view = camera.ViewAt().Grown(-0.02f);
        var drawn = place.WorldBounds;
        if (view.Left < drawn.Left || view.Right > drawn.Right || view.Bottom < drawn.Bottom || view.Top > drawn.Top)
            notes.Add($"{video.Time:0.0} s");
        return 1;
    }

    [Fact]
    public void AnUnknownFilmIsRefused() => Assert.Throws<ArgumentException>(() => StoryBook.Get("TreasureHunt/MapGame/Credits"));
}
