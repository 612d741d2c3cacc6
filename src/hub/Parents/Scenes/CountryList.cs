/*
 * Builds the picker's card, its filter field and its rows, and connects them to a
 * CountryCodePicker. The caller's two labels go to the picker, which writes the chosen code and
 * flag into them. Row is passed as the template, so the picker makes the rows itself and relies on
 * the names given to their nodes.
 */
namespace quillora;

/// <summary>The calling-code picker that lies over the phone page.</summary>
static class CountryList
{
    /// <summary>
    /// The code point for the letter a in a flag; the other letters follow it in order.
    /// </summary>
    const int FirstRegionalLetter = 0x1F1E6;

    public static Node Build(Label callingCode, Label flag)
    {
        var filter = Ui.Field("FilterField", new Label(ParentTexts.Authentication("Auth_Search_Country")), size: 46).Sized(740, 110);
        (filter.Get<Image>().Color, filter.Get<Image>().Border) = (Color.Clear, Color.Clear);
        var list = Ui.Scroll(Axes.Vertical, Ui.Column(0).Sized(Page.InnerWidth, 0)).Stretched(56, 290, 56, 80);
        var picker = new CountryCodePicker
        {
            countryCodeData = CountryCodeData.Load(),
            scrollView = list.Get<ScrollView>(),
            filterField = filter.Get<TextField>(),
            separator = new Image { CornerRadius = 3 },
            magnifyGlass = new Image(Page.Icon("search")),
            countryCodeField = callingCode,
            flagField = flag,
            template = Row,
        };
        // The field's events are tied on here because their handlers belong to the picker, which
        // needs the field to be constructed.
        picker.filterField.Changed = _ => picker.OnFilterFieldChanged();
        picker.filterField.EditBegan = picker.OnFilterEditBegin;
        picker.filterField.EditEnded = _ => picker.OnFilterEditEnd();

        return Popup.Card("CountryPicker", Ramp.Teal, 1000, 1560,
            Popup.Ribbon(ParentTexts.Authentication("Auth_Select_Country"), Ramp.Violet),
            new Node("Glass", picker.magnifyGlass).At(-380, 570),
            filter.At(40, 570),
            new Node("Separator", picker.separator).Sized(Page.InnerWidth - 20, 5).At(0, 505),
            list,
            Popup.CloseButton(picker.OnCloseButtonPressed).Small()).With(picker).OnBack(picker.OnCloseButtonPressed);
    }

    /// <summary>The emoji font's flag or, without that font, the country's two letters.</summary>
    public static Node Flag(string countryCode)
    {
        // The code must be in lower case, as the offset is counted from 'a'. For "at" the offsets
        // are 0 and 19, giving 0x1F1E6 and 0x1F1F9, which a font with flags draws as one.
        var flag = new Label(string.Concat(countryCode.Select(letter => char.ConvertFromUtf32(FirstRegionalLetter + letter - 'a'))))
        {
            FontSize = 56,
            Color = Ui.Ink,
        };
        var node = new Node("Flag", flag).Sized(90, 90);
        // When the font lacks the symbols, "at" is shown as "AT".
        if (flag.MissingGlyphs != "") flag.Text = countryCode.ToUpperInvariant();
        return node;
    }

    /// <summary>
    /// The picker filters by the row's name and reads the calling code from the name of the first
    /// label, so that label has to stay ahead of the flag and the country's text. For Austria it is
    /// named "43" and shows "+43".
    /// </summary>
    static Node Row(CountryCodeFormat country) => new Node(country.countryFullName,
        new Image { Color = Ramp.Cream.Light, CornerRadius = 24 },
        new Button(),
        Ui.Text("+" + country.callingCode, 42, Ramp.Teal.Shade, Align.Right).Named(country.callingCode).Sized(140, 90).At(335, 0),
        Flag(country.countryCode).At(-366, 0),
        Ui.Text(country.countryFullName, 42, align: Align.Left).Sized(560, 104).At(-20, 0)).Sized(Page.InnerWidth, 112);
}
