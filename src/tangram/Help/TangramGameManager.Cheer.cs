namespace tangram;

/// <summary>Captain Zeph, who pops up from the bottom edge to cheer.</summary>
sealed partial class TangramGameManager
{
    const float HeroHiddenY = -7;
    const float CheerX = 2.45f, CheerY = -4.4f;
    const float WinX = 3.6f, WinY = -4.3f;
    const float RiseSeconds = 0.25f, SinkSeconds = 0.15f, CheerSeconds = 3;
    const int FewestPlacementsToCheer = 3;

    /// <summary>Placements since the last cheer.</summary>
    int czHintCounter;

    bool showCzHint = true;

    public required Node czHint { get; init; }
    public required Rig capZ_skel { get; init; }

    public void ShowCzOnGameWin()
    {
        // A cheer from just before the end must not take him down again.
        Cancel(MoveCzOut);
        RaiseHero(WinX, WinY).Then(() => capZ_skel.Play(Hero.ThumbsUpLoop, loop: true));
    }

    public void MoveCzOut() => czHint.MoveYTo(HeroHiddenY, SinkSeconds).Eased(Ease.InBack).Then(() => showCzHint = true);

    /// <summary>Cheers after the third new placement or, as often, after the fourth.</summary>
    void PlayCZHint()
    {
        if (CheckGameEnd())
        {
            MoveCzOut();
            return;
        }
        if (pieceAlreadyPlaced || !showCzHint) return;
        if (++czHintCounter < FewestPlacementsToCheer + Chance.Range(0, 2)) return;

        (showCzHint, czHintCounter) = (false, 0);
        RaiseHero(Chance.Range(0, 2) == 0 ? -CheerX : CheerX, CheerY).Then(Force_CelebrateStayOut);
        After(CheerSeconds, MoveCzOut);
    }

    /// <summary>On either side he faces the figure.</summary>
    Tween RaiseHero(float x, float y)
    {
        czHint.Position = new Vector3(x, HeroHiddenY, 0);
        czHint.LocalScale = new Vector3(MathF.Sign(x), 1, 1);
        return czHint.MoveYTo(y, RiseSeconds).Eased(Ease.OutBack);
    }

    void Force_CelebrateStayOut()
    {
        PlaySfx("CzhintVO");
        capZ_skel.Play(Hero.ThumbsUp);
        capZ_skel.Queue(Hero.Breathing, loop: true);
    }
}
