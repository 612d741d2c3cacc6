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
