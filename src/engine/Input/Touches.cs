namespace Quillora.Engine;

/// <summary>
/// The fingers on the screen. The window feeds it and games poll it; UI does not block what is polled. Each phase lasts a
/// whole step, so even the shortest click is seen.
/// </summary>
public static class Touches
{
    static readonly List<Pointer> Current = [];
    static readonly List<(int Finger, TouchPhase Phase, Vector2 Position)> Arriving = [];

    /// <summary>The fingers of this step, oldest first. One that ended is listed this last time.</summary>
    public static Listing<Pointer> All => new(Current);

    public static int Count => Current.Count;

    /// <summary>Where the first finger is, or where the last touch ended.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>While cleared, a finger that lands beside one that is down is ignored.</summary>
    public static bool AllowsSeveral { get; set; } = true;

    public static bool IsDown => Current.Count > 0 && Current[0].Phase != TouchPhase.Ended;
    public static bool WasPressed => Current.Count > 0 && Current[0].Phase == TouchPhase.Began;
    public static bool WasReleased => Current.Count > 0 && Current[0].Phase == TouchPhase.Ended;

    public static void Press(Vector2 position, int finger = 0) => Arriving.Add((finger, TouchPhase.Began, position));

    /// <summary>Without a press before it this does nothing: there is no hover.</summary>
    public static void Move(Vector2 position, int finger = 0) => Arriving.Add((finger, TouchPhase.Moved, position));

    public static void Release(Vector2 position, int finger = 0) => Arriving.Add((finger, TouchPhase.Ended, position));

    /// <summary>Feeds a turn of the mouse wheel, in notches; up and right are positive.</summary>
    public static void Wheel(Vector2 position, Vector2 notches) => Loop.AtEndOfStep(() => PointerRouter.Wheel(position, notches));

    internal static void EndAll()
    {
        Arriving.Clear();
        foreach (var pointer in Current)
        {
            pointer.IsCancelled = true;
            Release(pointer.Position, pointer.Id);
        }
    }

    internal static void BeginStep()
    {
        Current.RemoveAll(static pointer => pointer.Phase == TouchPhase.Ended);
        foreach (var pointer in Current) (pointer.Phase, pointer.Delta) = (TouchPhase.Stationary, Vector2.Zero);

        var taken = 0;
        while (taken < Arriving.Count && TryApply(Arriving[taken].Finger, Arriving[taken].Phase, Arriving[taken].Position)) taken++;
        Arriving.RemoveRange(0, taken);
        if (Current.Count > 0) Position = Current[0].Position;
    }

    /// <summary>False if the event has to wait for the next step, because it would hide this step's phase.</summary>
    static bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        if (WithId(finger) is not { } pointer)
        {
            if (phase == TouchPhase.Began && (AllowsSeveral || !IsDown)) Current.Add(new Pointer(finger, position));
            return true;
        }
        if (pointer.Phase is TouchPhase.Began or TouchPhase.Ended) return false;

        if (position != pointer.Position)
        {
            pointer.Delta += position - pointer.Position;
            pointer.Position = position;
            pointer.Phase = TouchPhase.Moved;
        }
        if (phase != TouchPhase.Ended) return true;
        if (pointer.Phase == TouchPhase.Moved) return false;
        pointer.Phase = TouchPhase.Ended;
        return true;
    }

    static Pointer? WithId(int finger)
    {
        foreach (var pointer in Current)
        {
            if (pointer.Id == finger) return pointer;
        }
        return null;
    }
}
