namespace GlamTowne;

/// <summary>A conditioner jar of the choice: its lid tips to the right.</summary>
public sealed class ConditionerContainer : LidJar
{
    protected override float Aside => 40;
    protected override float Tip => -20;
}
