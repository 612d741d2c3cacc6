namespace Quillora.Foundation;

/// <summary>Builds the node that carries the app's services for the whole run.</summary>
public static class FoundationServices
{
    /// <summary>
    /// Put it first in the first scene. It keeps itself across scene loads, and a second one destroys itself.
    /// </summary>
    /// <param name="more">Further components and children that should live as long, such as the audio manager.</param>
    public static Node Build(params ReadOnlySpan<IPart?> more) => new Node("Services",
        new TWSceneManager(),
        new TWAnalytics(),
        new TWODRManager(),
        new TWAssetBundle.TWAssetBundleManager(),
        new DeviceBackButtonHandler(),
        new MainThreadDispatcher(),
        TransitionHandler.Build()).With(more);
}
