namespace CometBlaster;

/// <summary>Fires a pattern of bullets over and over, each time it is switched on and only for as long as it is.</summary>
public abstract class Emitter : Component
{
    /// <summary>Seconds before the first volley.</summary>
    public float timeDelay { get; init; }

    public float repeatDelay { get; init; } = 0.2f;

    protected abstract void Shot();

    protected override void OnEnabled() => Every(repeatDelay, Shot, timeDelay);

    protected override void OnDisabled()
    {
        CancelAllCalls();
        StopRoutines();
    }

    /// <summary>Sends one of the player's wave bullets. It flies against the bearing: 0 is up, 90 right.</summary>
    protected void SendWaveBullet(float bearing) =>
        Shots.Launch(Shots.Wave, Node).Get<BulletBoss>().moveDirection = Vector2.UnitY.Turned(-bearing);
}
