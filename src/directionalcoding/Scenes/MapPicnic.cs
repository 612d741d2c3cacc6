namespace DirectionalCoding;

/// <summary>The middle of the map: a plate on the mat for each level's food, and the stand behind it.</summary>
static class MapPicnic
{
    const int MatRows = 4;
    const float FoodSize = 88;

    /// <summary>The flying food ends at a fifth of its size, and must then match the one on the mat.</summary>
    const float FlyingSize = FoodSize * 5;

    public static Node Build(IReadOnlyList<Sprite> foods, out Node mat)
    {
        StandItem[] stand =
        [
            Dropping("cooler", 2, "Cooler_idle"),
            Dropping("fruit-basket", 9, "FruitBasket_idle"),
            Dropping("food-basket", 15, "FoodBasket_idle"),
            Dropping("cake-stand", 23, "CakeStand_idle"),
            new(new Node("balloons", SpriteView.Of(Art.Picnic("balloons")).Scaled(0.9f).Swaying(3)),
                LevelButtonManager.totalLevels, null, null),
        ];
        mat = new Node("Mat").WithAll(foods.Select((food, index) =>
            new Node($"Place{index + 1}", Ui.Picture(food).Named("Food").Sized(FoodSize, FoodSize)).At(PlaceOf(index))));

        return new Node("Picnic",
            new Node("Stand").WithAll(stand.Select((item, index) => item.Node.At(MapScene.OnMap(1160 + 154 * index, 604)))),
            new Node("Plates").WithAll(foods.Select((_, index) =>
                SpriteView.Of(Art.Picnic("plate")).At(PlaceOf(index) - new Vector2(0, 28)))),
            mat,
            new Node("Flight", new Canvas { SortingOrder = 15, TakesPointer = false },
                new Node("FlyingFood", new Image(foods[0]).As(out var flying)).Sized(FlyingSize, FlyingSize).Scaled(0.5f),
                Effects.Sparkles().Waiting(out var arrival)),
            new CollectObjects { flyingObj = flying, matStand = stand, collectParticle = arrival });
    }

    /// <summary>Column by column, so that each level's place is in view from the end of the map at which the level lies.</summary>
    static Vector2 PlaceOf(int index)
    {
        var (column, row) = Math.DivRem(index, MatRows);
        var pitch = 93 + 4.4f * row;
        var isInLastColumn = column == 7;
        return MapScene.OnMap(1464 + (column - 3.5f) * pitch, 700 + 88 * (isInLastColumn ? row + 1 : row));
    }

    static StandItem Dropping(string picture, int unlocked, string idle) => new(
        new Node(picture,
            SpriteView.Of(Art.Picnic(picture)).Named("Picture").Scaled(0.9f),
            Effects.Poof().Scaled(0.7f).Waiting(out var landing),
            new ClipPlayer(
                new Clip("Drop", 0.7).On("Picture").Shift((0, 0, 640), (0.25, 0, 0, Ease.InQuad))
                    .Squash((0.24, 0.9, 1.1), (0.34, 1.22, 0.78), (0.7, 1, 1, Ease.OutBack)).Then(idle),
                new Clip(idle, 2.8).Looping().On("Picture").Breathe(-0.015, 0.025))),
        unlocked, idle, landing);
}
