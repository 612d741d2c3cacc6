namespace BrickBreaker;

/// <summary>How every popup springs open, and its ways of going.</summary>
public sealed class PopupAnimation : Component
{
    const float targetScaleValue = 1.2f;
    const float finalTargetValue = 1;

    public event Action? Appeared;

    public float targetDuration { get; init; } = 2;

    /// <summary>Closes the popups altogether. After the start popup that brings the hero in.</summary>
    public void OnExitPopup() => Shrink(() =>
    {
        if (GamePlay.Instance is { gameState: GamePlay.GameState.Idle }) Manager.RaiseGameStart();
        Manager.popupManager.CloseAll();
    });

    /// <summary>Makes way for the start popup.</summary>
    public void OnExitGameOverPopup() => Shrink(Node.Hide);

    public void OnExitUnlockPaddlePopup()
    {
        Node.Hide();
        Manager.RaisePaddleUnlockPopupDisable();
    }

    public void Shrink(Action then)
    {
        StopRoutines();
        Node.KillTweens();
        Node.ScaleTo(0, targetDuration).Then(then);
    }

    protected override void OnEnabled() => Run(Appear());

    protected override void OnDisabled() => Node.KillTweens();

    IEnumerable<Wait> Appear()
    {
        Node.SetScale(0);
        yield return Node.ScaleTo(targetScaleValue, targetDuration).Ended;
        yield return Node.ScaleTo(finalTargetValue, targetDuration).Ended;
        Appeared?.Invoke();
    }
}
