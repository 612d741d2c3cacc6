namespace Quillora.Engine;

/// <summary>What a node is made of: its components and its children.</summary>
public interface IPart
{
    bool IsDestroyed { get; }
}
