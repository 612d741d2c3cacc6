/*
 * Resolves a clip's channels to nodes once, then writes their values for any given time and fires
 * events by index. Channels whose node is not found are dropped.
 */
namespace Quillora.Engine;

/// <summary>A clip tied to the nodes under one player.</summary>
sealed class BoundClip
{
    readonly (Node Node, ClipWriter Writer)[] writers;
    readonly Node root;

    public BoundClip(Clip clip, Node root)
    {
        (Clip, this.root) = (clip, root);
        EventTimes = [.. clip.Events.Select(moment => moment.Time)];

        // Offsets go on top of plain values, whatever order they were written in.
        writers =
        [
            .. from channel in clip.Channels
               let node = channel.Target.Resolve(root, clip)
               where node is not null
               let writer = channel.Bind(node)
               orderby writer.Undo is not null
               select (node, writer),
        ];
    }

    public Clip Clip { get; }
    public float[] EventTimes { get; }

    public void Write(float time)
    {
        // Takes off the last offsets before new ones are added; otherwise they would pile up with
        // each write.
        Undo();
        foreach (var (node, writer) in writers)
        {
            if (node.IsAlive()) writer.Write(time);
        }
    }

    public void Undo()
    {
        // Backwards, so that the offset applied last comes off first.
        for (var i = writers.Length - 1; i >= 0; i--) writers[i].Writer.Undo?.Invoke();
    }

    public void Fire(int eventIndex)
    {
        var (_, target, call) = Clip.Events[eventIndex];
        // The target is resolved anew at each firing, and the event is skipped if no node is
        // found.
        if (target.Resolve(root, Clip) is { } node) Log.Guard(call, node);
    }
}
