namespace GlamTowne;

/// <summary>
/// The sponge that wipes paste off his face: held, it wipes every paste shown under it. Let go after a stroke over a card
/// that leaves at most 2 % of it showing, once paste was on, the paste is off.
/// </summary>
public abstract class PasteSponge : DragSprite
{
    const float WipedShare = 0.98f;

    public Sound? spongeRub { get; init; }

    /// <summary>The boy's size, which the sponge takes.</summary>
    public required BoyScale boyScale { get; init; }

    public required IReadOnlyList<ScratchCard> sCManagers { get; init; }
    public required MaskBrush eraseTexture { get; init; }

    public bool showedHint { get; private set; }
    public int fingureId { get; private set; } = -1;

    protected abstract IPasteStep Paste { get; }

    protected override void OnEnabled() => RestAt(new Vector3(boyScale.scale));

    /// <summary>Once in its life, when paste is first on.</summary>
    public void playHintSequence()
    {
        if (showedHint) return;
        showedHint = true;
        PlayHint();
    }

    public void StopHintSequence() => StopHint();

    protected override void OnLifted()
    {
        base.OnLifted();
        fingureId = Finger!.Id;
        foreach (var card in sCManagers)
        {
            if (!card.IsMainTextureEnabled) continue;
            card.Mode = ScratchCard.ScratchMode.Erase;
            card.SetEraseTexture(eraseTexture);
            card.fingureID = fingureId;
            card.OffsetValue = Finger.WorldPosition - Node.XY;
            card.InputEnabled = true;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (IsCarried && Finger!.Phase == TouchPhase.Moved) SoundManager.Instance?.PlayEffect2(spongeRub, loop: false, forcePlay: false);
    }

    protected override void OnSetDown()
    {
        foreach (var card in sCManagers) card.InputEnabled = false;
        // Judged on the stroke that ends here: a release beside every card leaves the paste as it is.
        foreach (var card in sCManagers)
        {
            if (card.IsScratched && card.GetProgress() >= WipedShare && Paste.IsPasteApplied && !Paste.IsPasteCleaned) Paste.PasteCleaned();
        }
        base.OnSetDown();
    }
}
