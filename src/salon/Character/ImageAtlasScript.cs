namespace GlamTowne;

/// <summary>Gives the image on its node its picture from a sheet by name, so that a scene stores only the two.</summary>
public sealed class ImageAtlasScript : Component
{
    public required string atlas { get; init; }
    public required string spriteName { get; init; }

    protected override void OnStarted() => Node.Get<Image>().Sprite = AtlasPicture.Find(atlas, spriteName);
}
