namespace GlamTowne;

/// <summary>
/// What the dress-up and accessories rooms share: a sparkle where the new piece goes, the boy's reaction, and every fourth
/// change a word of praise.
/// </summary>
public abstract class WardrobeRoom : Component
{
    public Sound? sparcleEffect { get; init; }
    public required RigBoy rigBoy { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public Node? togglePanel { get; init; }

    /// <summary>The sparkle of a change; its parent follows the bone of the piece.</summary>
    public required Particles itemChangeEffect { get; init; }

    /// <summary>The loose pictures of a cap, glasses, a watch and a bag, on the boy and hidden.</summary>
    public IReadOnlyList<SpriteView> AccItems { get; init; } = [];

    public int correctVoCount { get; private set; }
    protected bool isEnabled { get; private set; }

    protected GameDataManager Data => GameDataManager.Instance;

    protected override void OnEnabled() => isEnabled = true;

    protected override void OnDisabled() => isEnabled = false;

    /// <summary>Gives each worn accessory's loose picture its sprite, and hides them all: the boy wears them.</summary>
    protected override void OnStarted()
    {
        if (AccItems.Count < 4) return;
        if (Data.SelectedCapIndex != -1) AccItems[0].Sprite = AccessorySprite("cap", Data.CapDatas[Data.SelectedCapIndex].hatID);
        if (Data.SelectedGoggleIndex != -1) AccItems[1].Sprite = AccessorySprite("goggle", Data.GoggleDatas[Data.SelectedGoggleIndex].glassID);
        if (Data.SelectedWatchIndex != -1) AccItems[2].Sprite = AccessorySprite("watch", Data.WatchDatas[Data.SelectedWatchIndex].watchID);
        if (Data.SelectedBagIndex != -1)
        {
            var id = Data.BagDatas[Data.SelectedBagIndex].bagID;
            AccItems[3].Sprite = AccessorySprite("bag", id);
            FollowBone(AccItems[3].Node, id <= 4 ? "bag" : id <= 6 ? "bag_trolley" : "bag_onbody");
        }
        foreach (var item in AccItems) item.Enabled = false;
    }

    /// <summary>Moves a drag item to another bone, in place and in turn, so that its two followers agree.</summary>
    protected static void FollowBone(Node item, string bone)
    {
        if (item.Find<BoneFollower>() is { } follower) follower.Bone = bone;
        item.Find<BoneFollowerRotation>()?.SetBone(bone);
    }

    /// <summary>The loose picture of an accessory, named after its id + 1.</summary>
    public static Sprite AccessorySprite(string kind, int id) => $"salon/accessories#{kind}{id + 1}";

    /// <summary>The sparkle's sound, and its burst on the bone of the piece.</summary>
    protected void Changing(string bone, float? radius, Particles? effect = null)
    {
        SoundManager.Instance?.PlayEffect2(sparcleEffect, loop: false, forcePlay: true);
        if (itemChangeEffect.Node.Parent?.Find<BoneFollower>() is { } follower) follower.Bone = bone;
        if (radius is { } r) UpdatePrticleRadius(r);
        (effect ?? itemChangeEffect).Play();
    }

    /// <summary>Three reactions, then a word of praise.</summary>
    public void PlayRandomExpression()
    {
        if (correctVoCount == 3)
        {
            PlayChangeItemAnimation(Constants.Animation_idle);
            SoundManager.Instance?.PlayCorrectVO();
            correctVoCount = 0;
            return;
        }
        PlayChangeItemAnimation(Chance.Pick(Constants.Reactions));
        correctVoCount++;
    }

    public void PlayChangeItemAnimation(string name) => rigBoy.PlayCharacterAnimation(name, false);

    /// <summary>For a tester's panel: the animation once, then idle, and its length.</summary>
    public string PlayCharacterAnimation(string name)
    {
        var rig = rigBoy.GetSkeletonGraphic();
        rig.Play(name).Mix = 0.2f;
        rig.Queue(Constants.Animation_idle, loop: true);
        return $"{rig.LengthOf(name)}";
    }

    public void TogglePanel() => togglePanel?.SetActive(!togglePanel.IsActiveSelf);

    public bool CanSelectItem() => true;

    public void UpdatePrticleRadius(float radius)
    {
        itemChangeEffect.Radius = radius;
        foreach (var child in itemChangeEffect.Node.Children) child.Find<Particles>()?.Radius = radius;
    }
}

/// <summary>The dress-up room: tops, bottoms, suits and shoes.</summary>
public sealed class DressUp : WardrobeRoom
{
    public void ChangeTop(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex != -1) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideTop(true);
            return;
        }
        Changing("shirt", 2);
        Data.SelectedTopIndex = index - 1;
        boyOutfit.ChangeTop();
        PlayRandomExpression();
    }

    public void ChangeBottom(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex != -1) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideBottom(true);
            return;
        }
        Changing("pant", 2);
        Data.SelectedBottomIndex = index - 1;
        boyOutfit.ChangeBottom();
        PlayRandomExpression();
    }

    /// <summary>A suit replaces the top and bottom; a superhero's also the shoes, since his boots come with it.</summary>
    public void ChangeDress(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideAllDressUp(true);
            return;
        }
        Changing("superhero", 2.5f);
        Data.SelectedDressIndex = index - 1;
        Data.SelectedTopIndex = Data.SelectedBottomIndex = -1;
        // The seasonal lists put superhero suits beyond the first four places: shoes kept under one would strip it later.
        if (index - 1 <= 3 || boyOutfit.IsSuperHero(index - 1)) Data.SelectedShoeIndex = -1;
        boyOutfit.ChangeDress(true);
        PlayRandomExpression();
    }

    public void ChangeShoe(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex is >= 0 and <= 3 || boyOutfit.IsSuperHero(Data.SelectedDressIndex)) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideShoe(true);
            return;
        }
        Changing("shoes", 1);
        Data.SelectedShoeIndex = index - 1;
        boyOutfit.ChangeShoe();
        PlayRandomExpression();
    }

    public int GetActivePanel() => 1;

    /// <summary>For a tester's panel: the animation once with his voice, then idle.</summary>
    public void PlayAnimation(string name)
    {
        if (isEnabled) rigBoy.PlayCharacterAnimation(name, false);
    }
}

