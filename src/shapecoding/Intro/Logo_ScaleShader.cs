/*
 * Turns one number, the twist, into the title's angle and size, and steps it every hundredth of a
 * second. Creation sets the full twist, FishEye runs it down to 0, where the title is upright and
 * full size, and ReverseSpin runs it up until the title has shrunk to nothing.
 */
namespace CodingGame;

/// <summary>Unwinds the title out of a whirl, and winds it up again.</summary>
public sealed class Logo_ScaleShader : Component
{
    const float FullTwist = 1.6f;
    const float WoundUp = 1.55f;
    const float DegreesPerTwist = 200;
    const float StepSeconds = 0.01f;

    public float eye_Value { get; private set; }

    public void FishEye() => Run(MakeFish());

    public void ReverseSpin() => Run(ReverseTwist());

    protected override void OnCreated() => Twist(FullTwist);

    IEnumerable<Wait> MakeFish()
    {
        while (eye_Value > 0)
        {
            Twist(eye_Value - 0.075f);
            yield return Wait.Seconds(StepSeconds);
        }

        // The last step overshoots, from 0.025 to -0.05, so the twist is set to exactly 0.
        Twist(0);
    }

    IEnumerable<Wait> ReverseTwist()
    {
        while (eye_Value < WoundUp)
        {
            Twist(eye_Value + 0.05f);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void Twist(float amount)
    {
        eye_Value = amount;
        Node.Angle = amount * DegreesPerTwist;
        // At the full twist of 1.6 the formula gives about -0.03, and the floor of 0 keeps the
        // scale from turning negative.
        Node.SetScale(MathF.Max(0, 1 - amount / WoundUp));
    }
}
