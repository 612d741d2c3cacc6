/*
 * Builds the merchandise offer and the animation that unwraps it. Build makes the card, a plain
 * picture, the dimmed overlay and the decline button, hands their parts to a MerchUpsellPopup, and
 * then wires the taps to that popup's methods. The card and the picture are two forms of the
 * offer: both start hidden and lead to the same tap handler. The popup also receives the parental
 * gate's template.
 */
namespace quillora;

/// <summary>The merchandise offer. The home screen keeps it hidden until it is due.</summary>
public static class MerchCard
{
    /// <summary>
    /// Lower than the gate's 600, so that the gate opened from this offer lies above it.
    /// </summary>
    const int SortingOrder = 500;

    /// <summary>The card springs up, the present shakes off its lid, and the goods jump out.</summary>
    public static readonly RigAnimation Unwrap = new RigAnimation(MerchUpsellPopup.CardAnimation, 2.7)
        .Scale("card", (0, 0), (0.6, 1, Ease.OutBack))
        .Turn("present", (0.55, 0), (0.7, 6), (0.85, -6), (1, 4), (1.15, 0))
        .Scale("present", (0.9, 1), (1.1, 1.12, 0.85), (1.4, 1, Ease.OutBack))
        .Move("lid", (0, 395, 140), (1.1, 395, 140), (1.5, 220, 400, Ease.OutQuad), (1.9, 0, 0, Ease.InQuad))
        .Turn("lid", (1.1, 0), (1.9, 360))
        .Scale("plush", (0, 0), (1.15, 0), (1.8, 1, Ease.OutBack)).Fade("paws", (0, 0), (1.6, 0), (1.8, 1))
        .Scale("shirt", (0, 0), (1.5, 0), (2.1, 1, Ease.OutBack)).Move("shirt", (0, 330, -120), (1.5, 330, -120), (2.1, 0, 0))
        .Scale("mug", (0, 0), (1.8, 0), (2.4, 1, Ease.OutBack)).Move("mug", (0, -330, -140), (1.8, -330, -140), (2.4, 0, 0))
        .Turn("plush", (1.8, 0), (2.1, 5), (2.4, -4), (2.7, 0));

    public static Node Build()
    {
        // The whole card of 1300 by 760 is the button, and the green pill on it is a picture
        // without a handler of its own. The delays follow Unwrap, which runs for 2.7 seconds: the
        // ribbon pops in at 0.3 and the pill at 1.4, while the goods are still jumping out.
        var card = new Node("MerchDefaultPopup",
            new Button { PressedTint = Color.White },
            new Node("Card", new Rig("hub/parents/merchandise", Unwrap).As(out var rig)),
            Popup.Ribbon(ParentTexts.Popups("Merch_Title"), width: 1000).With(new PopIn { Delay = 0.3f }),
            Effects.Twinkles(1100, 560),
            Ui.Picture(KitArt.In(Ramp.Leaf, "kit/buttons#pill"),
                Label.Title(ParentTexts.Popups("Merch_Visit"), 56, Ramp.Leaf).Stretched(44, 22, 44, 36),
                new PopIn { Delay = 1.4f }).Sized(640, 150).At(0, -345)).Sized(1300, 760).At(0, 70);
        // The image has no sprite yet. The popup holds it as merchPopup.
        var picture = new Node("MerchPicture", new Image(), new Button()).At(0, 70);
        var overlay = Popup.Dim().Named("MerchOverlay").With(new Button { PressedTint = Color.White, DisabledTint = Color.White });
        var decline = Page.Pill("DontShowButton", ParentTexts.Popups("Merch_Decline"), Ramp.Violet, 700).Silent();

        var popup = new MerchUpsellPopup
        {
            merchDefaultPopup = card.Get<Button>(),
            merchDefaultSkeleton = rig,
            merchPopup = picture.Get<Image>(),
            overlay = overlay.Get<Button>(),
            dontShowButton = decline.Get<Button>(),
            grownUpVerificationTemplate = ParentalGate.Template,
            defaultVoSource = new SoundSource(),
        };
        // The decline button sits in a wrapper that carries the scale and position, so the
        // button's own node keeps its scale. At 0.7 the pill of 700 appears 490 wide.
        return new Node("MerchUpsellPopup", new Canvas { SortingOrder = SortingOrder }, popup.defaultVoSource,
            overlay.OnTap(popup.ClosePopup),
            card.OnTap(popup.OnMerchPopUpClicked).Hidden(),
            picture.OnTap(popup.OnMerchPopUpClicked).Hidden(),
            new Node("Decline", decline.OnTap(popup.OnMerchNotIntrestedButtonClicked)).Scaled(0.7f).At(0, -450),
            RoundButton.Close(popup.ClosePopup).InCorner(Anchor.TopRight).With(new PopIn { Delay = 1.8f }),
            popup).OnBack(popup.ClosePopup);
    }
}
