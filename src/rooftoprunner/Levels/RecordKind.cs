namespace rooftoprunner;

/// <summary>What a level record's name says about it.</summary>
public enum RecordKind { Plain, LevelEnd, Enemy, Powerup, AnimatedObstacle }
