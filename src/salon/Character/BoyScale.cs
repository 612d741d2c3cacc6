namespace GlamTowne;

/// <summary>Sizes the boy to the screen, and puts his face on its holder's origin.</summary>
public sealed class BoyScale : Component
{
    public required Rig rigBoy { get; init; }

    /// <summary>The share of the screen's width that his face takes.</summary>
    public float screenRatio { get; init; } = 0.6f;

    /// <summary>His face's width in picture pixels.</summary>
    public float characterFaceWidth { get; init; } = 468;

    public float scale { get; private set; }

    /// <summary>Nodes that take the same scale.</summary>
    public IReadOnlyList<Node> list { get; init; } = [];

    public static float ScaleFor(float orthographicSize, float screenWidth, float screenHeight, float ratio = 0.6f, float faceWidth = 468)
    {
        var visible = (float)(orthographicSize * 2.0 * screenWidth / screenHeight * 100);
        return ratio * visible / faceWidth;
    }

    protected override void OnCreated() =>
        scale = ScaleFor(Camera.Main?.Size ?? Room.CameraSize, Screen.Width, Screen.Height, screenRatio, characterFaceWidth);

    protected override void OnStarted()
    {
        Node.ScaleTo(scale, 0.5f);
        foreach (var node in list) node.SetScale(scale);
        After(0.2f, Centre);
    }

    void Centre()
    {
        if (!rigBoy.IsAlive()) return;
        var face = rigBoy.Bone("face").Position;
        rigBoy.Node.LocalXY = -face;
    }

    public void UpdatePosition(Vector3 newPos) => Node.MoveLocalTo(newPos, 0.5f);

    public float getBoyScale() => scale;
}
