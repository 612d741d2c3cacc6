namespace rooftoprunner;

/// <summary>The look of an air conditioner or oven.</summary>
public sealed record ObstaclesObjects(string animName = "", string colorName = "");
