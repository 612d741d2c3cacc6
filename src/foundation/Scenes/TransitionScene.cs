namespace Quillora.Foundation;

/// <summary>Carried by a scene that only gives the device time to turn. When it goes, the screen is uncovered.</summary>
public sealed class TransitionScene : Component
{
    const float TurningSeconds = 0.25f;

    public required SceneInfoWrapper sceneInfoWrapper { get; init; }

    protected override void OnStarted() => Run(LetDeviceTurn());

    protected override void OnDestroyed()
    {
        if (TransitionHandler.Exists() && TransitionHandler.Instance.IsRunning) TransitionHandler.Instance.FadeOutBegin();
    }

    IEnumerable<Wait> LetDeviceTurn()
    {
        if (sceneInfoWrapper.IsPortrait != Screen.IsPortrait) yield return Wait.RealSeconds(TurningSeconds);
    }
}
