/*
 * Health comes from the level's equation, and its two halves are shown as the numbers of guards.
 * Update fires aimed shots while stopFiring is clear, and a separate emitter makes bubbles. Each
 * shot of the player's that counts takes one health in TakeHit; the last one starts Die, which
 * ends the fire, plays the end and reports the level as completed. BossMovement and the acting
 * work from outside, through the public methods and events.
 */
namespace CometBlaster;

/// <summary>A boss: its health, its aimed fire and bubble patterns, and its end, which wins the level.</summary>
public sealed class BossShip : Component
{
    /// <summary>The health bar is a canvas in the world.</summary>
    public const float HealthPanelScale = 0.018f;

    static readonly Color[] TextColors = ["#238ac9", "#2bc923", "#c92a23"];

    int healthBackup;
    float fireGapCounter;
    /// <summary>
    /// While Alternate is clear, a boss with two nozzles fires from nozzle2.
    /// </summary>
    bool stopFiring, Alternate;

    /// <summary>The boss or the player is beaten, and nothing starts the fire again.</summary>
    bool isFightOver;

    public event Action<bool>? OnFiring;
    public event Action<bool>? OnHit;
    public event Action<bool>? OnDestroy;
    public event Action<bool>? OnBulletHitToPlayer;

    public static BossShip? Instance { get => field.OrNull(); private set; }

    public required Node nozzle1 { get; init; }
    public required Node nozzle2 { get; init; }
    public float fireGap { get; init; } = 2;

    /// <summary>The two emitters of bubbles, of which one is on at a time.</summary>
    public required Node[] allHellPatterns { get; init; }

    /// <summary>From whole to nearly gone.</summary>
    public required Node[] ShieldStages { get; init; }

    public required Label healthText { get; init; }
    public required Image healthFillAmount { get; init; }
    public required Node healthPanel { get; init; }
    public required Label number1Txt { get; init; }
    public required Label number2Txt { get; init; }
    public required ClipPlayer numberLcdPanel { get; init; }
    public required Particles shieldHitEffect { get; init; }
    public required Particles bloodParticle { get; init; }
    public required Node bossTrailParticle { get; init; }

    public int health { get; private set; }
    /// <summary>
    /// The odd one goes to green: a health of 7 gives 4 green and 3 blue. The two add up to the
    /// starting health.
    /// </summary>
    public int numGreenInvaders => (healthBackup + 1) / 2;
    public int numBlueInvaders => healthBackup / 2;
    public bool hasDie { get; private set; }

    /// <summary>Cleared while it is hidden.</summary>
    public bool canTakeDamage { get; set; } = true;

    /// <summary>
    /// Clears the hold during a fight but keeps it once the fight is over. Bubbles are not started
    /// here; StartBossHellPattern does that.
    /// </summary>
    public void StartBossFiring() => stopFiring = isFightOver;

    /// <summary>Stops all fire until it is started again.</summary>
    public void HoldFire()
    {
        CloseAllBulletHell();
        stopFiring = true;
    }

    /// <summary>Stops all fire for good.</summary>
    public void StopBossFiring()
    {
        // Must be set, as HoldFire alone would be undone by the next StartBossFiring.
        isFightOver = true;
        HoldFire();
    }

    public void StartBossHellPattern()
    {
        // Closing both first keeps a single emitter on, and also clears them when the fight is
        // over.
        CloseAllBulletHell();
        if (!isFightOver) allHellPatterns[Chance.Range(0, 2)].Show();
    }

    public void CloseAllBulletHell()
    {
        foreach (var pattern in allHellPatterns) pattern.Hide();
    }

    /// <summary>The sum of its guards flies off, and the health bar takes its place.</summary>
    public void AllInvaderDestroyedNow()
    {
        numberLcdPanel.Enabled = false;
        // Set before the bar is shown, so that it grows from nothing.
        healthPanel.SetScale(0);
        numberLcdPanel.Node.MoveYTo(8, 0.5f).Then(() =>
        {
            numberLcdPanel.Node.Hide();
            healthPanel.Show();
            healthPanel.ScaleTo(HealthPanelScale, 0.5f);
        });
    }

    public void OnBulletHitTOPlayer() => OnBulletHitToPlayer?.Invoke(true);

    /// <summary>
    /// The cast avoids whole-number division, which would give 0 for 3 of 4 instead of 0.75.
    /// </summary>
    public void HealthBarProgress() => healthFillAmount.Fill = (float)health / healthBackup;

    protected override void OnCreated()
    {
        Instance = this;
        // Both are set before HealthBarProgress divides one by the other, so the bar starts full.
        health = healthBackup = LevelDataController.Current.GetBossEquation();
        HealthBarProgress();
        number1Txt.Text = $"{numGreenInvaders}";
        number2Txt.Text = $"{numBlueInvaders}";
        healthText.Text = $"{health}";
        healthText.Color = Chance.Pick(TextColors);
        // Aimed fire waits for StartBossFiring, while bubbles begin at once.
        stopFiring = true;
        StartBossHellPattern();
    }

    protected override void OnEnabled() => Alternate = false;

    protected override void OnStarted() => Node.Tag = Tags.InvaderBoss;

    protected override void Update()
    {
        // The stop is tested first, so the gap is not counted while fire is held.
        if (stopFiring || !fireGapCounter.CountTo(fireGap)) return;
        OnFiring?.Invoke(false);
        // A 3 or 4 anywhere in the node's name means that every shot leaves from nozzle1. Renaming
        // the node can change this.
        var hasOneNozzle = Node.Name.AsSpan().ContainsAny('3', '4');
        Shots.Launch(Shots.Invader, hasOneNozzle || Alternate ? nozzle1 : nozzle2);
        Alternate = !Alternate;
        Sfx.Play(SFXAudios.bossAlienShoot);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // A shot that does not count is left alone and flies on.
        if (other.Node.Tag != Tags.PlayerSling || hasDie || !canTakeDamage) return;
        TakeHit();
        Pool.Current.Deactivate(other.Node);
    }

    void TakeHit()
    {
        health--;
        healthText.Text = $"{health}";
        HealthBarProgress();
        if (health > 0)
        {
            OnHit?.Invoke(true);
            bloodParticle.Restart();
            Sfx.Play(SFXAudios.alienHit);
            return;
        }

        // Raised before hasDie is set, so listeners still see it as false.
        OnDestroy?.Invoke(true);
        hasDie = true;
        Run(Die());
        Sfx.Play(SFXAudios.alienDie);
    }

    IEnumerable<Wait> Die()
    {
        // Fire ends and the collider goes off before the first wait, so nothing more is shot or
        // hit during the death.
        StopBossFiring();
        bossTrailParticle.Hide();
        Node.Get<Collider>().Enabled = false;
        // Set at once, though the level is reported as completed only 1.5 seconds later.
        GameController.Current.hasGameover = true;
        UIController.Current.PauseButtonEnableDisable(false);
        CBPlayerManager.Current.PlayerShootStop();
        yield return Helpers.GetWait(1.3f);

        Node.ScaleTo(0, 0.5f);
        Run(CBInvadersManager.Current.PlayDestroyParticle(Node));
        yield return Helpers.GetWait(0.2f);

        UIController.Current.OnLevelCompleted();
        // The extra second outlasts the half-second shrink, of which 0.3 seconds are left here.
        Node.Destroy(after: 1);
    }
}
