namespace Quillora.Engine;

/// <summary>Of the toggles below its node, at most one is on, and a tap on that one leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    public IEnumerable<Toggle> Toggles => Node.FindAll<Toggle>().Where(toggle => toggle.Node.FindAbove<ToggleGroup>() == this);
}
