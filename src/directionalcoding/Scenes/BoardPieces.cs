namespace DirectionalCoding;

/// <summary>What stands on a board, for a level and for the level tool. A cell is one world unit.</summary>
static class BoardPieces
{
    public const float CameraSize = 3;
    public const string SolidLayer = "Solid";
    public const string FoodLayer = "Food";

    /// <summary>The top of the ground, before the safe-area shift.</summary>
    public const float GroundY = -1.4f;

    const float PixelsPerCell = Screen.ShortSide / 2f / CameraSize;
    const float HeroHeight = 1.18f;

    /// <summary>Holds pictures that are laid out in screen pixels.</summary>
    public static Node InPixels(int sortingOrder, Node content) =>
        new Node(content.Name, new Canvas { Mode = CanvasMode.World, SortingOrder = sortingOrder, TakesPointer = false }, content)
            .Scaled(1 / PixelsPerCell);

    public static Node Pool(string name, int count, Func<Node> make) =>
        new Node(name).WithAll(Enumerable.Range(0, count).Select(_ => make().Hidden()));

    public static Node Block(Place place) => new Node(CapZ_Controller.GridBlockName,
        new SpriteView(Art.Prop(place.Block)) { Size = new Vector2(1.01f), SortingOrder = 5 },
        new BoxCollider(1, 1) { TakesPointer = false, Meets = [Node.DefaultLayer] }).OnLayer(SolidLayer);

    public static Node Collectable(Sprite food) => new Node(CapZ_Controller.CollectableName,
        new Node("Hover",
            new Node("Art", new SpriteView(food) { SortingOrder = 9 }).Scaled(0.54f).Swaying(5, 2.6f),
            Effects.Glow(Color.White).Named("Halo").Scaled(0.66f).Ordered(4),
            Effects.Twinkles(170, 170, perSecond: 1.5f).Scaled(0.5f).Ordered(9)).At(0, -0.1f).Bobbing(0.05f, 1.9f),
        new CircleCollider(0.3f) { IsTrigger = true, TakesPointer = false, Meets = [Node.DefaultLayer] })
        .Scaled(GameManager.CollectableScale).OnLayer(FoodLayer);

    /// <summary>For a hero's node at the scale of the level records. It faces left, as a positive scale means there.</summary>
    public static Node Figure(out Rig rig)
    {
        const float Size = HeroHeight / LevelFile.HeroScale * Visual.PixelsPerUnit / CaptainZeph.Height;
        rig = CaptainZeph.Rig(own: HeroStates.All);
        return new Node("Figure", rig).At(0, -CapZ_Controller.FeetBelow / LevelFile.HeroScale - 0.03f).Scaled(-Size, Size).Ordered(8);
    }
}
