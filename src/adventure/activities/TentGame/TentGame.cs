/*
 * Runs a find-the-missing-things game as timed sequences. OnPlayStarted caches the components that
 * the later animations dereference, then starts the opening, which lays a photo over the tent and
 * ends by showing the holder. Play turns a tap into an item by node name and runs the correct or
 * the wrong animation. Correct finds share the two glows and the counter currHolder, which is both
 * the score and the index of the next slot. At seven finds isAnimating locks out further taps and
 * the fade begins.
 */
namespace OttoAndOla.TentGame;

/// <summary>A thing of the camp: its look, a red flash over it, and its grey ghost once found.</summary>
public sealed class TentItem
{
    public required Node item { get; init; }
    public required Node itemNormal { get; init; }
    public required Node itemTapped { get; init; }
    public required Node itemGray { get; init; }
    public required bool isMissing { get; init; }
    /// <summary>
    /// Scale given to the slot's picture when this item lands there, so things of different sizes
    /// can each fit.
    /// </summary>
    public required float holderScale { get; init; }
    public Collider? itemCollider { get; set; }
    public SpriteView? itemRenderer { get; set; }
    public SpriteView? itemTappedRenderer { get; set; }
    /// <summary>
    /// Sorting order read before any tap raises it to 15; the wrong animation puts it back from
    /// here.
    /// </summary>
    public int startOrder { get; set; }
}

/// <summary>A slot of the board that the found things go to.</summary>
public sealed class HolderItem
{
    public required Node holder { get; init; }
    public required SpriteView itemRenderer { get; init; }
}

/// <summary>A photo of the camp settles over the tent; the child taps the seven things that are gone from it.</summary>
public sealed class TentGame : Activity
{
    /// <summary>How many finds end the game, whatever the board or the list hold.</summary>
    public const int Finds = 7;

    static readonly Vector3 photoPosition = new(0, -1, 0), photoRotation = new(0, 0, -10);
    static readonly Vector3 tentPosition = new(-0.7f, -2.65f, 0), tentRotation = new(0, 0, -17);

    public required Node tentPhoto { get; init; }
    public required Node tentBottom { get; init; }
    public required Node holder { get; init; }
    public required Node itemGlow { get; init; }
    public required Node holderGlow { get; init; }
    public required Sprite sodaCan { get; init; }
    public required List<TentItem> tentItems { get; init; }
    /// <summary>
    /// Filled from the front in the order of finds. It needs at least seven entries, because the
    /// seventh find reads index 6.
    /// </summary>
    public required List<HolderItem> holders { get; init; }

    public int currHolder { get; private set; }
    /// <summary>
    /// Set only when the count reaches Finds and not cleared afterwards. Ordinary finds and
    /// mistakes leave it false, so another item can be tapped while one is still animating.
    /// </summary>
    public bool isAnimating { get; private set; }

    protected override string Episode => "BigFootHunt";
    protected override string SceneName => "TentGame";
    protected override string? Successor => "EpisodeFiller1";

    protected override void OnPlayStarted()
    {
        foreach (var item in tentItems)
        {
            item.itemCollider = item.itemNormal.Get<Collider>();
            item.itemRenderer = item.itemNormal.Get<SpriteView>();
            item.itemTappedRenderer = item.itemTapped.Get<SpriteView>();
            item.startOrder = item.itemRenderer.SortingOrder;
        }
        Run(PlayStartingSequence());
        audioManager.PlayVO(eAudioClip.TentGame_Intro);
    }

    /// <summary>
    /// The waits run beside the tweens and are tuned to them. The first move takes 0.75 s of a 1.25
    /// s wait, so the photo rests for 0.5 s. The second move takes 0.5 s and the fade 0.4 s; the
    /// tent bottom appears as the move ends, and the photo is hidden 0.1 s after the fade. Change a
    /// tween's length and its wait must follow.
    /// </summary>
    IEnumerable<Wait> PlayStartingSequence()
    {
        yield return Wait.Seconds(1);
        Tween.Sequence(tentPhoto).Append(tentPhoto.MoveLocalTo(photoPosition, 0.75f)).Join(tentPhoto.TurnTo(photoRotation, 0.75f));
        yield return Wait.Seconds(1.25f);
        var picture = tentPhoto.Get<SpriteView>();
        Tween.Sequence(tentPhoto).Append(tentPhoto.MoveLocalTo(tentPosition, 0.5f)).Join(tentPhoto.TurnTo(tentRotation, 0.5f))
            .Join(tentPhoto.ScaleTo(2.25f, 0.5f)).Append(picture.FadeTo(0.2f, 0.4f));
        yield return Wait.Seconds(0.5f);
        tentBottom.Show();
        yield return Wait.Seconds(0.5f);
        tentPhoto.Hide();
        yield return Wait.Seconds(0.2f);
        holder.Show();
    }

