/*
 * Exercises a board of two named sound channels: which request wins on a busy channel, how queued
 * clips follow one another, and how stopping and pausing act. Each test builds its own board
 * through Board(), starts clips, lets time pass with Seconds and then reads Clip and IsPlaying.
 * The waits are computed from the clips' own lengths plus a small margin, so they follow the clips
 * if those change.
 */
namespace Quillora.Kit.Tests;

public sealed class SoundBoardTests : KitTest
{
    static readonly Sound Magic = "kit/sparkle", Poof = "kit/poof", Pop = "kit/pop", Tick = "kit/tick";

    static SoundBoard Board()
    {
        SoundSource voice = new(), effects = new();
        Show(new Node("Sound", voice, effects));
        Steps();
        // Magic alone is uninterruptible, so it can be set against the three ordinary clips.
        return new SoundBoard(("voice", voice), ("effects", effects)) { Uninterruptible = clip => clip == Magic };
    }

    [Fact]
    public void A_busy_channel_plays_only_what_is_forced_and_nothing_cuts_off_a_clip_that_is_heard_to_its_end()
    {
        var effects = Board()["effects"];
        Assert.Equal(Poof.Length, effects.Play(Poof));
        Assert.True(Poof.Length > 0);

        // Tuple items are evaluated left to right, so Clip is read after the call and shows what
        // the request left on the channel.
        Assert.Equal((false, Poof), (effects.PlayIfSilent(Pop), effects.Clip));
        Assert.Equal((true, Pop), (effects.Force(Pop), effects.Clip));
        Assert.Equal((0f, Pop), (effects.Play(null), effects.Clip));

        effects.Force(Magic);
        Assert.Equal((false, false, Magic), (effects.Force(Poof), effects.PlayIfSilent(Poof), effects.Clip));
        // Once Magic has run its full length the channel gives way to Force again.
        Seconds(Magic.Length + 0.1f);
        Assert.Equal((true, Poof), (effects.Force(Poof), effects.Clip));
    }

    [Fact]
    public void Queued_clips_wait_in_turn_for_silence_and_a_stopped_queue_lets_the_playing_one_finish()
    {
        var board = Board();
        var effects = board["effects"];
        effects.Play(Poof);
        effects.Queue(Pop);
        effects.Queue(Tick);
        Assert.Equal(Poof, effects.Clip);

        Seconds(Poof.Length + 0.05f);
        Assert.Equal(Pop, effects.Clip);
        effects.StopQueue();
        // This is long enough for Pop and then Tick to have played, so Clip still being Pop shows
        // that Tick was dropped from the queue.
        Seconds(Pop.Length + Tick.Length + 0.1f);
        Assert.Equal((Pop, false), (effects.Clip, effects.IsPlaying));

        // On a silent channel a queued clip plays at once.
        effects.Queue(Tick);
        Assert.Equal((Tick, true), (effects.Clip, effects.IsPlaying));
        Assert.Equal(["kit/poof", "kit/pop", "kit/tick"], Heard);
    }

    [Fact]
    public void A_channel_is_stopped_by_the_name_of_its_clip_and_the_board_pauses_all_but_one_left_paused()
    {
        var board = Board();
        var (voice, effects) = (board["voice"], board["effects"]);
        voice.Play(Poof, loop: true);
        effects.Play(Pop, loop: true);

        // The name "pop" matches "kit/pop" on the effects channel but not "kit/poof" on the voice,
        // so only the effects fall silent.
        voice.Stop("pop");
        effects.Stop("pop");
        Assert.Equal((true, false), (voice.IsPlaying, effects.IsPlaying));
        voice.Stop("");
        Assert.False(voice.IsPlaying);

        voice.Play(Poof, loop: true);
        effects.Play(Pop, loop: true);
        board.SetPaused(true);
        Assert.Equal((false, false), (voice.IsPlaying, effects.IsPlaying));
        board.SetPaused(false, staysPaused: voice);
        Assert.Equal((false, true), (voice.IsPlaying, effects.IsPlaying));
        // A paused channel does not count as playing, so this call leaves the voice's clip alone
        // and Resume can bring it back.
        voice.StopIfPlaying();
        voice.Source.Resume();
        Assert.True(voice.IsPlaying);

        effects.PlayOneShot(Tick, volume: 0.4f);
        Assert.Equal(0.4f, effects.Source.Volume);
        Assert.Throws<KeyNotFoundException>(() => board["music"]);
    }
}
