/*
 * Takes the ship built by the picker, moves it under its own node, and passes hits, hearts, shield
 * and ammunition on to it. ShowPlayer must come first, since it sets playerShipInstance, and the
 * private Ship property throws while that is null. Methods here change the health through
 * SetHealth, which also tells the listeners. When TakeHit brings it to zero, hasGameFinished is
 * set and PlayerDead plays out the end before the game-over screen.
 */
namespace CometBlaster;

/// <summary>The player in a level: puts the chosen ship in the sky, keeps its hearts, and sees it off at the end.</summary>
public sealed class CBPlayerManager : Singleton<CBPlayerManager>
{
    public const int FullHealth = 3;
    public const float ShipRadius = 1;

    const float ShieldRadius = 1.5f;
    const float HitEffectSeconds = 1.2f;
    const float DyingSeconds = 1.5f;

    /// <summary>By the first of these digits that the ship's name has.</summary>
    static readonly (char Digit, float Scale)[] Scales = [('1', 0.7f), ('2', 0.65f), ('3', 0.6f), ('4', 0.6f)];

    public enum Player_PowerUp { PU_None, PU_Health, PU_Bomb, PU_DualFire, PU_Shield }

    /// <summary>The health has changed.</summary>
    public event Action<string>? HealthAction;

    /// <summary>A heart was gained.</summary>
    public event Action<string>? GetHealthAnim;

    public required ShipSelectionController shipSelectionController { get; init; }
    public required Node rippleWaveEffect { get; init; }
    public required Node topPortalEffect { get; init; }
    public required Node playerHitEffect { get; init; }
    public required Template bulletPlayerShieldParticleEffect { get; init; }

    /// <summary>
    /// The setter clamps, so a heart gained at 3 leaves 3 and a hit at 0 leaves 0.
    /// </summary>
    public int PlayerHealth { get; set => field = Math.Clamp(value, 0, FullHealth); } = FullHealth;
    public bool isPlayerControlAllowed { get; set; } = true;
    public bool PowerUp_Bomb { get; set; }
    public bool PowerUp_DualFire { get; set; }
    public bool PowerUp_Shield { get; set; }

    /// <summary>Null before the first level.</summary>
    public PlayerShip? playerShipInstance { get; private set; }

    static GameController Game => GameController.Current;

    PlayerShip Ship => playerShipInstance ?? throw new InvalidOperationException("No level has been started.");

    public Node GetPlayerInstance() => Ship.Node;

    public void ShowPlayer()
    {
        Game.hasPlayerDied = false;
        playerShipInstance = shipSelectionController.GetPlayer().Get<PlayerShip>();
        ResetPlayer();
        Reset();
        // Shown last, when scale, place and health are set, so the ship is not seen jumping from
        // its menu pose.
        Ship.Node.Show();
    }

    public void ResetPlayer()
    {
        var ship = Ship.Node;
        ship.Hide();
        // Drops the pose the ship had in the menu; scale and position are then set afresh below.
        ship.SetParent(Node, keepWorldPose: false);
        SetScale();
        ship.LocalPosition = new Vector3(0, Game.Boundaries.Y + 1, 0);
        ship.Get<SortingGroup>().SortingOrder = DrawOrder.Ship;
        // Must follow SetScale, because the ship's OnEnabled stores the current scale as the one
        // to return to after a press.
        Ship.SetControls(true);
    }

    /// <summary>
    /// The order of Scales decides when a name has several digits: one with both 1 and 3 gets 0.7.
    /// A name with none of them gets 0.7 as well.
    /// </summary>
    public void SetScale() =>
        Ship.Node.Scaled(Scales.Where(each => Ship.Node.Name.Contains(each.Digit)).Select(each => each.Scale).FirstOrDefault(0.7f));

    public void Reset() => SetHealth(FullHealth);

    public void TakeHit()
    {
        // A running shield swallows the hit whole, with no splatter, sound or loss of health.
        if (PowerupsHandler.Current.isPowerUpShieldRunning) return;
        Run(Ship.PlaySplatterEffect());
        Run(playerHitEffect.ShowFor(HitEffectSeconds));
        SetHealth(PlayerHealth - 1);
        if (PlayerHealth > 0)
        {
            Sfx.Play(SFXAudios.shipHit);
            Ship.OnPlayerHit();
        }
        else if (!Game.hasGameFinished)
        {
            // Lets the death run only once: a further hit finds the health still at 0, but stops
            // at the test above. It also ends the ship's KeepFiring loop.
            Game.hasGameFinished = true;
            Run(PlayerDead());
            Sfx.Play(SFXAudios.shipDestroyed);
            CBInvadersManager.Current.Boss?.StopBossFiring();
        }
    }