    protected override void Play()
    {
        if (isAnimating || TapPicker.TouchedNow() is not { } hit) return;
        // The tap is matched by the name of itemNormal, the node that also carries the collider,
        // so these names must differ between items.
        var index = TapPicker.IndexOf(tentItems, item => item.itemNormal, hit.Node.Name);
        if (index >= 0) Run(tentItems[index].isMissing ? PlayCorrectAnimation(tentItems[index]) : PlayWrongAnimation(tentItems[index]));
    }

    IEnumerable<Wait> PlayCorrectAnimation(TentItem item)
    {
        audioManager.PlayOneShot(eAudioClip.TentGame_CorrectItem, 1);
        // Not switched on again in this sequence, so a found item cannot be counted twice.
        item.itemCollider!.Enabled = false;
        item.item.SetScale(1.2f);
        item.itemRenderer!.SortingOrder = 15;
        item.itemTappedRenderer!.SortingOrder = 16;
        // One glow serves all the items: it moves under the tapped one, and the reset below
        // centres it there. As a child it also takes on the item's 1.2 scale.
        itemGlow.SetParent(item.item, keepWorldPose: false);
        itemGlow.LocalPosition = Vector3.Zero;
        itemGlow.LocalScale = Vector3.One;
        itemGlow.Show();
        yield return Wait.Seconds(0.65f);

        item.item.SetScale(1);
        item.itemNormal.Hide();
        item.itemGray.Show();
        // Chosen after the wait, not at the tap. If two items are tapped 0.3 s apart, the first to
        // get here takes slot 0 and raises currHolder, and the second takes slot 1.
        var slot = holders[currHolder];
        holderGlow.SetParent(slot.holder, keepWorldPose: false);
        holderGlow.LocalPosition = Vector3.Zero;
        holderGlow.Show();
        // The match is case-sensitive. An item with "cans" in its name shows the single sodaCan
        // picture in the slot; others show their own sprite.
        slot.itemRenderer.Sprite = item.itemNormal.Name.Contains("cans", StringComparison.Ordinal) ? sodaCan : item.itemRenderer.Sprite;
        slot.itemRenderer.Node.SetScale(item.holderScale);
        audioManager.PlayRandomCorrectVO();
        currHolder++;
        // Locks taps before the last waits, so none can start a new find during the 0.75 s before
        // the fade.
        if (currHolder >= Finds) isAnimating = true;
        yield return Wait.Seconds(0.5f);

        itemGlow.Hide();
        holderGlow.Hide();
        if (currHolder < Finds) yield break;
        yield return Wait.Seconds(0.25f);
        PlayFadeOutAnimation();
    }

    IEnumerable<Wait> PlayWrongAnimation(TentItem item)
    {
        audioManager.PlayOneShot(eAudioClip.TentGame_WrongItem, 1);
        item.item.SetScale(1.2f);
        item.itemRenderer!.SortingOrder = 15;
        item.itemTappedRenderer!.SortingOrder = 16;
        item.itemCollider!.Enabled = false;
        var red = new Color(1, 0, 0, 1);
        item.itemTappedRenderer.Color = red;
        item.itemTapped.Show();
        // Red to red holds the colour for 0.1 s and white takes another 0.1 s; two loops fill the
        // 0.4 s wait below, after which the flash is hidden.
        Tween.Sequence(item.itemTapped).Append(item.itemTappedRenderer.TintTo(red, 0.1f)).Append(item.itemTappedRenderer.TintTo(Color.White, 0.1f)).Looped(2);
        yield return Wait.Seconds(0.4f);

        item.item.SetScale(1);
        item.itemRenderer.SortingOrder = item.startOrder;
        item.itemTapped.Hide();
        // Off during the flash so that a second tap could not restart it, and on again now because
        // a wrong item stays in play.
        item.itemCollider.Enabled = true;
        audioManager.PlayRandomWrongVO();
    }
}
