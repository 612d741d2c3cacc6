/// <summary>A flavour's pancake: cooked, raw, and from the side, as it lies in the stack on the plate.</summary>
public sealed class Pancake_Ingredient_Data
{
    public Sprite? pancake { get; init; }
    public Sprite? pancake_raw { get; init; }
    public Sprite? pancake_side { get; init; }
}
