namespace GlamTowne;

/// <summary>The way in: the salon's title in the child's language over the loading screen, and the loader behind it.</summary>
static class LoaderScene
{
    public static IEnumerable<Node> Build(string firstScene) =>
    [
        LoadingScreen.Create(out var screen, Title()),
        new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen, key = firstScene }),
    ];

    /// <summary>The title plaque of the locale, breathing in and out.</summary>
    static Node Title()
    {
        var code = Locale.Code switch { "zh-Hans" => "zh", "de" or "es" or "ja" or "fr" => Locale.Code, _ => "en" };
        var plaque = new Node($"title_{code}", new Image($"salon/title#{code}")).Pulsing(0.1f, 1.6f).Unpausable();
        return new Node("Title",
            new Node("Sky", new Image { Color = new Color(0.99f, 0.9f, 0.95f, 1) }).Stretched(),
            Effects.Twinkles(900, 1400),
            plaque.At(0, 120));
    }
}
