/*
 * Turns presses on an icon into a shrink, a spring back and, at the end, a call to the menu's
 * GameButtonClicked. The flag btnClickStarted marks the icon where the press began, so a finger
 * that slides off and back shrinks it again. Once the menu has set blockClicks, further releases
 * choose nothing.
 */
namespace stem;

/// <summary>Shrinks an icon under a finger, and chooses its game when that same finger lets go on it.</summary>
public sealed class ButtonClickHandler : Component
{
    const float duration = 0.3f;
    const float normalScale = 1;
    const float pressedScale = 0.9f;

    bool btnClickStarted;

    StemHomeScreenController? Home => StemHomeScreenController.instance;

    protected override void OnPressed(Pointer pointer)
    {
        btnClickStarted = true;
        Node.ScaleTo(pressedScale, duration);
    }

    protected override void OnPointerEntered(Pointer pointer)
    {
        if (btnClickStarted) Node.ScaleTo(pressedScale, duration);
    }

    protected override void OnPointerLeft(Pointer pointer)
    {
        if (btnClickStarted && Home is { blockClicks: false }) Node.ScaleTo(normalScale, duration);
    }

    protected override void OnReleased(Pointer pointer)
    {
        var under = pointer.IsCancelled ? null : pointer.Over?.FindAbove<ButtonClickHandler>();
        // Read before the flag is cleared, since the icon under the finger is usually this one.
        // Press Car and let go on an untouched Tangrams, and nothing is chosen, as Tangrams has no
        // press of its own.
        var isChosen = under is { btnClickStarted: true };
        btnClickStarted = false;
        Node.ScaleTo(normalScale, duration);
        if (isChosen && under is not null && Home is { blockClicks: false } home) home.GameButtonClicked(under.Node.Get<IconData>());
    }
}
