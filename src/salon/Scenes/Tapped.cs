namespace GlamTowne;

/// <summary>Calls back when its node is tapped.</summary>
sealed class Tapped(Action tapped) : Component
{
    protected override void OnClicked(Pointer pointer) => tapped();
}
