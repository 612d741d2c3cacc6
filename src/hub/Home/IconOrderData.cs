namespace quillora;

/// <summary>The order of a menu's icons, by the names of their nodes.</summary>
public sealed record IconOrderData(IReadOnlyList<string> displayOrderList)
{
    /// <summary>Moves each icon to its place among its siblings. A name that no icon has is skipped.</summary>
    public void Arrange(IEnumerable<Node> icons)
    {
        var present = icons.ToList();
        foreach (var (place, name) in displayOrderList.Index()) present.Find(icon => icon.Name == name)?.SiblingIndex = place;
    }
}