    public void GainHealth()
    {
        SetHealth(PlayerHealth + 1);
        GetHealthAnim?.Invoke("");
    }

    /// <summary>Ends every power-up, stops the fire and takes the controls away.</summary>
    public void PlayerPowerTurnOff()
    {
        if (playerShipInstance is null) return;
        PowerupsHandler.Current.StopAllPowerUps();
        // StopAllPowerUps only clears flags and the shield, so both ammunition emitters have to be
        // switched off here.
        StartEndAmmo(false);
        StartEndAmmo2(false);
        // ResumeShoot tests this, so an ammunition timer that ends later cannot start the fire
        // again.
        isPlayerControlAllowed = false;
        Ship.Node.Get<PlayerShipAnim>().OnPlayerIdle(true);
        Ship.StopShoot();
    }

    public void StartEndShield(bool on)
    {
        if (playerShipInstance is null) return;
        Ship.ShieldEffect.SetActive(on);
        // The hull grows from 1 to 1.5 with the shield, so that things are met at a greater
        // distance from the ship.
        Ship.Hull.Radius = on ? ShieldRadius : ShipRadius;
    }

    public void StartEndAmmo(bool on) => Ship.ammoFire.SetActive(on);

    public void StartEndAmmo2(bool on) => Ship.ammo2Fire.SetActive(on);

    /// <summary>
    /// PU_None and PU_Health are ignored, as neither has a state to switch. For the shield, the
    /// flag is stored and the same value goes on to StartEndShield.
    /// </summary>
    public void SetPowerUpActive(Player_PowerUp kind, bool on)
    {
        if (kind == Player_PowerUp.PU_Bomb) PowerUp_Bomb = on;
        else if (kind == Player_PowerUp.PU_DualFire) PowerUp_DualFire = on;
        else if (kind == Player_PowerUp.PU_Shield) StartEndShield(PowerUp_Shield = on);
    }

    public bool IsPowerUpActive(Player_PowerUp kind) => kind switch
    {
        Player_PowerUp.PU_Bomb => PowerUp_Bomb,
        Player_PowerUp.PU_DualFire => PowerUp_DualFire,
        Player_PowerUp.PU_Shield => PowerUp_Shield,
        _ => false,
    };

    public void PlayerShootStop() => Ship.StopShoot();

    /// <summary>Starts the normal fire again, unless the level has ended in the meantime.</summary>
    public void ResumeShoot()
    {
        if (isPlayerControlAllowed && !Game.hasPlayerDied) Ship.StartShoot();
    }

    public void OnAmmoFiringAnim() => Ship.OnAmmoFiringAnim();

    public void PlayBulletStrikeOnPlayerParticleEffect(Vector2 position) => bulletPlayerShieldParticleEffect.Flash(position, 2);

    public void PlayWaveEffectEnableDisable(bool on)
    {
        rippleWaveEffect.SetActive(on);
        // Switching off only hides the ripple; its placing, the portal and the blast belong to
        // switching on.
        if (!on) return;
        rippleWaveEffect.XY = Ship.Node.XY + new Vector2(0, 0.8f);
        topPortalEffect.Hide();
        Sfx.Play(SFXAudios.endLevelBlast);
    }

    public void MovePlayerOutOfScreen()
    {
        // The exit takes 1.4 seconds: 0.2 to reach the middle, 0.2 of waiting and 1 for the climb,
        // which first dips back because of its easing.
        var ship = Ship.Node;
        Tween.Sequence(ship)
            .Append(ship.MoveXTo(0, 0.2f))
            .Wait(0.2f)
            .Call(() => Sfx.Play(SFXAudios.shipflyAway))
            .Append(ship.MoveYTo(8, 1).Eased(Ease.InBack))
            .Then(() =>
            {
                ship.Hide();
                Ship.Hull.Enabled = true;
            });
    }

    void SetHealth(int health)
    {
        PlayerHealth = health;
        HealthAction?.Invoke("");
    }

    IEnumerable<Wait> PlayerDead()
    {
        // Set before the wait, so that contacts and ResumeShoot are refused while the ship is
        // dying.
        Game.hasPlayerDied = true;
        Ship.Hull.Enabled = false;
        Ship.OnPlayerDied();
        UIController.Current.PauseButtonEnableDisable(false);
        Pool.Current.SwitchOffAllBullets();
        Ship.StopShoot();
        yield return Helpers.GetWait(DyingSeconds);
        UIController.Current.OnGameOver();
    }
}
