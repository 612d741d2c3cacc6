namespace Quillora.Engine;

/// <summary>One animated property of a clip. <paramref name="Bind"/> ties it to the node that the target names.</summary>
sealed record ClipChannel(ClipTarget Target, Func<Node, ClipWriter> Bind);
