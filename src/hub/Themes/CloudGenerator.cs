namespace quillora;

/// <summary>Sends clouds across the home screen's sky, white or candy-coloured as the festive switch says.</summary>
public sealed class CloudGenerator : Service<CloudGenerator>
{
    readonly List<SpriteView> cloudList = [];

    public required Template cloudTemplate { get; init; }

    /// <summary>Clouds start between the heights of these two markers.</summary>
    public required Node startRectTransform { get; init; }

    public required Node start2RectTransform { get; init; }
    public required Node endRectTransform { get; init; }

    public required (float Min, float Max) delayBetweenClouds { get; init; }
    public required (float Min, float Max) moveTime { get; init; }

    public required Sprite[] cloudImages { get; init; }

    /// <summary>The same clouds in the festive look, in the same order.</summary>
    public required Sprite[] cloudImages_Candy { get; init; }

    Sprite[] CurrentImages => ThemeManager.IsFestiveThemeOn ? cloudImages_Candy : cloudImages;

    /// <summary>To be called after the switch has flipped.</summary>
    public void toggleCloudSprites()
    {
        var (now, before) = (CurrentImages, ThemeManager.IsFestiveThemeOn ? cloudImages : cloudImages_Candy);
        foreach (var cloud in cloudList)
        {
            if (Array.IndexOf(before, cloud.Sprite) is >= 0 and var index) cloud.Sprite = now[index];
        }
    }

    protected override void OnStarted() => Run(GenerateCloud(Node.Add(new Node("clouds"))));

    IEnumerable<Wait> GenerateCloud(Node clouds)
    {
        var start = startRectTransform.XY - clouds.XY;
        var band = start2RectTransform.Y - startRectTransform.Y;
        var endX = endRectTransform.X - clouds.X;
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(delayBetweenClouds.Min, delayBetweenClouds.Max));
            var cloud = cloudTemplate.Instantiate(clouds).At(start.X, start.Y + Chance.Range(0, band)).Get<SpriteView>();
            cloud.Sprite = Chance.Pick(CurrentImages);
            cloudList.Add(cloud);
            cloud.Node.MoveLocalXTo(endX, Chance.Range(moveTime.Min, moveTime.Max)).Linear().Then(() =>
            {
                cloudList.Remove(cloud);
                cloud.Node.DestroyNow();
            });
        }
    }
}
