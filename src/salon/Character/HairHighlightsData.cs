namespace GlamTowne;

/// <summary>The streaks that go with a hair style.</summary>
public sealed class HairHighlightsData
{
    public required Sprite hhStreaks { get; init; }
}
