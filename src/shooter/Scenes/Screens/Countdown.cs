/*
 * Builds a hidden node with four counts and a single clip that shows them in turn, one per beat.
 * The same clip calls TimerEnd at its start, on each count and at its end, which is how the
 * countdown reports its progress.
 */
namespace CometBlaster;

/// <summary>Three, two, one, go: each on a splat of its own colour. It runs in real time, as it holds the game paused.</summary>
static class Countdown
{
    public static Node Build(string name, double beat)
    {
        Node[] counts =
        [
            Count(new Label("3"), 290, Ramp.Pink),
            Count(new Label("2"), 290, Ramp.Violet),
            Count(new Label("1"), 290, Ramp.Fur),
            Count(new Label(Staging.Words("Go")) { Wraps = false, MinFontSize = 60 }, 170, Ramp.Leaf),
        ];
        var events = new TimerEnd();
        // Four counts at a beat of 0.75 last 3 seconds. The end event sits exactly on the clip's
        // last moment, so both use the same product.
        var clip = new Clip("Count", counts.Length * beat).Event(0, events.OnTimerStart)
            .Event(counts.Length * beat, events.OnMyTimerEnd);
        foreach (var (index, count) in counts.Index())
        {
            var start = index * beat;
            // At that beat the third count grows from 1.5 seconds and is back to zero at 2.25,
            // just as the fourth begins.
            clip.On(count)
                .Scale((start, 0), (start + 0.35 * beat, 1, Ease.OutBack), (start + 0.75 * beat, 1.04), (start + beat, 0, Ease.InBack))
                .Turn((start, 25), (start + 0.4 * beat, 0, Ease.OutBack))
                .Event(start, count == counts[^1] ? events.OnGoBeatPlay : events.OnCountBeatPlay);
        }
        return new Node(name, new Canvas(), events, new ClipPlayer(clip) { RealTime = true }).WithAll(counts).Hidden();
    }

    /// <summary>
    /// Starts at scale zero so that no count shows before its turn.
    /// </summary>
    static Node Count(Label label, float size, Ramp colour) => new Node("Count",
        Ui.Picture(KitArt.In(colour, "shooter/menus#count")),
        Label.Lettered("Number", label, size, colour).Sized(380, 380)).At(0, -240).Scaled(0);
}
