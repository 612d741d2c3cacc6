namespace Quillora.Engine;

/// <summary>
/// The keys that the app knows: the device's back key, the up arrow, those that edit text, and the digits (of the row or the
/// keypad) for a keypad drawn on the screen.
/// </summary>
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
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
