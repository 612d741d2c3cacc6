namespace rooftoprunner;

/// <summary>Gives the label on its node Japanese or Chinese letter forms when the app speaks one of those.</summary>
public sealed class LocalisedFont : Component
{
    public string Font_Ja { get; init; } = "ja";
    public string Font_Zh { get; init; } = "zh-Hans";

    protected override void OnStarted()
    {
        if (Texts.Language == "ja") Node.Get<Label>().Language = Font_Ja;
        else if (Texts.Language == "zh-Hans") Node.Get<Label>().Language = Font_Zh;
    }
}
