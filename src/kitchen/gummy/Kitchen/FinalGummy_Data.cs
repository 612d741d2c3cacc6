namespace Whisko_Gummy;

/// <summary>A finished gummy on the decoration table, one for each mould: its picture and the syrup that lies on it.</summary>
public sealed class FinalGummy_Data : Component
{
    public required SpriteView gummy_sprite { get; init; }
    public required SpriteView whipped_cream { get; init; }
}
