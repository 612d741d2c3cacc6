namespace GlamTowne;

/// <summary>The way in: the loading screen, and the loader behind it.</summary>
static class LoaderScene
{
    public static IEnumerable<Node> Build() =>
        [LoadingScreen.Create(out var screen), new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen })];
}
