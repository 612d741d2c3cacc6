namespace Quillora.Engine;

/// <summary>The node that a clip's channel works on: a given one, one at a path below the player, or else the player's own.</summary>
readonly record struct ClipTarget(Node? Node, string? Path)
{
    public Node? Resolve(Node root, Clip clip)
    {
        if (Path is null) return Node ?? root;
        var found = root.FindChild(Path);
        if (found is null) Log.Fault($"The clip \"{clip.Name}\" finds no \"{Path}\" under \"{root.Name}\".");
        return found;
    }
}
