namespace CometBlaster;

// The march down the screen, the two lines near the bottom, and the jumps of disappearing invaders.
public sealed partial class CBInvadersManager
{
    /// <summary>With this many left or fewer, a kill brings the next row at once.</summary>
    const int FewInvaders = 4;

    const float LineReach = 0.5f;
    const float DangerZoneDepth = 1.2f;

    Routine? forwardMove;
    bool forwardWaiting;

    /// <summary>The answer when there is no slot to jump to.</summary>
    public static Vector2 Nowhere => new(1000, 1000);

    public required ClipPlayer topPortalEffect { get; init; }
    public required Node dangerzoneEffect { get; init; }

    /// <summary>An invader below this height ends the game.</summary>
    float rechablePoint => -startY;

    float dangerZoneStart => rechablePoint - DangerZoneDepth;

    public void CheckAndSpawnNewInvaders()
    {
        if (!Game.INGameHUD.hasTimerEnd && GetTotalInvaderRemain() <= FewInvaders) StartForwardMove();
    }

    /// <summary>The portal stays as it is, and no further move starts, until <see cref="Reset"/>.</summary>
    public void StopForwardMove() => forwardMove?.Stop();

    public bool hasInvadersReachToDeadEnd()
    {
        foreach (var each in Invaders)
        {
            if (each.Y < rechablePoint)
            {
                UIController.Current.OnGameOver();
                return true;
            }
            if (StandsOn(each, rechablePoint)) EnableDisableDangerEffect(true);
        }
        return false;
    }

    public void CheckSecondLastRow()
    {
        if (!Invaders.Any(each => StandsOn(each, rechablePoint) || StandsOn(each, dangerZoneStart))) EnableDisableDangerEffect(false);
    }

    public void EnableDisableDangerEffect(bool on)
    {
        if (on) AudioController.Current.PlaySpecialEffects(AudioController.SpecialEffects.alienReachBottom);
        else AudioController.Current.TurnOffDangerZoneEffect();
        dangerzoneEffect.SetActive(on);
    }

    /// <summary>A free slot of a random row, or <see cref="Nowhere"/> if that row is full or patrolled.</summary>
    public Vector2 GetPositionForDisappearInvader()
    {
        var height = Chance.Pick([.. Invaders.Select(each => each.Y).Distinct()]);
        Node[] row = [.. Invaders.Where(each => each.Y.IsAbout(height))];
        if (row.Any(each => each.Tag == Tags.InvaderMoving)) return Nowhere;

        float[] free = [.. RowXPos.Except(row.Select(each => each.X))];
        return free.Length > 0 ? new Vector2(Chance.Pick(free), height) : Nowhere;
    }

    public void MoveDisappearInvader(Vector2 position) =>
        Chance.Pick(disappearInvaderParent.Children).Get<CheckInvaderInYDirection>().MovePosition(position);

    static bool StandsOn(Node invader, float line) => MathF.Abs(invader.Y - line) < LineReach;

    void StartForwardMove()
    {
        if (!forwardWaiting) forwardMove = Run(MoveInvadersForword());
    }

    IEnumerable<Wait> MoveInvadersForword()
    {
        forwardWaiting = true;
        topPortalEffect.Node.SetScale(0);
        topPortalEffect.Node.Show();
        topPortalEffect.Trigger("startPortal");
        yield return Helpers.GetWait(0.1f);

        topPortalEffect.Trigger("keepRotate");
        if (!Game.hasGameFinished)
        {
            Sfx.Play(SFXAudios.blackHole);
            moveForwardCounter = 0;
            yield return Helpers.GetWait(1);

            if (!Game.INGameHUD.hasTimerEnd) SpwanInvaders(1);
            foreach (var each in Invaders) each.MoveYTo(each.Y + yInc, 0.4f);
            yield return Helpers.GetWait(1);

            hasInvadersReachToDeadEnd();
            topPortalEffect.Node.Hide();
        }
        forwardWaiting = false;
    }
}
