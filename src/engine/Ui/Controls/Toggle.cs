namespace Quillora.Engine;

/// <summary>A tick box or switch. Below a <see cref="ToggleGroup"/> it is one of several choices.</summary>
public sealed class Toggle(Action<bool>? changed = null) : Control
{
    bool isOn, isAttached;

    public Action<bool>? Changed { get; set; } = changed;

    /// <summary>Shown exactly while it is on.</summary>
    public Node? Mark { get; init; }

    /// <summary>Once the toggle is on its node, a change calls <see cref="Changed"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    ToggleGroup? Group => isAttached ? Node.FindAbove<ToggleGroup>() : null;

    public void SetQuietly(bool on) => Set(on, notify: false);

    protected override void OnAttached()
    {
        isAttached = true;
        Mark?.SetActive(isOn);
    }

    protected internal override void OnClicked(Pointer pointer)
    {
        if (Answers && !(isOn && Group is not null)) IsOn = !isOn;
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on) return;
        isOn = on;
        Mark?.SetActive(on);
        if (on && Group is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this).ToArray()) other.Set(false, notify);
        }
        if (notify && isAttached) Changed?.Invoke(on);
    }
}
