namespace rooftoprunner;

/// <summary>The way an enemy patrols, spelled as in the level files.</summary>
public enum EnemyMotionType { Left_Right, Up_Down }
