namespace BrickBreaker;

/// <summary>What all bricks share: the things that come out of them, and their other looks.</summary>
public sealed class BrickSupplies
{
    public required IReadOnlyDictionary<PowerType, Template> Items { get; init; }
    public required Template flyText { get; init; }
    public required Template brickShatter { get; init; }
    public required Template iceLess { get; init; }
    public required Template iceShatter { get; init; }

    /// <summary>At Halloween, bats leave a letter's brick and a ghost leaves one with a face.</summary>
    public required Template letterWallParticle { get; init; }
    public required Template soulParticleObj { get; init; }
    public required Sprite iceBreakSprite { get; init; }
    public required IReadOnlyList<Sprite> snowList { get; init; }
    public required IReadOnlyList<Sound> googleeEyesAudioList { get; init; }
}
