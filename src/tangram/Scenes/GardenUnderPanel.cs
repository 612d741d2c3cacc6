namespace tangram;

/// <summary>
/// While the level panel covers the garden, what moves behind it rests: the koi under the card, and the petals, which fall
/// on all of it and are seen only in its margins. The clouds, which drift out into those margins, and the lanterns above
/// the card move on.
/// </summary>
sealed class GardenUnderPanel : SceneService<GardenUnderPanel>
{
    public required Particles Petals { get; init; }

    /// <summary>What the card hides whole, with its ambient motion below it.</summary>
    public required IReadOnlyList<Node> Hidden { get; init; }

    public bool IsResting { get; private set; }

    /// <summary>The panel is in: let the petals in the air fall out, and still the koi.</summary>
    public void Rest()
    {
        if (IsResting) return;
        IsResting = true;
        Petals.Stop();
        SetMoving(false);
    }

    /// <summary>The panel is leaving: a sky full of petals again, as if they had fallen all along.</summary>
    public void Wake()
    {
        if (!IsResting) return;
        IsResting = false;
        Petals.Clear();
        Petals.Play();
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
