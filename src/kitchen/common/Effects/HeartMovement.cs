namespace Common_Scripts;

/// <summary>One heart of the oven: it rises from its line and vanishes at the top.</summary>
public sealed class HeartMovement : Component
{
    public float moveToY { get; init; } = 6;
    public float speed { get; private set; } = 0.45f;

    public void SetSpeed(float seconds) => speed = seconds;

    public void MoveUp()
    {
        Node.KillTweens();
        Node.LocalPosition = Vector3.Zero;
        Node.MoveLocalYTo(moveToY, speed).Then(Node.Hide);
    }
}
