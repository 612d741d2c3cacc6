namespace Common_Scripts;

/// <summary>Where the small icing pieces sit on each layer of a cake.</summary>
public sealed class CakeLayerData
{
    public Vector3[] firstLayerIcingPosition { get; init; } = [];
    public Vector3[] secondLayerIcingPosition { get; init; } = [];
    public Vector3[] thirdLayerIcingPosition { get; init; } = [];
}
