namespace quillora;

/// <summary>Dresses its node for the current theme, once, at the end of its first frame.</summary>
public abstract class ThemedWidget : Component
{
    protected abstract void Dress(string theme);

    protected override void OnStarted() => Run(DressAtEndOfFrame());

    IEnumerable<Wait> DressAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Dress(ThemeManager.GetCurrentTheme());
    }
}
