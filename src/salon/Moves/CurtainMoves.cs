namespace GlamTowne;

/// <summary>
/// The stage curtain of "salon/curtain": it falls over the whole screen, rests closed, rises and rests out of sight. The
/// rig's set-up pose is closed; above the screen is 2200 pixels up.
/// </summary>
public static class CurtainMoves
{
    const double Away = 2200;

    public static IReadOnlyList<RigAnimation> All { get; } = [Close, ClosedIdle, Open, OpenIdle];

    /// <summary>Drops from above, lands with a small bounce, and its drapes swing on.</summary>
    public static RigAnimation Close => new RigAnimation("close", 0.6)
        .Move("curtain", (0, 0, Away), (0.42, 0, -26, Ease.InQuad), (0.52, 0, 10), (0.6, 0, 0))
        .Scale("curtain", (0.4, 1, 1), (0.46, 1, 1.015), (0.6, 1, 1))
        .Turn("drape_left", (0.4, 0), (0.48, -1.2), (0.6, 0.4)).Turn("drape_right", (0.4, 0), (0.48, 1.2), (0.6, -0.4))
        .Move("valance", (0.42, 0, 0), (0.5, 0, -8), (0.6, 0, 0));

    /// <summary>Closed, the drapes settling.</summary>
    public static RigAnimation ClosedIdle => new RigAnimation("close_idle", 0.4)
        .Turn("drape_left", (0, 0.4), (0.2, -0.2), (0.4, 0)).Turn("drape_right", (0, -0.4), (0.2, 0.2), (0.4, 0));

    /// <summary>Gathers itself for a moment, then flies up out of sight.</summary>
    public static RigAnimation Open => new RigAnimation("open", 0.6)
        .Move("curtain", (0, 0, 0), (0.12, 0, -20), (0.6, 0, Away, Ease.InCubic))
        .Turn("drape_left", (0.12, 0.6), (0.4, -1), (0.6, 0)).Turn("drape_right", (0.12, -0.6), (0.4, 1), (0.6, 0));

    /// <summary>Out of sight.</summary>
    public static RigAnimation OpenIdle => new RigAnimation("open_idle", 0.2).Hold("curtain", 0, Away);
}
