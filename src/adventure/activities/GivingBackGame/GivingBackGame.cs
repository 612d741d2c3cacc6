/*
 * Matches dropped things to teachers by their InventoryType and ends the activity once no teacher
 * is left waiting. OnPlayStarted caches the teachers' colliders and sprites, which the later
 * checks rely on. A drop passes its index through selectedItem to CheckForMissingItem, which
 * either marks the owner as served or sends the thing home. The teachers' itemFound flags hold the
 * progress.
 */
namespace OttoAndOla.GivingBackGame;

public enum InventoryType
{
    MagnifyingGlass = 0,
    Eraser = 1,
    Brush = 2,
    Whistle = 3,
    ShinyPen = 4,
    Coin = 5,
}

/// <summary>A found thing to give back, dragged onto the teacher who misses it.</summary>
public sealed class TeacherItem : DragItem
{
    public TeacherItem() => Lift = 0.65f;

    public required InventoryType type { get; init; }
    public Collider? itemCollider { get; private set; }

    protected override void OnEnabled() => itemCollider = Node.Get<Collider>();

    protected override void Lifted(bool up) => Node.SetScale(up ? 1.1f : 1);
}

/// <summary>A teacher who misses one thing.</summary>
public sealed class Teacher
{
    public required InventoryType missingItem { get; init; }
    public required Node teacher { get; init; }
    public required Node teacherHappy { get; init; }
    /// <summary>
    /// Null until OnPlayStarted fills it; Touches takes null as no contact.
    /// </summary>
    public Collider? teacherCollider { get; set; }
    public SpriteView? teacherSprite { get; set; }
    public bool itemFound { get; set; }
}

/// <summary>Giving back: each thing the raccoon took goes back to its teacher.</summary>
public sealed class GivingBackGame : Activity
{
    public required List<TeacherItem> inventoryItems { get; init; }
    public required List<Teacher> teachers { get; init; }

    /// <summary>
    /// Stays at -1 until the first drop, then keeps the index of the latest one.
    /// </summary>
    public int selectedItem { get; private set; } = -1;

    protected override string Episode => "LibraryVandal";
    protected override string SceneName => "GivingBackGame";
    protected override string? Successor => "EpisodeEnd";
    protected override float FadeDelay => 1.2f;

    protected override bool HearsDrags => true;

    protected override void OnPlayStarted()
    {
        foreach (var teacher in teachers)
        {
            teacher.teacherCollider = teacher.teacher.Get<Collider>();
            teacher.teacherSprite = teacher.teacher.Get<SpriteView>();
        }
        audioManager.PlayVO(eAudioClip.GivingBackGame_Intro);
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.GivingBackGame_GivingPick, 1);

    protected override void OnItemDropIndex(int index)
    {
        // Drops outside play are ignored, so they cannot change a teacher or start the ending
        // again.
        if (!IsPlaying) return;
        selectedItem = index;
        CheckForMissingItem();
    }

    void CheckForMissingItem()
    {
        var item = inventoryItems[selectedItem];
        if (!IsMissingItemFound(item))
        {
            // Judged where it was dropped, before it goes home.
            var onAnotherTeacher = IsWrongTeacher(item);
            audioManager.PlayOneShot(eAudioClip.GivingBackGame_GivingWrong, 1);
            // Home is the origin of the item's parent, so items need parents of their own to go
            // back to different places.
            item.Node.LocalPosition = Vector3.Zero;
            if (onAnotherTeacher) audioManager.PlayRandomWrongVO();
            return;
        }
        audioManager.PlayOneShot(eAudioClip.GivingBackGame_GivingCorrect, 1);
        item.Node.Hide();
        if (!AllMissingItemsFound())
        {
            audioManager.PlayRandomCorrectVO();
            return;
        }
        // The last thing gets the closing line instead of random praise, and the fade waits 2.5
        // seconds with the items switched off.
        audioManager.PlayVO(eAudioClip.Common_OlaJobWellDone);
        DisableTouch();
        After(2.5f, PlayFadeOutAnimation);
    }

    /// <summary>
    /// More than a test: a match also changes the teacher's face and sets itemFound. Type and
    /// contact must hold for the same teacher, so a Coin lying across two teachers is accepted if
    /// either one misses the Coin.
    /// </summary>
    bool IsMissingItemFound(TeacherItem item)
    {
        var owner = teachers.FirstOrDefault(teacher => teacher.missingItem == item.type && Touches(item, teacher));
        if (owner is null) return false;
        // The happy face takes the place of the sad one; the teacher's collider stays.
        owner.teacherSprite!.Enabled = false;
        owner.teacherHappy.Show();
        owner.itemFound = true;
        return true;
    }

    /// <summary>
    /// Does not compare types itself. It relies on IsMissingItemFound having just returned false,
    /// which means that any teacher touched here misses something else.
    /// </summary>
    bool IsWrongTeacher(TeacherItem item) => teachers.Any(teacher => Touches(item, teacher));

    static bool Touches(TeacherItem item, Teacher teacher) =>
        item.itemCollider is { } own && teacher.teacherCollider is { } other && own.Bounds.Touches(other.Bounds);

    /// <summary>
    /// Counts teachers, not items: a thing that no teacher misses would not hold up the ending.
    /// </summary>
    bool AllMissingItemsFound() => teachers.All(teacher => teacher.itemFound);

    void DisableTouch()
    {
        foreach (var item in inventoryItems) item.Enabled = false;
    }
}
