namespace Quillora.Engine;

/// <summary>
/// A box to type into. A tap gives it the caret; a press elsewhere, or Enter or Tab on a single line, takes it away. Enter then
/// also calls <see cref="Submitted"/>.
/// </summary>
public sealed class TextField : Control
{
    const float BlinkPeriod = 1;

    readonly TextEditor editor = new();
    float blinkStart;

    public TextField() => PressedTint = Color.White;

    /// <summary>The field that has the caret.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text. It fills a clipped parent, and slides within it to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A thin child of the label.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public FieldContent Content
    {
        get => editor.Content;
        set => editor.Content = value;
    }

    /// <summary>The greatest length, or 0 for none.</summary>
    public int Limit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    /// <summary>A change calls <see cref="Changed"/>, whoever makes it.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            string before = Text;
            SetQuietly(value);
            if (Text != before) Changed?.Invoke(Text);
        }
    }

    public Action<string>? Changed { get; set; }
    public Action? EditBegan { get; set; }
    public Action<string>? EditEnded { get; set; }

    /// <summary>Enter on a single line: the typist is done and wants to go on.</summary>
    public Action? Submitted { get; set; }

    public void SetQuietly(string text)
    {
        editor.Replace(text);
        ShowText();
    }

    public void Focus()
    {
        if (Focused == this || !IsRunning) return;
        Focused?.Blur();
        (Focused, Keyboard.WantsText, blinkStart) = (this, true, Clock.RealTime);
        EditBegan?.Invoke();
    }

    public void Blur()
    {
        if (Focused != this) return;
        (Focused, Keyboard.WantsText, Caret.Enabled) = (null, false, false);
        EditEnded?.Invoke(Text);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Label.ReadsMarkup, Label.MayOverflow, Label.MinFontSize) = (false, true, Label.FontSize);
        Label.Wraps = Content == FieldContent.Paragraphs;
        Caret.Enabled = false;
        ShowText();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected internal override void OnClicked(Pointer pointer)
    {
        if (!Answers) return;
        editor.Caret = Label.IndexNear(pointer.In(Label.Node));
        blinkStart = Clock.RealTime;
        Focus();
    }

    protected override void Update()
    {
        if (Focused != this) return;
        if (!Answers || (Touches.WasPressed && Touches.All[0].Pressed != Node)) Blur();
        foreach (var stroke in Keyboard.Strokes)
        {
            if (Focused == this) Apply(stroke);
        }
    }

    protected override void LateUpdate()
    {
        Caret.Enabled = Focused == this && (Clock.RealTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        if (Focused == this) KeepCaretInView();
    }

    void Apply(Keystroke stroke)
    {
        string before = Text;
        switch (stroke.Key)
        {
            case null: editor.Insert(stroke.Text); break;
            case Key.Paste: editor.Insert(Keyboard.Clipboard()); break;
            case Key.Backspace: editor.EraseBefore(); break;
            case Key.Delete: editor.EraseAfter(); break;
            case Key.Left: editor.MoveLeft(); break;
            case Key.Right: editor.MoveRight(); break;
            case Key.Home: editor.Caret = 0; break;
            case Key.End: editor.Caret = Text.Length; break;
            case Key.Enter when Content == FieldContent.Paragraphs: editor.Insert("\n"); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
            case Key.Tab: Blur(); break;
        }
        blinkStart = Clock.RealTime;
        if (Text == before) return;
        ShowText();
        Changed?.Invoke(Text);
    }

    void ShowText()
    {
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        if (Focused != this || Text.Length == 0) Label.Node.Rect.AnchoredPosition = Vector2.Zero;
    }

    void KeepCaretInView()
    {
        var at = Caret.Node.LocalXY = Label.CaretAt(editor.Caret);
        var (view, half) = (Label.Node.Rect.Local, Caret.Node.Rect.Size / 2);
        var shift = Vector2.Min(Vector2.Max(Label.Node.Rect.AnchoredPosition, view.Min + half - at), view.Max - half - at);
        // Erasing from the end lets the start of the text slide back in.
        var spill = Vector2.Max(Label.TextSize + 2 * half - view.Size, Vector2.Zero);
        Label.Node.Rect.AnchoredPosition = Label.Wraps
            ? new Vector2(0, Math.Clamp(shift.Y, 0, spill.Y))
            : new Vector2(Math.Clamp(shift.X, -spill.X, MathF.Max(spill.X, half.X)), 0);
    }
}
