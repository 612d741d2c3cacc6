namespace CodingGame;

/// <summary>The scene that the hub opens: the loading screen and the loader.</summary>
static class EntryScene
{
    public static IEnumerable<Node> Build(bool test)
    {
        var panel = test ? TestPanels.ForEntry() : null;
        yield return LoadingScreen.Create(out var screen);
        yield return new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen, test_panel = panel });
        if (panel is not null) yield return panel;
    }
}
