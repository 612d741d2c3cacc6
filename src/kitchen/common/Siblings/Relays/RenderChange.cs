namespace Whisko_Kitchens;

/// <summary>
/// A cross-fade that a scene's event may ask for, from whatever the main camera shows to <see cref="camera2"/>: the
/// main camera's live view fades out over the other camera's, and only then is the main camera put away. No canvas
/// changes camera.
/// </summary>
public sealed class RenderChange : Component
{
    /// <summary>The stretched image, with a "CrossFade" clip, that shows the outgoing view.</summary>
    public required Node renderScreen { get; init; }

    public required Node camera2 { get; init; }

    public void ScreenFade()
    {
        if (Camera.Main is not { } main) return;
        Run(Fade(renderScreen, main, camera2));
    }

    /// <summary>
    /// Redirects the outgoing camera into a picture that the render screen fades out over the incoming camera's live
    /// view, then puts the outgoing camera away. The outgoing camera draws on until then: a camera put away at once
    /// would leave the picture blank, and the change would be a cut.
    /// </summary>
    internal static IEnumerable<Wait> Fade(Node renderScreen, Camera outgoing, Node incoming)
    {
        var view = Camera.NewView("Outgoing view");
        outgoing.Target = view;
        renderScreen.Get<Image>().Sprite = view;
        renderScreen.Show();
        incoming.Show();
        var clips = renderScreen.Get<ClipPlayer>();
        clips.Play(SiblingKitchen.CrossFadeClip);
        yield return Wait.Frame;
        while (clips.IsPlaying(SiblingKitchen.CrossFadeClip)) yield return Wait.Frame;
        outgoing.Node.Hide();
    }
}
