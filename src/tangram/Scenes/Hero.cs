namespace tangram;

/// <summary>Captain Zeph as he peeks over the bottom edge.</summary>
static class Hero
{
    public const string ThumbsUp = "pf_thumbsup2";
    public const string Breathing = "normal_breathing2";
    public const string ThumbsUpLoop = "thumbsup_loop";

    /// <summary>He is turned to face left, and stands low enough to be out of sight while his node is lowered.</summary>
    public static Node Build(out Rig rig)
    {
        rig = CaptainZeph.Rig(Breathing, skin: null,
            ZephMoves.IdleHappy.Named(Breathing),
            ZephMoves.ThumbsUp.Named(ThumbsUp),
            ZephMoves.ThumbsUp.Then(ZephMoves.Cheer).Named(ThumbsUpLoop));
        return new Node("Hero", new SortingGroup { SortingOrder = Layers.Hero },
            new Node("CapZ", rig).At(0, -1.45f).Scaled(-0.45f, 0.45f));
    }
}
