namespace OttoAndOla;

/// <summary>For developers only: two quick taps with one finger jump to the end of the story that plays.</summary>
public sealed class SkipVideo : Component
{
    public required Cutscene videoPlayer { get; init; }
    public int TapCount { get; private set; }
    public float MaxDubbleTapTime { get; init; } = 0.3f;
    public float NewTime { get; private set; }

    protected override void Update()
    {
        if (Touches.Count == 1)
        {
            if (Touches.All[0].Phase == TouchPhase.Ended) TapCount++;
            if (TapCount == 2 && Clock.Time <= NewTime)
            {
                videoPlayer.Seek(Math.Max(0, videoPlayer.Length - 3 / 60f));
                TapCount = 0;
            }
            else if (TapCount == 1) NewTime = Clock.Time + MaxDubbleTapTime;
        }
        if (Clock.Time > NewTime) TapCount = 0;
    }
}
