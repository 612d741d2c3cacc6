namespace quillora;

/// <summary>The coloured strip under a field that says what went wrong.</summary>
public sealed class ErrorRow : Component
{
    static readonly Color defaultErrorTextBG = Color.FromBytes(255, 0, 0);
    static readonly Color christmasErrorTextBG = Color.FromBytes(255, 245, 0);

    public required Image background { get; init; }
    public required Image errorInfoImage { get; init; }
    public required Label errorText { get; init; }

    /// <summary>An error is either a key of our table or a server's own words.</summary>
    public static string Readable(string error) =>
        Strings.Has(ParentTexts.AuthenticationTable, error) ? ParentTexts.Authentication(error).Value : PersonalData.Shown(error);

    public void Show(string error)
    {
        errorText.Text = Readable(error);
        Node.Show();
    }

    public void Hide()
    {
        errorText.Text = "";
        Node.Hide();
    }

    /// <summary>Red would be lost on the Christmas page.</summary>
    public void Colour(bool forChristmas)
    {
        background.Color = forChristmas ? christmasErrorTextBG : defaultErrorTextBG;
        errorText.Color = errorInfoImage.Color = forChristmas ? Color.Black : Color.White;
    }
}
