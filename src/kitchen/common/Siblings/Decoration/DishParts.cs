namespace Whisko_Kitchens;

/// <summary>The parts of a dish's area that the decoration and the eating reach.</summary>
public sealed record DishParts(Node Node, Drop_Toppings Drop, Collider DropZone, ScratchCard_Effect Eat, Collider EatZone);
