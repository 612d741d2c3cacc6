namespace Quillora.Engine;

/// <summary>Fades everything below its node together, in a canvas or in the world, and can let the pointer through it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, the controls below still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
