namespace rooftoprunner;

/// <summary>One object of a level. Its name is that of a pooled template, and tells which of the settings apply.</summary>
public sealed class IndividualInformation
{
    public string name { get; set; } = "";
    public LevelPoint position { get; set; }
    public LevelScale scale { get; set; }
    public ObstaclesEnemies obstaclesEnemyInfo { get; set; } = new();
    public PowerUpInfo powerUpInfo { get; set; }
    public ObstaclesObjects obstacleObjectInfo { get; set; } = new();

    public static RecordKind KindOf(string name) =>
        name == Constants.Tag_flag ? RecordKind.LevelEnd
        : name.Contains(Constants.EnemySubString) ? RecordKind.Enemy
        : name.Contains(Constants.PowerupSubString) ? RecordKind.Powerup
        : name.Contains("_ac") || name.Contains("_oven") ? RecordKind.AnimatedObstacle
        : RecordKind.Plain;
}
