namespace rooftoprunner;

/// <summary>Puts its node on one of the runner's layers.</summary>
public sealed class AssignLayer(AssignLayer.layerName currentLayer) : Component
{
    public enum layerName { Platform, Magnet, PlayerTouchable, Player, Piece, Culling, CameraUI, ObstacleFront }

    protected override void OnStarted() => Node.Layer = currentLayer.ToString();
}
