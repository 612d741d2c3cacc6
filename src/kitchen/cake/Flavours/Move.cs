/*
 * Plays the strip's entry clip and hands the strip over to touch when it is done. The panel calls
 * ResetContentRectTransform as it opens and ScrollLeft after its delay; Scrolling then runs the
 * clip, the sound and the return of input in one timed routine.
 */
namespace Whisko_Cake;

/// <summary>Scrolls the strip of flavour buttons into view from the right, then lets the child scroll it.</summary>
public sealed class Move : Component
{
    const float SoundDelay = 0.2f, ScrollSeconds = 1;

    Routine? scrollLeftIEnumerator;

    public required ClipPlayer moveLeftAnimator { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Node contentRectTransform { get; init; }
    public Sound? scrollSFXAudioclip { get; init; }

    public float contentInitialXPosition { get; private set; } = -1105;

    protected override void OnStarted()
    {
        contentInitialXPosition = contentRectTransform.Rect.AnchoredPosition.X;
        GameManager.instance?.EnableCurrentEventSystem(false);
    }

    public void ScrollLeft()
    {
        moveLeftAnimator.Enabled = true;
        scrollLeftIEnumerator?.Stop();
        scrollLeftIEnumerator = Run(Scrolling());
    }

    public void ResetContentRectTransform() => contentRectTransform.Rect.AnchoredPosition = new Vector2(contentInitialXPosition, 0);

    IEnumerable<Wait> Scrolling()
    {
        // The sound comes 0.2 s into the clip; elastic scrolling and input follow 1 s later, 1.2 s
        // after the start, and the player is then off until the next ScrollLeft.
        moveLeftAnimator.Play(FlavourStrip.ScrollLeftClip, from: 0);
        yield return Wait.Seconds(SoundDelay);
        SoundManager.instance?.PlaySFXAudioOneShot(scrollSFXAudioclip);
        yield return Wait.Seconds(ScrollSeconds);
        scrollRect.IsElastic = true;
        GameManager.instance?.EnableCurrentEventSystem(true);
        moveLeftAnimator.Enabled = false;
    }
}
