namespace GlamTowne;

/// <summary>The dark spots on his face that the scrub takes away, his own.</summary>
public sealed class FacePigmentation : Component
{
    public required string atlas { get; init; }
    public required SpriteView picture { get; init; }

    protected override void OnEnabled()
    {
        var boy = GameDataManager.Instance.GetSelectedCharacter();
        if (boy.pigmentation.Length > 0) picture.Sprite = $"{atlas}#{boy.pigmentation}";
    }
}
