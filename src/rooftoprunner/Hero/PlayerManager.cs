namespace rooftoprunner;

/// <summary>Holds the hero, who is hidden between runs.</summary>
public sealed class PlayerManager : StaticInstance<PlayerManager>
{
    const float CandyEnemyLead = -2;

    Vector3 _playerPosBackup;

    public required Node Player { get; init; }

    public void ActivePlayer(bool active) => Player.SetActive(active);

    public void ResetPlayerPosition() => Player.Position = _playerPosBackup;

    public Vector2 GetPlayerPosition() => Player.XY;

    /// <summary>Where the candy thief starts.</summary>
    public Vector2 GetPlayerEnemyPosition() => Player.XY + new Vector2(CandyEnemyLead, 0);

    protected override void OnStarted() => _playerPosBackup = Player.Position;
}
