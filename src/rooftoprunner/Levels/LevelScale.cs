namespace rooftoprunner;

/// <summary>A scale as a level file spells it.</summary>
public readonly record struct LevelScale(float x, float y, float z);
