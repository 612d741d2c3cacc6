namespace GlamTowne;

/// <summary>One tool at a time: while one is held, the others and the tool table take no touches.</summary>
public sealed class ManageMultiTouch : Component
{
    public IReadOnlyList<Node> items { get; set; } = [];
    public UiGroup? canvas { get; init; }

    public void DisableTouch(string name)
    {
        foreach (var item in items.Where(item => item.Name != name)) SetColliders(item, false);
        if (canvas is not null) canvas.Interactable = false;
    }

    public void EnableTouch()
    {
        foreach (var item in items) SetColliders(item, true);
        if (canvas is not null) canvas.Interactable = true;
    }

    static void SetColliders(Node item, bool on)
    {
        if (item.Find<BoxCollider>() is { } box) box.Enabled = on;
        if (item.Find<CircleCollider>() is { } circle) circle.Enabled = on;
    }
}
