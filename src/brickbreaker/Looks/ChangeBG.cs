namespace BrickBreaker;

/// <summary>The background of the menu and of each stretch of levels, in the season's theme.</summary>
public sealed class ChangeBG : Component
{
    const int MenuBackground = 2;

    public required SpriteView gameBg { get; init; }
    public required IReadOnlyList<SpriteView> Drifters { get; init; }

    /// <summary>Three for each theme.</summary>
    public required IReadOnlyDictionary<CurrentTheme, Backdrop[]> Backdrops { get; init; }

    /// <summary>Petals, leaves and fireflies, or snow: the menu's weather in each theme.</summary>
    public required IReadOnlyDictionary<CurrentTheme, Node> MenuParticles { get; init; }

    public void ResetBG() => Show(Backdrops[Manager.currentTheme][MenuBackground - 1]);

    public void PlayBGParticles() => MenuParticles[Manager.currentTheme].Show();

    public void SetMainMenuParticlesOff()
    {
        foreach (var weather in MenuParticles.Values) weather.Hide();
    }

    /// <param name="counter">From 1 to 3. Anything else is the first everyday background.</param>
    public void ChangeBGScreen(int counter)
    {
        if (!Manager.isdefaultTheme && Manager.currentTheme == CurrentTheme.Default) return;
        var theme = Manager.isdefaultTheme ? CurrentTheme.Default : Manager.currentTheme;
        Show(Backdrops[theme].ElementAtOrDefault(counter - 1) ?? Backdrops[CurrentTheme.Default][0]);
    }

    void Show(Backdrop backdrop)
    {
        gameBg.Sprite = backdrop.Picture;
        foreach (var drifter in Drifters) drifter.Sprite = backdrop.Drifter;
    }
}