/// <summary>The dress-up strip: tops, bottoms, suits and shoes of the season.</summary>
public sealed class ClothItem : WardrobeStrip
{
    public required DressUp dressUp { get; init; }

    protected override void PopulateItems()
    {
        var data = GameDataManager.Instance;
        foreach (var (top, i) in data.TopDatas.Select((top, i) => (top, i)))
            AddItem(0, $"top_{i}", top.ctIcon, TagOf(top.isChristmas, top.isCandy, top.isEaster), Choosing(dressUp.ChangeTop, i + 1));
        foreach (var (bottom, i) in data.BottomDatas.Select((bottom, i) => (bottom, i)))
            AddItem(1, $"bottom_{i}", bottom.cbIcon, TagOf(false, bottom.isCandy, bottom.isEaster), Choosing(dressUp.ChangeBottom, i + 1));
        foreach (var (suit, i) in data.DressDatas.Select((suit, i) => (suit, i)))
            AddItem(2, $"dress_{i}", suit.cdIcon, TagOf(suit.isChristmas, suit.isCandy, suit.isEaster), Choosing(dressUp.ChangeDress, i + 1));
        foreach (var (shoe, i) in data.ShoeDatas.Select((shoe, i) => (shoe, i)))
            AddItem(3, $"shoe_{i}", shoe.csIcon, TagOf(shoe.isChristmas, false, false), Choosing(dressUp.ChangeShoe, i + 1));
    }

    protected override void Reset(int panel)
    {
        switch (panel)
        {
            case 1: dressUp.ChangeBottom(0); break;
            case 0: dressUp.ChangeTop(0); break;
            case 2: dressUp.ChangeDress(0); break;
            default: dressUp.ChangeShoe(0); break;
        }
    }
}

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
