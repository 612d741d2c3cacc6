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
}
