namespace OttoAndOla;

/// <summary>
/// How the activities read a tap: the first finger, where it has just come down, turned into a point of the world, and
/// the name of the collider under it.
/// </summary>
public static class TapPicker
{
    /// <summary>The first finger, if one is on the screen.</summary>
    public static Pointer? Finger => Touches.Count > 0 ? Touches.All[0] : null;

    /// <summary>The finger's point in the world.</summary>
    public static Vector2 WorldPoint(Pointer finger) => Camera.Main?.ScreenToWorld(finger.Position) ?? finger.Position;

    /// <summary>The collider under the first finger in the step it came down, or null.</summary>
    public static Collider? TouchedNow() =>
        Finger is { Phase: TouchPhase.Began } finger ? Physics.AtPoint(WorldPoint(finger)) : null;

    /// <summary>The position in the list of the first item named as the collider under a finger that has just come down; -1 for none.</summary>
    public static int Pick<T>(IReadOnlyList<T> items, Func<T, Node> node) =>
        TouchedNow() is { } hit ? IndexOf(items, node, hit.Node.Name) : -1;

    public static int IndexOf<T>(IReadOnlyList<T> items, Func<T, Node> node, string name)
    {
        for (var i = 0; i < items.Count; i++)
            if (node(items[i]).Name == name) return i;
        return -1;
    }
}
