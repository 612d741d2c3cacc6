/*
 * Fills an alert's labels, runs the callback of the button or link that is tapped, and sizes the
 * box to its text. Create instantiates the template and hands over to Initialise, which stores the
 * callbacks and starts GrowToFit. A button answers and closes the alert, while a link leaves it
 * open.
 */
namespace quillora;

/// <summary>An alert with two buttons, whose message may hold links. It grows to fit a long message.</summary>
public sealed class TWAlertView : Component
{
    public const float defaultTopPanelsize = 90;
    public const float messagePanelTopPadding = 19;
    public const float messagePanelBottomPadding = 17;
    public const float bottomHeight = 44;

    IReadOnlyDictionary<string, LinkCallback>? hyperlinksList;
    /// <summary>
    /// Create passes the cancel callback as the first and the confirming one as the second; either
    /// may be null, and the button then only closes.
    /// </summary>
    LinkCallback? btn1Callback, btn2Callback;

    public delegate void LinkCallback();

    public required UiRect popup { get; init; }
    public required UiRect messagePanel { get; init; }
    public required Label button1 { get; init; }
    public required Label button2 { get; init; }
    public required Label message { get; init; }
    public Links? msgTextEventHandler { get; init; }

    public static void Create(Template template, string msg, string nameBtn1, string nameBtn2,
        IReadOnlyDictionary<string, LinkCallback>? hyperlinks, LinkCallback? cancelBtn, LinkCallback? okBtn) =>
        template.Instantiate().Get<TWAlertView>().Initialise(msg, nameBtn1, nameBtn2, hyperlinks, cancelBtn, okBtn);

    public void Initialise(string msg, string btn1Name, string btn2Name,
        IReadOnlyDictionary<string, LinkCallback>? hyperlinks, LinkCallback? btn1, LinkCallback? btn2)
    {
        (message.Text, button1.Text, button2.Text) = (msg, btn1Name, btn2Name);
        (hyperlinksList, btn1Callback, btn2Callback) = (hyperlinks, btn1, btn2);
        Run(GrowToFit());
    }

    public void OnButton1Selected() => Answer(btn1Callback);

    public void OnButton2Selected() => Answer(btn2Callback);

    /// <summary>
    /// An unknown link, or an alert without a link table, does nothing.
    /// </summary>
    public void OnLinkSelection(string linkID) => hyperlinksList?.GetValueOrDefault(linkID)?.Invoke();

    public void ClosePopup() => Node.Destroy();

    protected override void OnEnabled() => msgTextEventHandler?.Tapped += OnLinkSelection;

    protected override void OnDisabled() => msgTextEventHandler?.Tapped -= OnLinkSelection;

    void Answer(LinkCallback? callback)
    {
        // The callback runs while the alert still exists; the node is destroyed afterwards.
        callback?.Invoke();
        ClosePopup();
    }

    IEnumerable<Wait> GrowToFit()
    {
        // The new text is measured only at the end of the frame, after Initialise has set it.
        yield return Wait.EndOfFrame;
        var height = message.TextSize.Y;
        // Up to 90 the built size is kept. A text 200 high gives a panel of 200 + 17 + 19 = 236
        // and a popup of 236 + 44 = 280.
        if (height <= defaultTopPanelsize) yield break;
        messagePanel.Size = messagePanel.Size with { Y = height + messagePanelBottomPadding + messagePanelTopPadding };
        popup.Size = popup.Size with { Y = messagePanel.Size.Y + bottomHeight };
    }
}
