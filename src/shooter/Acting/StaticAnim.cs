namespace CometBlaster;

/// <summary>The acting of the invader that sits still, which is also every boss's guard.</summary>
public sealed class StaticAnim() : InvaderAnim(("blue", "#238ac9"), ("green", "#2bc923"), ("red", "#c92a23"))
{
    public enum EggColor { blue, green, red }

    protected override string[] HitAnimations { get; } = ["hit1", "hit2"];

    public void SetColorAccordingToBossFight(EggColor colour)
    {
        skeletonAnimation.Skin = $"{colour}";
        Node.Name = $"{nameof(StaticAnim)}{colour}";
    }
}
