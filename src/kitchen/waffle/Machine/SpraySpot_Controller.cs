namespace Whisko_Waffles;

/// <summary>The bottle's nozzle: held over a quarter of the chosen machine, it oils that quarter.</summary>
public sealed class SpraySpot_Controller : Component
{
    public required OilSpray_Controller oil { get; init; }

    protected override void OnTriggerEntered(Collider other) => Over(other);

    protected override void OnTriggerStayed(Collider other) => Over(other);

    protected override void OnTriggerExited(Collider other)
    {
        if (Array.IndexOf(Machine_Selection.QuarterNames, other.Node.Name) >= 0) oil.inSprayZone = false;
    }

    void Over(Collider other)
    {
        var quarter = Array.IndexOf(Machine_Selection.QuarterNames, other.Node.Name);
        if (quarter < 0 || !oil.isHeld) return;
        oil.inSprayZone = true;
        oil.Oiled(quarter);
    }
}
