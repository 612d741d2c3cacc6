namespace Common_Scripts;

/// <summary>Shows a tapping hand after ten seconds without a touch, and hides it at the next touch.</summary>
public sealed class TapHandActive : Component
{
    public required Node tapHandObj { get; init; }
    public float timer { get; init; } = 10;
    public float tempTimer { get; private set; }
    public bool startTimer { get; private set; }

    public void SetStartTimer(bool on) => startTimer = on;

    protected override void Update()
    {
        if (!startTimer) return;
        tempTimer += Clock.Delta;
        if (tempTimer >= timer && !tapHandObj.IsActive) StartTimer();
        if (Touches.Count > 0)
        {
            tempTimer = 0;
            tapHandObj.Hide();
        }
    }

    void StartTimer() => tapHandObj.Show();
}
