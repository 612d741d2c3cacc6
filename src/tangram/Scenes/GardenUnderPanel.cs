namespace tangram;

/// <summary>
/// While the level panel covers the garden, what moves wholly behind it rests: the koi under the card. The petals, which
/// are seen in its margins, the clouds, which drift out into them, and the lanterns above the card move on.
/// </summary>
sealed class GardenUnderPanel : SceneService<GardenUnderPanel>
{
    /// <summary>What the card hides whole, with its ambient motion below it.</summary>
    public required IReadOnlyList<Node> Hidden { get; init; }

    public bool IsResting { get; private set; }

    /// <summary>The panel is in: still what it hides.</summary>
    public void Rest()
    {
        if (IsResting) return;
        IsResting = true;
        SetMoving(false);
    }

    /// <summary>The panel is leaving.</summary>
    public void Wake()
    {
        if (!IsResting) return;
        IsResting = false;
        SetMoving(true);
    }

    void SetMoving(bool moving)
    {
        foreach (var node in Hidden)
        {
            foreach (var ambient in node.FindAll<Ambient>()) ambient.Enabled = moving;
        }
    }
}
