namespace GlamTowne;

/// <summary>The conditioner laid over his hair: it lies where his own hair is drawn, at its size, and shows while cream is on.</summary>
public sealed class ConditionerMask : Component
{
    const float Coverage = 0.8f, FadeSeconds = 0.4f;

    public required BoyOutfit boyOutfit { get; init; }
    public required HairDry hairDry { get; init; }
    public required SpriteView picture { get; init; }

    // Its colour is the conditioner's, so it comes and goes by its opacity.
    protected override void OnEnabled() => picture.Opacity = 0;

    protected override void LateUpdate()
    {
        var id = GameDataManager.Instance.GetSelectedCharacter().charID;
        if (id < 0 || id >= boyOutfit.hsFront.Count) return;
        var hair = boyOutfit.hsFront[id].Layers[0].Node;
        Node.Position = hair.Position with { Z = Node.Position.Z };
        Node.LocalScale = hair.WorldScale;
        var on = hairDry.IsConditinerApplied && !hairDry.ChekcIfCreamCleared();
        picture.Opacity = Maths.Approach(picture.Opacity, on ? Coverage : 0, Clock.Delta * Coverage / FadeSeconds);
    }
}
