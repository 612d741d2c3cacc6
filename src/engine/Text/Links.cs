namespace Quillora.Engine;

/// <summary>Makes the links of its node's label answer to taps. The rest of the text lets the pointer through.</summary>
public sealed class Links(Action<string>? tapped = null) : Component
{
    /// <summary>Called with the link's id.</summary>
    public Action<string>? Tapped { get; set; } = tapped;

    protected override void OnCreated() => Node.Get<Label>().TakesPointer = true;

    protected internal override void OnClicked(Pointer pointer)
    {
        if (Node.Get<Label>().LinkAt(pointer.In(Node)) is { } id) Tapped?.Invoke(id);
    }
}
