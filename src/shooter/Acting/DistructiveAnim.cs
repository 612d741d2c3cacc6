/*
 * Adds firing to the usual invader acting: the ship's firingAction starts the animation, and its
 * end leads back to idling.
 */
namespace CometBlaster;

/// <summary>The acting of the invader that sits and fires.</summary>
public sealed class DistructiveAnim() : InvaderAnim(("orange", "#ff9e10"), ("green", "#24d14c"), ("blue", "#23adc9"))
{
    protected override string[] HitAnimations { get; } = ["hit"];

    /// <summary>
    /// The base check must stay, or a flinch would hold its last pose.
    /// </summary>
    protected override bool ReturnsToIdleAfter(string animation) => base.ReturnsToIdleAfter(animation) || animation.Contains("firing");

    protected override void OnCreated()
    {
        base.OnCreated();
        invaderShip.firingAction += OnFiringAnimation;
    }
}
