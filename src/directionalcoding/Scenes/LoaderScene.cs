namespace DirectionalCoding;

/// <summary>What shows while the bundle loads.</summary>
static class LoaderScene
{
    public static IEnumerable<Node> Build(string firstScene) =>
    [
        LoadingScreen.Create(out var screen),
        new Node("Loader", new AssetBundle_Loader(firstScene) { LoadingScreen = screen }),
    ];
}
