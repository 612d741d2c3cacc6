/*
 * Lays out the alert that TWAlertView drives. The box and its buttons are built first, because the
 * component requires their labels and rectangles, and the taps are tied on once it exists. The
 * texts start empty and are set by TWAlertView.Initialise.
 */
namespace quillora;

/// <summary>The two-button alert, measured in points.</summary>
public static class AlertBox
{
    const int SortingOrder = 100;
    const float Width = 290;
    /// <summary>
    /// This is 90 + 19 + 17 = 126, the height GrowToFit would give a text of 90, so the box grows
    /// without a jump once a message passes that limit.
    /// </summary>
    const float MessageHeight =
        TWAlertView.defaultTopPanelsize + TWAlertView.messagePanelTopPadding + TWAlertView.messagePanelBottomPadding;

    public static Template Template => new("AlertView", () =>
    {
        var box = new Node("Popup",
            Page.Paper(1 / PageWords.PixelsPerPoint),
            new Node("MessagePanel", Ui.Text("", 15).Named("Message").Sized(Width - 44, 0).With(new Links()).As(out var message))
                .Sized(Width, MessageHeight).Anchored(Anchor.Top).Pivoted(0.5f, 1).As(out var messagePanel),
            Answer("Button1", Ramp.Sky, x: -66, out var cancel),
            Answer("Button2", Ramp.Leaf, x: 66, out var confirm),
            RoundButton.Close(null).Sized(100, 100).As(out var close).InPoints().Anchored(Anchor.TopRight).At(-6, -6))
            .Sized(Width, MessageHeight + TWAlertView.bottomHeight);
        var alert = new TWAlertView
        {
            popup = box.Rect,
            messagePanel = messagePanel.Rect,
            message = message.Get<Label>(),
            msgTextEventHandler = message.Get<Links>(),
            button1 = cancel.FindAll<Label>().First(),
            button2 = confirm.FindAll<Label>().First(),
        };
        cancel.OnTap(alert.OnButton1Selected);
        confirm.OnTap(alert.OnButton2Selected);
        // The cross and the back button close the alert without running either button's callback.
        close.OnTap(alert.ClosePopup);
        return new Node("Alert", Page.CanvasInPoints(SortingOrder), alert, Popup.Dim(), box.With(new PopIn())).OnBack(alert.ClosePopup);
    });

    /// <summary>
    /// The label is left empty, and x counts from the middle of the bottom edge, so -66 and 66 put
    /// the two buttons evenly on either side.
    /// </summary>
    static Node Answer(string name, Ramp colour, float x, out Node button) =>
        Buttons.Pill(name, new Label(), null, colour, width: 380).As(out button)
            .InPoints().Scaled(0.9f).Anchored(Anchor.Bottom).At(x, 34);
}
