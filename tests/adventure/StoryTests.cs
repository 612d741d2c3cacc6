namespace OttoAndOla.Tests;

public sealed class StoryTests
{
    public static TheoryData<string> Films => [.. StoryBook.Names];

    /// <summary>A film plays from its episode's pack to its end, within the runner's length, and the friends speak in it.</summary>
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
        Stage.Find<Cutscene>()!.Ended += _ => ended = true;
        app.WaitUntil(() => ended, within: 16);

        Assert.True(app.Sounds.Count(sound => sound.Contains("_Story/")) >= 2, string.Join(", ", app.Sounds));
    });

    [Fact]
    public void AnUnknownFilmIsRefused() => Assert.Throws<ArgumentException>(() => StoryBook.Get("TreasureHunt/MapGame/Credits"));
}
