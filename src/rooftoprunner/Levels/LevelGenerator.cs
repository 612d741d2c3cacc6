namespace rooftoprunner;

/// <summary>Builds a level out of the pool, one object for each of its records.</summary>
public sealed class LevelGenerator : Component
{
    /// <summary>From the flag to the sandwich, where the level ends.</summary>
    public const float FinishStretch = 20;

    /// <summary>An enemy's own loop lies above track 0, where its hits are played.</summary>
    public const int EnemyTrack = 1;

    public required DataLoaderFromJson _dataLoader { get; init; }

    /// <summary>Its children are the pool's spawn parents.</summary>
    public required Node _mainParent { get; init; }

    public Vector2 FlagPosition { get; set; }

    /// <summary>Hides the level before and builds this one. False if it could not be loaded.</summary>
    public bool OnLevelLoader(int level)
    {
        foreach (var group in _mainParent.Children)
            foreach (var placed in group.Children) placed.Hide();

        if (!_dataLoader.LoadJSONObject(level)) return false;
        OnLevelSpawner();
        if (GameController.Current.CurrentLevel == 1) GameController.Current.OnEnemyCandySpreadStart();
        return true;
    }

    public void OnLevelSpawner()
    {
        Logger.LogWarning(this, "Reset Level");
        foreach (var record in _dataLoader.ReturnedData.LevelData ?? []) Place(record);
    }

    void Place(IndividualInformation record)
    {
        var position = new Vector2(record.position.x, record.position.y);
        var kind = IndividualInformation.KindOf(record.name);
        if (kind == RecordKind.LevelEnd)
        {
            FlagPosition = position + new Vector2(FinishStretch, 0);
            return;
        }

        // An unknown name gives the pool's first kind, which may lack what the name promises.
        var placed = Pool.Current.ActiveTemplate(record.name, position, new Vector3(record.scale.x, record.scale.y, record.scale.z));
        switch (kind)
        {
            case RecordKind.Enemy:
                Dress(placed, record.obstaclesEnemyInfo.colorName, record.obstaclesEnemyInfo.animName, EnemyTrack);
                if (placed.Find<Enemy>() is { } enemy) SetPatrol(enemy, record.obstaclesEnemyInfo);
                break;
            case RecordKind.Powerup:
                placed.Find<Powerup>()?.Timer = record.powerUpInfo.timer;
                break;
            case RecordKind.AnimatedObstacle:
                Dress(placed, record.obstacleObjectInfo.colorName, record.obstacleObjectInfo.animName, track: 0);
                break;
        }
    }

    static void Dress(Node placed, string skin, string animation, int track)
    {
        if (placed.FindBelow<Rig>() is not { } rig) return;
        rig.Skin = skin;
        if (animation != "") rig.Play(animation, loop: true, track);
    }

    static void SetPatrol(Enemy enemy, ObstaclesEnemies patrol)
    {
        (enemy.Speed, enemy.Offset) = (patrol.speed, patrol.offset);
        enemy.motionType = patrol.motionType == nameof(EnemyMotionType.Left_Right) ? EnemyMotionType.Left_Right : EnemyMotionType.Up_Down;
        enemy.OnPropertySet();
    }
}
