namespace GlamTowne;

/// <summary>Gives the mask on its node its shape from a sheet by name.</summary>
public sealed class SpriteMaskAtlasScript : Component
{
    public required string atlas { get; init; }
    public required string spriteName { get; init; }

    protected override void OnStarted() => Node.Get<SpriteMask>().Sprite = AtlasPicture.Find(atlas, spriteName);
}
