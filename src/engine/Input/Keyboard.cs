namespace Quillora.Engine;

/// <summary>Keys and typed text. The window feeds it; games poll it.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> Held = [];
    static List<Keystroke> arriving = [], current = [];

    /// <summary>What was pressed and typed for this step, in order.</summary>
    public static Listing<Keystroke> Strokes => new(current);

    /// <summary>Set while a text field has the caret, so that the window asks the system for text.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Reads the system's clipboard.</summary>
    public static Func<string> Clipboard { get; set; } = () => "";

    /// <summary>True for the one step that follows a press.</summary>
    public static bool WasPressed(Key key) => current.Contains(new Keystroke(key));

    public static bool IsDown(Key key) => Held.Contains(key) || WasPressed(key);

    /// <summary>Feeds a press. A held key repeats only where it edits text.</summary>
    public static void Press(Key key)
    {
        if (Held.Add(key) || key is not (Key.Back or Key.Up)) arriving.Add(new Keystroke(key));
    }

    public static void Release(Key key) => Held.Remove(key);

    public static void Type(string text) => arriving.Add(new Keystroke(null, text));

    internal static void ReleaseAll() => Held.Clear();

    internal static void BeginStep()
    {
        (current, arriving) = (arriving, current);
        arriving.Clear();
    }
}
