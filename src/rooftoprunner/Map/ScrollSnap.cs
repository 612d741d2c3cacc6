namespace rooftoprunner;

/// <summary>Turns the map's pages, by its two buttons or by a swipe that starts on the collider of its node.</summary>
public sealed class ScrollSnap : Component
{
    const float TurnSeconds = 0.2f;

    Vector2? startPos;
    Tween? tweenCallBack;

    /// <summary>The columns of a page.</summary>
    public required int _numberOfLevels { get; init; }

    /// <summary>The index of the last page.</summary>
    public required int _totalTurnCounts { get; init; }

    public required GridLayout _gridLayoutGroup { get; init; }
    public required Node _rt { get; init; }
    public required Node _leftBtn { get; init; }
    public required Node _rightBtn { get; init; }

    public int _currentTurnCounts { get; private set; }

    public void OnLeftScroll() => Turn(-1);

    public void OnRightScroll() => Turn(1);

    public void CheckLeftRightButtonOnOff()
    {
        _leftBtn.SetActive(_currentTurnCounts > 0);
        _rightBtn.SetActive(_currentTurnCounts == 0 || _currentTurnCounts < _totalTurnCounts);
    }

    protected override void OnStarted() => _leftBtn.Hide();

    // The levels' buttons take the press itself, so the touch is polled.
    protected override void Update()
    {
        if (Touches.WasPressed) startPos = Node.Get<BoxCollider>().Contains(Touches.Position) ? Touches.Position : null;
        if (!Touches.WasReleased || startPos is not { } start) return;
        startPos = null;
        if (!Node.Get<BoxCollider>().Enabled) return;
        if (Touches.Position.X > start.X) OnLeftScroll();
        else if (Touches.Position.X < start.X) OnRightScroll();
    }

    void Turn(int pages)
    {
        var page = _currentTurnCounts + pages;
        if (page < 0 || page > _totalTurnCounts || tweenCallBack is not null) return;
        AudioController.Instance.PlaySFX(InfoAudioClip.LevelPanelSlide);
        var step = _numberOfLevels * (_gridLayoutGroup.Cell.X + _gridLayoutGroup.Spacing.X);
        tweenCallBack = _rt.SlideTo(new Vector2(_rt.Rect.AnchoredPosition.X - pages * step, 0), TurnSeconds)
            .Then(() => tweenCallBack = null);
        _currentTurnCounts = page;
        CheckLeftRightButtonOnOff();
    }
}
