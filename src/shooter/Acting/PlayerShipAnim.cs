/*
 * Turns the ship's events into animations on the rig of the same node. Whether the single or dual
 * version plays depends on the running power-ups when an event arrives, but on the finished
 * animation's name when a shot completes. SetAnimation is the one way to the rig, so
 * currentAnimation keeps up with it.
 */
namespace CometBlaster;

/// <summary>The ship's acting. The animations whose names begin with "2x" show its second pair of cannons.</summary>
public sealed class PlayerShipAnim : Component
{
    /// <summary>
    /// The spelling is the name passed to the rig. It is also contained in DualIdle, which
    /// SetAnimation relies on.
    /// </summary>
    public const string Idle = "idel";
    public const string DualIdle = "2x_idel";
    public const string Firing = "firing";
    public const string DualFiring = "2x_firing";

    public string currentAnimation { get; private set; } = "";

    static PowerupsHandler Powers => PowerupsHandler.Current;

    Rig skeletonAnimation => Node.Get<Rig>();

    public void OnPlayerDestroy(bool _) => SetAnimation("destroy", loop: false);

    public void OnPlayerFiring(bool _) => SetAnimation(Powers.isPowerUpDualFireRunning ? DualFiring : Firing, loop: false);

    /// <summary>
    /// Ammo alone is enough for the dual idle, whereas OnPlayerFiring looks only at dual fire.
    /// </summary>
    public void OnPlayerIdle(bool _) => SetCharacterState(Powers.isPowerUpDualFireRunning || Powers.isAmmoRunning ? DualIdle : Idle);

    public void OnPowerUp(bool _) => SetAnimation("2x", loop: false);

    public void OnPowerUpFiring(bool _) => SetAnimation(DualFiring, loop: false);

    public void OnHit(bool _) => SetAnimation("hit", loop: false);

    public void SetCharacterState(string state)
    {
        if (state is Idle or DualIdle) SetAnimation(state, loop: true);
    }

    /// <summary>An idle loop that is running is left alone; anything else starts anew.</summary>
    public void SetAnimation(string name, bool loop, float timeScale = 1)
    {
        // Asking for "2x_idel" during "idel" passes, since the names differ. A repeated "firing"
        // passes too, so each shot restarts its animation.
        if (name == currentAnimation && name.Contains(Idle)) return;
        skeletonAnimation.Play(name, loop).Speed = timeScale;
        currentAnimation = name;
    }

    protected override void OnCreated()
    {
        skeletonAnimation.Completed += AimationEntry_Complete;
        var playerShip = Node.Get<PlayerShip>();
        playerShip.OnDestroy += OnPlayerDestroy;
        playerShip.OnFiring += OnPlayerFiring;
        playerShip.OnIdle += OnPlayerIdle;
        playerShip.OnPowerup += OnPowerUp;
        playerShip.OnPowerupFiring += OnPowerUpFiring;
        playerShip.OnPowerUpWaveFiring += OnPowerUpFiring;
        playerShip.OnHit += OnHit;
    }

    protected override void OnEnabled() => SetCharacterState(Idle);

    void AimationEntry_Complete(RigEntry entry)
    {
        // A finished "2x_firing" goes to "2x_idel" and "firing" to "idel". Other animations do not
        // lead to idling from here.
        if (entry.Name is Firing or DualFiring) SetCharacterState(entry.Name == Firing ? Idle : DualIdle);
    }
}
