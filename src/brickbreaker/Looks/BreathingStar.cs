namespace BrickBreaker;

/// <summary>A star that swells to three times its size and back, a little differently each time.</summary>
public sealed class BreathingStar : Component
{
    const float Swell = 3;

    public void PlayBreathing() => Node.ScaleTo(Node.LocalScale * Swell, Chance.Range(2, 4)).Linear().BackAndForth(2).Then(PlayBreathing);
}
