namespace rooftoprunner;

/// <summary>The kinds of thing that stand in the hero's way.</summary>
public enum AllObstacles { none, ac, tower, generator, tank1, tank2, woddenBox, satellite, enemy, obstaclePack }
