namespace Common_Scripts;

/// <summary>A flavour's batter as every kitchen shows it, and the extra ingredient that each sibling kitchen adds.</summary>
public class Ingredient_Data
{
    public Sprite? batter_1 { get; init; }
    public Sprite? batter_2 { get; init; }
    public Sprite? batter_3 { get; init; }
    public Sprite? batter_4 { get; init; }
    public Sprite? in_mixing_bowl { get; init; }
    public Template? ingredient_pancake { get; init; }
    public Template? ingredient_waffle { get; init; }
    public Template? ingredient_gummy { get; init; }
}
