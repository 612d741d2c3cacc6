/*
 * A tap on a bag item closes input, raises the item above the others and pulses its glow, and the
 * item's node name then picks the branch. A wrong item is put back after a delay and input
 * reopens; the compass starts one long tween sequence that leads to the fade-out with input still
 * closed. OnPlayStarted has to run before the first tap, because it records the sorting orders
 * that ResetItem restores.
 */
namespace OttoAndOla.BagGame;

/// <summary>Find the compass in the bag: a hand comes down for it when the child taps it.</summary>
public sealed class BagGame : Activity
{
    public const string Compass = "compass";

    public required Node compassNeedle { get; init; }
    public required Node circularGlowAnimation { get; init; }
    public required Node starGlowAnimation { get; init; }

    /// <summary>The compass in the hand, hidden until the grab.</summary>
    public required Node compassClone { get; init; }

    public required SpriteView handSprite { get; init; }
    public required Sprite handPickSprite { get; init; }
    public required List<BagItem> bagItems { get; init; }

    public bool enableClick { get; private set; }
    public int selectedIndex { get; private set; }

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "BagGame";
    protected override string? Successor => "KeyGame";

    protected override void OnPlayStarted()
    {
        foreach (var item in bagItems) item.currentLayer = item.item.SortingOrder;
        enableClick = true;
        audioManager.PlayVO(eAudioClip.BagGame_Intro);
    }

    protected override void Play()
    {
        if (!enableClick) return;
        var index = TapPicker.Pick(bagItems, item => item.item.Node);
        if (index == -1) return;
        // Closed before the highlight starts, so that no second tap can change selectedIndex while
        // the delayed ResetItem still has to read it.
        enableClick = false;
        HighlightItem(index);
    }

    void HighlightItem(int index)
    {
        selectedIndex = index;
        var item = bagItems[index];
        // The item at 21 is drawn over its own glow at 20; the compass needle later goes to 22 to
        // stay above the compass.
        item.item.SortingOrder = 21;
        item.itemGlow.SortingOrder = 20;
        item.itemGlow.Node.Show();
        // Three fades of half a second make 1.5 seconds, the same as the delay before ResetItem
        // hides the glow of a wrong item.
        Tween.Sequence(item.itemGlow)
            .Append(item.itemGlow.FadeTo(0.5f, 0.5f)).Append(item.itemGlow.FadeTo(1, 0.5f)).Append(item.itemGlow.FadeTo(0.5f, 0.5f));
        if (item.item.Node.Name != Compass)
        {
            audioManager.PlayOneShot(eAudioClip.BagGame_WrongItem, 1);
            audioManager.PlayRandomWrongVO();
            After(1.5f, ResetItem);
            return;
        }
        audioManager.PlayOneShot(eAudioClip.BagGame_CorrectItem, 1);
        audioManager.PlayRandomCorrectVO();
        compassNeedle.Get<SpriteView>().SortingOrder = 22;
        var hand = handSprite.Node;
        // The grab comes after 1 + 4 × 0.5 + 0.1 + 0.75 = 3.85 seconds, and the fade-out starts
        // 0.75 seconds later, once the hand is back up.
        Tween.Sequence(this)
            .Call(() =>
            {
                starGlowAnimation.Show();
                UI.HideScreen(ScreenName.GameScreen);
            })
            .Wait(1)
            .Call(circularGlowAnimation.Show)
            .Append(compassNeedle.TurnTo(180, 0.5f).Linear())
            .Append(compassNeedle.TurnTo(0, 0.5f).Linear())
            .Append(compassNeedle.TurnTo(90, 0.5f).Linear())
            .Append(compassNeedle.TurnTo(0, 0.5f).Linear())
            .Wait(0.1f)
            .Append(hand.MoveLocalYTo(2, 0.75f).Linear())
            .Call(() =>
            {
                // The bag's compass is hidden in the same step that shows the one in the hand, so
                // the swap looks like a single compass being picked up.
                handSprite.Sprite = handPickSprite;
                item.item.Node.Hide();
                compassClone.Show();
                audioManager.PlayOneShot(eAudioClip.BagGame_CompassGrab, 1);
            })
            .Append(hand.MoveLocalYTo(9, 0.75f).Linear())
            .Then(PlayFadeOutAnimation);
    }

    void ResetItem()
    {
        var item = bagItems[selectedIndex];
        item.item.SortingOrder = item.currentLayer;
        item.itemGlow.SortingOrder = item.currentLayer - 1;
        item.itemGlow.Node.Hide();
        enableClick = true;
    }
}
