/*
 * Holds one tray shape's settings as init-only data without logic, where lists and nested records
 * left unset are empty rather than null, while sprites may be null.
 */
namespace Common_Scripts;

/// <summary>A cake tray's shape: its menus, where the icing and frosting go on it, and how it rises in the oven.</summary>
public sealed class CakeShape_Data
{
    public Sprite[] icingUISprites { get; init; } = [];
    public Sprite[] standsUISprites { get; init; } = [];
    /// <summary>
    /// Each of these five records carries its own icing positions for a first, second and third
    /// layer.
    /// </summary>
    public CakeLayerData cakeLayerPosition_1 { get; init; } = new();
    public CakeLayerData cakeLayerPosition_2 { get; init; } = new();
    public CakeLayerData cakeLayerPosition_3 { get; init; } = new();
    public CakeLayerData cakeLayerPosition_4 { get; init; } = new();
    public CakeLayerData cakeLayerPosition_5 { get; init; } = new();
    public Sprite? standShadowSprite { get; init; }
    public Sprite? cakeShadowSprite { get; init; }
    public CakeData cakeData { get; init; } = new();
    public float trayEndYPositionInOven { get; init; }
    public float trayDoughPositionInOven { get; init; }
    public float trayEndDoughYScaleInOven { get; init; } = 1;
    public Sprite? frosting6UISprite { get; init; }
    public Vector3 cakeShadowPosition { get; init; }
    /// <summary>
    /// An unset Vector3 would be zero and shrink the shadow to nothing, so full size is the
    /// default.
    /// </summary>
    public Vector3 cakeShadowScale { get; init; } = Vector3.One;
    public float trayScale { get; init; } = 1;
}
