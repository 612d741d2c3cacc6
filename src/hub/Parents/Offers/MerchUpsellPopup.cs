/*
 * Shows one of two offers with a voice line over quieter music, and leads to the store or
 * dismisses the offer. OnEnabled asks the handler for the local picture and, without one, plays
 * the card's animation. The buttons stay locked until what they belong to has come in: Grow
 * unlocks them for the picture, OnCardComplete and Grow for the card. Both the store and the
 * refusal end in ClosePopup, which also brings the music back.
 */
namespace quillora;

/// <summary>The home screen's merchandise offer: the downloaded picture, or else our own animated card.</summary>
public sealed class MerchUpsellPopup : Component
{
    public const string CardAnimation = "animation";

    const float CardSpeed = 1.5f;
    const float GrowSeconds = 0.5f;
    const float MusicUnderVoice = 0.1f;

    /// <summary>A larger picture would cover the ways out.</summary>
    static readonly Vector2 LargestPicture = new(1500, 800);

    /// <summary>
    /// Looked up in OnCreated. When it is null, the card is shown and a refusal is saved without
    /// raising the event.
    /// </summary>
    MerchUpsellHandler? merchUpsellHandler;

    /// <summary>The parent has declined the offer for good.</summary>
    public static event Action? merchUpsellDisableEvent;

    public required Button merchDefaultPopup { get; init; }
    public required Rig merchDefaultSkeleton { get; init; }
    public required Image merchPopup { get; init; }
    public required Button overlay { get; init; }
    public required Button dontShowButton { get; init; }
    public required Template grownUpVerificationTemplate { get; init; }
    public required SoundSource defaultVoSource { get; init; }

    static Sound? dicountClip => Voices.Get("Merch_VO", "Discount");
    static Sound? defaultClip => Voices.Get("Merch_VO", "Default");

    public void OnMerchPopUpClicked()
    {
        TWAnalytics.Instance.TrackEventWithProps("MerchTabClicked");
        // The store opens in the gate's callback, so a visitor who closes the gate stays on the
        // offer.
        GrownVerificationHandler.Create(grownUpVerificationTemplate, () =>
        {
            TWAnalytics.Instance.TrackEventWithProps("MerchParentalGateCrossed");
            Log.Info("[MerchUpsellPopup::OnMerchPopUpClicked] Merch Upsell URL Clicked");
            WebPages.Open(WebServices.MerchStoreUrl);
            ClosePopup();
        });
    }

    public void OnMerchNotIntrestedButtonClicked()
    {
        TWAnalytics.Instance.TrackEventWithProps("MerchTabDisabled");
        Log.Info("[MerchUpsellPopup::OnMerchNotIntrestedButtonClicked] Merch Not Intrested Button Clicked");
        TWAudioManager.Instance.PlayButtonClickSFX();
        TWPlayerPrefs.SetBool("DontShowMerchAgain", true);
        if (merchUpsellHandler is not null) merchUpsellDisableEvent?.Invoke();
        ClosePopup();
    }

    public void ClosePopup()
    {
        Node.Hide();
        // The restore that Speak has scheduled is cancelled first; left pending, it could raise
        // the music in the middle of the voice line if the popup were soon shown again.
        Cancel(RestoreMusic);
        RestoreMusic();
        // OnEnabled activates either the card or the picture, so the card's own flag tells which
        // was on offer.
        if (merchDefaultPopup.Node.IsActiveSelf) PlayCard(speed: -1);
    }

    protected override void OnCreated() => merchUpsellHandler = TWGameManager.Instance.Node.FindBelow<MerchUpsellHandler>();

    protected override void OnEnabled()
    {
        TWAnalytics.Instance.TrackEventWithProps("MerchPopUpShown");
        merchDefaultSkeleton.Completed += OnCardComplete;
        TWPlayerPrefs.SetBool("MerchPopUpShown", true);
        // A tap during the entrance must not close the offer or decline it for good.
        overlay.Interactable = dontShowButton.Interactable = false;
        dontShowButton.Node.SetScale(0);

        var picture = merchUpsellHandler?.GetTextureFromLocal();
        merchPopup.Node.SetActive(picture is not null);
        merchDefaultPopup.Node.SetActive(picture is null);
        if (picture is null) PlayCard(CardSpeed);
        else ShowPicture(picture);
        Speak();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnabled; without it, each new showing would add another
    /// call of OnCardComplete.
    /// </summary>
    protected override void OnDisabled() => merchDefaultSkeleton.Completed -= OnCardComplete;

    static void RestoreMusic() => TWAudioManager.Instance.SetBackgroundVolume(1);

    static void Grow(Node node, Button thenUsable) =>
        node.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce).Then(() => thenUsable.Interactable = true);

    void ShowPicture(Sprite picture)
    {
        // The smaller ratio fits both sides and keeps the proportions, and the cap of 1 prevents
        // enlarging. A 3000 by 1000 picture gives 0.5 and 0.8, so it becomes 1500 by 500; one of
        // 600 by 400 keeps its size.
        var room = LargestPicture / picture.Size;
        merchPopup.Sprite = picture;
        merchPopup.Node.Rect.Size = picture.Size * MathF.Min(1, MathF.Min(room.X, room.Y));
        Grow(merchPopup.Node, thenUsable: overlay);
        Grow(dontShowButton.Node, thenUsable: dontShowButton);
    }

    void PlayCard(float speed)
    {
        merchDefaultSkeleton.Speed = speed;
        merchDefaultSkeleton.Play(CardAnimation);
    }

    void OnCardComplete(RigEntry entry)
    {
        // Other animations of the rig must not unlock the buttons.
        if (entry.Name != CardAnimation) return;
        overlay.Interactable = true;
        Grow(dontShowButton.Node, thenUsable: dontShowButton);
    }

    void Speak()
    {
        var isDiscountAvailable = TWAppConfig.Instance.BoolValueForKeyWithDefault("Merch_DiscountAvailable", true);
        var clip = isDiscountAvailable ? dicountClip : defaultClip;
        TWAudioManager.Instance.SetBackgroundVolume(MusicUnderVoice);
        defaultVoSource.Play(clip);
        // Without a clip the delay is 0, so the music is not held down for a voice that does not
        // play.
        After(clip?.Length ?? 0, RestoreMusic);
    }
}
