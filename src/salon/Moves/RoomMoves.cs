namespace GlamTowne;

/// <summary>
/// The rooms of the home screen, "salon/rooms/spa" and its four neighbours: a resting loop and a tap for the default look and each
/// season, whose decorations the seasonal ones put up. A tap squashes, hops, opens the door and sparkles, and lasts longer
/// than the curtain takes to rise.
/// </summary>
public static class RoomMoves
{
    static readonly string[] Seasons = ["halloween", "christmas", "candy", "easter"];

    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        Idle(), Touch(),
        .. Seasons.Select(Idle), .. Seasons.Select(Touch),
    ];

    /// <summary>The sign swings, the awning breathes and the decorations bob.</summary>
    static RigAnimation Idle(string? season = null) => Themed(new RigAnimation(season is null ? "idle" : $"idle_{season}", 2.4)
        .Sway("sign", 4, 1).Breathe("awning", 0, 0.04, 2, 0.2).Breathe("building", 0.006, 0.012, 1, 0.1).Bob("decorations", 0, 6, 2, 0.3)
        .Bob("flair", 0, 8, 2, 0.15).Sway("flair", 2, 1, 0.4), season);

    static RigAnimation Touch(string? season = null) => Themed(new RigAnimation(season is null ? "ontouch" : $"ontouch_{season}", 1.2)
        .Scale("building", (0.1, 1.1, 0.88), (0.28, 0.94, 1.1, Ease.OutQuad), (0.46, 1.06, 0.94), (0.62, 0.98, 1.02), (0.8, 1))
        .Move("building", (0.1, 0, 0), (0.28, 0, 40, Ease.OutQuad), (0.46, 0, 0, Ease.InQuad))
        .Scale("door", (0.35, 1, 1), (0.55, 0.15, 1, Ease.OutBack), (1, 0.15, 1), (1.2, 1, 1))
        .Turn("sign", (0.1, -10), (0.35, 14), (0.6, -8), (0.85, 4), (1.1, 0))
        .Show("sparkles", (0.3, "sparkles"), (1.1, null)).Scale("burst", (0.3, 0.4), (0.55, 1.15, Ease.OutBack), (1.1, 1.3))
        .Fade("burst", (0.3, 1), (0.9, 1), (1.1, 0)).Turn("burst", (0.3, 0), (1.1, 25)), season);

    static RigAnimation Themed(RigAnimation animation, string? season) => season is null ? animation : animation.Show("deco", season);
}
