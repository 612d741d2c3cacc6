/*
 * Checks what the physics queries answer about shapes, rays, bounds and pointer hits. Most tests
 * ask right after a node or collider was changed, without a step between, so the answers must come
 * from the current pose and size. The pointer tests go further and tap through the stage, counting
 * the presses that reach a Witness. Expected numbers follow from the geometry in each test, so a
 * changed size or position has to be worked through to them.
 */
namespace Quillora.Engine.Tests;

public class QueryTests : StageTest
{
    /// <summary>
    /// A U shape: solid below y = 0, with a notch between x = -0.5 and 0.5 above it. The first
    /// corner is not repeated, so an edge collider needs it appended to close the ring.
    /// </summary>
    static readonly Vector2[] Cup =
        [new(-1, 1), new(-0.5f, 1), new(-0.5f, 0), new(0.5f, 0), new(0.5f, 1), new(1, 1), new(1, -1), new(-1, -1)];

    /// <summary>
    /// Both points are in the node's own units and lie close to the edge where the shape is curved.
    /// For the circle, 0.7 and 0.7 give a squared distance of 0.98, just within radius 1, while
    /// 0.75 and 0.75 give 1.125. The polygon's outer point lies in the notch.
    /// </summary>
    [Theory]
    [InlineData("box", 0.9f, 0.4f, 0.9f, 0.6f)]
    [InlineData("circle", 0.7f, 0.7f, 0.75f, 0.75f)]
    [InlineData("capsule", 0.3f, 0.85f, 0.45f, 0.9f)]
    [InlineData("polygon", 0.75f, 0.9f, 0, 0.5f)]
    public void AShapeFollowsItsNodeAndIsNeverHitWhenOff(string kind, float inX, float inY, float outX, float outY)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(2, 1),
            "circle" => new CircleCollider(1),
            "capsule" => new CapsuleCollider(1, 2),
            _ => new PolygonCollider(Cup),
        };
        var node = Stage.Add(new Node(kind, collider).At(3, -2).Turned(30));
        // Mirrored in x and flat in z: neither may disturb a query in the plane. A zero in y,
        // further down, leaves no area, and the collider is no longer found.
        node.LocalScale = new Vector3(-2, 2, 0);
        var inside = node.ToWorld(new Vector2(inX, inY));
        Assert.Same(collider, Physics.AtPoint(inside));
        Assert.Null(Physics.AtPoint(node.ToWorld(new Vector2(outX, outY))));

        collider.Enabled = false;
        Assert.Null(Physics.AtPoint(inside));
        collider.Enabled = true;
        node.LocalScale = new Vector3(2, 0, 1);
        Assert.Null(Physics.InCircle(node.XY, 10));
    }

    [Fact]
    public void TouchingAndBoundsAreOfThisMomentAndAnOutlineIsHollow()
    {
        Show(
            new Node("Piece", new EdgeCollider([.. Cup, Cup[0]]).As(out var outline), new PolygonCollider(Cup).As(out var piece)),
            new Node("Chip", new BoxCollider(0.2f, 0.2f).As(out var chip)).At(0, -0.5f));
        Assert.Equal((true, false), (piece.IsTouching(chip), outline.IsTouching(chip)));

        chip.Node.Y = 0.5f;
        Assert.False(piece.IsTouching(chip));
        // Now 1.5 wide, the chip reaches from x = -0.75 to 0.75 and crosses the notch's walls at
        // -0.5 and 0.5.
        chip.Size = new Vector2(1.5f, 0.5f);
        Assert.True(outline.IsTouching(chip));
        Assert.Equal(new Rect(-0.75f, 0.25f, 1.5f, 0.5f), chip.Bounds);
    }

    [Fact]
    public void ARayFindsTheNearestOnItsLayersAndWhatItStartsIn()
    {
        Show(new Node("Wall", new BoxCollider(2, 2)).At(8, 0).OnLayer("Ground"), new Node("Ball", new CircleCollider(1)).At(4, 0.6f));
        var hit = Physics.Ray(Vector2.Zero, new Vector2(3, 0), float.PositiveInfinity)!.Value;
        Assert.Equal("Ball", hit.Collider.Node.Name);
        // The ray passes 0.6 below the ball's centre, so it enters sqrt(1 - 0.36) = 0.8 before x =
        // 4. The direction has length 3, yet the distance is in world units.
        Assert.Equal(3.2f, hit.Distance, 1e-3f);

        Assert.Equal(7, Physics.Ray(Vector2.Zero, Vector2.UnitX, 50, "Ground")!.Value.Point.X, 1e-3f);
        Assert.Null(Physics.Ray(Vector2.Zero, Vector2.UnitX, 3));
        Assert.Null(Physics.Ray(Vector2.Zero, -Vector2.UnitX));
        Assert.Equal(0, Physics.Ray(new Vector2(8, 0), Vector2.Zero)?.Distance);
    }

    [Fact]
    public void AColliderInACanvasIsPressedInTheCanvasUnits()
    {
        var dial = new Node("Dial", new CircleCollider(100), new Witness().As(out var seen)).At(300, 0);
        Show(Camera.Orthographic(5), new Node("Hud", new Canvas(), dial));
        Steps();
        Tap(Screen.Size / 2 + new Vector2(390, 0));
        // With a pixel to a unit this is 90 off the dial's centre both ways, about 127 in all:
        // within its bounding square but outside the circle.
        Tap(Screen.Size / 2 + new Vector2(390, 90));
        Assert.Equal(1, seen.Presses);
    }

    [Fact]
    public void ThePointerGoesToTheHighestOrderThenTheNearestThenTheLastDrawn()
    {
        static Node Card(string name, int order, float z) =>
            new Node(name, new SpriteView { SortingOrder = order }, new BoxCollider(1, 1), new Witness()).At(3, 1, z);
        Node[] cards = [Card("Under", 0, -1), Card("Near", 0, -1), Card("Top", 2, 5), Card("Far", 0, 0)];
        // Queries still list this collider first, but a tap has to pass through it to the card
        // below.
        var sensor = new Node("Sensor", new SortingGroup { SortingOrder = 9 }, new CircleCollider(9) { TakesPointer = false });
        Show([Camera.Orthographic(5), sensor, .. cards]);

        Assert.Equal(["Sensor", "Top", "Near", "Under", "Far"], Physics.AllAtPoint(new Vector2(3, 1)).Select(hit => hit.Node.Name));
        Tap(Camera.Main!.WorldToScreen(new Vector3(3.4f, 1, 0)));
        Tap(Camera.Main.WorldToScreen(new Vector3(3.6f, 1, 0)));
        Assert.Equal([0, 0, 1, 0], cards.Select(card => card.Get<Witness>().Presses));
    }

    /// <summary>
    /// The apple's left edge is at x - 1 and the basket's right edge at 1, so x = 2 is exact
    /// contact; with y = 1 only the corners meet. BoundsTouch counts that, while Overlaps needs a
    /// shared area.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, true)]
    [InlineData(2.01f, 0, false)]
    [InlineData(0, -1.01f, false)]
    public void BoundsThatOnlyTouchCountAsMeeting(float x, float y, bool meet)
    {
        var basket = Stage.Add(new Node("Basket", new BoxCollider(2, 1).As(out var box)));
        var apple = Stage.Add(new Node("Apple", new CircleCollider(0.5f).As(out var circle)).At(x - 0.5f, y));

        Assert.Equal((meet, meet), (box.BoundsTouch(circle), circle.BoundsTouch(box)));
        Assert.False(box.BoundsTouch(box));
        Assert.Equal(meet && x < 2 && y == 0, basket.Get<BoxCollider>().Bounds.Overlaps(apple.Get<CircleCollider>().Bounds));
    }
}
