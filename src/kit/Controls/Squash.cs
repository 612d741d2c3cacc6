namespace Quillora.Kit;

/// <summary>Answers a finger: squashes a picture while it is held, with a click, and lets it spring back.</summary>
public sealed class Squash : Component
{
    const float Stiffness = 520;
    const float Damping = 17;
    const float AtRest = 0.002f;

    static readonly Vector3 Pressed = new(-0.05f, -0.14f, 0);

    bool isHeld;
    float depth, speed;

    /// <summary>What is squashed. It is a child, so that the button's own scale stays free for a game to animate.</summary>
    public required Node Face { get; init; }

    public Sound? Click { get; set; } = "kit/click";

    protected override void OnPressed(Pointer pointer)
    {
        isHeld = Node.Find<Control>() is null or { Enabled: true, Answers: true };
        if (!isHeld) return;
        // A tap can be over within a step, and must still be seen.
        depth = MathF.Max(depth, 0.7f);
        if (Click is { } click) Sound.Play(click);
    }

    protected override void OnReleased(Pointer pointer) => isHeld = false;

    protected override void OnDisabled()
    {
        (isHeld, depth, speed) = (false, 0, 0);
        Face.LocalScale = Vector3.One;
    }

    protected override void Animate()
    {
        if (!isHeld && depth == 0) return;
        speed += (((isHeld ? 1 : 0) - depth) * Stiffness - speed * Damping) * Clock.RealDelta;
        depth += speed * Clock.RealDelta;
        if (MathF.Abs(depth) < AtRest && MathF.Abs(speed) < AtRest * Damping) (depth, speed) = (0, 0);
        Face.LocalScale = Vector3.One + Pressed * depth;
    }
}
