/*
 * Keeps a chosen index and shows its option in the caption. A tap builds the list as a child node
 * with its own canvas, over a huge button that closes it when anything outside is tapped. A tap on
 * a row goes through Choose to Index, which calls Changed only if the index really moved.
 */
namespace Quillora.Engine;

/// <summary>Shows one of a few choices, and a list of them all when it is tapped.</summary>
public sealed class Dropdown(IReadOnlyList<string> options) : Control
{
    const int ListOrder = 30000;
    const float BeyondAnyScreen = 100_000;

    [NotCloned] Node? list;
    int index;

    public required Label Caption { get; init; }
    public Action<int>? Changed { get; set; }

    public int Index
    {
        get => index;
        set
        {
            int before = index;
            SetQuietly(value);
            if (index != before) Changed?.Invoke(index);
        }
    }

    public void SetQuietly(int wanted)
    {
        // With no options the upper bound would be -1, so it is raised to 0; the index is then 0
        // and the caption empty.
        index = Math.Clamp(wanted, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.ElementAtOrDefault(index) ?? "";
    }

    protected override void OnAttached() => SetQuietly(index);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    protected internal override void OnClicked(Pointer pointer)
    {
        if (!Answers || list is not null) return;
        var size = Node.Rect.Size;
        var rows = Ui.Column(0, [.. options.Select((option, i) => Row(option, i).Sized(size.X, size.Y))]);
        float screenBottom = Node.FromScreen(Vector2.Zero).Y;
        // Everything is in this node's own units: with its bottom at -20 and three rows of 40, the
        // list reaches down to -140 and opens upwards if the screen ends above that.
        bool fitsBelow = Node.Rect.Local.Bottom - options.Count * size.Y >= screenBottom;
        list = Node.Add(new Node("List",
            new Canvas { SortingOrder = ListOrder },
            new Node("Outside", new Button(Close)).Sized(BeyondAnyScreen, BeyondAnyScreen),
            rows.Anchored(fitsBelow ? Anchor.Bottom : Anchor.Top).Pivoted(0.5f, fitsBelow ? 1 : 0)).Stretched());
    }

    Node Row(string option, int i) => new(option,
        new Image { Color = i == index ? Ramp.Sky.Light : Color.White },
        new Button(() => Choose(i)),
        new Node("Text", new Label(option) { FontSize = Caption.FontSize, Color = Ui.Ink, Align = Align.Left })
            .Stretched(20, 0, 20, 0));

    void Choose(int chosen)
    {
        // The list is gone before Changed runs, so the callback finds the dropdown closed.
        Close();
        Index = chosen;
    }

    void Close()
    {
        list?.Destroy();
        list = null;
    }
}
