namespace GlamTowne;

/// <summary>His hair in the spa: his own, tucked under a headband, where it sits on his head.</summary>
public sealed class FaceSalonHairs : Component
{
    public required string atlas { get; init; }
    public required SpriteView picture { get; init; }

    /// <summary>By boy, where his hair goes.</summary>
    public required IReadOnlyList<Node> hairPositions { get; init; }

    protected override void OnEnabled()
    {
        var boy = GameDataManager.Instance.GetSelectedCharacter();
        if (boy.hair.Length > 0) picture.Sprite = $"{atlas}#{boy.hair}";
        if (boy.charID >= 0 && boy.charID < hairPositions.Count) Node.Position = hairPositions[boy.charID].Position;
    }
}
