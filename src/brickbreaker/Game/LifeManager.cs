/*
 * Counts lives down from the number of icons, hiding the last visible icon each time.
 */
namespace BrickBreaker;

/// <summary>The lives of a level, one icon each.</summary>
public sealed class LifeManager : Component
{
    public required IReadOnlyList<Node> lifeBalls { get; init; }
    public required Particles lifeLostEffect { get; init; }

    public int initLife => lifeBalls.Count;

    public int lifeCounter { get; private set; }

    public bool HasAll => lifeCounter == initLife;

    public void Refill()
    {
        lifeCounter = initLife;
        foreach (var icon in lifeBalls) icon.Show();
    }

    /// <summary>Takes one life.</summary>
    public void UpdateLifeStatus()
    {
        // The count drops first, so with three lives the icon at index 2 goes. It must be above
        // zero, or the index is out of range.
        var icon = lifeBalls[--lifeCounter];
        lifeLostEffect.Node.XY = icon.XY;
        lifeLostEffect.Restart();
        icon.Hide();
    }
}
