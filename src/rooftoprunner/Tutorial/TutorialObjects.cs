namespace rooftoprunner;

/// <summary>A step of the tutorial: where the hero sets it off, and where on the level's box the light falls.</summary>
public readonly record struct TutorialObjects(Vector2 PlayerPosition, Vector2 ObjectPosition);
