namespace Quillora.Kit;

/// <summary>Where Captain Zeph's hips and ankles are, in pixels from standing straight, with y up.</summary>
/// <param name="NearToe">How far the near foot tips up, in degrees.</param>
/// <param name="FarToe">How far the far foot tips up, in degrees.</param>
public readonly record struct Stance(Vector2 Hips, Vector2 NearFoot, Vector2 FarFoot, double NearToe = 0, double FarToe = 0)
{
    /// <summary>Feet a little apart on the ground. Hips that rise out of their reach take them along, toes down.</summary>
    public static Stance Planted(double hipsX, double hipsY, double spread = 10)
    {
        var lift = Math.Max(0, hipsY);
        var toes = -Math.Min(30, lift * 0.6);
        return new(Point(hipsX, hipsY - 1.5), Point(-spread, lift * 1.12), Point(spread, lift * 1.12), toes, toes);
    }

    public static Vector2 Point(double x, double y) => new((float)x, (float)y);

    /// <summary>A walking or running step at a phase from 0 to 1: a foot slides back evenly while it carries the body, for
    /// <paramref name="grounded"/> of the step, and swings forward in an arc for the rest; the other foot is half a step on.</summary>
    public static Stance Striding(double phase, double stride, double lift, double grounded, double hipsY)
    {
        (Vector2 Ankle, double Toe) Foot(double t)
        {
            if (t < grounded) return (Point(stride * (1 - 2 * t / grounded), 0), 0);
            var swing = (t - grounded) / (1 - grounded);
            var arc = Math.Sin(Math.PI * swing);
            var kick = Math.Sin(Math.Tau * swing);
            var x = -stride * Math.Cos(Math.PI * swing) - lift * 0.45 * kick;
            return (Point(x, lift * arc), -lift * (0.75 * kick + 0.3 * arc));
        }

        var (near, far) = (Foot(phase % 1), Foot((phase + 0.5) % 1));
        return new(Point(0, hipsY), near.Ankle, far.Ankle, near.Toe, far.Toe);
    }
}
