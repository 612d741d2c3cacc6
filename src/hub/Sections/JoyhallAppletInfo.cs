namespace quillora;

/// <summary>An arcade icon: it says its game's name before it launches it.</summary>
public sealed class JoyhallAppletInfo : GameInfo
{
    const string UnspokenGame = Rooms.LetterWallScene;

    public required SoundSource titleVoSource { get; init; }

    public override void OnClick()
    {
        if (!TakeTap()) return;
        var clipLength = 0f;
        if (showComingSoon) isClicked = false;
        else if (gameName != UnspokenGame)
        {
            titleVoSource.Play();
            clipLength = titleVoSource.Clip?.Length ?? 0;
        }
        Run(LaunchGameAfterVO(clipLength));
    }

    IEnumerable<Wait> LaunchGameAfterVO(float clipLength)
    {
        var visit = JoyhallHomeScreenController.Instance;
        yield return Wait.For(visit.BlockTouches(clipLength));

        // The back key is not blocked, and a launch now would land on top of the way out.
        if (!visit.IsAlive()) yield break;
        NewTagSystem.IncrementPlayCount(NewStickerID);
        OnClickOperation();
    }
}
