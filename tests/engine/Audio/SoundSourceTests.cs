/*
 * Steps the stage's clock with Seconds and reads IsPlaying to check how long sounds last; nothing
 * here pulls samples from the mixer. The waits are set around the half-second and three-second
 * clips of AudioTest, so they must change with the clips' lengths. The test of bad clips also
 * unloads a bundle and reads what lands in Faults.
 */
namespace Quillora.Engine.Tests;

public class SoundSourceTests : AudioTest
{
    /// <summary>
    /// Time scale 0 leaves the half second as it is, while pitch 2 halves it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0, 1, 0.5f)]
    [InlineData(1, 2, 0.25f)]
    public void A_clip_lasts_its_length_in_real_time_with_no_device(float timeScale, float pitch, float seconds)
    {
        (Clock.TimeScale, Source.Pitch, Source.Volume) = (timeScale, pitch, 0);
        Source.Play(Short);

        Seconds(seconds - 0.04f);
        Assert.True(Source.IsPlaying);
        Seconds(0.08f);
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_resuming_revives_nothing()
    {
        Source.Play(Short);
        Seconds(0.3f);
        Source.Pause();
        Seconds(5);
        Assert.False(Source.IsPlaying);

        Source.Resume();
        // 0.3 + 0.15 is 0.45 s, still inside the clip; the next 0.1 goes past its end, after which
        // neither Loop nor Resume may start it again.
        Seconds(0.15f);
        Assert.True(Source.IsPlaying);
        Seconds(0.1f);
        Source.Loop = true;
        Source.Resume();
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void A_loop_that_is_switched_off_ends_with_its_round()
    {
        Source.Play(Short, loop: true);
        // Four rounds take 2 s, so this is 0.2 s into the fifth, which ends at 2.5: still playing
        // at 2.4, over at 2.6.
        Seconds(2.2f);
        Source.Loop = false;
        Seconds(0.2f);
        Assert.True(Source.IsPlaying);
        Seconds(0.2f);
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void One_shots_outlast_the_clip_but_not_the_node()
    {
        Source.PlayOneShot(Long);
        Source.Play(Short);
        // The short clip is over by now, so it is the one-shot that keeps IsPlaying true.
        Seconds(1);
        Assert.True(Source.IsPlaying);

        Source.Node.Hide();
        Source.Play(Short);
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void A_clone_does_not_take_over_what_its_original_plays()
    {
        Source.Play(Long);
        Source.PlayOneShot(Long);
        var clone = Source.Node.Clone().Get<SoundSource>();

        Assert.False(clone.IsPlaying);
        clone.Stop();
        Assert.True(Source.IsPlaying);
    }

    [Fact]
    public void Music_that_starts_with_a_scene_can_be_paused_by_a_component_before_it()
    {
        var music = new SoundSource { Clip = Long, PlayOnEnable = true };
        // Hush comes first, and its pause has to hold although the music is only enabled after it.
        Show(new Node("Game", new Hush(music)), new Node("Music", music));

        Assert.False(music.IsPlaying);
        music.Resume();
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData("bad/missing")]
    [InlineData("bad/garbage")]
    [InlineData("test/short")]
    public void A_clip_that_is_missing_damaged_or_unloaded_is_a_fault_and_no_wait(string address)
    {
        // The clip is used once before Unload, so the third case shows that its sound is not
        // served from memory afterwards.
        Assert.Equal(0.5f, Short.Length);
        Assets.Bundles[^1].Unload();
        Bundle.FromTexts("bad", ("bad/audio/garbage.ogg", "OggS\u0001vorbis and then nothing of the kind"));

        Source.Play(address);

        Assert.False(Source.IsPlaying);
        Assert.Contains(address, Assert.Single(Faults));
        Assert.Equal(0, new Sound(address).Length);
        Faults.Clear();
    }

    sealed class Hush(SoundSource music) : Component
    {
        protected override void OnCreated() => music.Pause();
    }
}
