namespace tangram;

/// <summary>The pieces and their targets.</summary>
static class Pieces
{
    // A drop is refused when its outline touches another piece's body. Together the two insets are just over the snap
    // radius, so that any drop which is near enough to snap is clear of its neighbours. The body gives up the least,
    // since it is what a finger has to hit.
    const float BodyInset = 0.03f;
    const float OutlineInset = 0.28f;

    public static IEnumerable<int> All => Enumerable.Range(0, PieceShapes.Count);

    public static Sprite Picture(int index) => $"tangram/pieces#{PieceShapes.NameOf(index)}";

    public static PieceData Piece(int index, FollowedPointer followed)
    {
        const int Order = TangramGameManager.minSortingOrder;
        var name = PieceShapes.NameOf(index);
        var outline = PieceShapes.Inset(index, OutlineInset);
        new Node(name,
            new SpriteView(Picture(index)) { SortingOrder = Order, Alpha = 0 }.As(out var view),
            new PolygonCollider(PieceShapes.Inset(index, BodyInset)) { IsTrigger = true, Meets = [], Enabled = false }
                .As(out var body),
            new EdgeCollider([.. outline, outline[0]]) { IsTrigger = true, Meets = [], TakesPointer = false }.As(out var edge),
            new Node("Shadow", new SpriteView($"tangram/pieces#{name}-shadow") { SortingOrder = Order - 1 }.As(out var shadow))
                .Hidden(),
            new Node("Glow", new SpriteView($"tangram/pieces#{name}-glow").As(out var glow)).Pulsing(0.025f, 0.9f).Hidden(),
            new DragDropHandler { Followed = followed }.As(out var handler),
            new PieceData { View = view, Body = body, Outline = edge, Shadow = shadow, Glow = glow, Handler = handler }
                .As(out var piece))
            .Scaled(PieceShapes.Scale);
        return piece;
    }

    /// <summary>It is inset like an outline, or a piece dropped on its twin's place would also touch its own next door.</summary>
    public static PieceTarget Target(int index)
    {
        new Node(PieceShapes.NameOf(index),
            new SpriteView(Picture(index)) { Alpha = 0 }.As(out var view),
            new PolygonCollider(PieceShapes.Inset(index, OutlineInset)) { IsTrigger = true, Meets = [], TakesPointer = false }
                .As(out var area),
            new PieceTarget { View = view, Area = area }.As(out var target));
        return target;
    }

    /// <summary>A silhouette at the size of the unscaled pieces. They are drawn at the size they are shown.</summary>
    public static Node Silhouette(SpriteView view) => new("Silhouette", new Node("Shape", view).Scaled(1 / PieceShapes.Scale));
}
