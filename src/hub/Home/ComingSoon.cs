namespace quillora;

/// <summary>The card that says a game is not here yet. Its close button comes once that has been said.</summary>
public sealed class ComingSoon : Component
{
    const float GrowSeconds = 0.5f;
    const float ShrinkSeconds = 0.25f;

    public required Image comingSoonImage { get; init; }
    public required Node backPanel { get; init; }
    public required Node close { get; init; }
    public required SoundSource voice { get; init; }

    public void Show(Sprite? picture)
    {
        comingSoonImage.Sprite = picture;
        comingSoonImage.UseNativeSize();
        Tween.Sequence(this)
            .Append(backPanel.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack))
            .Call(voice.Play)
            .Wait(voice.Clip?.Length ?? 0)
            .Append(close.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack));
    }

    bool isClosing;

    /// <summary>Its close button or the back key; the card goes once, however often either is pressed.</summary>
    public void Close()
    {
        if (isClosing) return;
        isClosing = true;
        backPanel.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).Then(() => Node.Destroy());
    }

    protected override void OnCreated()
    {
        backPanel.SetScale(0);
        close.SetScale(0);
    }
}
