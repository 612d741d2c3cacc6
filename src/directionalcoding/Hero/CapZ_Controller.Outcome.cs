/*
 * Settles a run once it is over, branching on whether any collectable is left. A win stores
 * progress, then schedules the celebration and the level screen. A loss runs a chain of delayed
 * steps: fade out, move to the start while unseen, fade in, reset the level.
 */
namespace DirectionalCoding;

// The end of a run: he celebrates, or fades away and comes back at the start.
public sealed partial class CapZ_Controller
{
    const float FadeSeconds = 0.5f;
    /// <summary>
    /// Slightly longer than the fade, so each step starts only after the fade before it has
    /// finished.
    /// </summary>
    const float FadeWait = 0.55f;

    public void CheckStatus()
    {
        if (Game.homeBtnClicked) return;
        // From here CZCollided returns at once, so a late bump cannot disturb the outcome.
        ignoreCollision = true;
        if (Game.CollectableCounter == 0)
        {
            checkSteps();
        }
        else
        {
            Sfx.Play("wrong");
            ResetPosition(playTeleport: true);
        }
    }

    /// <summary>Wins the level.</summary>
    public void checkSteps()
    {
        LevelButtonManager.instance.SetPlayerPref(Game.levelIndex + 1);
        After(0.45f, PlayCelebrationAnimation);
        // Both delays count from now, so the celebration gets 2.25 - 0.45 = 1.8 seconds.
        After(2.25f, OnGameSuccess);
    }

    public void ResetPosition(bool playTeleport)
    {
        if (playTeleport) ResetCZScaleToZero();
        else PutAtStart();
        CZinAir = false;
    }

    public void PutAtStart()
    {
        Node.Position = Game.cz_Pos;
        Node.LocalScale = Game.cz_Scale;
        Figure.Show("shadow", "soft");
    }

    public void DisableAllTweens()
    {
        CZTween?.Kill();
        CancelEndOfMove();
        Cancel(PlayCelebrationAnimation);
        Cancel(OnGameSuccess);
        Cancel(ResetCZScaleToOriginal);
    }

    void PlayCelebrationAnimation()
    {
        Game.PlayGameEndParticle();
        Figure.Play($"{HeroStates.Celebration}{Chance.Range(1, 3)}", loop: true);
    }

    void OnGameSuccess()
    {
        // Home may have been pressed during the delay, so it is checked again.
        if (!Game.homeBtnClicked) Game.GoToLevelScreen();
    }

    void ResetCZScaleToZero()
    {
        Figure.FadeTo(0, FadeSeconds);
        Sfx.Play("reset");
        After(FadeWait, ResetCZScaleToOriginal);
    }

    void ResetCZScaleToOriginal()
    {
        Figure.FadeTo(1, FadeSeconds);
        Game.ResetTimeLine();
        PutAtStart();
        Game.TogglePlayBtn(true);
        After(FadeWait, ResetGame);
    }

    void ResetGame()
    {
        Game.ResetLevel();
        Game.ResetTargetPos();
    }
}
