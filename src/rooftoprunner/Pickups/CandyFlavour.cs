namespace rooftoprunner;

/// <summary>Gives each candy of the pool the next of the wrappers, so that a row of them is a mix.</summary>
public sealed class CandyFlavour : Component
{
    public required SpriteView View { get; init; }
    public required Sprite[] Flavours { get; init; }

    protected override void OnCreated() => View.Sprite = Flavours[Node.SiblingIndex % Flavours.Length];
}
