namespace Whisko_Kitchens;

/// <summary>A dropped powder; where the kitchen says so, it settles into the dish as soon as the cutlery comes.</summary>
public sealed class Powder_Controller : DroppedTopping
{
    protected override bool FixedBeforeEating =>
        SiblingKitchen.CurrentProfile.PowdersFixedAtCutlery && SiblingKitchen.instance?.cutlery_canvas is { IsActive: true };
}
