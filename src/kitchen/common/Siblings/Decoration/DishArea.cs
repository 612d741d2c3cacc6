namespace Whisko_Kitchens;

/// <summary>
/// Where a dish lies on the decoration table, in its parent's space: the space its random toppings land in (its origin
/// and scale, within which <see cref="Drop_Toppings"/> keeps its limits), the zone a tap drops an armed topping in, the
/// outline within which a topping let go stays on the dish, and the area that takes bites.
/// </summary>
public sealed record DishArea(Vector2 DropAt, float DropScale, Box DropZone, Box Dish, Box Bites)
{
    /// <summary>One dish on the plate, where a kitchen lays a single one.</summary>
    public static DishArea Plate(Vector2 dropAt, float dropScale) =>
        new(dropAt, dropScale, new Box(dropAt, new Vector2(21, 9) * dropScale), new Box(new(0, -1.5f), new(4.4f, 2.6f)), new Box(new(0, -1.4f), new(4.6f, 3.2f)));
}
