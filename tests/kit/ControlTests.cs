/*
 * Tries the kit's controls and effects as a player meets them: the tests press, tap and let time
 * pass, then read scales, texts, sounds and how much of the screen is uncovered. Three of them set
 * TimeScale to 0, because buttons, popups and the curtain have to move and answer while the game
 * is paused. Where something must block what lies behind it, a Telltale at the back counts the
 * taps that get through.
 */
namespace Quillora.Kit.Tests;

public sealed class ControlTests : KitTest
{
    static Vector2 Centre => Screen.Size / 2;

    [Fact]
    public void A_button_squashes_and_clicks_in_a_paused_game_unless_it_is_switched_off()
    {
        var taps = 0;
        Show(Overlay(RoundButton.Play(() => taps++).Big().As(out var button)));
        Clock.TimeScale = 0;

        Touches.Press(Centre + new Vector2(100, 0));
        Seconds(0.5f);
        Assert.InRange(button.Face.LocalScale.Y, 0.8f, 0.9f);
        Touches.Release(Centre + new Vector2(100, 0));
        Seconds(1.5f);
        Assert.Equal(Vector3.One, button.Face.LocalScale);

        button.Get<Button>().Interactable = false;
        Tap(Centre);
        Assert.Equal(Vector3.One, button.Face.LocalScale);
        Assert.Equal(1, taps);
        Assert.Equal(["kit/click"], Heard);
    }

    [Fact]
    public void A_popup_opens_in_a_paused_game_and_blocks_what_is_behind_it()
    {
        var (behind, resumed) = (0, 0);
        Show(Telltale(() => behind++), Overlay(Popup.Card("Pause", RoundButton.Play(() => resumed++)).Hidden().As(out var popup)));
        Clock.TimeScale = 0;

        // Hidden halfway through, it must still reach its full size the next time.
        popup.Show();
        Steps(3);
        popup.Hide();
        popup.Show();
        Seconds(0.5f);
        Tap(Centre);
        // The first tap lands on the card's button, this one near a corner of the screen, beside
        // the card. Neither may reach the Telltale, so behind stays 0.
        Tap(new Vector2(20));

        // The 3 is a whole number and so means decimal places; the fractions passed as last
        // argument further down are tolerances.
        Assert.Equal(1, popup.Child("Card").LocalScale.X, 3);
        Assert.Equal((0, 1), (behind, resumed));
    }

    [Fact]
    public void A_counter_ends_on_the_last_number_it_was_sent_to()
    {
        Show(Overlay(CoinCounter.Create(out var counter)));
        counter.CountTo(500, seconds: 2);
        Seconds(0.3f);
        Assert.InRange(counter.Value, 1, 499);

        counter.CountTo(20, seconds: 0.5f);
        // By now 2.3 seconds have passed and the first count, due after 2, would have reached 500.
        // A label of 20 shows that the later call replaced it.
        Seconds(2);
        Assert.Equal("20", counter.Label.Text);
    }

    [Theory]
    [InlineData(Orientation.LandscapeLeft)]
    [InlineData(Orientation.Portrait)]
    public void The_curtain_hides_everything_and_parts_again(Orientation orientation)
    {
        Screen.Orientation = orientation;
        var (taps, events) = (0, new List<string>());
        Show(Telltale(() => taps++), CloudCurtain.Create(out var curtain));
        (curtain.Opened, curtain.Closed) = (() => events.Add("opened"), () => events.Add("closed"));
        Clock.TimeScale = 0;
        Assert.Equal(0, Uncovered());

        // The clouds still cover the screen at this tap. The Telltale's count is read only after
        // they have parted, and 0 shows that the curtain kept the tap to itself.
        Tap(Centre);
        Seconds(1);
        Assert.Equal(1, Uncovered());
        Assert.Equal(0, taps);

        curtain.Node.Show();
        curtain.Close();
        Seconds(0.5f);
        Snapshot($"curtain-halfway-{orientation}");
        Seconds(0.5f);
        Snapshot($"curtain-{orientation}");
        Assert.Equal(0, Uncovered());
        Assert.Equal(["opened", "closed"], events);
        Assert.Equal(["kit/clouds-open", "kit/clouds-close"], Heard);
    }

    [Fact]
    public void Ambient_motion_leaves_a_node_where_the_game_moved_it()
    {
        Show(new Node("Boat").At(1, 2).Scaled(2).Bobbing(0.5f).Swaying(10).Pulsing(0.2f).As(out var boat));
        Seconds(0.4f);
        Assert.NotEqual(2, boat.LocalY);

        // The game moves the boat while it is being displaced. From 2 plus some bobbing, adding 3
        // must leave 5 once the motions are off, so a motion may only add its own offset and take
        // it back; one that wrote a fixed place would lose the move.
        boat.LocalY += 3;
        Seconds(20);
        foreach (var motion in boat.FindAll<Ambient>()) motion.Enabled = false;

        Assert.Equal(5, boat.LocalY, 0.01f);
        Assert.Equal(2, boat.LocalScale.X, 0.01f);
        Assert.Equal(0, Maths.TurnBetween(0, boat.Angle), 0.05f);
    }

    [Fact]
    public void A_played_effect_clears_itself_away()
    {
        var poof = Effects.Poof().PlayAt(new Vector3(2, 1, 0));
        Steps(2);
        Assert.True(poof.Get<Particles>().Count > 0);
        Seconds(1.5f);
        Assert.False(poof.IsAlive());
    }

    [Fact]
    public void An_effect_spreads_as_far_in_the_world_as_on_a_canvas()
    {
        // Particles are measured in pixels of their pictures wherever they are: the world needs no scale of its own.
        Show(Camera.Orthographic(5.4f));
        var inWorld = Effects.Stars(40).PlayAt(Vector3.Zero);
        var onCanvas = Effects.Stars(40).PlayAt(Vector3.Zero, Stage.Add(Overlay()));
        Seconds(0.3f);

        var (world, canvas) = (inWorld.Get<Particles>().WorldBounds.Size, onCanvas.Get<Particles>().WorldBounds.Size);
        // World sizes come in units and canvas sizes in pixels, hence the factor. The limits are
        // reciprocal, 1 / 0.8 = 1.25, so a deviation either way is judged alike.
        Assert.InRange(world.X * Visual.PixelsPerUnit / canvas.X, 0.8f, 1.25f);
        Assert.InRange(world.Y * Visual.PixelsPerUnit / canvas.Y, 0.8f, 1.25f);
    }
}
