/*
 * Plays clips through the source and takes the mix out by hand: Pull calls Mixer.Fill block by
 * block, and the tests judge the raw samples, left and right in turn. The mixer is static and
 * outlives a test, so the constructor drains it before each one starts.
 */
namespace Quillora.Engine.Tests;

public class MixerTests : AudioTest
{
    // What other tests left sounding has to play out first.
    public MixerTests() => Pull(5);

    [Theory]
    [InlineData("test/short", 440, 440)]
    [InlineData("test/long", 440, 660)]
    public void A_loop_keeps_its_pitch_and_sides_and_has_no_seam(string clip, double leftHertz, double rightHertz)
    {
        Source.Play(clip, loop: true);
        // Seven seconds take the short clip round 14 times and the three-second one over two
        // seams.
        var stereo = Pull(7);

        // One frame dropped or doubled at a seam would put every later round out of phase.
        var errors = stereo.Select((sample, i) =>
            Math.Abs(sample - 0.5 * Math.Sin(Math.Tau * (i % 2 == 0 ? leftHertz : rightHertz) * (i / 2) / Mixer.SampleRate))).ToList();
        // Two samples make a frame, so this is the last half second, where slips at the seams
        // would have added up.
        Assert.InRange(errors.TakeLast(Mixer.SampleRate).Average(), 0, 0.01);
        Assert.InRange(errors.Max(), 0, 0.06);
    }

    [Fact]
    public void Volume_mute_pause_and_stop_reach_the_device_without_a_click()
    {
        Source.Play(Long);
        var heard = new List<float>();
        (Action Change, float Peak)[] script =
        [
            (() => Source.Volume = 0.5f, 0.25f), (() => Source.Mute = true, 0), (() => Source.Mute = false, 0.25f),
            (Source.Pause, 0), (Source.Resume, 0.25f), (Source.Stop, 0),
        ];

        foreach (var (change, peak) in script)
        {
            change();
            // At 440 Hz this is 44.26 cycles, so the mute comes near a crest, where a sudden cut
            // would jump by about 0.25.
            heard.AddRange(Pull(0.1006f));
            Assert.Equal(peak, heard.TakeLast(2000).Max(), tolerance: 0.02f);
        }
        Assert.InRange(heard.Zip(heard.Skip(2), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.04f);
    }

    [Fact]
    public void A_flood_of_sounds_neither_overloads_nor_crowds_out_the_music()
    {
        Source.Play(Long, loop: true);
        for (var i = 0; i < 100; i++) Sound.Play(Short);

        Assert.InRange(Pull(1).Max(), 0.85f, Mixer.Ceiling);
        // The short clips ended after half a second, so the music alone is left, at its own 0.5.
        Assert.Equal(0.5f, Pull(0.1f).Max(), tolerance: 0.03f);
    }

    static float[] Pull(float seconds)
    {
        const int Block = 1024;
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        for (var at = 0; at < stereo.Length; at += Block) Mixer.Fill(stereo.AsSpan(at, Math.Min(Block, stereo.Length - at)));
        return stereo;
    }
}
