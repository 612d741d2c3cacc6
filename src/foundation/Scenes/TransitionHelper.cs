namespace Quillora.Foundation;

/// <summary>Counts how often its rectangle changes size during a transition, starting over at the third time.</summary>
public sealed class TransitionHelper : Component
{
    const int ChangesPerTurn = 3;

    Vector2 lastSize;

    public int count { get; private set; }

    protected override void OnStarted() => lastSize = Node.Rect.Size;

    protected override void LateUpdate()
    {
        if (Node.Rect.Size == lastSize) return;
        lastSize = Node.Rect.Size;
        count = TransitionHandler.Exists() && TransitionHandler.Instance.isTransitingScene ? (count + 1) % ChangesPerTurn : 0;
    }
}
