namespace Quillora.Engine;

/// <summary>Of the toggles below its node, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap on the chosen one turns it off.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles => Node.FindAll<Toggle>().Where(toggle => toggle.Node.FindAbove<ToggleGroup>() == this);
}
