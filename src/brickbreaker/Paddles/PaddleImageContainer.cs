namespace BrickBreaker;

/// <summary>The two pictures of each paddle, in the order in which they are won.</summary>
public sealed record PaddleImageContainer(IReadOnlyList<Sprite> paddleOrigSizeList, IReadOnlyList<Sprite> paddleBigSizeList)
{
    public int Count => paddleOrigSizeList.Count;

    /// <summary>The paddle that a stored key names, or the nearest that exists.</summary>
    public int IndexAt(string key) => Math.Clamp(Store.GetInt(key), 0, Count - 1);

    public Sprite PictureAt(string key) => paddleOrigSizeList[IndexAt(key)];
}
