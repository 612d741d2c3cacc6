namespace rooftoprunner;

/// <summary>Shows how near the hero is to the sandwich.</summary>
public sealed class PlayerProgressBar : Component
{
    const float Arrived = 0.99f;

    bool _isPlayerChasingFlag;
    float _startDistance;
    Vector2 _flagPosition;

    public required Slider _slider { get; init; }

    float CurrentDistance => Vector2.Distance(PlayerManager.Current.GetPlayerPosition(), _flagPosition);

    public void StartStopLevelProgress(bool value)
    {
        _isPlayerChasingFlag = value;
        if (!value) return;
        _flagPosition = GameController.Current.GetFlagPosition();
        _startDistance = CurrentDistance;
    }

    protected override void Update()
    {
        if (!_isPlayerChasingFlag) return;
        _slider.Value = 1 - CurrentDistance / _startDistance;
        if (_slider.Value > Arrived) _isPlayerChasingFlag = false;
    }
}
