namespace BrickBreaker;

/// <summary>The seasonal looks.</summary>
public enum CurrentTheme { Default, Halloween, Xmas }
