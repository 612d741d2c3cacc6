namespace Quillora.Kit;

/// <summary>A small endless motion that keeps a scene alive. It adds to the node's pose, so the node can still be moved.</summary>
public abstract class Ambient : Component
{
    /// <summary>Goes on while the game is paused, as things in a popup should.</summary>
    public bool InRealTime { get; set; }

    protected float Delta => InRealTime ? Clock.RealDelta : Clock.Delta;
}
