/*
 * Makes the menu characters. Zeph, Bixo and Frog each prepare a rig, the gestures for a tap and a
 * sound, and Touchable wraps these in a node of the right size with a Playmate to play them.
 */
namespace quillora;

/// <summary>The characters who stand about in the menus and answer a tap. Each has its feet on its node's origin.</summary>
static class Playmates
{
    public static Node Zeph(float scale, string? skin)
    {
        var waiting = ZephMoves.Wave.Then(ZephMoves.Idle).Then(ZephMoves.Point).Then(ZephMoves.IdleHappy).Then(ZephMoves.Idle);
        // The animation's name has to be the one given first, as the rig refers to it by name.
        var rig = CaptainZeph.Rig("waiting", skin, waiting.Named("waiting"));
        rig.Show("shadow", "soft");
        // Falls back to a plain sound when there is no such voice clip.
        var hello = Voices.Get("Home_VO", "Hello") ?? "kit/boing";
        return Touchable("Zeph", rig, scale, new Vector2(400, CaptainZeph.Height), ["jump", "wave", "thumbs-up", "cheer"], hello);
    }

    /// <summary>
    /// The kit's Bixo is written in full because the bare name means this method.
    /// </summary>
    public static Node Bixo(float scale) =>
        Touchable("Bixo", Quillora.Kit.Bixo.Rig(), scale, new Vector2(300, Quillora.Kit.Bixo.Height), ["cheer", "wave"], "hub/home/beep");

    public static Node Frog()
    {
        // The hop squashes until 0.15, peaks at 150 high at 0.4, lands flattened at 0.62 and is
        // back in shape at 0.8.
        var rig = new Rig("hub/theme/frog",
            new RigAnimation("idle", 4).Breathe("body", 0.02, -0.02, cycles: 3).Blink("eyes", "closed", 1.5),
            new RigAnimation("hop", 0.8).Show("eyes", "closed")
                .Move("body", (0.15, 0, 0, Ease.Linear), (0.4, 0, 150, Ease.OutQuad), (0.62, 0, 0, Ease.InQuad))
                .Scale("body", (0.15, 1.2, 0.75), (0.3, 0.9, 1.15), (0.62, 1.15, 0.85), (0.8, 1)))
        { StartsWith = "idle" };
        return Touchable("Frog", rig, 0.8f, new Vector2(220, 200), ["hop"], "hub/home/croak");
    }

    /// <summary>
    /// The scale is applied to the rig and to the box separately, so both must use it: the frog's
    /// 220 by 200 becomes 176 by 160.
    /// </summary>
    static Node Touchable(string name, Rig rig, float scale, Vector2 size, string[] gestures, Sound answer) => new Node(name,
            new Blocker(),
            new Node("rig", rig).Anchored(Anchor.Bottom).Scaled(scale),
            new SkeletonRendererTouchHandler(),
            new Playmate { Rig = rig, Gestures = gestures, Answer = answer })
        .Sized(size.X * scale, size.Y * scale).Pivoted(0.5f, 0);
}
