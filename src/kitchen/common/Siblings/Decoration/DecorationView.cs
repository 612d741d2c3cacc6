namespace Whisko_Kitchens;

/// <summary>The parts of the decoration table that the kitchen reaches: the table, its menus and its eating area.</summary>
public sealed record DecorationView(Node Table, Node Stack, Node DecorationsCanvas, Node ItemsCanvas, Node CutleryCanvas, ClipPlayer CutleryClips,
    ScratchCard_Effect Eating, Collider EatCollider, Collider DropCollider);
