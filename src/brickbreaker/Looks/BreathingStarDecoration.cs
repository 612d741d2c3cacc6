/*
 * On start, picks one star from the list, if it has any, and scales it from nothing to 4 and back,
 * so it ends invisible.
 */
namespace BrickBreaker;

/// <summary>Lets one of its stars flare up, once.</summary>
public sealed class BreathingStarDecoration : Component
{
    const float upScale = 4;
    const float RiseSeconds = 0.5f;

    public required IReadOnlyList<Node> starList { get; init; }

    public void PlayBreathing(int index)
    {
        starList[index].SetScale(0);
        starList[index].ScaleTo(upScale, RiseSeconds).Linear().BackAndForth(2);
    }

    protected override void OnStarted()
    {
        if (starList.Count > 0) PlayBreathing(Chance.Range(0, starList.Count - 1));
    }
}
