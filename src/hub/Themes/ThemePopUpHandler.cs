/*
 * Brings a popup in by stages and keeps it open until its entrance is over. OnStarted locks the
 * overlay and waits, then ShowPopUp lowers the music, speaks the intro and runs the tween
 * sequence, whose last step unlocks both the overlay and the back key. The music returns to full
 * when the voice line's time is up, or in RemovePopUp if the popup is closed first.
 */
namespace quillora;

/// <summary>The popup that introduces a festive theme. The back key and a tap beside it close it only once it has come in.</summary>
public sealed class ThemePopUpHandler : Component
{
    const float EntranceDelay = 0.5f;
    const float MusicUnderVoice = 0.1f;
    const float BounceSeconds = 0.5f;
    const float WobbleSeconds = 0.1f;

    bool enableBackButton;

    public required Node popUp { get; init; }
    public required Node closeButton { get; init; }
    public required Node sticker { get; init; }
    public required SoundSource audioSource { get; init; }
    public required Button overlay { get; init; }

    public void RemovePopUp()
    {
        TWAudioManager.Instance.SetBackgroundVolume(1);
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        Node.Add(new DeviceBackButtonEvent { onBack = OnBack });
        overlay.Interactable = false;
        After(EntranceDelay, ShowPopUp);
    }

    static IEnumerable<Wait> OnVOComplete(float voTime)
    {
        yield return Wait.Seconds(voTime);
        TWAudioManager.Instance.SetBackgroundVolume(1);
    }

    void OnBack()
    {
        if (enableBackButton) RemovePopUp();
    }

    void ShowPopUp()
    {
        TWAudioManager.Instance.SetBackgroundVolume(MusicUnderVoice);
        audioSource.Play(Voices.Get("Theme_VO", "intro"));
        // Without a clip the length counts as 0, so the music is restored after no wait.
        Run(OnVOComplete(audioSource.Clip?.Length ?? 0));

        // A count below 2 gives the longer pause before the close button. With the entrance delay,
        // closing unlocks after 0.5 + 0.5 + 0.5 + 0.5 + 0.2 + 4 × 0.1 = 2.6 seconds, and on later
        // showings after 2.3.
        var isFirstShowing = TWPlayerPrefs.GetInt(ThemeManager.KThemeAppearCountKey, 1) < 2;
        Tween.Sequence(this)
            .Append(popUp.ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce))
            .Wait(isFirstShowing ? 0.5f : 0.2f)
            .Append(closeButton.ScaleTo(1.05f, BounceSeconds).Eased(Ease.OutBounce))
            .Wait(0.2f)
            .Append(sticker.ScaleTo(1.1f, WobbleSeconds))
            .Append(sticker.ScaleTo(1, WobbleSeconds))
            .Append(sticker.ScaleTo(1.1f, WobbleSeconds))
            .Append(sticker.ScaleTo(1, WobbleSeconds))
            .Then(() => overlay.Interactable = enableBackButton = true);
    }
}
