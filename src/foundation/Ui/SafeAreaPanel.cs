/*
 * Fits nodes by setting their anchors to the safe area as fractions of the screen. Panels join a
 * shared list on creation, and the first in it watches the screen for all, against shared
 * last-seen values. A subclass that overrides OnCreated must call the base, or it is neither
 * listed nor fitted.
 */
namespace Quillora.Foundation;

/// <summary>Sits on a canvas and keeps some of its rectangles inside the screen's safe area.</summary>
public class SafeAreaPanel : Component
{
    static readonly List<SafeAreaPanel> helpers = [];
    static bool screenChangeVarsInitialized;
    static Orientation lastOrientation;
    static Vector2 lastResolution;
    static Rect lastSafeArea;

    /// <summary>Raised once for each change, however many panels there are.</summary>
    public static event Action? OnResolutionOrOrientationChanged;

    /// <summary>The nodes to fit.</summary>
    public IReadOnlyList<Node> safeAreaTransform { get; init; } = [];

    public virtual void ApplySafeArea()
    {
        var anchor = new Anchor(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        foreach (var node in safeAreaTransform) node.Rect.Anchor = anchor;
    }

    protected override void OnCreated()
    {
        helpers.Add(this);
        // Only the first panel records the starting values; a later one could overwrite them and
        // hide a change not yet reported.
        if (!screenChangeVarsInitialized)
        {
            (lastOrientation, lastResolution, lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
            screenChangeVarsInitialized = true;
        }
        ApplySafeArea();
    }

    protected override void Update()
    {
        // When the first panel is destroyed, the next in the list takes over.
        if (helpers[0] != this) return;

        if (Screen.Orientation != lastOrientation)
        {
            lastOrientation = Screen.Orientation;
            ReportChange();
        }
        if (Screen.SafeArea != lastSafeArea)
        {
            lastSafeArea = Screen.SafeArea;
            foreach (var panel in helpers) panel.ApplySafeArea();
        }
        // After a turn from 1920x1080 to 1080x1920, ReportChange has already stored the new size,
        // so the event is not raised twice.
        if (Screen.Size != lastResolution) ReportChange();
    }

    protected override void OnDestroyed() => helpers.Remove(this);

    static void ReportChange()
    {
        lastResolution = Screen.Size;
        OnResolutionOrOrientationChanged?.Invoke();
    }
}
