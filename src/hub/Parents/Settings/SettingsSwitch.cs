/*
 * Keeps the drawing in step with the toggle by two ways: the Changed event, and SetQuietly, which
 * sets the toggle and then calls Draw itself.
 */
namespace quillora;

/// <summary>Draws a toggle as a knob at one end of a coloured track.</summary>
public sealed class SettingsSwitch : Component
{
    static readonly Color toggleIndicatorActive = Color.FromBytes(61, 220, 151);
    static readonly Color toggleIndicatorInactive = Color.FromBytes(0, 0, 0, 35);

    public required Toggle toggle { get; init; }
    public required UiRect indicator { get; init; }
    public required Image indicatorBG { get; init; }

    public void SetQuietly(bool isOn)
    {
        toggle.SetQuietly(isOn);
        Draw(isOn);
    }

    protected override void OnCreated() => toggle.Changed += Draw;

    void Draw(bool isOn)
    {
        // Anchor and pivot move to the same end together, so the knob lines up with that edge of
        // the track.
        var end = isOn ? Anchor.Right : Anchor.Left;
        (indicatorBG.Color, indicator.Anchor, indicator.Pivot) = (isOn ? toggleIndicatorActive : toggleIndicatorInactive, end, end.Min);
    }
}
