namespace Quillora.Engine;

/// <summary>One thing done at the keyboard: a key pressed, or text typed.</summary>
public readonly record struct Keystroke(Key? Key, string Text = "");
