/*
 * Builds the dialog's node tree: a canvas, a shade across it and a card with the texts and the
 * button. The press action is passed down unchanged to the Button, so closing is left to the
 * caller.
 */
namespace Quillora.Foundation;

/// <summary>The look of the <see cref="OneButtonDialog"/>. The card fits the screen either way up.</summary>
static class DialogLayout
{
    const float TextWidth = 820;

    /// <summary>
    /// The sorting order is one above the transition's, which puts the dialog over it.
    /// </summary>
    public static Node Build(string title, string message, string button, Action press) => new("Dialog",
        new Canvas { SortingOrder = TransitionHandler.SortingOrder + 1 },
        new Node("Shade", new Image { Color = "#1B1646B0", TakesPointer = true }).Stretched(),
        Card(title, message, button, press));

    /// <summary>
    /// OneButtonDialog finds this node by the name "DialogCard" to animate it. Without a title the
    /// card is 500 high, not 600; message and button hang from the bottom edge, so their offsets
    /// hold for both heights.
    /// </summary>
    static Node Card(string title, string message, string button, Action press) => new Node("DialogCard",
        new Image("foundation/dialog#card"),
        new Node("Notice", new Image("foundation/dialog#notice")).Anchored(Anchor.Top).At(0, -10).Turned(5),
        title == "" ? null : Text("Title", title, size: 72, "#3B2483").Sized(TextWidth, 100).Anchored(Anchor.Top).At(0, -170),
        Text("Message", message, size: 50, "#5E3033").Sized(TextWidth, 230).Anchored(Anchor.Bottom).At(0, 250),
        PillButton(button, press).Anchored(Anchor.Bottom).At(0, 34)).Sized(1000, title == "" ? 500 : 600);

    static Node PillButton(string caption, Action press) => new("DialogButton",
        new Image("foundation/dialog#button"),
        new Button(press),
        new Node("Caption", new Label(caption) { FontSize = 66, Outline = "#1C5E3A" }).Sized(290, 90).At(0, 11));

    // A message may quote a server, so nothing in it is taken for markup.
    static Node Text(string name, string text, float size, Color color) =>
        new(name, new Label(text) { FontSize = size, Color = color, ReadsMarkup = false });
}
