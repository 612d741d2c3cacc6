/*
 * Carries an invader from spawn to death. OnStarted tags it and draws its hit number, Update fires
 * for the two firing kinds, and OnTriggerEntered passes hits to TakeShot. The last hit leads to
 * Die, which tells the formation at once but leaves the node for another second so the effects can
 * play. When the node goes, OnDestroyed lets a boss's shield catch up. Guards in a boss level take
 * one hit, show no number and drop nothing.
 */
namespace CometBlaster;

/// <summary>One invader: counts its hit number down, fires if it is of a kind that does, and leaves something behind.</summary>
public sealed class InvaderShip : Component
{
    const float fireGap = 3;
    const int BombDamage = 3;

    float fireGapCounter;

    /// <summary>Raised for a hit that it survives.</summary>
    public event Action<bool>? hitAction;

    public event Action<bool>? firingAction;

    /// <summary>The kind, as one of the invader <see cref="Tags"/>.</summary>
    public required string tag { get; init; }

    public required Label HealthText { get; init; }
    public required Rig skeleton { get; init; }

    /// <summary>How many more shots it takes.</summary>
    public int health { get; private set; }

    /// <summary>It is dying, and takes no more hits.</summary>
    public bool isAbleToDestroy { get; private set; }

    static bool IsGuard => GameController.Current.isBossLevelPlaying;
    static CBInvadersManager Formation => CBInvadersManager.Current;

    public void SetTag() => Node.Tag = tag;

    public void SetHealth()
    {
        health = IsGuard ? 1 : DrawHitNumber(LevelDataController.Current);
        HealthText.Text = IsGuard ? "" : $"{health}";
    }

    /// <summary>
    /// Does not look at isAbleToDestroy, so that check is the caller's, as in OnTriggerEntered.
    /// </summary>
    public void TakeShot(bool isBomb)
    {
        var damage = isBomb ? BombDamage : 1;
        // Compared before subtracting, so the label does not show 0 or less: a bomb takes 4 down
        // to 1, but kills at 3.
        if (health <= damage)
        {
            Die();
            return;
        }

        health -= damage;
        HealthText.Text = $"{health}";
        if (isBomb) return;
        hitAction?.Invoke(true);
        Sfx.Play(SFXAudios.alienHit);
    }

    public IEnumerable<Wait> DoFadeAndRotateNow()
    {
        // The wait and the shrinking take 0.2 + 0.6 = 0.8 seconds, which fits into the one second
        // that Die leaves before the node is destroyed.
        yield return Helpers.GetWait(0.2f);
        Node.ScaleTo(Vector2.Zero, 0.6f);
        skeleton.Alpha = 0.5f;
    }

    protected override void OnCreated()
    {
        if (IsGuard) return;
        skeleton.Alpha = 0.7f;
        After(0.3f, () => skeleton.Alpha = 1);
    }

    protected override void OnStarted()
    {
        SetTag();
        SetHealth();
    }

    protected override void Update()
    {
        // The kind is tested first, so the counter does not run for invaders that do not fire.
        if (tag is not (Tags.InvaderDestructive or Tags.InvaderFiringMoving) || !fireGapCounter.CountTo(fireGap)) return;

        // A squirter's drop comes out of the spout on its head.
        var isSquirter = tag == Tags.InvaderDestructive;
        Pool.Current.Activate(Shots.Invader, Node.Position + (isSquirter ? Vector3.UnitY : Vector3.Zero)).Angle = 180;
        if (isSquirter) firingAction?.Invoke(false);
        Sfx.Play(SFXAudios.alienShoot);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The destroyer removes an invader whatever its health, without a drop or a call to Die.
        if (other.Node.Tag == Tags.Destroyer)
        {
            Run(Formation.PlayDestroyParticle(Node));
            Node.Destroy();
        }
        else if (other.Node.Tag is Tags.PlayerSling or Tags.Player && !isAbleToDestroy)
        {
            Formation.PlayReduceNumberCount(Node);
            TakeShot(isBomb: false);
            // A shot goes back to the pool, while the player's ship, which also counts as a hit,
            // stays.
            if (other.Node.Tag == Tags.PlayerSling) Pool.Current.Deactivate(other.Node);
        }
    }

    protected override void OnDestroyed()
    {
        // When the whole scene is unloading, the shield is left alone.
        if (Node.Scene is { IsLoaded: false }) return;
        if (GameController.Instance is { isBossLevelPlaying: true }) CBInvadersManager.Instance?.SetShiedlOnBoss();
    }

    /// <summary>
    /// A tag that is not listed, such as that of a static invader, draws from the static range.
    /// </summary>
    int DrawHitNumber(LevelDataController levels) => tag switch
    {
        Tags.InvaderMoving => levels.GetNumberOnMovingEnemy(),
        Tags.InvaderDestructive => levels.GetNumberOnFiringEnemy(),
        Tags.InvaderFiringMoving => levels.GetNumberOnFiringMovingEnemy(),
        Tags.InvaderDisappearing => levels.GetNumberOnDisapperingEnemy(),
        _ => levels.GetNumberOnStaticEnemy(),
    };

    void Die()
    {
        if (IsGuard)
        {
            Formation.CheckAndSpawnNewInvaderForBoss();
        }
        else
        {
            // This invader still counts as remaining here, so the limit of 4 is met with at most
            // three others on the field.
            Formation.CheckAndSpawnNewInvaders();
            DropSomething();
        }

        Run(Formation.PlayDestroyParticle(Node));
        Run(DoFadeAndRotateNow());
        Sfx.Play(SFXAudios.alienDie);
        Node.Find<MovingAnim>()?.TrailDestroy();
        // From here on, OnTriggerEntered ignores shots and the ship, so one death is not counted
        // or rewarded twice.
        isAbleToDestroy = true;
        Node.Destroy(after: 1);
    }

    // A child on the last heart always gets the chance of a new one.
    void DropSomething()
    {
        var drops = CollectablesManager.Current;
        if (Dice.Toss() && CBPlayerManager.Current.PlayerHealth != 1) drops.CoinsHandler.CoinSpawn(Node);
        else drops.PowerupMnager.SpwanPowerUp(Node);
    }
}
