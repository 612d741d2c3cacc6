namespace Quillora.Engine;

/// <summary>The keys that the app knows: the device's back key, the up arrow, and those that edit text.</summary>
public enum Key
{
    Back,
    Up,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    Paste,
}
