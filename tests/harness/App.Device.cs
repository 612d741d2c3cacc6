namespace Quillora.Harness;

// The keyboard, and what happens to the window.
public sealed partial class App
{
    public void Back() => PressKey(Key.Back);

    public void PressKey(Key key, float heldSeconds = 0)
    {
        Keyboard.Press(key);
        Step();
        Wait(heldSeconds);
        Keyboard.Release(key);
        Step();
    }

    /// <summary>Types into the field that has the caret.</summary>
    public void Type(string text)
    {
        if (!Keyboard.WantsText) throw new PlayException($"No field has the caret, so \"{text}\" cannot be typed.");
        foreach (var character in text.EnumerateRunes())
        {
            Keyboard.Type(character.ToString());
            Step();
        }
    }

    public void Paste(string text)
    {
        Keyboard.Clipboard = () => text;
        PressKey(Key.Paste);
    }

    /// <summary>Another window takes the focus, which ends every touch.</summary>
    public void LoseFocus()
    {
        fingers.Clear();
        Loop.SetFocus(false);
        Step();
    }

    public void RegainFocus()
    {
        Loop.SetFocus(true);
        Step();
    }

    /// <summary>Minimises the window and brings it back. No time passes in between.</summary>
    public void MinimiseAndRestore()
    {
        LoseFocus();
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        RegainFocus();
    }
}
