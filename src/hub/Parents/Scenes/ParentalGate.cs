/*
 * Builds the card that asks for four digits before a grown-up's action goes on. The
 * GrownVerificationHandler is created first with the digit labels, the keypad and the success
 * animation; the keys and the panel's contents follow, because their handlers call into it. Each
 * key passes its digit, or EraseKey, to OnKeyPressed. Other cards receive the gate as a Template
 * and not as a finished node.
 */
namespace quillora;

/// <summary>The gate's card: the question and four digits on the left, the keypad on the right.</summary>
public static class ParentalGate
{
    /// <summary>
    /// Higher than the 500 of the rating and merchandise cards, which hand out this gate and must
    /// lie beneath it.
    /// </summary>
    const int SortingOrder = 600;
    const int Digits = 4;

    static readonly Vector2 KeySize = new(156, 150);

    public static Template Template => new("ParentalGate", Build);

    static Node Build()
    {
        // ToArray matters: the handler's list and the boxes on screen must share the same four
        // labels. A lazy query would run twice and make a second set that nobody sees change.
        var digits = Enumerable.Range(0, Digits).Select(_ => new Label { FontSize = 104, Color = Ui.Ink }).ToArray();
        // The panel starts one screen height below its place. Success is centred at 350, over the
        // keypad, and its text at -620 lands at 350 - 620 = -270, the column of the question and
        // the digit boxes.
        var gate = new GrownVerificationHandler
        {
            panelParent = new Node("Panel").Stretched().At(0, -Screen.Height),
            inputFieldList = digits,
            inputFieldParent = Ui.Row(18).WithAll(digits.Select(DigitBox)).Named("Year").At(-270, -210),
            keypadParent = new Node("Keypad",
                Ui.Text(ParentTexts.Popups("Gate_Question"), 48).Sized(640, 120).At(-270, -45),
                Ui.Grid(3, KeySize, 14).At(350, -14).As(out var keys)),
            successAnimation = Success().At(350, -10).Hidden().Get<ClipPlayer>(),
        };
        // Nine digits fill three rows of three. The gap then takes the first cell of the fourth
        // row, which puts 0 under 8 and the erase key under 9.
        keys.WithAll("123456789".Select(digit => DigitKey($"{digit}", gate))).With(
            Ui.Gap(KeySize.X),
            DigitKey("0", gate),
            Buttons.Tile("EraseKey", () => gate.OnKeyPressed(GrownVerificationHandler.EraseKey), Ramp.Fur,
                Ui.Picture(Page.Icon("erase")).At(0, 8)));

        gate.panelParent.With(Popup.Panel(Ramp.Violet, 1400, 900,
            Popup.Ribbon(ParentTexts.Popups("Gate_Title"), Ramp.Pink, width: 900),
            Ui.Picture(Page.Art("owl")).At(-270, 170).Pulsing(0.015f, 3).Swaying(1.5f),
            gate.inputFieldParent,
            gate.keypadParent,
            gate.successAnimation.Node,
            Popup.CloseButton(gate.OnCloseButtonPressed)).At(0, -30));
        return new Node("Gate", new Canvas { SortingOrder = SortingOrder }, gate, Popup.Dim(), gate.panelParent)
            .Sounding("kit/popup-open").OnBack(gate.OnBackButtonPressed);
    }

    static Node DigitBox(Label digit) => new Node("Digit", Page.Frame(new Image()), new Node("Value", digit)).Sized(132, 160);

    static Node DigitKey(string digit, GrownVerificationHandler gate) =>
        Buttons.Tile("Key" + digit, () => gate.OnKeyPressed(digit), Ramp.Sky, Label.Title(digit, 80, Ramp.Sky).At(0, 10));

    static Node Success() => new Node("Success",
        Ui.Text(ParentTexts.Popups("Gate_Passed"), 76, Ramp.Pine.Shade).Sized(640, 140).At(-620, -130),
        Effects.Rays(Ramp.Gold.Base).Scaled(0.66f),
        Ui.Picture(Page.Art("seal")).Named("Seal"),
        Effects.Stars(),
        new ClipPlayer(new Clip("Success", 0.8).On("Seal")
            .Scale((0, 0), (0.45, 1.4, Ease.OutBack)).Turn((0, 40), (0.6, 0, Ease.OutBack))))
        .Sounding("kit/unlock");
}
