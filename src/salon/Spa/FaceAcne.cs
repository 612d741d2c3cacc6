namespace GlamTowne;

/// <summary>The acne step's pimples on his face, his own, shown whole while the step is not done.</summary>
public sealed class FaceAcne : Component
{
    public required FaceSalon faceSalon { get; init; }
    public required string atlas { get; init; }
    public required IReadOnlyList<SpriteView> pimples { get; init; }

    protected override void OnEnabled()
    {
        var boy = GameDataManager.Instance.GetSelectedCharacter();
        foreach (var pimple in pimples)
        {
            if (!faceSalon.IsStepCompleted(FaceSalon.FaceSalonStates.FS_State_PimpleRemoval)) pimple.Alpha = 1;
            if (boy.acne.Length > 0) pimple.Sprite = $"{atlas}#{boy.acne}";
        }
    }
}
