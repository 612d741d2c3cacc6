namespace OttoAndOla;

/// <summary>
/// The maze walker that stands still when it stops, and meets gates as well as walls: a gate shows the blocked marker
/// on itself, blinking, and sends the figure back like a wall. Its goal is "tent".
/// </summary>
public sealed class Character : MazeWalker
{
    public const string Tent = "tent";

    public required Sprite standSprite { get; init; }

    /// <summary>The blocked marker, shown on a gate.</summary>
    public required Node block { get; init; }

    public SpriteView? blockSprite { get; private set; }

    protected override int CheckpointCount => 35;
    protected override string Goal => Tent;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        blockSprite = block.Get<SpriteView>();
    }

    public void SetGroupAnimation(bool walking)
    {
        if (!walking) characterRenderer.Sprite = standSprite;
        characterAnimator.Enabled = walking;
    }

    protected override void Stand() => SetGroupAnimation(false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == Tent) ReachedEnd();
        else if (other.Node.Name.Contains("gate"))
        {
            PlayBlockAnimation(other);
            HitWall();
        }
        else if (other.Node.Tag != CheckpointTag) HitWall();
    }

    /// <summary>The marker sits on the gate and blinks twice, over a second; it stays with the gate, hidden.</summary>
    public void PlayBlockAnimation(Collider gate)
    {
        block.SetParent(gate.Node, keepWorldPose: false);
        block.LocalPosition = Vector3.Zero;
        block.Show();
        if (blockSprite is not { } marker) return;
        Tween.Sequence(marker)
            .Append(marker.FadeTo(0.5f, 0.25f))
            .Append(marker.FadeTo(1, 0.25f))
            .Looped(2)
            .Then(block.Hide);
    }
}
