/*
 * Derives new animations by wrapping the sampling functions of existing channels and slots, so no
 * keys are rewritten and the motion is worked out only when sampled. Retiming methods pass Retimed
 * a map from new time to old time, while events, being plain times, need the opposite map. Copy
 * sorts the events again, so they may be given in any order.
 */
namespace Quillora.Engine;

// Making new animations out of finished ones.
public sealed partial class RigAnimation
{
    public RigAnimation Named(string newName) => Copy(newName);

    /// <summary>The same motion, slowed or hurried to take this long.</summary>
    public RigAnimation Lasting(double seconds)
    {
        var (from, to) = (Length, (float)seconds);
        // From 2 seconds to 1, time 0.25 samples 0.5, while an event at 1 moves to 0.5. The two
        // conditions keep zero lengths from dividing by zero.
        return Retimed(to, time => time >= to ? from : time * from / to,
            Events.Select(signal => (from > 0 ? signal.Time / from * to : 0, signal.Name)));
    }

    public RigAnimation Repeated(int times) => Retimed(Length * times, time => Wrap(time, Length * times),
        Enumerable.Range(0, times).SelectMany(pass => Events.Select(signal => (signal.Time + pass * Length, signal.Name))));

    public RigAnimation Reversed() => Retimed(Length, time => Length - time, Events.Select(signal => (Length - signal.Time, signal.Name)));

    /// <summary>Adds another animation's motion, attachments and events on top. Name and length stay.</summary>
    public RigAnimation With(RigAnimation overlay) => Copy(
        channels: [.. Channels, .. overlay.Channels],
        slots: [.. Slots, .. overlay.Slots],
        events: [.. Events, .. overlay.Events.Where(signal => signal.Time <= Length)]);

    /// <summary>Appends another animation, blending into it over its first <paramref name="mix"/> seconds.</summary>
    public RigAnimation Then(RigAnimation next, double mix = 0.15)
    {
        var blendSeconds = MathF.Min((float)mix, next.Length);
        // With no blend time the weight jumps to 1 at the seam, which avoids a division by zero.
        float Blend(float time) => time < Length ? 0 : blendSeconds > 0 ? Ease.InOutSine.At((time - Length) / blendSeconds) : 1;

        var leaving = Channels.Select(channel =>
        {
            // Channels on one bone add up, so this frozen last offset fades out while the next
            // animation's fades in.
            var last = channel.OffsetAt(Length);
            // A somersault ends upright, and must not unwind on the way out.
            if (channel.Property == RigProperty.Turn) last.X = MathF.IEEERemainder(last.X, 360);
            return channel with { OffsetAt = time => time < Length ? channel.OffsetAt(time) : last * (1 - Blend(time)) };
        });
        var coming = next.Channels.Select(channel =>
            channel with { OffsetAt = time => time < Length ? Vector2.Zero : channel.OffsetAt(time - Length) * Blend(time) });

        // Attachments can't blend, so they switch at the seam; -1 gives a channel no say.
        return Copy(
            newLength: Length + next.Length,
            channels: [.. leaving, .. coming],
            slots:
            [
                .. Slots.Select(slot => slot with { IndexAt = time => time < Length ? slot.IndexAt(time) : -1 }),
                .. next.Slots.Select(slot => slot with { IndexAt = time => time < Length ? -1 : slot.IndexAt(time - Length) }),
            ],
            events: [.. Events, .. next.Events.Select(signal => (signal.Time + Length, signal.Name))]);
    }

    /// <summary>
    /// The end gives Length, not 0, so the last pose holds: with length 2 repeated 3 times, 5 gives
    /// 1 and 6 gives 2.
    /// </summary>
    float Wrap(float time, float end) => time >= end ? Length : time % Length;

    RigAnimation Retimed(float newLength, Func<float, float> oldTime, IEnumerable<(float, string)> events) => Copy(
        newLength: newLength,
        channels: [.. Channels.Select(channel => channel with { OffsetAt = time => channel.OffsetAt(oldTime(time)) })],
        slots: [.. Slots.Select(slot => slot with { IndexAt = time => slot.IndexAt(oldTime(time)) })],
        events: [.. events]);
}
