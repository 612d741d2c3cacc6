/*
 * Turns a tap on one of the cakes into the food that the decoration works on. Taps only move the
 * glow and the selection; nothing is final until the next button is pressed with a cake selected.
 * Confirming removes the other cakes, passes the chosen one and its layout to DecoratedItem, and
 * starts a timed routine that celebrates, moves the item aside and completes the sub-step.
 * IsConfirmed guards both entry points, so the hand-over happens once.
 */
namespace Whisko_Cake;

/// <summary>The choice of a cake of one, two or three layers: a tap makes one glow, the next button confirms it.</summary>
public sealed class SelectLayering : SubProcess
{
    const float Amplitude = 0.85f, GrowSeconds = 0.25f, Grown = 1.1f;
    /// <summary>
    /// A local position, relative to the chosen cake's parent.
    /// </summary>
    static readonly Vector3 Confirmed = new(0.24f, 2.21f, 0);

    /// <summary>
    /// Set on the first enabling in any language, so enabling the step again does not repeat the
    /// spoken prompt.
    /// </summary>
    bool asked;

    /// <summary>The one-, two- and three-layer cakes, in that order.</summary>
    public required Cake[] cakes { get; init; }

    public Sound? chooseTallCakeAudioClip { get; init; }
    public Sound? resetAudio { get; init; }

    public Cake? selectedObj { get; private set; }
    public bool IsConfirmed { get; private set; }

    protected override void OnEnabled()
    {
        if (asked) return;
        asked = true;
        if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudioOneShot(chooseTallCakeAudioClip);
    }

    /// <summary>
    /// The name is compared with each cake's node name, so the cakes' nodes need distinct names.
    /// </summary>
    public void OnCakeSelected(string cakeName)
    {
        if (IsConfirmed) return;
        SoundManager.instance?.PlaySFXAudio(resetAudio);
        foreach (var cake in cakes)
        {
            var chosen = cake.Node.Name == cakeName;
            if (chosen) selectedObj = cake;
            cake.SetGlowActive(chosen);
        }
    }

    public void OnNextBtnPressed()
    {
        if (IsConfirmed) return;
        if (selectedObj is not { } chosen)
        {
            LocalizeController.instance?.Clear_Hint();
            LocalizeController.instance?.Play_Localized_HintKey(DecoratedItem.SelectACupcakeStr);
            return;
        }

        // Set before anything is destroyed or handed over, so a second press returns at the top.
        IsConfirmed = true;
        foreach (var cake in cakes)
        {
            cake.ResetCakeScale();
            cake.Node.Get<Button>().Enabled = false;
            if (cake != chosen) cake.Node.Destroy();
        }

        // The position in the array stands for the layer count: index 0 is one layer, 2 is three.
        // Reordering the cakes would pick the wrong layout.
        var layers = Array.IndexOf(cakes, chosen);
        var layout = GameManager.instance?.GetCakeShapeData()?.cakeData is { } data
            ? layers switch { 0 => data.oneLayerCake, 1 => data.twoLayerCake, _ => data.threeLayerCake }
            : null;
        // Only the three-layer cake glides into place; the others get there in zero seconds.
        var moveSeconds = layers == 2 ? 0.25f : 0;
        chosen.SetGlowActive(false);
        chosen.SetCollider();
        // Without a layout, the eating area and confetti placement stay as they are.
        if (DecoratedItem.instance is { } decoration && layout is not null)
        {
            // A layout without an eating area of its own keeps the one the scene has.
            if (layout.cakeEatingOffset.LengthSquared() >= 1e-10f) decoration.SetEatingColliderSizeAndOffset(layout.cakeEatingOffset, layout.cakeEatingSize);
            decoration.SetOnSelectionConfettiScaleAndPosition(layout.frostingConfettiPosition, layout.frostingConfettiScale,
                layout.icingConfettiPosition, layout.icingConfettiScale);
        }

        SoundManager.instance?.PlayHintAudioOneShot(resetAudio);
        chosen.Node.MoveLocalTo(Confirmed, moveSeconds).Eased(Ease.OutBack, Amplitude);
        chosen.Node.ScaleTo(Grown, GrowSeconds);
        DecoratedItem.instance?.SetSelectedObj(chosen.Node);
        Run(Chosen(chosen, moveSeconds));
    }

    IEnumerable<Wait> Chosen(Cake chosen, float moveSeconds)
    {
        // Waits out the move before the confetti: 0.35 seconds for three layers, 0.1 otherwise.
        yield return Wait.Seconds(moveSeconds + 0.1f);
        DecoratedItem.instance?.OnSelectedCakeConfetti();
        DecoratedItem.instance?.SetActiveItemHolder(true);
        if (LocalizeController.IsEnglish && CZ_Hint_Controller.instance is { } chef)
        {
            chef.Pop_In();
            chef.Force_ThumbsUp();
            chef.PlayCZRandomAnimWithSound(true);
        }

        yield return Wait.Seconds(1);
        chosen.Node.ScaleTo(Grown, 0.1f);
        DecoratedItem.instance?.PlaceItemAside();
        // Gives the item time to move aside before the sub-step is reported complete.
        yield return Wait.Seconds(0.8f);
        OnSubProcessCompleted();
    }
}
