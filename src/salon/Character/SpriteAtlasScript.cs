namespace GlamTowne;

/// <summary>Gives the sprite on its node its picture from a sheet by name.</summary>
public sealed class SpriteAtlasScript : Component
{
    public required string atlas { get; init; }
    public required string spriteName { get; init; }

    protected override void OnStarted() => Node.Get<SpriteView>().Sprite = AtlasPicture.Find(atlas, spriteName);
}
