namespace Quillora.Engine;

/// <summary>Picks a number by a press or a drag along its node's width.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    readonly (float Min, float Max) ends = (min, max);
    float value = min;

    public Action<float>? Changed { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>A child whose anchor is moved to the value.</summary>
    public Node? Knob { get; init; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    public void SetQuietly(float wanted)
    {
        value = Math.Clamp(wanted, ends.Min, ends.Max);
        float share = ends.Max > ends.Min ? (value - ends.Min) / (ends.Max - ends.Min) : 0;
        Bar?.Fill = share;
        Knob?.Rect.Anchor = new Anchor(share, 0.5f);
    }

    protected override void OnAttached() => SetQuietly(value);

    protected internal override void OnPressed(Pointer pointer)
    {
        base.OnPressed(pointer);
        OnDragged(pointer);
    }

    protected internal override void OnDragged(Pointer pointer)
    {
        var track = Node.Rect.Local;
        if (Answers && track.Width > 0) Value = Maths.Mix(ends.Min, ends.Max, (pointer.In(Node).X - track.Left) / track.Width);
    }
}
