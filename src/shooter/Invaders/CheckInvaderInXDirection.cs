/*
 * MoveInvader starts a routine that waits two seconds, finds the invader's slot in RowXPos and
 * slides it to a side slot that nobody in its row holds.
 */
namespace CometBlaster;

/// <summary>Steps one slot to the side when asked, waiting for a neighbour's place to be free.</summary>
public sealed class CheckInvaderInXDirection : Component
{
    Routine? stepping;
    /// <summary>
    /// True from the start of a search until the step it leads to has ended; a second request that
    /// wakes meanwhile gives up.
    /// </summary>
    bool isReadyMove;

    public static List<Vector2> GetAllActive() => [.. CBInvadersManager.Current.Invaders.Select(invader => invader.XY)];

    public void MoveInvader() => stepping = Run(CheckNeighbourInvader());

    public void StopMoveInvader() => stepping?.Stop();

    public void MovePosition(Vector2 position) => Node.MoveTo(position.WithZ(0), 0.35f);

    IEnumerable<Wait> CheckNeighbourInvader()
    {
        yield return Helpers.GetWait(2);
        if (isReadyMove) yield break;
        isReadyMove = true;

        var slots = CBInvadersManager.Current.RowXPos;
        var neighbour = GetAllActive().FindAll(place => place.Y.IsAbout(Node.Y));
        // An x that equals no slot gives -1, which is raised to 0, the leftmost slot.
        var slot = Math.Max(slots.IndexOf(Node.X), 0);
        for (var side = Dice.Toss() ? 1 : -1; slot + side >= 0 && slot + side < slots.Count; side = -side)
        {
            var target = slots[slot + side];
            if (!neighbour.Exists(place => place.X.IsAbout(target)))
            {
                Node.MoveXTo(target, 0.5f).Then(() => isReadyMove = false);
                yield break;
            }
            yield return Helpers.GetWait(1);
        }
    }
}
