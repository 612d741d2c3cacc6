/*
 * Runs one endless coroutine from the start of the scene. Each pass waits, makes a cloud at a
 * random height, size and picture, and leaves it to a tween that destroys it at the end mark, so
 * several clouds can be under way at once.
 */
namespace DirectionalCoding;

/// <summary>Sends clouds across the map's sky, without end.</summary>
public sealed class CloudGenerator : Component
{
    public required Template cloudTemplate { get; init; }
    public required IReadOnlyList<Sprite> cloudImages { get; init; }

    /// <summary>Clouds are born between these two heights, and sail to the end mark.</summary>
    public required Node startRectTransform { get; init; }

    public required Node start2RectTransform { get; init; }
    public required Node endRectTransform { get; init; }

    /// <summary>In seconds.</summary>
    public required (float Least, float Most) delayBetweenClouds { get; init; }

    public required (float Least, float Most) moveTime { get; init; }

    /// <summary>
    /// The clouds get a holder of their own, so that its child count tells whether one has been
    /// sent.
    /// </summary>
    protected override void OnStarted() => Run(SendClouds(Stage.Add(new Node("clouds"))));

    IEnumerable<Wait> SendClouds(Node clouds)
    {
        var (startPos1, endPos1) = (startRectTransform.XY, endRectTransform.XY);
        var dy = start2RectTransform.Y - startPos1.Y;
        while (true)
        {
            // Only the first pass finds the holder empty, so the first cloud leaves at once.
            yield return Wait.Seconds(clouds.Children.Count == 0 ? 0 : Chance.Range(delayBetweenClouds.Least, delayBetweenClouds.Most));

            var cloud = cloudTemplate.Instantiate(new Vector3(startPos1.X, startPos1.Y + Chance.Range(0, dy), 0), clouds);
            cloud.SetScale(Chance.Range(0.5f, 0.7f));
            cloud.Get<SpriteView>().Sprite = Chance.Pick(cloudImages);
            cloud.MoveLocalXTo(endPos1.X, Chance.Range(moveTime.Least, moveTime.Most)).Linear().Then(cloud.DestroyNow);
        }
    }
}
