namespace rooftoprunner;

/// <summary>A piece of the scenery. When the camera has passed it, it jumps ahead, so that a few of them never end.</summary>
public sealed class ParallaxElements : Component
{
    float _elementXpos;

    public float _parallaxOffset { get; init; } = 80;

    public void ResetToDefault() => Node.LocalPosition = new Vector3(_elementXpos, Node.LocalY, 0);

    protected override void OnCreated()
    {
        _elementXpos = Node.LocalX;
        if (Node.Name.Contains("cloud") || GameController.Instance is not { } game) return;
        foreach (var part in Node.Children.Prepend(Node)) part.Find<SpriteView>()?.Color = game.GetEnvironmentColor();
    }

    protected override void OnBecameInvisible()
    {
        // A camera that zooms in also loses sight of what is ahead, which must stay where it is.
        if (GameController.Instance is { IsGameRunning: true } && Node.X < Helpers.Camera.Node.X)
            Node.LocalPosition = new Vector3(Node.LocalX + _parallaxOffset, Node.LocalY, 0);
    }
}
