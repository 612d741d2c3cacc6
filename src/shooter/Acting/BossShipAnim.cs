namespace CometBlaster;

/// <summary>A boss's acting. Only a flinch leads back to idling: its other animations hold their last pose.</summary>
public sealed class BossShipAnim : GloopAnim
{
    static readonly string[] Skins = ["orange", "green", "blue"];

    protected override string[] HitAnimations { get; } = ["hit1", "hit2"];

    public void HitToPlayer(bool _) => SetAnimation(Dice.Toss() ? "happy2" : "happy1", loop: false);

    public override void SetColor() => skeletonAnimation.Skin = Chance.Pick(Skins);

    protected override void OnCreated()
    {
        base.OnCreated();
        var bossShip = Node.Get<BossShip>();
        bossShip.OnHit += HitAnimation;
        bossShip.OnDestroy += DieAnimation;
        bossShip.OnFiring += OnFiringAnimation;
        bossShip.OnBulletHitToPlayer += HitToPlayer;
    }
}
