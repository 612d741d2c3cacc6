namespace Quillora.Engine;

/// <summary>Sorts the visuals below its node among themselves, and then as one among the rest of the world.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }
}
