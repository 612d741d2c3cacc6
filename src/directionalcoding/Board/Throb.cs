namespace DirectionalCoding;

/// <summary>Makes a button beg to be pressed for as long as it is enabled, and leaves it at rest afterwards.</summary>
public sealed class Throb : Component
{
    const float Period = 0.9f;

    float time;

    public Throb() => Enabled = false;

    public float Degrees { get; init; }

    protected override void Animate()
    {
        time += Clock.Delta;
        var turn = time / Period * MathF.Tau;
        Node.SetScale(1 + 0.07f * (1 - MathF.Cos(turn)));
        Node.Angle = Degrees * MathF.Sin(turn);
    }

    protected override void OnDisabled()
    {
        time = 0;
        Node.SetScale(1);
        Node.Angle = 0;
    }
}
