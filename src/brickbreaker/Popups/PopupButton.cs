namespace BrickBreaker;

/// <summary>A popup's button, which pops up when its time has come and then beckons.</summary>
public sealed class PopupButton : Component
{
    public required Button button { get; init; }
    public required ClipPlayer animator { get; init; }

    public bool Answers
    {
        set => button.Enabled = value;
    }

    /// <summary>Fully shown, and answering a tap.</summary>
    public bool IsLive => button.Enabled && Node.IsActive && Node.LocalScale.X >= 1;

    public void Conceal()
    {
        Node.KillTweens();
        Node.SetScale(0);
        animator.Enabled = false;
        Answers = true;
    }

    public Tween Reveal(float seconds = 0.07f) => Node.ScaleTo(1, seconds).OnStart(() => animator.Enabled = true);
}
