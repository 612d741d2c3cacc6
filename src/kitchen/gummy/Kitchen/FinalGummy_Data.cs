namespace Whisko_Gummy;

/// <summary>
/// A finished gummy on the decoration table, one for each mould: its picture, the syrup that lies on it, and its own
/// area, where its toppings fall and its bites go.
/// </summary>
public sealed class FinalGummy_Data : Component
{
    public required SpriteView gummy_sprite { get; init; }
    public required SpriteView whipped_cream { get; init; }
    public required Drop_Toppings toppings_script { get; init; }
    public required Collider toppings_zone { get; init; }
    public required ScratchCard_Effect eat_script { get; init; }
    public required Collider eat_zone { get; init; }
}
