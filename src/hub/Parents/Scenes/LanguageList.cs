/*
 * Builds the language picker as a card with one choice for each code in Locale.Codes. The
 * LanguagePopUp is made first, because the choices, the save button and the close button are wired
 * to its methods. Each choice is a Toggle that reports itself to the picker when it changes, and
 * the pill saves. Closing and the back action share one handler.
 */
namespace quillora;

/// <summary>The language picker's card.</summary>
static class LanguageList
{
    /// <summary>
    /// Choice looks each code up by index, so a code in Locale.Codes without an entry here throws
    /// KeyNotFoundException while the card is being built.
    /// </summary>
    static readonly Dictionary<string, string> OwnNames = new()
    {
        ["en"] = "English",
        ["de"] = "Deutsch",
        ["zh-Hans"] = "简体中文",
        ["es"] = "Español",
        ["ja"] = "日本語",
        ["fr"] = "Français",
    };

    public static Node Build()
    {
        var picker = new LanguagePopUp
        {
            toggleGroup = new ToggleGroup(),
            titleText = new Label { FontSize = 64, Color = Ui.Ink },
            saveText = new Label().As(out var caption),
            saveButton = Buttons.Pill("SaveButton", caption, null, width: 600).Get<Button>(),
        };
        var card = Popup.Card("Languages", Ramp.Teal, 920, 1480,
            Ui.Picture(Page.Art("globe")).At(0, 730).Bobbing(6).Swaying(3),
            new Node("Title", picker.titleText).Sized(760, 160).At(0, 505),
            Ui.Column(16, picker.toggleGroup).WithAll(Locale.Codes.Select(code => Choice(code, picker))).At(0, -12),
            picker.saveButton.Node.OnTap(picker.SaveLanguageTO).At(0, -550),
            Popup.CloseButton(picker.OnCloseButtonPressed).Small());
        card.Child("Card").At(0, -60);
        return new Node("LanguagePopUp", Page.Canvas(Page.InPlaceOrder), picker, card).OnBack(picker.OnCloseButtonPressed);
    }

    static Node Choice(string code, LanguagePopUp picker)
    {
        var mark = new Node("Mark",
            new Image { Color = "#D9FAF1", Border = Ramp.Teal.Base, BorderWidth = 8, CornerRadius = 34 },
            Ui.Picture(Page.Icon("tick"), new PopIn()).Anchored(Anchor.Right).At(-76, 0)).Stretched();
        var toggle = new Toggle { Mark = mark };
        // Set after the toggle is made, because the handler passes that same toggle to the picker.
        toggle.Changed = _ => picker.LanguageActive(toggle);
        var name = new Label(OwnNames[code]) { FontSize = 54, Color = Ui.Ink, Align = Align.Left, Language = code };
        var face = new Node("Face", new Image { Border = Ramp.Cream.Shade, BorderWidth = 5, CornerRadius = 34 },
            mark, new Node("Name", name).Stretched(50, 10, 140, 10)).Stretched();
        // The node is named after the language code, so the code can be read back from the node of
        // a toggle.
        return new Node(code, toggle, new Squash { Face = face }, face).Sized(720, 126);
    }
}
