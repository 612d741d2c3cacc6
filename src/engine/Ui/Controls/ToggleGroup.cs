namespace Quillora.Engine;

/// <summary>
/// Of the toggles below its node, and of those elsewhere that joined it by <see cref="Toggle.Group"/>, at most one is on,
/// and a tap on that one leaves it on.
/// </summary>
public sealed class ToggleGroup : Component
{
    // A copy of the group starts with none: the toggles elsewhere joined the original.
    [NotCloned] List<Toggle>? joined;

    public IEnumerable<Toggle> Toggles =>
        Node.FindAll<Toggle>().Where(toggle => toggle.Group == this).Concat((joined ?? []).Where(toggle => !toggle.Node.IsWithin(Node)));

    internal void Join(Toggle toggle)
    {
        joined ??= [];
        if (!joined.Contains(toggle)) joined.Add(toggle);
    }

    internal void Leave(Toggle toggle) => joined?.Remove(toggle);
}
