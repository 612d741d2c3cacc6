namespace Quillora.Engine;

/// <summary>
/// Something that answers a finger. It is hit on its node's own pictures or rectangle or, with neither, on the pictures
/// below it (in the world, on a collider), and shades its images while it is held or switched off.
/// </summary>
public abstract class Control : Component
{
    [NotCloned] bool isPressed;

    /// <summary>When false it still stops the pointer, but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Reshade();
        }
    } = true;

    public Color PressedTint { get; set; } = new(0.86f, 0.86f, 0.9f);

    /// <summary>White leaves a control that is not interactable looking as it was.</summary>
    public Color DisabledTint { get; set; } = new(0.85f, 0.85f, 0.88f, 0.6f);


    /// <summary>Interactable itself, and inside no group that is not.</summary>
    public bool Answers
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    protected override void OnCreated()
    {
        if (Node.FindAbove<Canvas>() is null) return;
        if (Node.Find<Visual>() is { } own) own.TakesPointer = true;
        else if (Node.HasRect && !Node.Rect.Local.IsEmpty) Node.Add(new Blocker());
        else foreach (var visual in Node.FindAll<Visual>()) visual.TakesPointer = true;
    }

    protected override void OnEnabled() => Reshade();

    protected override void OnDisabled()
    {
        isPressed = false;
        Shade(Node, Color.White);
    }

    protected internal override void OnPressed(Pointer pointer)
    {
        isPressed = Answers;
        Reshade();
    }

    protected internal override void OnReleased(Pointer pointer)
    {
        isPressed = false;
        Reshade();
    }

    void Reshade() => Shade(Node, !Interactable ? DisabledTint : isPressed ? PressedTint : Color.White);

    static void Shade(Node node, Color tint)
    {
        foreach (var component in node.Components)
        {
            if (component is Image image) image.ControlTint = tint;
            else if (component is Label label) label.ControlAlpha = tint.A;
        }
        foreach (var child in node.Children)
        {
            if (child.Find<Control>() is null) Shade(child, tint);
        }
    }
}
