/*
 * Lets an item fall only while the game runs, and removes it on touching the paddle, whether or
 * not it takes effect. Subclasses supply the effect in Collect and may widen CanBeCaught.
 */
namespace BrickBreaker;

/// <summary>Something that falls out of a brick, to be caught with the paddle.</summary>
public abstract class PowerUpBase : Component
{
    /// <summary>Whether it vanishes when the level is won or lost.</summary>
    protected virtual bool EndsWithTheLevel => true;

    protected virtual bool CanBeCaught => Controller.gameState == GamePlay.GameState.Play;

    protected abstract void Collect();

    protected override void OnEnabled()
    {
        if (!EndsWithTheLevel) return;
        Manager.onGameOverAction += Vanish;
        Manager.onLevelWinAction += Vanish;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so EndsWithTheLevel needs no check
        // here.
        GameManager.Instance?.onGameOverAction -= Vanish;
        GameManager.Instance?.onLevelWinAction -= Vanish;
    }

    protected override void Update()
    {
        var state = Controller.gameState;
        // States named in neither branch, such as Idle, leave the item as it is. The pause flag
        // also holds it during the countdown, when the state may already be Play.
        if (Controller.isBallInPauseState || state is GamePlay.GameState.Pause or GamePlay.GameState.DragTutState) SetValues(false);
        else if (state is GamePlay.GameState.Play or GamePlay.GameState.GameOver or GamePlay.GameState.LifeDeduct) SetValues(true);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Paddle) return;
        if (CanBeCaught) Collect();
        Vanish();
    }

    void SetValues(bool isFalling)
    {
        var powerRigidBody = Node.Get<Body>();
        // Update asks every frame, so the particles are touched only on a change.
        if (powerRigidBody.Simulated == isFalling) return;
        powerRigidBody.Simulated = isFalling;
        if (isFalling) Node.FindBelow<Particles>()?.Play();
        else Node.FindBelow<Particles>()?.Pause();
    }

    void Vanish() => Node.Destroy();
}
