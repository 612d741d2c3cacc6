namespace OttoAndOla.Tests;

public sealed class StoryTests
{
    public static TheoryData<string> Films => [.. StoryBook.Names];

    /// <summary>A film plays from its episode's pack to its end, within the runner's length, its camera never shows past the
    /// edge of its place nor cuts a friend's head at the frame's edge, and the friends speak in it, one at a time and each to
    /// the end of the line.</summary>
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
        var (cut, seen) = (new List<string>(), new Dictionary<Node, (Vector2, float)>());
        // Three stills of each film, for a contact sheet of an episode's films.
        foreach (var (still, share) in new[] { 0.2f, 0.5f, 0.8f }.Index())
        {
            app.WaitUntil(() => Watch() || video.Time >= story.Length * share, within: 16);
            if (!ended) app.Snapshot($"films/{episode}/{id[(id.IndexOf('/') + 1)..].Replace('/', '-')}-{still + 1}");
        }
        app.WaitUntil(Watch, within: 16);

        Assert.True(looks > 100);
        Assert.True(pastTheEdge.Count == 0, $"The camera looks past the place from {pastTheEdge.FirstOrDefault()} on, {pastTheEdge.Count} times");
        Assert.True(cut.Count == 0, $"A friend's head is cut by the frame's edge: {string.Join(", ", cut.Distinct().Take(6))}");
        Assert.True(lines.Count >= 2, string.Join(", ", app.Sounds));
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
            Assert.True(line.End <= next.Start + 0.05f, $"{line.Line} is still being said when {next.Line} starts.");
        Assert.True(lines[^1].End <= story.Length, $"{lines[^1].Line} is cut off by the end of the film.");

        bool Watch()
        {
            looks += LooksPastItsPlace(video, pastTheEdge);
            CutByTheFrame(video, seen, cut);
            foreach (var line in app.Sounds.Where(sound => sound.Contains("_Story/")).Skip(lines.Count))
                lines.Add((video.Time, video.Time + ((Sound)line)!.Length, line));
            return ended;
        }
    });

    /// <summary>
    /// Notes the time when Otto's or Ola's head has been cut by the frame's edge for half a second, partly in and partly
    /// out, while neither they nor the camera move. One who walks in or out, or a camera on its way, may cross the edge.
    /// </summary>
    static void CutByTheFrame(Cutscene video, Dictionary<Node, (Vector2 Place, float CutSince)> seen, List<string> notes)
    {
        var frame = video.Node.Rect.World;
        foreach (var rig in video.Node.FindAll<Rig>())
        {
            var friend = rig.Node;
            if (friend.Name is not ("Otto" or "Ola") || !friend.IsActive) continue;
            var body = rig.WorldBounds;
            var head = body with { Y = body.Top - body.Height * 0.35f, Height = body.Height * 0.35f };
            var inside = frame.Grown(head.Width * 0.05f);
            var isCut = head.Overlaps(frame) && !(inside.Contains(head.Min) && inside.Contains(head.Max));
            var still = seen.TryGetValue(friend, out var before) && Vector2.Distance(before.Place, friend.XY) < 0.5f;
            var cutSince = isCut && still ? Math.Min(before.CutSince, video.Time) : float.MaxValue;
            seen[friend] = (friend.XY, cutSince);
            if (video.Time - cutSince >= 0.5f) notes.Add($"{friend.Name} from {cutSince:0.0} s, by the {EdgeOf(frame, head)}");
        }
    }

    static string EdgeOf(Rect frame, Rect head) =>
        head.Left < frame.Left ? "left" : head.Right > frame.Right ? "right" : head.Top > frame.Top ? "top" : "bottom";

    /// <summary>Notes the time when the camera shows more than the place that the shot stands in: a bare strip at the edge.</summary>
    static int LooksPastItsPlace(Cutscene video, List<string> notes)
    {
        var place = video.Node.FindAll<SpriteView>().FirstOrDefault(sprite => sprite.Node.IsActive && sprite.Node.Parent?.Name == "Set");
        if (place is null) return 0;
        var view = video.Node.Rect.World.Grown(-2);
        var drawn = place.WorldBounds;
        if (view.Left < drawn.Left || view.Right > drawn.Right || view.Bottom < drawn.Bottom || view.Top > drawn.Top)
            notes.Add($"{video.Time:0.0} s");
        return 1;
    }

    [Fact]
    public void AnUnknownFilmIsRefused() => Assert.Throws<ArgumentException>(() => StoryBook.Get("TreasureHunt/MapGame/Credits"));
}
