namespace CometBlaster;

/// <summary>Ways of showing things that the whole game uses.</summary>
static class Showing
{
    /// <summary>An index beyond the list hides them all.</summary>
    public static void ShowOnly(this Node[] nodes, int index)
    {
        for (var i = 0; i < nodes.Length; i++) nodes[i].SetActive(i == index);
    }

    public static IEnumerable<Wait> ShowFor(this Node node, float seconds)
    {
        node.Show();
        yield return Helpers.GetWait(seconds);
        node.Hide();
    }

    /// <summary>Makes an effect at a place, and removes it after a while.</summary>
    public static void Flash(this Template effect, Vector2 place, float seconds) =>
        effect.Instantiate(place.WithZ(0)).Destroy(seconds);

    /// <summary>Swells, and settles at its own size again. Each way takes the given time.</summary>
    public static void Pop(this Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds).Then(() => node.ScaleTo(1, seconds));

    /// <summary>Puts a ship on a stand of the menu or of a popup.</summary>
    public static void Exhibit(this Node ship, Node stand, float y, float scale, int order)
    {
        ship.SetParent(stand, keepWorldPose: false);
        ship.Get<SortingGroup>().SortingOrder = order;
        ship.At(0, y).Scaled(scale).Show();
    }
}
