namespace DirectionalCoding;

/// <summary>Starts a decoration on one chosen clip.</summary>
public sealed class DisableAnimator(string animationState) : Component
{
    protected override void OnStarted() => Node.Find<ClipPlayer>()?.Play(animationState);
}
