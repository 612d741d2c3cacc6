/*
 * Chooses a drop in SpwanPowerUp and supplies the timed routines that PlayerShip runs when it
 * touches a pick-up. Two gates, isPowerupPickupDestroyed and isHealthPickupDestroyed, close on a
 * draw or a heart and reopen by timer, whether or not the pick-up was taken. Timed raises the flag
 * of the effect and the shared isAnyPowerUpRunning, waits, then lowers both. Other classes read
 * these flags to decide on fire, damage and further drops.
 */
namespace CometBlaster;

/// <summary>Decides what a fallen invader drops, and runs the power-ups that the ship picks up.</summary>
public sealed class PowerupsHandler : Singleton<PowerupsHandler>
{
    const float PickupSeconds = 5;
    const float PowerUpCooldown = 15;
    const float HealthCooldown = 5;

    /// <summary>Waves of ammunition would be wasted on fewer.</summary>
    const int InvadersWorthAmmo = 3;

    /// <summary>Whether the next power-up, or the next heart, may drop.</summary>
    bool isPowerupPickupDestroyed = true, isHealthPickupDestroyed = true;

    public required Template powerUpHealth { get; init; }
    public required Template powerUpBomb { get; init; }
    public required Template powerUpDualFire { get; init; }
    public required Template powerUpShield { get; init; }
    public required Template powerUpAmmo { get; init; }
    public required Template powerUpAmmo2 { get; init; }
    public required float bombDuration { get; init; }
    public required float dualFireDuration { get; init; }
    public required float shieldDuation { get; init; }
    public required float ammoDuation { get; init; }

    public bool isPowerUpBombRunning { get; private set; }
    public bool isPowerUpDualFireRunning { get; private set; }
    public bool isPowerUpShieldRunning { get; private set; }
    public bool isAmmoRunning { get; private set; }
    /// <summary>
    /// Shared by the timed effects. While it is on no power-up is drawn, and a bump into an invader
    /// costs the power-up in place of a heart.
    /// </summary>
    public bool isAnyPowerUpRunning { get; private set; }

    static CBPlayerManager Player => CBPlayerManager.Current;

    public void SpwanPowerUp(Node invader)
    {
        var isOpen = !isAnyPowerUpRunning && isPowerupPickupDestroyed;
        // For five seconds after a heart nothing drops here, power-ups included.
        if (!isHealthPickupDestroyed) return;
        // On the last heart a new one drops even while a power-up runs. With two hearts it takes
        // an open gate and a won toss; a lost toss leads to a draw instead.
        if (Player.PlayerHealth == 1 || (isOpen && Player.PlayerHealth == 2 && Dice.Toss())) DropHeart(invader);
        else if (isOpen) DrawPowerUp(invader);
    }

    public void HealthSpawn(Node invader) => Drop(powerUpHealth, invader);
    public void AmmoSpawn(Node invader) => Drop(powerUpAmmo, invader);
    public void Ammo2Spawn(Node invader) => Drop(powerUpAmmo2, invader);
    public void DualFireSpawn(Node invader) => Drop(powerUpDualFire, invader);
    public void ShieldSpawn(Node invader) => Drop(powerUpShield, invader);
    public void BombSpawn(Node invader) => Drop(powerUpBomb, invader);

    public IEnumerable<Wait> StartBomb() => Timed("Bomb", bombDuration, on => isPowerUpBombRunning = on);

    public IEnumerable<Wait> StartDualFire() => Timed("Dual-Fire", dualFireDuration, on => isPowerUpDualFireRunning = on);

    public IEnumerable<Wait> StartShield() => Timed("Shield", shieldDuation, on => Player.StartEndShield(isPowerUpShieldRunning = on));

    public IEnumerable<Wait> StartAmmoFire() => Ammunition("Ammo", Player.StartEndAmmo);

    public IEnumerable<Wait> StartAmmo2Fire() => Ammunition("Ammo-2", Player.StartEndAmmo2);

    /// <summary>The timers that are running still end in their own time, so ammunition fires on until then.</summary>
    public void StopAllPowerUps()
    {
        isPowerUpBombRunning = isPowerUpDualFireRunning = isPowerUpShieldRunning = isAmmoRunning = isAnyPowerUpRunning = false;
        isPowerupPickupDestroyed = isHealthPickupDestroyed = true;
        // The shield's picture and hull radius do not follow the flag, so they are put back by
        // this call.
        Player.StartEndShield(false);
        Logger.Log(this, "All Powerups Reset!");
    }

    public IEnumerable<Wait> PlayPromptPowerup()
    {
        yield return Helpers.GetWait(2);
        AudioLocalizationController.Current.OnPromptPlay(AudioLocalizationController.AudioLocalizationEnum.powerupPrompt);
    }

    void DropHeart(Node invader)
    {
        isHealthPickupDestroyed = false;
        HealthSpawn(invader);
        After(HealthCooldown, () => isHealthPickupDestroyed = true);
    }

    // A blank closes the gate too.
    void DrawPowerUp(Node invader)
    {
        // The guard applies to the whole first case: a 2 drawn with two invaders left matches
        // nothing and is a blank, just as a 4 or a 6 is. Of the numbers that hit, 7, 8 and 9 make
        // the shield three times as likely as dual fire.
        switch (Chance.Range(0, 11))
        {
            case <= 3 when CBInvadersManager.Current.GetTotalInvaderRemain() >= InvadersWorthAmmo:
                if (Dice.Toss()) Ammo2Spawn(invader);
                else AmmoSpawn(invader);
                break;
            case 5:
                DualFireSpawn(invader);
                break;
            case 7 or 8 or 9:
                ShieldSpawn(invader);
                break;
        }
        isPowerupPickupDestroyed = false;
        After(PowerUpCooldown, () => isPowerupPickupDestroyed = true);
    }

    /// <summary>
    /// A pick-up that nobody takes vanishes after five seconds.
    /// </summary>
    void Drop(Template pickup, Node invader) => pickup.Instantiate(invader.Position, Node).Destroy(after: PickupSeconds);

    IEnumerable<Wait> Ammunition(string name, Action<bool> showEmitter) => Timed(name, ammoDuation, on =>
    {
        // The flag must be down before ResumeShoot, because KeepFiring ends at once while
        // isAmmoRunning is on.
        showEmitter(isAmmoRunning = on);
        if (!on) Player.ResumeShoot();
    });

    IEnumerable<Wait> Timed(string name, float seconds, Action<bool> setRunning)
    {
        Logger.Log(this, $"[Powerup]: {name} started");
        // The assignment inside the argument sets the shared flag first and then passes the same
        // value to the callback, which sets the effect's own flag.
        setRunning(isAnyPowerUpRunning = true);
        yield return Helpers.GetWait(seconds);
        setRunning(isAnyPowerUpRunning = false);
        Logger.Log(this, $"[Powerup]: {name} Ended!");
    }
}
