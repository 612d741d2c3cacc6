namespace CometBlaster;

/// <summary>An invader's acting, in a skin of its kind that is drawn at random, with its hit number coloured to match.</summary>
public abstract class InvaderAnim(params (string Skin, Color Number)[] looks) : GloopAnim
{
    static readonly string[] UsualHits = ["hit", "hit2"];

    public required Particles splatterEffectParticle { get; init; }

    protected InvaderShip invaderShip => Node.Get<InvaderShip>();

    protected override string[] HitAnimations => UsualHits;

    public override void HitAnimation(bool _)
    {
        base.HitAnimation(_);
        splatterEffectParticle.Restart();
    }

    /// <summary>An animation that is running is left alone, but every hit starts its flinch anew.</summary>
    public override void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        if (name != currentAnimation || name.Contains("hit")) base.SetAnimation(name, loop, timeScale);
    }

    public override void SetColor()
    {
        (skeletonAnimation.Skin, var colour) = Chance.Pick(looks);
        invaderShip.HealthText.Color = splatterEffectParticle.StartColor = colour;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        invaderShip.hitAction += HitAnimation;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!GameController.Current.isBossLevelPlaying) SetColor();
    }
}
