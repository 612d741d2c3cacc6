namespace Quillora.Engine;

/// <summary>
/// A tick box or switch. Below a <see cref="ToggleGroup"/>, or joined to one by <see cref="Group"/>, it is one of several
/// choices.
/// </summary>
public sealed class Toggle(Action<bool>? changed = null) : Control
{
    bool isOn, isAttached;
    [NotCloned] ToggleGroup? joined;

    public Action<bool>? Changed { get; set; } = changed;

    /// <summary>Shown exactly while it is on.</summary>
    public Node? Mark { get; init; }

    /// <summary>Once the toggle is on its node, a change calls <see cref="Changed"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// The group it belongs to: the nearest above it, unless it was set to one anywhere else in the scene. Joining turns
    /// the others of the group off if this one is on; null goes back to the group above.
    /// </summary>
    public ToggleGroup? Group
    {
        get => joined is { Node.IsDestroyed: false } ? joined : isAttached ? Node.FindAbove<ToggleGroup>() : null;
        set
        {
            joined?.Leave(this);
            joined = value;
            value?.Join(this);
            if (isOn && isAttached) TurnOthersOff(notify: true);
        }
    }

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
        if (on) TurnOthersOff(notify);
        if (notify && isAttached) Changed?.Invoke(on);
    }

    void TurnOthersOff(bool notify)
    {
        if (Group is not { } group) return;
        foreach (var other in group.Toggles.Where(other => other != this).ToArray()) other.Set(false, notify);
    }

    protected override void OnDestroyed() => joined?.Leave(this);
}
