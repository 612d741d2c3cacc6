/*
 * Runs a loop that decides every moveTime seconds, until the boss is dead, whether it wanders or
 * disappears. The level's data fixes which of these it may do. Move and Disappear run beside the
 * loop, and both steer the fire through BossShip.
 */
namespace CometBlaster;

/// <summary>What a boss does once its shield is gone: stay, wander, or vanish and turn up elsewhere.</summary>
public sealed class BossMovement : Component
{
    const float MaxX = 1.5f;
    const float maxY = 1.5f;
    const float FadeSeconds = 0.5f;

    public required BossShip bossShip { get; init; }

    /// <summary>The fewest seconds that a move takes.</summary>
    public required float minSpeed { get; init; }

    /// <summary>The most seconds that a move takes.</summary>
    public required float maxSpeed { get; init; }

    /// <summary>Seconds between decisions. A disappearance takes 4.5, so a boss that disappears needs 5 or more.</summary>
    public required int moveTime { get; init; }

    public required Node hover { get; init; }
    public required Node HealthText { get; init; }
    public required Rig Skeleton { get; init; }
    public required UiGroup CanvasGroup { get; init; }

    static Vector2 RandomPlace => new(Chance.Range(-MaxX, MaxX), Chance.Range(0, maxY));

    public void StartBossMovement() => Run(Behave());

    IEnumerable<Wait> Behave()
    {
        yield return Helpers.GetWait(2);
        var levels = LevelDataController.Current;
        // Read once, so the boss keeps its kind for the whole fight.
        var (fires, moves, disappears) = (levels.IsBossFiring(), levels.IsBossFiringMoving(), levels.IsBossDisappear());
        while (!bossShip.hasDie)
        {
            // A firing boss that can disappear does so each time. One that moves and disappears
            // tosses for it, and moves otherwise. A boss that only fires does neither and stays
            // put.
            if (disappears && (fires || (moves && Dice.Toss()))) Run(Disappear());
            else if (moves && !fires) Run(Move());
            // The wait runs from the decision, not from the end of the move, so a short moveTime
            // would make moves overlap.
            yield return Helpers.GetWait(moveTime);
        }
    }

    IEnumerable<Wait> Move()
    {
        Sfx.Play(SFXAudios.alienMoves);
        Node.MoveTo(RandomPlace, Chance.Range(minSpeed, maxSpeed));
        yield return Helpers.GetWait(1);
        // Bubbles start again one second into the move, whether or not it has arrived.
        bossShip.StartBossHellPattern();
    }

    IEnumerable<Wait> Disappear()
    {
        yield return Helpers.GetWait(2);
        // The boss may have been beaten during the wait, and must not vanish in the middle of its
        // end.
        if (bossShip.hasDie) yield break;

        var body = Node.Get<Collider>();
        Sfx.Play(SFXAudios.alienDisappaer);
        SetVisible(false);
        body.Enabled = false;
        // Damage is switched off when the fade ends, 0.5 seconds in, and on again after 2 seconds.
        // A fade longer than that would switch it off after the return.
        CanvasGroup.FadeTo(0, FadeSeconds).Then(() => bossShip.canTakeDamage = false);
        bossShip.HoldFire();
        yield return Helpers.GetWait(1.9f);

        Node.XY = RandomPlace;
        yield return Helpers.GetWait(0.1f);

        bossShip.canTakeDamage = true;
        SetVisible(true);
        bossShip.StartBossFiring();
        // The collider comes back only when the fade is complete, so shots cannot touch a boss
        // that is still appearing.
        CanvasGroup.FadeTo(1, FadeSeconds).Then(() => body.Enabled = true);
    }

    void SetVisible(bool visible)
    {
        hover.SetActive(visible);
        HealthText.SetActive(visible);
        Skeleton.Alpha = visible ? 1 : 0;
    }
}
