namespace GlamTowne;

/// <summary>A scrub jar of the choice: its lid tips to the left.</summary>
public sealed class ScrubContainer : LidJar
{
    protected override float Aside => -20;
    protected override float Tip => 20;
}
