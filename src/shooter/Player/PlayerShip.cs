/*
 * Turns presses and drags into movement and keeps the normal fire going. SetControls enables the
 * component, and OnEnabled then stores the resting scale and forgets earlier touches. The first
 * press or drag calls StartShoot, whose routine KeepFiring launches a volley every 0.2 seconds.
 * Events pass shots, hits and death on to listeners.
 */
namespace CometBlaster;

/// <summary>The ship that the child drags. From the first touch on it fires by itself.</summary>
public sealed partial class PlayerShip : Component
{
    const float fireGap = 0.2f;
    const float minYOffset = 0.2f;
    const float maxYOffset = 2;
    const float PressGrowth = 0.05f;
    const float SplatterSeconds = 1.2f;

    Routine? fireRoutine;
    /// <summary>
    /// The lower limits of movement; their negatives serve for the opposite side, so the playfield
    /// is taken to be centred on zero.
    /// </summary>
    float minX, minY, scaleBackUp;
    /// <summary>
    /// Stays true when KeepFiring ends by itself for wave ammunition, so a press does not restart
    /// the fire; CBPlayerManager.ResumeShoot does that.
    /// </summary>
    bool shootstarted;

    public event Action<bool>? OnDestroy;
    public event Action<bool>? OnFiring;
    public event Action<bool>? OnIdle;
    public event Action<bool>? OnPowerup;
    public event Action<bool>? OnPowerupFiring;
    public event Action<bool>? OnPowerUpWaveFiring;
    public event Action<bool>? OnHit;

    public required CircleCollider Hull { get; init; }
    public required Node nozzle { get; init; }
    public required Node nozzleLeft { get; init; }
    public required Node nozzleRight { get; init; }
    public required Node ShieldEffect { get; init; }
    public required Node ammoFire { get; init; }
    public required Node ammo2Fire { get; init; }
    public required Node splatterEffect { get; init; }
    public required Particles splatterEffectParticle { get; init; }
    public bool canMoveVertically { get; init; }

    /// <summary>In this level.</summary>
    public bool HasBeenTouched { get; private set; }

    static GameController Game => GameController.Current;
    static CBPlayerManager Manager => CBPlayerManager.Current;
    static PowerupsHandler Powers => PowerupsHandler.Current;
    static bool TakesInput => !Game.isGamePaused && Manager.isPlayerControlAllowed;

    /// <summary>They are off while the ship is only on show.</summary>
    public void SetControls(bool on) => Enabled = Hull.Enabled = on;

    public void StartShoot()
    {
        // Ends any earlier routine first, or two would fire side by side at twice the rate.
        StopShoot();
        shootstarted = true;
        fireRoutine = Run(KeepFiring());
        OnIdle?.Invoke(true);
    }

    public void StopShoot()
    {
        shootstarted = false;
        fireRoutine?.Stop();
    }

    public void OnPlayerDied() => OnDestroy?.Invoke(false);

    public void OnPlayerHit()
    {
        AudioLocalizationController.Current.OnPromptPlay(AudioLocalizationController.AudioLocalizationEnum.healthLoosePrompt);
        splatterEffectParticle.Restart();
        OnHit?.Invoke(false);
    }

    public void OnAmmoFiringAnim() => OnPowerUpWaveFiring?.Invoke(true);

    public IEnumerable<Wait> PlaySplatterEffect() => splatterEffect.ShowFor(SplatterSeconds);

    protected override void OnEnabled()
    {
        scaleBackUp = Node.LocalScale.X;
        // Sets both to false: the ship counts as untouched, and only one finger is followed until
        // OnDisabled allows several again.
        HasBeenTouched = Touches.AllowsSeveral = false;
    }

    protected override void OnDisabled()
    {
        Touches.AllowsSeveral = true;
        StopShoot();
    }

    protected override void OnStarted()
    {
        Node.Tag = Tags.Player;
        // With Boundaries.X at -3 and a scale of 0.7 this gives -2.2, so the ship may go from -2.2
        // to 2.2.
        minX = (Game.Boundaries.X + Node.LocalScale.X + 0.1f).ToTenths();
        minY = (Game.Boundaries.Y + Node.LocalScale.Y).ToTenths();
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (!TakesInput) return;
        HasBeenTouched = true;
        if (!Powers.isAmmoRunning && !shootstarted) StartShoot();
        // Grows from the stored scale, not the current one, so repeated presses do not add up: 0.7
        // becomes 0.75 each time.
        Node.Scaled(scaleBackUp + PressGrowth);
    }

    protected override void OnDragged(Pointer pointer)
    {
        if (!TakesInput) return;

        // An eager child takes hold during the countdown, and would otherwise steer a ship that never fires.
        if (!HasBeenTouched) OnPressed(pointer);
        // Converted at the ship's own depth, so that the ship stays under the finger.
        var point = Helpers.Camera.ScreenToWorld(pointer.Position, Node.Position.Z);
        Node.X = Math.Clamp(point.X, minX, -minX);
        // The top keeps a wider margin than the bottom: a minY of -4.3 allows -4.1 to 2.3.
        if (canMoveVertically) Node.Y = Math.Clamp(point.Y, minY + minYOffset, -(minY + maxYOffset));
    }

    protected override void OnReleased(Pointer pointer)
    {
        if (TakesInput) Node.Scaled(scaleBackUp);
    }

    IEnumerable<Wait> KeepFiring()
    {
        // Tested before each volley, so the loop can outlast a change by up to one gap.
        while (shootstarted && !Powers.isAmmoRunning && !Game.hasGameFinished)
        {
            Sfx.Play(SFXAudios.shipShoot);
            // Read afresh for each volley, so dual fire begins and ends without restarting the
            // routine.
            if (Powers.isPowerUpDualFireRunning)
            {
                Shots.Launch(Shots.Player, nozzleLeft);
                Shots.Launch(Shots.Player, nozzleRight);
                OnPowerupFiring?.Invoke(true);
            }
            else
            {
                Shots.Launch(Shots.Player, nozzle);
                OnFiring?.Invoke(true);
            }
            yield return Helpers.GetWait(fireGap);
        }
    }
}
