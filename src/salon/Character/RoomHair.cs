namespace GlamTowne;

/// <summary>
/// A boy away from the rooms (on his button) as the rooms show him before the hair salon: his own style in their colour,
/// drawn by the same layers, so that he does not change once chosen.
/// </summary>
public sealed class RoomHair : Component
{
    public required Rig rig { get; init; }
    public required HairLayers hair { get; init; }
    public required int boyId { get; init; }

    protected override void OnStarted()
    {
        var data = GameDataManager.Instance;
        if (boyId < 0 || boyId >= data.DefaultHairStyles.Count) return;
        rig.Show(RigBoy.rig_hair, null);
        hair.Show(data.DefaultHairStyles[boyId].hsIcon, 0, BoyOutfit.HairColor(data.GetLastHsColorIndex(), boyId));
    }
}
