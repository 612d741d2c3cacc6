/*
 * Checks that a Cutscene plays a Story shot by shot, raises its events in order and shows the
 * right picture at any time. The constructor builds a story of two shots of two seconds each, with
 * a puppet walking in the first and a giant one under a moving camera in the second. The tests
 * play, seek, hide or exchange that story and compare the shared list of heard events, the rig's
 * pose or drawn pixels.
 */
namespace Quillora.Engine.Tests;

public class CutsceneTests : PuppetTest
{
    readonly List<string> heard = [];
    readonly Rig rig;
    readonly Cutscene player;

    public CutsceneTests()
    {
        rig = Puppet();
        player = new(new Story(
            new Shot(2, new Node("Puppet", rig).As(out var puppet))
                .Move(puppet, (0, 0, 0), (2, 200, 0, Ease.Linear)).Act(puppet, (0, "doze")).ActOnce(puppet, (0.5, "raise"))
                .Event(1, () => heard.Add("first")),
            new Shot(2, new Node("Giant", Puppet()).At(0, -1000).Scaled(20))
                .Pan((0, 0, 0), (1, 0, 1000)).FadeOut(0.5).Event(1, () => heard.Add("second"))));
        player.Prepared += _ => heard.Add("prepared");
        player.Started += _ => heard.Add("started");
        player.Ended += _ => heard.Add("ended");
        Show(new Node("Canvas", new Canvas(), new Node("Video", player).Sized(960, 540)));
    }

    [Fact]
    public void ItPlaysOnceThroughAndStandsWhilePaused()
    {
        player.Play();
        // Play itself raises nothing; the notices come with the steps that follow.
        Assert.Empty(heard);
        Seconds(1);
        Assert.True(Cutscene.IsAnyPlaying);
        player.Pause();
        Seconds(5);
        // The raise began at 0.5 and turns 90 degrees in a second, so at 1 it stands at 45 and
        // must stay there through the pause.
        Assert.Equal(45, Lift(rig));
        Assert.False(Cutscene.IsAnyPlaying);

        player.Play();
        Seconds(5);
        Assert.Equal(["prepared", "started", "first", "started", "second", "ended"], heard);
        Assert.Equal((4f, false), (player.Time, player.IsPlaying));
        Assert.False(Cutscene.IsAnyPlaying);
    }

    [Fact]
    public void SeekingEitherWayShowsWhatPlayingWouldAndSkipsTheEventsBetween()
    {
        player.Prepare();
        player.Seek(1.75f);
        // The raise ran from 0.5 to 1.5 and plays once, so by 1.75 the puppet is back to dozing.
        Assert.Equal("doze", rig.Current()?.Name);
        player.Seek(3.5f);
        // The second shot is on now, and the puppet of the first must not run on unseen.
        Assert.False(rig.IsRunning);
        player.Seek(1);
        Assert.Equal((45f, 100f), (Lift(rig), rig.Node.LocalX));

        // Jumps over both story events, at 1 and 3, so playing the last half second brings just
        // the ending.
        player.Seek(3.5f);
        player.Play();
        Seconds(1);
        Assert.Equal(["prepared", "started", "ended"], heard);
    }

    [Fact]
    public void ThePictureKeepsToItsRectangleAndFollowsTheCamera()
    {
        var outside = ColorAt(490, 0);
        player.Prepare();
        player.Seek(2);
        // The picture is 960 wide, so its edge lies 480 from the middle. The giant's body reaches
        // 1000 to each side and would spill over without the clipping.
        Assert.Equal(["ff0000", outside], [ColorAt(470, 0), ColorAt(490, 0)]);

        player.Seek(3);
        // The camera has risen by 1000, which puts the white shoulder square, 100 art pixels up at
        // scale 20, in the middle.
        Assert.Equal("ffffff", ColorAt(0, 0));
        player.Seek(4);
        Assert.Equal("000000", ColorAt(0, 0));
    }

    [Fact]
    public void HidingItStopsItWithoutAnEnding()
    {
        player.Play();
        Seconds(0.5f);
        player.Node.Hide();
        player.Node.Show();
        Seconds(5);

        Assert.Equal(["prepared", "started"], heard);
        Assert.Equal(0, player.Time);
    }

    [Fact]
    public void AnotherStoryStopsTheFirstAndPlaysInItsPlaceAndTheFirstCanComeBack()
    {
        var first = player.Story;
        var found = new Story(new Shot(1, new Node("Found", Puppet())).Event(0.5, () => heard.Add("found")));
        player.Play();
        Seconds(0.5f);

        player.Story = found;
        Assert.Equal((false, 0f, 1f), (player.IsPlaying, player.Time, player.Length));
        player.Play();
        Seconds(2);
        // The first story was cut off, so it has no "ended" before the second is prepared.
        Assert.Equal(["prepared", "started", "prepared", "started", "found", "ended"], heard);
        Assert.Equal((true, false), (found.Shots[0].Root.IsActive, rig.Node.IsActive));

        player.Story = first;
        player.Play();
        Seconds(1.5f);
        Assert.Equal("first", heard[^1]);
        Assert.Equal((false, true), (found.Shots[0].Root.IsActive, rig.Node.IsActive));
    }
}
