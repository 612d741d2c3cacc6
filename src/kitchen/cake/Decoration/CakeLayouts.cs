namespace Whisko_Cake;

/// <summary>
/// How a cake of each tray shape is stacked, in the cake's own units: where the icing hangs on a layer, where the upper
/// layers stand and how large they are, and the landing area of the toppings for one, two and three layers.
/// </summary>
public static class CakeLayouts
{
    public readonly record struct Layer(Vector3 Position, float Scale);

    public readonly record struct Area(Vector2 Offset, Vector2 Size);

    public sealed record Layout(Vector2 Icing, Area One, Layer Second2, Area Two, Layer Second3, Layer Third3, Area Three);

    /// <summary>The bottom layer's centre; it stands on the stand's plate.</summary>
    public static readonly Vector3 FirstLayer = new(0, 0.55f, 0);

    // The sponges are drawn alike in the three shapes: a heart is a little taller at its lobes, a square a little wider.
    public static readonly IReadOnlyDictionary<string, Layout> ByShape = new Dictionary<string, Layout>
    {
        [CakeGameManager.Heart] = new(new Vector2(0, 1.2f),
            new Area(new Vector2(0, 0.6f), new Vector2(3.7f, 2.5f)),
            new Layer(new Vector3(0, 1.92f, -0.01f), 0.74f), new Area(new Vector2(0, 1.15f), new Vector2(3.7f, 3.6f)),
            new Layer(new Vector3(0, 1.92f, -0.01f), 0.74f), new Layer(new Vector3(0, 2.95f, -0.02f), 0.54f),
            new Area(new Vector2(0, 1.5f), new Vector2(3.7f, 4.4f))),
        [CakeGameManager.Circle] = new(new Vector2(0, 1.2f),
            new Area(new Vector2(0, 0.55f), new Vector2(3.9f, 2.5f)),
            new Layer(new Vector3(0, 1.9f, -0.01f), 0.75f), new Area(new Vector2(0, 1.1f), new Vector2(3.9f, 3.6f)),
            new Layer(new Vector3(0, 1.9f, -0.01f), 0.75f), new Layer(new Vector3(0, 2.92f, -0.02f), 0.55f),
            new Area(new Vector2(0, 1.45f), new Vector2(3.9f, 4.3f))),
        [CakeGameManager.Square] = new(new Vector2(0, 1.2f),
            new Area(new Vector2(0, 0.55f), new Vector2(4.0f, 2.5f)),
            new Layer(new Vector3(0, 1.88f, -0.01f), 0.74f), new Area(new Vector2(0, 1.1f), new Vector2(4.0f, 3.6f)),
            new Layer(new Vector3(0, 1.88f, -0.01f), 0.74f), new Layer(new Vector3(0, 2.88f, -0.02f), 0.54f),
            new Area(new Vector2(0, 1.45f), new Vector2(4.0f, 4.3f))),
    };
}
