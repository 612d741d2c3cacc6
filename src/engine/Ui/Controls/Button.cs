namespace Quillora.Engine;

/// <summary>Calls back when it is tapped.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    protected internal override void OnClicked(Pointer pointer)
    {
        if (Answers) Clicked?.Invoke();
    }
}
