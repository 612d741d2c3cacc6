/*
 * Build makes a node that carries the Loader, with the canvas as a hidden child, so hiding the
 * overlay leaves the component's own node active. The first Loader to start becomes the shared
 * instance that the static methods act on. Until then, showing and hiding do nothing and IsShown
 * is false.
 */
namespace quillora;

/// <summary>The overlay that covers the parents' pages while they wait for a server.</summary>
public sealed class Loader : Component
{
    const int SortingOrder = 20_000;
    const int Dots = 8;

    static readonly Vector2 portraitRefResolution = new(768, 1663);
    static Loader? loaderInstance;

    readonly Canvas loaderCanvas;

    Loader(Canvas canvas) => loaderCanvas = canvas;

    public static bool IsShown => loaderInstance.OrNull()?.loaderCanvas.Node.IsActiveSelf == true;

    public static Node Build() => new("Loader",
        new Node("LoaderCanvas",
            new Canvas { SortingOrder = SortingOrder }.As(out var canvas),
            Popup.Dim(),
            Ui.Box(Ramp.Cream.Light, cornerRadius: 48).Sized(220, 220),
            new Node("Spinner").WithAll(Enumerable.Range(0, Dots).Select(Dot)).Spinning(-220).Unpausable()).Hidden(),
        new Loader(canvas));

    public static void ShowLoader()
    {
        // The layout is chosen anew at each showing, since the screen may have turned: landscape
        // swaps the reference size to 1663 by 768 and the match from 0 to 1.
        if (loaderInstance.OrNull()?.loaderCanvas is not { } canvas) return;
        (canvas.ReferenceSize, canvas.Match) = Screen.IsPortrait
            ? (portraitRefResolution, 0)
            : (new Vector2(portraitRefResolution.Y, portraitRefResolution.X), 1);
        canvas.Node.Show();
    }

    public static void HideLoader() => loaderInstance.OrNull()?.loaderCanvas.Node.Hide();

    protected override void OnStarted()
    {
        if (loaderInstance.IsAlive()) Node.Destroy();
        else loaderInstance = this;
    }

    static Node Dot(int index)
    {
        // One colour for each dot: raising Dots above 8 needs more entries here.
        Ramp[] colours = [Ramp.Red, Ramp.Fur, Ramp.Gold, Ramp.Leaf, Ramp.Teal, Ramp.Sky, Ramp.Violet, Ramp.Pink];
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / Dots);
        var size = 38 - 2.5f * index;
        return new Node("Dot", new Image { Color = colours[index].Base, CornerRadius = size / 2 }).Sized(size, size).At(62 * cos, 62 * sin);
    }
}
