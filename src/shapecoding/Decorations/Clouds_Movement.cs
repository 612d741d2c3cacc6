namespace CodingGame;

/// <summary>A level's cloud: drifts to the left, a little each frame, until it is far out of sight.</summary>
public sealed class Clouds_Movement : Component
{
    const float GoneAt = -21.5f;

    float speed;

    protected override void OnStarted() => speed = Chance.Range(0.0025f, 0.0045f);

    protected override void Update()
    {
        Node.X -= speed;
        if (Node.X < GoneAt) Node.Destroy();
    }
}
