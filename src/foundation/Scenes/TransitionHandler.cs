namespace Quillora.Foundation;

/// <summary>
/// The fade round every change of scene, to the sky of the loading screens rather than to black, so that no change of scene
/// shows a black screen. It swallows the pointer from the start of the fade-in to the end of the
/// fade-out, so that a double click acts once, and runs in real time, so that a paused game can still be left.
/// </summary>
public sealed class TransitionHandler : Service<TransitionHandler>
{
    public const float FadeSeconds = 0.25f;
    internal const int SortingOrder = 30_000;

    readonly Visual cover;
    OnTransitionComplete? fadeInCompleteCallback;
    OnTransitionComplete? fadeoutCompleteCallback;

    TransitionHandler(Visual cover) => this.cover = cover;

    /// <summary>The screen is covered, wholly or in part.</summary>
    public bool isTransitingScene => cover.Node.IsActiveSelf;

    public bool IsFadingIn { get; private set; }

    public static Node Build() => new("Transition",
        new Canvas { SortingOrder = SortingOrder },
        new Node("Fade", new Image("foundation/cover#sky") { TakesPointer = true, Alpha = 0 }.As(out var cover)).Stretched().Hidden(),
        new TransitionHandler(cover));

    /// <summary>Covers the screen. A fade that is under way ends without its callback.</summary>
    public void FadeInBegin(OnTransitionComplete? callback)
    {
        if (DeviceBackButtonHandler.Exists()) DeviceBackButtonHandler.Instance.Reset();
        fadeInCompleteCallback = callback;
        Play(toCovered: true);
    }

    /// <summary>Uncovers the screen. A fade that is under way ends without its callback.</summary>
    public void FadeOutBegin(OnTransitionComplete? callback = null)
    {
        Log.Info("Fading out..");
        fadeoutCompleteCallback = callback;
        if (!isTransitingScene) cover.Alpha = 1;
        Play(toCovered: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PersistOrGiveWay();
    }

    void Play(bool toCovered)
    {
        StopRoutines();
        IsFadingIn = toCovered;
        cover.Node.Show();
        Run(toCovered ? Fade(1, OnFadeInCompletion) : Fade(0, OnFadeOutCompletion));
    }

    // Starting from the present darkness keeps a scene that is only passed through from flashing up.
    IEnumerable<Wait> Fade(float target, Action onCompletion)
    {
        var start = cover.Alpha;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Clock.RealDelta)
        {
            cover.Alpha = Maths.Mix(start, target, elapsed / FadeSeconds);
            yield return Wait.Frame;
        }
        cover.Alpha = target;
        onCompletion();
    }

    void OnFadeInCompletion()
    {
        IsFadingIn = false;
        fadeInCompleteCallback?.Invoke();
    }

    void OnFadeOutCompletion()
    {
        cover.Node.Hide();
        Log.Info("Fading out complete");
        fadeoutCompleteCallback?.Invoke();
    }
}
