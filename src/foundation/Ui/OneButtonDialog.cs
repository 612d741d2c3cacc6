namespace Quillora.Foundation;

/// <summary>A message above everything else, which outlasts scene loads and stays until its one button is pressed.</summary>
public sealed class OneButtonDialog : Component
{
    static readonly List<OneButtonDialog> Open = [];

    readonly Action? onPressed;

    OneButtonDialog(string title, string message, Action? onPressed) => (Title, Message, this.onPressed) = (title, message, onPressed);

    /// <summary>The dialog on top, if there is any.</summary>
    public static OneButtonDialog? Current => Open.LastOrDefault();

    public string Title { get; }
    public string Message { get; }

    /// <param name="title">May be empty.</param>
    public static void Show(string title, string message, string button, Action? onPressed = null)
    {
        var dialog = new OneButtonDialog(title, message, onPressed);
        Stage.Add(DialogLayout.Build(title, message, button, dialog.Press).With(dialog)).Persist();
    }

    /// <summary>Closes the dialog as its button does. The back key does this too.</summary>
    public void Press()
    {
        if (!IsRunning) return;
        Node.Hide();
        Node.Destroy();
        onPressed?.Invoke();
    }

    protected override void OnCreated() =>
        Node.Child("DialogCard").Scaled(0.8f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();

    protected override void OnEnabled() => Open.Add(this);

    protected override void OnDisabled() => Open.Remove(this);
}
