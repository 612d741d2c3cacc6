/*
 * PowerupManager runs OnTimerStart as a routine that fills the image frame by frame; its
 * OnAllPowerUpOff stops that routine and calls OnTimerDisable, which hides the clock and lets the
 * alarm sound again for the next pickup.
 */
namespace rooftoprunner;

/// <summary>Shows how much of a power-up's time is used, and warns before it is over.</summary>
public sealed class PowerupTimer : Component
{
    const float AlarmShare = 0.6f;
    const float LingerSeconds = 1;

    bool isAlarmPlaying;

    public required Image _loadingBox { get; init; }
    public required Image _powerupLogo { get; init; }
    public required Node _timerProgressObj { get; init; }

    public float TotalTimerValue { get; set; } = 10;

    public IEnumerable<Wait> OnTimerStart(float total, Sprite icon)
    {
        _timerProgressObj.Show();
        _powerupLogo.Sprite = icon;
        // A total of zero or less skips the loop, so nothing is divided by zero. With 10 seconds
        // the alarm sounds once, just after 6.
        for (float elapsed = 0; total > 0 && elapsed <= total; elapsed += Clock.Delta)
        {
            _loadingBox.Fill = elapsed / total;
            if (_loadingBox.Fill > AlarmShare && !isAlarmPlaying)
            {
                isAlarmPlaying = true;
                NoPlayAlarm();
            }
            yield return Wait.Frame;
        }
        yield return Helpers.GetWait(LingerSeconds);
        _timerProgressObj.Hide();
    }

    public void OnTimerDisable()
    {
        isAlarmPlaying = false;
        _timerProgressObj.Hide();
    }

    public void NoPlayAlarm() => AudioController.Instance.PlayOneShot(InfoAudioClip.TimerFinishAlarm);
}
