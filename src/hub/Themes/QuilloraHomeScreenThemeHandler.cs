namespace quillora;

/// <summary>One set of the home screen's layers, of the plain or of the festive look. It shows only while its look is on.</summary>
public sealed class QuilloraHomeScreenThemeHandler : Component
{
    const float FadeSeconds = 0.5f;

    public required bool isFestive { get; init; }

    /// <summary>The pictures, which fade.</summary>
    public IReadOnlyList<Visual> spriteRenderersList { get; init; } = [];

    /// <summary>The props and rigs, which come and go at once.</summary>
    public IReadOnlyList<Node> gameObjectList { get; init; } = [];

    public void FadeIn() => Fade(shown: true);

    public void FadeOut() => Fade(shown: false);

    public void HidePictures()
    {
        foreach (var picture in spriteRenderersList) picture.Color = Color.White.WithAlpha(0);
    }

    protected override void OnEnabled()
    {
        if (ThemeManager.IsFestiveThemeOn == isFestive) return;
        HidePictures();
        foreach (var prop in gameObjectList) prop.Hide();
    }

    void Fade(bool shown)
    {
        foreach (var picture in spriteRenderersList) picture.FadeTo(shown ? 1 : 0, FadeSeconds);
        foreach (var prop in gameObjectList) prop.SetActive(shown);
    }
}
