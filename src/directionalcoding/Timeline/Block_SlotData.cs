namespace DirectionalCoding;

/// <summary>One slot of the palette. The blocks that came from it stay its children when they go onto the timeline.</summary>
public sealed class Block_SlotData : Component
{
    /// <summary>It holds a block that is ready to be taken.</summary>
    public bool isOccupied { get; set; } = true;

    public IEnumerable<Drag_Obj> Blocks => Node.Children.Select(child => child.Get<Drag_Obj>());

    /// <summary>The one that is, or was last, in the slot.</summary>
    public Drag_Obj ReadyBlock => Blocks.Last();
}
