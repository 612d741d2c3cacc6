namespace GlamTowne;

/// <summary>
/// The stage curtain that hides every change of room. While it moves it catches every touch, until the last entry it
/// queued has played through.
/// </summary>
public sealed class ScreenTransition : Component
{
    public const string Close = "close", CloseIdle = "close_idle", Open = "open", OpenIdle = "open_idle";

    public required Rig transitionEffect { get; init; }

    /// <summary>What catches the touches while the curtain moves.</summary>
    public required Blocker touchCatcher { get; init; }

    public Sound? curtain_close { get; init; }
    public Sound? curtain_open { get; init; }

    public bool IsCatchingTouches => touchCatcher.TakesPointer;

    protected override void OnCreated() => touchCatcher.TakesPointer = false;

    public float CloseCurtain()
    {
        touchCatcher.TakesPointer = true;
        SoundManager.Instance?.PlayEffect2(curtain_close, loop: false, forcePlay: true);
        transitionEffect.Play(Close);
        ReleaseAfter(transitionEffect.Queue(CloseIdle));
        return transitionEffect.LengthOf(Close);
    }

    public float OpenCurtain()
    {
        touchCatcher.TakesPointer = true;
        transitionEffect.Play(Open);
        ReleaseAfter(transitionEffect.Queue(OpenIdle));
        return transitionEffect.LengthOf(Open);
    }

    /// <summary>Closes and opens in one go; the caller changes what lies behind once it is closed.</summary>
    public float PlayTransition()
    {
        touchCatcher.TakesPointer = true;
        SoundManager.Instance?.PlayEffect2(curtain_close, loop: false, forcePlay: true);
        transitionEffect.Play(Close);
        transitionEffect.Queue(CloseIdle);
        transitionEffect.Queue(Open);
        transitionEffect.Queue(OpenIdle);
        var closing = transitionEffect.LengthOf(Close);
        Run(PlayCurtainOpenEffect(closing));
        return closing;
    }

    public IEnumerable<Wait> PlayCurtainOpenEffect(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SoundManager.Instance?.PlayEffect2(curtain_open, loop: false, forcePlay: true);
        touchCatcher.TakesPointer = false;
    }

    /// <summary>Stops catching touches after a while; nothing waits on it.</summary>
    public IEnumerable<Wait> Done(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        touchCatcher.TakesPointer = false;
    }

    // The last entry of a queue is reported complete when it has played through, and ended only when replaced.
    void ReleaseAfter(RigEntry last) => last.Completed += entry =>
    {
        if (transitionEffect.Current() == entry) touchCatcher.TakesPointer = false;
    };
}
