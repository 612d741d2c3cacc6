namespace GlamTowne;

/// <summary>
/// The colour wheel beside him: a swipe down turns it one colour back, a swipe up one on, and the colour in its window
/// is on his hair at once.
/// </summary>
public sealed class ColorWheel : Component
{
    Vector2 startPosition;
    bool pressed;

    public required HairStyle hairStyle { get; init; }

    /// <summary>The tabs from top to bottom; the middle one is the window.</summary>
    public required IReadOnlyList<Image> colorTabs { get; init; }

    public int colorIndex { get; private set; }

    public enum DraggedDirection { Up, Down, Right, Left }

    protected override void OnStarted() => ShowTabs();

    protected override void OnPressed(Pointer pointer) => (startPosition, pressed) = (pointer.Position, true);

    /// <summary>A swipe is judged once, where the finger leaves the glass, whether it ends as a drag or a release.</summary>
    protected override void OnReleased(Pointer pointer)
    {
        if (!pressed) return;
        pressed = false;
        var swipe = startPosition - pointer.Position;
        if (swipe.Length() <= 0.00001f) return;
        MoveColors(GetDragDirection(Vector2.Normalize(swipe)));
    }

    protected override void OnDragEnded(Pointer pointer) => OnReleased(pointer);

    /// <summary>On the screen y grows downwards: a start above the end is a finger moved down.</summary>
    public static DraggedDirection GetDragDirection(Vector2 swipe) => swipe.Y < 0 ? DraggedDirection.Down : DraggedDirection.Up;

    public void MoveColors(DraggedDirection direction)
    {
        IncreaseColorIndex(direction == DraggedDirection.Up);
        ShowTabs();
    }

    public void IncreaseColorIndex(bool increased)
    {
        var count = BoyOutfit.wheelColorOptions.Length;
        colorIndex = (colorIndex + (increased ? 1 : count - 1)) % count;
        hairStyle.ChangeCurrentHairColor(BoyOutfit.colorOptions.Length + colorIndex);
        hairStyle.hairSalon.PlayStarAnimation(true);
    }

    void ShowTabs()
    {
        var count = BoyOutfit.wheelColorOptions.Length;
        var middle = colorTabs.Count / 2;
        for (var i = 0; i < colorTabs.Count; i++) colorTabs[i].Color = BoyOutfit.wheelColorOptions[((colorIndex + i - middle) % count + count) % count];
    }
}
