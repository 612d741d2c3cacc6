/*
 * Compares the bounds of a dropped present with those of its own paper, then either sends it home
 * or plays a packing sequence. Gift caches its start place, collider and draw orders in OnEnabled,
 * which must have run before GiftGame switches colliders or judges a drop. The opening sequence
 * keeps the colliders off until its last wait is over; after that a drop starts CheckForGiftMatch.
 * These sequences share one star node and the gifts' IsPacked flags, and the one that sets the
 * last flag ends the activity.
 */
namespace OttoAndOla.GiftGame;

/// <summary>A present's picture, dragged onto its own wrapping paper to be packed.</summary>
public sealed class Gift : DragItem
{
    public Gift() => HeldScale = 1;

    public required SpriteView gift { get; init; }
    public required SpriteView giftGlow { get; init; }
    public required Collider giftwrapCollider { get; init; }

    public Vector3 startPosition { get; private set; }
    public Collider? giftIconCollider { get; private set; }
    public SpriteView? giftWrapRenderer { get; private set; }
    public int startOrder { get; private set; }
    public SpriteView? giftIconRenderer { get; private set; }
    public bool IsPacked { get; set; }

    /// <summary>
    /// The paper's order is read here, before a packing raises it to 20, because CheckForGiftMatch
    /// puts it back from startOrder.
    /// </summary>
    protected override void OnEnabled()
    {
        startPosition = Node.LocalPosition;
        giftIconCollider = Node.Get<Collider>();
        giftWrapRenderer = giftwrapCollider.Node.Get<SpriteView>();
        startOrder = giftWrapRenderer.SortingOrder;
        giftIconRenderer = Node.Get<SpriteView>();
    }

    /// <summary>
    /// Any overlap of the two bounds is enough; the finger's own position plays no part.
    /// </summary>
    public bool IsColliding() => giftIconCollider!.Bounds.Touches(giftwrapCollider.Bounds);

    public void ResetPosition()
    {
        Node.LocalPosition = startPosition;
        Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Enlarges on lifting only: after a miss ResetPosition brings the scale back to one, and a
    /// packed present is hidden instead.
    /// </summary>
    protected override void Lifted(bool up)
    {
        if (up) Node.SetScale(1.5f);
        giftIconRenderer!.SortingOrder = up ? 17 : 15;
    }
}

/// <summary>The last game of the search: each present is packed in its own paper, ready for Rudy's sleigh.</summary>
public sealed class GiftGame : Activity
{
    public required Node starAnimation { get; init; }
    public required List<Gift> gifts { get; init; }

    protected override string Episode => "MissingReindeer";
    protected override string SceneName => "GiftGame";

    /// <summary>The episode ends here, at the menu.</summary>
    protected override string? Successor => null;

    protected override float FadeDelay => 1.2f;
    protected override bool HearsDrags => true;

    protected override void OnPlayStarted() => Run(PlayStartingSequence());

    void SetDialougeSetColliders(bool on)
    {
        foreach (var gift in gifts) gift.giftIconCollider!.Enabled = on;
    }

    /// <summary>
    /// With four gifts, the colliders come on after 0.3 + 4 × 0.16 + 5 + 5.2 = 11.14 seconds.
    /// </summary>
    IEnumerable<Wait> PlayStartingSequence()
    {
        SetDialougeSetColliders(false);
        audioManager.PlayVO(eAudioClip.GiftGame_Intro1);
        yield return Wait.Seconds(0.3f);
        audioManager.PlayOneShot(eAudioClip.GiftGame_ItemsComeIn, 1);
        foreach (var gift in gifts)
        {
            gift.Node.ScaleTo(1, 0.16f);
            yield return Wait.Seconds(0.16f);
        }
        yield return Wait.Seconds(5);
        audioManager.PlayVO(eAudioClip.GiftGame_Intro2);
        yield return Wait.Seconds(5.2f);
        SetDialougeSetColliders(true);
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.GiftGame_ItemPick, 1);

    protected override void OnItemDropIndex(int index) => Run(CheckForGiftMatch(gifts[index]));

    IEnumerable<Wait> CheckForGiftMatch(Gift gift)
    {
        if (!gift.IsColliding())
        {
            // Tested before ResetPosition, which moves the collider away from where the present
            // was dropped.
            var onAnother = IsWrongGift(gift);
            gift.ResetPosition();
            if (onAnother) audioManager.PlayRandomWrongVO();
            audioManager.PlayOneShot(eAudioClip.GivingBackGame_GivingWrong, 1);
            yield break;
        }
        gift.gift.Enabled = true;
        gift.Node.Hide();
        // Paper, picture and glow are stacked at 20, 21 and 22, above the 17 of another present
        // that may be held meanwhile.
        gift.giftWrapRenderer!.SortingOrder = 20;
        gift.gift.SortingOrder = 21;
        gift.giftGlow.SortingOrder = 22;
        // The two fades take 0.5 seconds together, so the glow is gone before the 0.6 second wait
        // ends.
        Tween.Sequence(gift.giftGlow.Node).Append(gift.giftGlow.FadeTo(1, 0.25f)).Append(gift.giftGlow.FadeTo(0, 0.25f));
        audioManager.PlayOneShot(eAudioClip.GiftGame_SwipeOver, 1);
        yield return Wait.Seconds(0.6f);

        // Dropping the world pose and zeroing the local position centres the shared star on this
        // paper, wherever it was last shown.
        starAnimation.SetParent(gift.giftWrapRenderer.Node, keepWorldPose: false);
        starAnimation.LocalPosition = Vector3.Zero;
        starAnimation.Show();
        audioManager.PlayRandomCorrectVO();
        audioManager.PlayOneShot(eAudioClip.ClosetGame_Stars, 1);
        yield return Wait.Seconds(1);

        starAnimation.Hide();
        // The picture goes one above its paper: a start order of 3 gives 3 and 4.
        gift.giftWrapRenderer.SortingOrder = gift.startOrder;
        gift.gift.SortingOrder = gift.startOrder + 1;
        // No wait lies between setting the flag and checking them all, so when two packings
        // overlap, the one that finishes last starts the fade.
        gift.IsPacked = true;
        if (gifts.All(each => each.IsPacked)) PlayFadeOutAnimation();
    }

    /// <summary>Whether it was let go over the paper of another present.</summary>
    bool IsWrongGift(Gift gift) => gifts.Any(other => other != gift && gift.giftIconCollider!.Bounds.Touches(other.giftwrapCollider.Bounds));
}
