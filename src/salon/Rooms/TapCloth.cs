namespace GlamTowne;

/// <summary>A place on the boy that takes the piece of its kind off, while that kind's tab is open.</summary>
public sealed class TapCloth : Component
{
    /// <summary>Stops a node following the boy, in place and in turn.</summary>
    public static void StopFollowing(Node node)
    {
        if (node.Find<BoneFollower>() is { } follower) (follower.FollowsPosition, follower.Enabled) = (false, false);
        if (node.Find<BoneFollowerRotation>() is { } turner) (turner.followBoneRotation, turner.Enabled) = (false, false);
    }

    /// <summary>Puts a node back on the boy, in place and in turn.</summary>
    public static void StartFollowing(Node node)
    {
        if (node.Find<BoneFollower>() is { } follower) (follower.FollowsPosition, follower.Enabled) = (true, true);
        if (node.Find<BoneFollowerRotation>() is { } turner) (turner.followBoneRotation, turner.Enabled) = (true, true);
    }

    public enum AccesoriesType { kTop, kDress, kBottom, kShoe }

    public Sound? poof { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public required Node selfContent { get; init; }
    public AccesoriesType currentClothType { get; init; }
    public Particles? poofEffect { get; init; }

    protected override void OnPressed(Pointer pointer)
    {
        StopFollowing(Node);
        var data = GameDataManager.Instance;
        var chosen = currentClothType switch
        {
            AccesoriesType.kTop => data.SelectedTopIndex,
            AccesoriesType.kDress => data.SelectedDressIndex,
            AccesoriesType.kBottom => data.SelectedBottomIndex,
            _ => data.SelectedShoeIndex,
        };
        if (chosen == -1 || !selfContent.IsActive) return;
        switch (currentClothType)
        {
            case AccesoriesType.kTop: boyOutfit.HideTop(true); break;
            case AccesoriesType.kDress: boyOutfit.HideAllDressUp(true); break;
            case AccesoriesType.kBottom: boyOutfit.HideBottom(true); break;
            default: boyOutfit.HideShoe(true); break;
        }
        poofEffect?.Play();
        SoundManager.Instance?.PlayEffect1(poof, loop: false, forcePlay: false);
    }
}
