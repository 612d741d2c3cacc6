/// <summary>A flavour's waffle in each shape: its batter in one quarter of the open machine, baked, and on the plate.</summary>
public sealed class Waffle_Ingredient_Data
{
    public Sprite? circle_batter { get; init; }
    public Sprite? heart_batter { get; init; }
    public Sprite? square_batter { get; init; }
    public Sprite? circle_waffle { get; init; }
    public Sprite? heart_waffle { get; init; }
    public Sprite? square_waffle { get; init; }
    public Sprite? plate_circle_waffle { get; init; }
    public Sprite? plate_heart_waffle { get; init; }
    public Sprite? plate_square_waffle { get; init; }

    public Sprite? BatterOf(string shape) => shape switch { "circle" => circle_batter, "heart" => heart_batter, "square" => square_batter, _ => null };

    public Sprite? WaffleOf(string shape) => shape switch { "circle" => circle_waffle, "heart" => heart_waffle, "square" => square_waffle, _ => null };

    public Sprite? PlatedOf(string shape) =>
        shape switch { "circle" => plate_circle_waffle, "heart" => plate_heart_waffle, "square" => plate_square_waffle, _ => null };
}
