namespace rooftoprunner;

/// <summary>A position as a level file spells it.</summary>
public readonly record struct LevelPoint(float x, float y);
