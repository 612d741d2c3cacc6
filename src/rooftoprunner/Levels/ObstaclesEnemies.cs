namespace rooftoprunner;

/// <summary>An enemy's look and its patrol. An offset of 0 stands still.</summary>
public sealed record ObstaclesEnemies(
    string animName = "", string colorName = "", float speed = 0, float offset = 0, string motionType = "");
