namespace GlamTowne;

/// <summary>
/// The tool that paints paste on his face, the scrub's brush or the face pack's spatula: held, it paints the chosen
/// paste's card under its tip and wipes the other pastes where it passes. Each card listens to the finger that holds it.
/// </summary>
public abstract class PasteBrush : DragSprite
{
    /// <summary>The card painted now is drawn over the others.</summary>
    const int PaintedOrder = 21, OtherOrder = 20;

    protected Sound? Selected { get; init; }
    protected Sound? Rub { get; init; }

    /// <summary>The pastes' cards, by paste.</summary>
    public required IReadOnlyList<ScratchCard> sCManagers { get; init; }

    public required MaskBrush eraseTexture { get; init; }

    /// <summary>Where the paste goes on.</summary>
    public required Node tip { get; init; }

    /// <summary>The finger last bound to the cards, or −1.</summary>
    public int fingureId { get; private set; } = -1;

    /// <summary>Held since it last took paste.</summary>
    public bool canCheckProgress { get; private set; }

    protected abstract IPasteStep Paste { get; }

    /// <summary>The scrub's brush says it is picked on the second channel, the spatula on the first.</summary>
    protected abstract bool SelectsOnFirstChannel { get; }

    protected override void OnLifted()
    {
        base.OnLifted();
        var sound = SoundManager.Instance;
        if (SelectsOnFirstChannel) sound?.PlayEffect1(Selected, loop: false, forcePlay: false);
        else sound?.PlayEffect2(Selected, loop: false, forcePlay: false);
        for (var i = 0; i < sCManagers.Count; i++)
        {
            var card = sCManagers[i];
            if (i == Paste.CurrentPaste)
            {
                // At first use the paste is hidden everywhere, and paints on from there.
                if (!card.IsMainTextureEnabled)
                {
                    card.EnableMainTexture();
                    card.FillInstantly();
                }
                card.Mode = ScratchCard.ScratchMode.Restore;
                card.SetEraseTexture(eraseTexture);
                canCheckProgress = true;
                card.Surface.SortingOrder = PaintedOrder;
            }
            else
            {
                card.Surface.SortingOrder = OtherOrder;
                if (card.IsMainTextureEnabled)
                {
                    card.Mode = ScratchCard.ScratchMode.Erase;
                    card.SetEraseTexture(eraseTexture);
                }
            }
        }
        fingureId = Finger!.Id;
        foreach (var card in sCManagers)
        {
            card.InputEnabled = true;
            card.fingureID = fingureId;
            card.OffsetValue = Finger.WorldPosition - tip.XY;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!IsCarried) return;
        if (Finger!.Phase == TouchPhase.Moved)
        {
            if (IsScrubScratching()) SoundManager.Instance?.PlayEffect2(Rub, loop: false, forcePlay: false);
            else SoundManager.Instance?.StopEffect2("");
        }
        if (!Paste.IsPasteApplied && IsScrubScratched()) Paste.PasteApplied();
    }

    protected override void OnSetDown()
    {
        SoundManager.Instance?.StopEffect2("");
        foreach (var card in sCManagers) card.InputEnabled = false;
        canCheckProgress = false;
        base.OnSetDown();
    }

    /// <summary>Whether any card was drawn a line on since it was last asked; every card is asked.</summary>
    public bool IsScrubScratching()
    {
        var drawn = false;
        foreach (var card in sCManagers) drawn |= card.IsCardScratching();
        return drawn;
    }

    public bool IsScrubScratched() => sCManagers.Any(card => card.IsScratched);
}
