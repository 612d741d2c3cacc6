/*
 * Adds a tray shape to the kitchen's flow by overriding hooks of the base class. Choosing a shape
 * loads its record, and the raw cake's picture is then found from the shape and the chosen flavour
 * together.
 */
namespace Whisko_Cake;

/// <summary>The cake kitchen's controller, which also knows the shape of the chosen tray.</summary>
public sealed class CakeGameManager(KitchenLayout layout) : GameManager(layout)
{
    public const string Circle = "Circle", Heart = "Heart", Square = "Square";

    public string trayShape { get; private set; } = Circle;

    public Sound? jumpBackAudioClip { get; init; }

    public override string GetTrayShape() => trayShape;

    public override void SetTrayShape(string shape)
    {
        trayShape = shape;
        // Heart asks for HeartShape_Data. A failed load is logged, and its null still replaces the
        // former record.
        var data = TWAssetBundleManager.Manager.LoadAsset<CakeShape_Data>(WhiskoGame, FlavourBundle, shape + "Shape_Data");
        if (data is null) Log.Error($"The tray shape {shape} has no record in the pack.");
        SetCakeShapeData(data);
    }

    public override void SetCakeShapeData(CakeShape_Data? data) => CakeShape_Data = data;

    public override CakeShape_Data? GetCakeShapeData() => CakeShape_Data;

    /// <summary>
    /// Null before a flavour is chosen, as well as for an unknown shape.
    /// </summary>
    public override Sprite? GetRawCakeSprite() => trayShape switch
    {
        Heart => Cake_Data?.heartRawCake,
        Circle => Cake_Data?.circleRawCake,
        Square => Cake_Data?.squareRawCake,
        _ => null,
    };

    public override void PlayJumpBackAudio() => SoundManager.instance?.PlaySFXAudioOneShot(jumpBackAudioClip);
}
