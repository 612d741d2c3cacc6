namespace quillora;

/// <summary>The list from which a parent picks the calling code of a phone number.</summary>
public sealed class CountryCodePicker : Component
{
    /// <summary>Setting the text of all the rows at once would hold up a frame.</summary>
    const int RowsPerFrame = 12;

    static readonly Color Idle = new(0.5f, 0.5f, 0.5f);
    static readonly Color Editing = new(0, 0, 1);

    public required CountryCodeData countryCodeData { get; init; }
    public required ScrollView scrollView { get; init; }
    public required TextField filterField { get; init; }
    public required Image separator { get; init; }
    public required Image magnifyGlass { get; init; }

    /// <summary>The phone panel's calling code.</summary>
    public required Label countryCodeField { get; init; }

    /// <summary>The phone panel's flag.</summary>
    public required Label flagField { get; init; }

    /// <summary>Builds a button that is named for its country, with a first label named for the calling code, and a "Flag".</summary>
    public required Func<CountryCodeFormat, Node> template { get; init; }

    public void OnFilterEditBegin() => separator.Color = magnifyGlass.Color = Editing;

    public void OnFilterEditEnd() => separator.Color = magnifyGlass.Color = Idle;

    public void OnFilterFieldChanged()
    {
        foreach (var row in scrollView.Content.Children) Filter(row);
        scrollView.VerticalPosition = 1;
    }

    public void OnCountrySelection(Node row)
    {
        countryCodeField.Text = "+" + row.FindAll<Label>().First().Node.Name;
        flagField.Text = row.Child("Flag").Get<Label>().Text;
        OnCloseButtonPressed();
    }

    public void OnCloseButtonPressed()
    {
        TWLogger.log("CountryCodePicker::OnClosePressed");
        Node.Hide();
        filterField.Text = "";
    }

    protected override void OnEnabled() => OnFilterEditEnd();

    protected override void Update()
    {
        var (countries, first) = (countryCodeData.countryCodeList, scrollView.Content.Children.Count);
        for (var i = first; i < Math.Min(first + RowsPerFrame, countries.Count); i++) AddRow(countries[i]);
    }

    void AddRow(CountryCodeFormat country)
    {
        var row = template(country).OnTap(OnCountrySelection);
        Filter(row);
        scrollView.Content.Add(row);
    }

    void Filter(Node row) => row.SetActive(row.Name.Contains(filterField.Text, StringComparison.OrdinalIgnoreCase));
}
