namespace Whisko_AsstBndl;

/// <summary>The loading screen of the kitchens, and the loader that outlives it.</summary>
static class IntroScene
{
    public static IEnumerable<Node> Build() =>
    [
        LoadingScreen.Create(out var screen),
        new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen }),
    ];
}
