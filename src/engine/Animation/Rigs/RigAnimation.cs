using System.Runtime.CompilerServices;

namespace Quillora.Engine;

/// <summary>
/// A named motion for any rig that has its bones and slots. Angles are degrees counter-clockwise and moves are SVG pixels
/// with y up, both from the setup pose; several channels on one bone add up. Every method returns a changed copy.
/// </summary>
public sealed partial class RigAnimation(string name, double length) : IShared
{
    const double BlinkSeconds = 0.12;

    public string Name { get; } = name;

    /// <summary>The seconds that one pass takes.</summary>
    public float Length { get; } = (float)length;

    internal RigChannel[] Channels { get; private init; } = [];
    internal SlotChannel[] Slots { get; private init; } = [];

    /// <summary>In order of time.</summary>
    internal (float Time, string Name)[] Events { get; private init; } = [];

    public RigAnimation Turn(string bone, params Keyframe[] degrees) => Keyed(bone, RigProperty.Turn, 0, degrees);

    /// <summary>Moves a bone along its parent's axes, by keys of <c>(time, x, y)</c>.</summary>
    public RigAnimation Move(string bone, params Keyframe[] pixels) => Keyed(bone, RigProperty.Move, 0, pixels);

    /// <summary>Scales a bone about its pivot, by keys of <c>(time, factor)</c> or <c>(time, x, y)</c>.</summary>
    public RigAnimation Scale(string bone, params Keyframe[] factors) => Keyed(bone, RigProperty.Scale, 1, factors);

    /// <summary>Fades a bone or slot with all that is in it.</summary>
    public RigAnimation Fade(string boneOrSlot, params Keyframe[] opacity) => Keyed(boneOrSlot, RigProperty.Fade, 1, opacity);

    /// <summary>Keeps a bone turned throughout.</summary>
    public RigAnimation Hold(string bone, double degrees) => Turn(bone, (0, degrees));

    /// <summary>Keeps a bone moved throughout.</summary>
    public RigAnimation Hold(string bone, double x, double y) => Move(bone, (0, x, y));

    /// <summary>Rocks a bone to and fro. <paramref name="lag"/> is the part of one swing by which it trails.</summary>
    public RigAnimation Sway(string bone, double degrees, double cycles = 1, double lag = 0) =>
        Add(bone, RigProperty.Turn, KeyCurve.Swing(degrees, 0, cycles, lag, Length));

    /// <summary>Sends a wave down a chain of bones, each trailing the one before by <paramref name="lag"/>.</summary>
    public RigAnimation Sway(string[] chain, double degrees, double cycles = 1, double lag = 0.1) =>
        chain.Index().Aggregate(this, (wave, link) => wave.Sway(link.Item, degrees, cycles, lag * (link.Index + 1)));

    public RigAnimation Bob(string bone, double x, double y, double cycles = 1, double lag = 0) =>
        Add(bone, RigProperty.Move, KeyCurve.Swing(x, y, cycles, lag, Length));

    /// <summary>Swells and shrinks a bone by the given parts of its size.</summary>
    public RigAnimation Breathe(string bone, double x, double y, double cycles = 1, double lag = 0) =>
        Add(bone, RigProperty.Scale, KeyCurve.Swing(x, y, cycles, lag, Length));

    /// <summary>Turns a bone round at an even speed.</summary>
    public RigAnimation Spin(string bone, double turns = 1) => Turn(bone, (Length, 360 * turns, Ease.Linear));

    /// <summary>Shows an attachment throughout; null empties the slot.</summary>
    [OverloadResolutionPriority(1)]
    public RigAnimation Show(string slot, string? attachment) => Show(slot, (0, attachment));

    /// <summary>Switches a slot's attachment at the given times. Where two channels have a say, the later one wins.</summary>
    public RigAnimation Show(string slot, params (double Time, string? Attachment)[] keys) =>
        AddSlot(slot, [.. keys.Select(key => key.Attachment)], keys.Select((key, index) => (key.Time, index)));

    /// <summary>Shows an attachment for an instant at each of the times, over whatever the slot shows otherwise.</summary>
    public RigAnimation Blink(string slot, string attachment, params double[] times) =>
        AddSlot(slot, [attachment], times.SelectMany(time => new[] { (time, 0), (time + BlinkSeconds, -1) }));

    /// <summary>Raises <see cref="Rig.Signalled"/> with this name whenever play passes the time.</summary>
    public RigAnimation Event(double time, string eventName) => Copy(events: [.. Events, ((float)time, eventName)]);

    RigAnimation Keyed(string target, RigProperty property, float setup, Keyframe[] keys)
    {
        var rest = new Vector4(setup);
        var curve = new KeyCurve(keys.Any(key => key.Time <= 0) ? keys : [new(0, rest), .. keys]);
        return Add(target, property, time => curve.At(time) - rest);
    }

    RigAnimation Add(string target, RigProperty property, Func<float, Vector4> offsetAt) =>
        Copy(channels: [.. Channels, new(target, property, time => offsetAt(time).AsVector2())]);

    RigAnimation AddSlot(string slot, string?[] attachments, IEnumerable<(double Time, int Index)> keys)
    {
        var steps = new KeySteps<int>([(double.NegativeInfinity, -1), .. keys]);
        return Copy(slots: [.. Slots, new(slot, attachments, steps.At)]);
    }

    RigAnimation Copy(
        string? newName = null,
        double? newLength = null,
        RigChannel[]? channels = null,
        SlotChannel[]? slots = null,
        (float Time, string Name)[]? events = null) => new(newName ?? Name, newLength ?? Length)
        {
            Channels = channels ?? Channels,
            Slots = slots ?? Slots,
            Events = events is null ? Events : [.. events.OrderBy(signal => signal.Time)],
        };
}
