namespace CometBlaster;

/// <summary>The trick of a disappearing invader: gone from here, and growing back over there.</summary>
public sealed class CheckInvaderInYDirection : Component
{
    /// <summary>The scale of the invader's node when it is all there.</summary>
    public const float FullScale = 0.1f;

    Tween? growth;

    public required Particles preDisappearPortalEffect { get; init; }

    public void MovePosition(Vector2 position)
    {
        preDisappearPortalEffect.Restart();
        Node.SetScale(0);
        Node.XY = position;
        growth = Node.ScaleTo(FullScale, 0.4f);
    }

    protected override void OnDisabled() => growth?.Kill();
}
