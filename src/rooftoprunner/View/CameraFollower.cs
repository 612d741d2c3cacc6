/*
 * Moves the camera after the hero each frame and tweens its size where the level's ranges say so.
 * LateUpdate does both, unless the camera is locked or the countdown runs. A new run needs both
 * resets: ResetCameraValue restores the lead, the lag and the first range, and ResetZoom the size
 * and the mark of being inside a range.
 */
namespace rooftoprunner;

/// <summary>Trails the hero with a lead, zooms out over the stretches that a level marks, and centres on him at the flag.</summary>
public sealed class CameraFollower : Component
{
    public const float NearSize = 5.9f;
    public const float FarSize = 6.5f;

    const float ZoomSeconds = 3;
    const float OpeningZoomSeconds = 0.1f;
    const float CentringSeconds = 2.5f;
    const float Near = 0.5f;

    // In steps: the camera lags by this many.
    const float RunningSmoothness = 15;
    const float StuckSmoothness = 20;

    float _PlayerOffsetFromCamera, lead, _smoothSpeed = 0.125f;
    Vector3 _velocity, _cameraPositionBackup;
    bool _hasEntered, _canCameraFollow;
    int _currentIndex;
    Tween? zoom, centring;

    public required Node _target { get; init; }

    public void CameraSizeIncreaseDecrease(bool value) => ZoomTo(value ? FarSize : NearSize, ZoomSeconds);

    /// <summary>Forgets the zoom of the run before.</summary>
    public void ResetZoom(bool zoomedOut)
    {
        // A running zoom must be stopped first, or it would overwrite the size set next.
        zoom?.Kill();
        (Helpers.Camera.Size, _hasEntered) = (NearSize, false);
        if (zoomedOut) ZoomTo(FarSize, OpeningZoomSeconds);
    }

    public void PlayerStuckSomeWhere(bool isOnObstaclePack)
    {
        _smoothSpeed = StuckSmoothness;
        if (isOnObstaclePack) PlayerController.Current.CurrentSpeed = 0;
    }

    public void PlayerReachedToFlagCamera() => centring = Tween.Value(this, () => lead, value => lead = value, 0, CentringSeconds);

    public void ResetCameraValue()
    {
        // The centring tween writes lead, so left alive it would go on pulling the restored value
        // to 0.
        centring?.Kill();
        (_currentIndex, _smoothSpeed, lead, _canCameraFollow) = (0, RunningSmoothness, _PlayerOffsetFromCamera, false);
        _velocity = Vector3.Zero;
    }

    protected override void OnCreated() => _PlayerOffsetFromCamera = Helpers.GetValuesResolutionBased().PlayerOffset;

    /// <summary>
    /// Only x follows the hero; height and depth stay as they were here, so his jumps don't move
    /// the camera.
    /// </summary>
    protected override void OnStarted() => _cameraPositionBackup = Node.Position;

    protected override void LateUpdate()
    {
        var game = GameController.Current;
        if (!_target.IsAlive() || game.CameraLock || game.IsCountDownInProcess) return;

        // The camera waits until it is no more than 0.5 further ahead of him than the offset, then
        // follows until the next reset, even if the gap grows again.
        _canCameraFollow |= Node.X - _target.X - _PlayerOffsetFromCamera <= Near;
        if (_canCameraFollow)
        {
            var goal = _cameraPositionBackup with { X = _target.X + lead };
            // The lag is counted in steps, so 15 at a delta of 0.02 is a smoothing time of 0.3
            // seconds.
            Node.Position = Maths.Trail(Node.Position, goal, ref _velocity, _smoothSpeed * Clock.Delta, Clock.Delta);
        }
        WatchRange(game.ListOfXpositions);
    }

    void WatchRange(IReadOnlyList<Vector2> ranges)
    {
        if (_currentIndex >= ranges.Count) return;
        var (from, to) = (ranges[_currentIndex].X, ranges[_currentIndex].Y);
        if (_target.X < from || _target.X > to) return;

        if (!_hasEntered) CameraSizeIncreaseDecrease(true);
        // For a range from 40 to 60, the zoom out starts once at 40 and the zoom in when he has
        // reached 59.5.
        _hasEntered = to - _target.X > Near;
        if (_hasEntered) return;
        CameraSizeIncreaseDecrease(false);
        _currentIndex = (_currentIndex + 1) % ranges.Count;
    }

    void ZoomTo(float size, float seconds)
    {
        var camera = Helpers.Camera;
        zoom?.Kill();
        zoom = Tween.Value(this, () => camera.Size, value => camera.Size = value, size, seconds);
    }
}
