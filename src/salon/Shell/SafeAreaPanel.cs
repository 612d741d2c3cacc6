namespace GlamTowne;

/// <summary>
/// Keeps a canvas's one child "SafeAreaRect" inside the part of the screen that no notch or rounded corner covers. The
/// first live panel watches the screen for all of them.
/// </summary>
public sealed class SafeAreaPanel : Component
{
    public const string ChildName = "SafeAreaRect";

    static readonly List<SafeAreaPanel> helpers = [];
    static bool screenChangeVarsInitialized;
    static Orientation lastOrientation = Orientation.LandscapeLeft;
    static Vector2 lastResolution;
    static Rect lastSafeArea;

    UiRect? safeAreaTransform;

    /// <summary>Raised when the screen turns or changes its size; nothing in the salon listens.</summary>
    public static event Action? OnResolutionOrOrientationChanged;

    protected override void OnCreated()
    {
        if (!helpers.Contains(this)) helpers.Add(this);
        safeAreaTransform = Node.Children.FirstOrDefault(child => child.Name == ChildName)?.Rect;
        if (!screenChangeVarsInitialized)
        {
            (lastOrientation, lastResolution, lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
            screenChangeVarsInitialized = true;
        }
        ApplySafeArea();
    }

    protected override void OnDestroyed() => helpers.Remove(this);

    /// <summary>The anchors that make a child with no offsets cover exactly the safe area of a canvas of that size.</summary>
    public static Anchor AnchorsFor(Rect safeArea, Vector2 canvas) =>
        new(safeArea.Min / canvas, (safeArea.Min + safeArea.Size) / canvas);

    public void ApplySafeArea()
    {
        if (safeAreaTransform is null) return;
        safeAreaTransform.Anchor = AnchorsFor(Screen.SafeArea, Screen.Size);
    }

    protected override void Update()
    {
        if (helpers.Count == 0 || helpers[0] != this) return;
        if (Screen.SafeArea != lastSafeArea)
        {
            lastSafeArea = Screen.SafeArea;
            foreach (var panel in helpers) panel.ApplySafeArea();
        }
        // A window has no orientation of its own to watch: a turned game shows as a change of its size.
        lastOrientation = Screen.Orientation;
        if (Screen.Size != lastResolution)
        {
            lastResolution = Screen.Size;
            OnResolutionOrOrientationChanged?.Invoke();
        }
    }
}
