namespace GlamTowne;

/// <summary>
/// A set of hair or beard layers over the boy: invisible anchors, one a style, whose place and size the three picture
/// layers take when that style is shown.
/// </summary>
public sealed record HairLayers(IReadOnlyList<Node> Anchors, IReadOnlyList<SpriteView> Layers)
{
    /// <summary>Shows the three pictures at an anchor; the first layer takes the colour, the others keep their own.</summary>
    public void Show(IReadOnlyList<string> pictures, int anchor, Color tint)
    {
        if (anchor < 0 || anchor >= Anchors.Count) return;
        for (var i = 0; i < Layers.Count && i < pictures.Count; i++)
        {
            var layer = Layers[i];
            layer.Node.Show();
            if (i == 0) layer.Color = tint;
            layer.Sprite = pictures[i];
            layer.Node.LocalPosition = Anchors[anchor].LocalPosition;
            layer.Node.LocalScale = Anchors[anchor].LocalScale;
        }
    }

    public void Hide()
    {
        // A layer dropped lets go of its picture too, so that nothing reads the old style from it.
        foreach (var layer in Layers)
        {
            layer.Node.Hide();
            layer.Sprite = null;
        }
    }
}
