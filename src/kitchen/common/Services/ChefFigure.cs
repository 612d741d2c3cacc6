namespace Common_Scripts;

/// <summary>
/// The chef on a kitchen's canvas, at the left: out of sight below the bottom edge, hat and all, until he pops up.
/// </summary>
public static class ChefFigure
{
    /// <summary>How high he stands on the canvas, from the bottom edge, when he is up and when he is away.</summary>
    public const float InSight = -75, OutOfSight = -440;

    public static Node Build(out Rig rig)
    {
        rig = CaptainZeph.Rig(KitchenMoves.Breathing, CaptainZeph.Chef, KitchenMoves.All);
        return new Node("CapZ", new Node("Figure", rig).Scaled(0.42f)).Anchored(Anchor.BottomLeft).At(220, OutOfSight);
    }
}
