namespace GlamTowne;

/// <summary>The boy's animations: his resting loops, his reactions and what the grooming rooms ask of him.</summary>
public static class BoyMoves
{
    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        Idle, Idle.Named("idle_wet"), Laugh, Wow, Whoa, Giggle, Funky, Surprise, ThumbsUp,
        Looking("lookingdown", 0, 14), Looking("lookingdown_wet", 0, 14), Looking("lookingdown_left", -10, 12),
        Looking("lookingdown_right", 10, 12), Looking("lookingdown_left_wet", -10, 12), Looking("lookingdown_right_wet", 10, 12),
        Looking("lookingup", 0, -12), Shower("hair_shower_start", 1.2), Shower("hair_shower_feel", 1.6), Shower("hair_dryer", 1.4),
        Shower("aftershave", 1.2), Smile, Smile.Named("squint"), Selfie, Cheer,
    ];

    public static RigAnimation Idle => new RigAnimation("idle", 2.4).Bob("face", 0, 6, cycles: 1).Sway("face", 2, cycles: 1, lag: 0.2)
        .Breathe("root", 0.01, -0.01);

    public static RigAnimation Laugh => new RigAnimation("laugh", 1.2).Bob("face", 0, 18, cycles: 4).Turn("face", (0.2, -6), (0.6, 6), (1.2, 0));

    public static RigAnimation Wow => new RigAnimation("wow", 1.0).Move("face", (0.2, 0, -30, Ease.OutBack), (0.8, 0, -24), (1.0, 0, 0))
        .Scale("root", (0.2, 1.03, 0.97), (0.5, 0.98, 1.03), (1.0, 1));

    public static RigAnimation Whoa => new RigAnimation("whoa", 1.0).Turn("face", (0.25, 10, Ease.OutBack), (0.75, 8), (1.0, 0));

    public static RigAnimation Giggle => new RigAnimation("giggle", 1.1).Sway("face", 5, cycles: 5).Bob("face", 0, 6, cycles: 5);

    public static RigAnimation Funky => new RigAnimation("funky1", 1.6).Sway("root", 4, cycles: 2).Bob("face", 10, 0, cycles: 4);

    public static RigAnimation Surprise => new RigAnimation("surprise", 0.9).Move("face", (0.15, 0, -40, Ease.OutBack), (0.9, 0, 0));

    public static RigAnimation ThumbsUp => new RigAnimation("thumbs up", 1.4).Turn("face", (0.3, -5), (1.1, -5), (1.4, 0));

    public static RigAnimation Smile => new RigAnimation("smile", 1.0).Bob("face", 0, 8, cycles: 1);

    public static RigAnimation Selfie => new RigAnimation("selfie", 1.2).Turn("face", (0.3, 8), (1.0, 8), (1.2, 0));

    /// <summary>The cheer of a boy's button when he is chosen.</summary>
    public static RigAnimation Cheer => new RigAnimation("animation", 0.9).Move("root", (0.15, 0, 10), (0.45, 0, -80, Ease.OutQuad), (0.9, 0, 0, Ease.InQuad))
        .Scale("root", (0.15, 1.06, 0.94), (0.45, 0.97, 1.04), (0.9, 1));

    static RigAnimation Looking(string name, double across, double down) =>
        new RigAnimation(name, 1.2).Move("face", (0.3, across, down), (0.9, across, down), (1.2, 0, 0));

    static RigAnimation Shower(string name, double seconds) => new RigAnimation(name, seconds).Bob("face", 0, 5, cycles: 3).Sway("face", 3, cycles: 2);
}

/// <summary>The curtain: it falls, rests closed, rises and rests out of sight.</summary>
public static class CurtainMoves
{
    public static IReadOnlyList<RigAnimation> All { get; } = [OpenIdle, Close, CloseIdle, Open];

    static RigAnimation Out(RigAnimation animation, double at) => animation.Move("left", (at, -640, 0)).Move("right", (at, 640, 0)).Move("valance", (at, 0, -260));

    public static RigAnimation OpenIdle => Out(new RigAnimation("open_idle", 0.1), 0);

    public static RigAnimation Close => new RigAnimation("close", 0.6)
        .Move("left", (0, -640, 0), (0.6, 0, 0, Ease.OutCubic)).Move("right", (0, 640, 0), (0.6, 0, 0, Ease.OutCubic))
        .Move("valance", (0, 0, -260), (0.4, 0, 0, Ease.OutBack));

    public static RigAnimation CloseIdle => new RigAnimation("close_idle", 0.2);

    public static RigAnimation Open => new RigAnimation("open", 0.6)
        .Move("left", (0, 0, 0), (0.6, -640, 0, Ease.InCubic)).Move("right", (0, 0, 0), (0.6, 640, 0, Ease.InCubic))
        .Move("valance", (0.2, 0, 0), (0.6, 0, -260, Ease.InCubic));
}

/// <summary>The rooms of the home screen: each idles, in the plain look or a season's, and bounces when tapped.</summary>
public static class RoomMoves
{
    static readonly string[] Themes = ["", "_halloween", "_christmas", "_candy", "_easter"];

    public static IReadOnlyList<RigAnimation> All { get; } =
    [
        .. Themes.Select(theme => Idle("idle" + theme, theme)),
        .. Themes.Select(theme => OnTouch("ontouch" + theme, theme)),
    ];

    // A season's decorations are the rig's skin of that season; its animations move the room as the plain ones do.
    static RigAnimation Idle(string name, string theme) =>
        new RigAnimation(name, theme == "" ? 2.6 : 2.2).Bob("sign", 0, 8).Sway("sign", 3, lag: 0.25).Breathe("room", 0.015, -0.015);

    static RigAnimation OnTouch(string name, string theme) => new RigAnimation(name, 1.2)
        .Scale("room", (0, 1), (0.12, 1.12, 0.88), (0.32, 0.92, 1.1), (0.55, 1.04, 0.97), (0.8, 1))
        .Turn("sign", (0.2, theme == "" ? -12 : -16), (0.5, 10), (0.8, -5), (1.2, 0));
}
