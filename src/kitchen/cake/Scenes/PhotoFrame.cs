/*
 * Builds the photo overlay hidden; once it is shown, one clip swings the frame in, holds it level
 * and tips it away, then its closing event switches the overlay off.
 */
namespace Whisko_Cake;

/// <summary>The photo of the finished dish in a frame that swings in, rests, and slips away.</summary>
static class PhotoFrame
{
    /// <summary>
    /// The exit starts 0.4 seconds before this, at 2.2; below 1 the keys would fall out of order.
    /// </summary>
    const double Seconds = 2.6;

    /// <summary>
    /// The photo is handed out empty, for the caller to fill before showing the node.
    /// </summary>
    public static Node Build(out Image photo) => new Node("PhotoFrame",
        Ui.Cover(new Color(0, 0, 0, 0.35f)),
        new Node("Frame", new Image("kit/panels#round-box"),
            new Node("Photo", new Image().As(out photo)).Stretched(24)).Sized(1000, 580),
        PhotoFlash.Build(),
        new TurnOffObj(),
        new ClipPlayer(new Clip("Show", Seconds).Flashing()
            .On("Frame").Scale((0, 0.2), (0.35, 1.05, Ease.OutBack), (0.5, 1), (Seconds - 0.4, 1), (Seconds, 0.2, Ease.InBack))
            .Turn((0, -12), (0.4, 3), (0.6, 0), (Seconds - 0.4, 0), (Seconds, 8))
            .OnSelf().Event<TurnOffObj>(Seconds, frame => frame.SetActiveFalseGameobject()))).Stretched().Hidden();
}
