namespace Quillora.Engine;

/// <summary>Calls back when it is tapped.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>Does what a tap does, for a key that stands in for one.</summary>
    public void Press()
    {
        if (Answers) Clicked?.Invoke();
    }

    protected internal override void OnClicked(Pointer pointer) => Press();
}
