namespace Quillora.Engine;

/// <summary>An animation with its names looked up in one rig file, so that posing needs no search.</summary>
sealed class RigMotion : IShared
{
    readonly (int Value, Func<float, Vector2> OffsetAt)[] channels;
    readonly (int Slot, string?[] Attachments, Func<float, int> IndexAt)[] slots;

    public RigMotion(RigAnimation animation, RigShape shape)
    {
        Animation = animation;
        EventTimes = [.. animation.Events.Select(signal => signal.Time)];
        var user = $"The animation \"{animation.Name}\"";

        channels =
        [
            .. from channel in animation.Channels
               let name = channel.Property == RigProperty.Fade ? shape.BoneOrSlot(channel.Target, user) : shape.Bone(channel.Target, user)
               where name >= 0
               select (RigPose.ValueIndex(name, channel.Property), channel.OffsetAt),
        ];
        slots =
        [
            .. from channel in animation.Slots
               let slot = shape.Slot(channel.Slot, user)
               where slot >= 0
               select (slot, Array.ConvertAll(channel.Attachments, name => shape.Attachment(slot, name, user)), channel.IndexAt),
        ];
    }

    public RigAnimation Animation { get; }
    public float[] EventTimes { get; }

    /// <summary>Writes the offsets at this time as (x, y, 1), and zeros wherever the animation has no channel.</summary>
    public void Sample(float time, Vector3[] offsets)
    {
        Array.Clear(offsets);
        foreach (var (value, offsetAt) in channels) offsets[value] = new(offsets[value].AsVector2() + offsetAt(time), 1);
    }

    public void Dress(float time, string?[] shown)
    {
        foreach (var (slot, attachments, indexAt) in slots)
        {
            if (indexAt(time) is >= 0 and var index) shown[slot] = attachments[index];
        }
    }
}
