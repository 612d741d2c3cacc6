/*
 * Drives two rigs, one for the body and one for the splat. Subclasses subscribe the handlers here
 * to their ship's events, and each handler starts an animation that does not loop. When one
 * completes, ReturnsToIdleAfter decides whether the body idles again or holds its last pose.
 */
namespace CometBlaster;

/// <summary>What invaders and bosses share in their acting: idling, flinching, and the splat that a hit leaves.</summary>
public abstract class GloopAnim : Component
{
    const string Idle = "idle";
    const string SplatterAppear = "splatter_appear";

    public required Rig skeletonAnimation { get; init; }
    public required Rig skeletonSplatterAnimation { get; init; }

    /// <summary>
    /// Names the animation last started, even after it has ended. InvaderAnim compares against it
    /// to avoid restarting one.
    /// </summary>
    public string currentAnimation { get; private set; } = "";

    /// <summary>A hit plays one of these.</summary>
    protected abstract string[] HitAnimations { get; }

    public virtual void HitAnimation(bool _)
    {
        SetAnimation(Chance.Pick(HitAnimations), loop: false);
        skeletonSplatterAnimation.Node.Show();
        SetSplatterAnimation(SplatterAppear, loop: false);
    }

    public void DieAnimation(bool _) => SetAnimation("dead", loop: false);

    public void OnFiringAnimation(bool _) => SetAnimation("firing", loop: false);

    public void SetCharacterState(string state)
    {
        // Any state but idle is ignored.
        if (state == Idle) SetAnimation(Idle, loop: true);
    }

    public virtual void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        skeletonAnimation.Play(name, loop).Speed = timeScale;
        currentAnimation = name;
    }

    public void SetSplatterAnimation(string name, bool loop) => skeletonSplatterAnimation.Play(name, loop);

    public abstract void SetColor();

    /// <summary>
    /// Matching a part of the name covers "hit", "hit1" and "hit2" alike, while "dead" stays on its
    /// last frame.
    /// </summary>
    protected virtual bool ReturnsToIdleAfter(string animation) => animation.Contains("hit");

    protected override void OnCreated()
    {
        skeletonAnimation.Completed += AimationEntry_Complete;
        skeletonSplatterAnimation.Completed += Splatter_AnimationEntry_Completed;
    }

    protected override void OnStarted() => SetCharacterState(Idle);

    void AimationEntry_Complete(RigEntry entry)
    {
        if (ReturnsToIdleAfter(entry.Name)) SetCharacterState(Idle);
    }

    void Splatter_AnimationEntry_Completed(RigEntry entry)
    {
        // The name check ends the chain: appear leads to disappear, whose own completion starts
        // nothing.
        if (entry.Name == SplatterAppear) SetSplatterAnimation("splatter_disappear", loop: false);
    }
}
