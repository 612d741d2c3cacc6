/*
 * Flies the hero between fixed heights while his body is kinematic, so a tween and not gravity
 * sets his height. PlayerFlyOn starts this, SteerFlight turns taps and drags into lane changes,
 * and ResetPlayerValues ends it.
 */
namespace rooftoprunner;

public sealed partial class PlayerController
{
    const float TapLaneSeconds = 0.3f;
    const float GlideSeconds = 0.5f;

    /// <summary>
    /// The index in _flyValues that the next glide heads for.
    /// </summary>
    int _jumpIndex;
    Vector2 mouseDownPos;
    Tween? laneChange;

    /// <summary>The heights of the lanes, the upper one first.</summary>
    public required float[] _flyValues { get; init; }

    public void PlayerFlyOn()
    {
        _jumpIndex = 0;
        SetOffNormalTrailParticle();
        PlayerFlyEffectOnOff(true);
        OnFlyMode?.Invoke();
        (Rb.Velocity, Rb.Kinematic, Rb.FreezesY) = (Vector2.Zero, true, true);
        GlideToNextLane(GlideSeconds);
        _jumpIndex = 1 % _flyValues.Length;
    }

    public void PowerUpFlyModeLaneChange()
    {
        GlideToNextLane(TapLaneSeconds);
        // The remainder wraps the index: with two lanes it goes 0, 1, 0.
        _jumpIndex = (_jumpIndex + 1) % _flyValues.Length;
    }

    /// <summary>Follows a drag. Between two lanes it does nothing.</summary>
    public void PowerUpFlyModeGoDown(bool down)
    {
        if (Node.Y != _flyValues[down ? 0 : 1]) return;
        GlideToNextLane(GlideSeconds);
        _jumpIndex = down ? 1 : 0;
    }

    /// <summary>Gives him back to gravity.</summary>
    public void ResetPlayerValues()
    {
        PlayerReachFlagTrail.Stop();
        // A glide still under way would go on setting his height against gravity.
        laneChange?.Kill();
        (Rb.Kinematic, Rb.FreezesY) = (false, false);
    }

    void SteerFlight(bool tap)
    {
        if (tap || Keyboard.WasPressed(Key.Up))
        {
            Rb.Velocity = Vector2.Zero;
            PowerUpFlyModeLaneChange();
            // The drag is measured from the tap, so the check below finds none in this step.
            mouseDownPos = Touches.Position;
        }
        if (Touches.Position.Y != mouseDownPos.Y) PowerUpFlyModeGoDown(Touches.Position.Y < mouseDownPos.Y);
    }

    void GlideToNextLane(float seconds)
    {
        // Two tweens at once would both pull at his height.
        laneChange?.Kill();
        laneChange = Node.MoveYTo(_flyValues[_jumpIndex], seconds);
    }
}
