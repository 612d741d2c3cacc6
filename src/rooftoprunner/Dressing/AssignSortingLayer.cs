namespace rooftoprunner;

/// <summary>Draws the pictures, particles and rig of its node in the named <see cref="SortingLayer"/>.</summary>
public sealed class AssignSortingLayer(string currentLayer) : Component
{
    protected override void OnStarted()
    {
        var order = (int)Enum.Parse<SortingLayer>(currentLayer);
        foreach (var visual in Node.Components.OfType<Visual>()) visual.SortingOrder = order;
    }
}
