namespace Quillora.Engine;

/// <summary>The feel of scrolling along one axis, for an offset whose proper values run from 0 to a range.</summary>
internal sealed class ScrollAxis
{
    const float Stiffness = 0.55f;
    const float SpringRate = 18;
    const float SpeedLeftAfterASecond = 0.135f;
    const float RestingSpeed = 4;
    const float SpeedSmoothing = 0.06f;

    public float Velocity { get; set; }

    /// <summary>Where the content shows when a finger pulls it to an offset: past an end it follows less and less.</summary>
    public static float Stretched(float offset, float range, float view)
    {
        float inside = Math.Clamp(offset, 0, range), beyond = offset - inside;
        if (beyond == 0 || view <= 0) return inside;
        return inside + MathF.Sign(beyond) * view * (1 - 1 / (MathF.Abs(beyond) * Stiffness / view + 1));
    }

    /// <summary>The reverse of <see cref="Stretched"/>, so that content caught while it springs back does not jump.</summary>
    public static float Unstretched(float shown, float range, float view)
    {
        float inside = Math.Clamp(shown, 0, range), beyond = shown - inside;
        if (beyond == 0 || view <= 0) return inside;
        float share = MathF.Min(MathF.Abs(beyond) / view, 0.95f);
        return inside + MathF.Sign(beyond) * view * share / (Stiffness * (1 - share));
    }

    /// <summary>Follows a finger's speed, evened out over a few steps: a mouse does not report in every one.</summary>
    public void Track(float moved, float seconds) =>
        Velocity = float.Lerp(Velocity, moved / seconds, 1 - MathF.Exp(-seconds / SpeedSmoothing));

    /// <summary>Lets released content glide, or spring back from beyond an end. Returns the new offset.</summary>
    public float Coast(float offset, float range, float seconds, bool elastic)
    {
        float inside = Math.Clamp(offset, 0, range), beyond = offset - inside;
        if (beyond == 0)
        {
            Velocity *= MathF.Pow(SpeedLeftAfterASecond, seconds);
            if (MathF.Abs(Velocity) < RestingSpeed) Velocity = 0;
            offset += Velocity * seconds;
            return elastic || (offset >= 0 && offset <= range) ? offset : Rest(Math.Clamp(offset, 0, range));
        }
        if (!elastic) return Rest(inside);

        // A critically damped spring, solved exactly, so it feels the same at every step rate.
        float decay = MathF.Exp(-SpringRate * seconds), push = (Velocity + SpringRate * beyond) * seconds;
        Velocity = (Velocity - SpringRate * push) * decay;
        beyond = (beyond + push) * decay;
        return MathF.Abs(beyond) < 0.1f && MathF.Abs(Velocity) < RestingSpeed ? Rest(inside) : inside + beyond;
    }

    float Rest(float offset)
    {
        Velocity = 0;
        return offset;
    }
}
