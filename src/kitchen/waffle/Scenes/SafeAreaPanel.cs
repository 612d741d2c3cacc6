namespace Whisko_Waffles;

/// <summary>Keeps a waffle canvas's one child "SafeAreaRect" inside the screen's safe area.</summary>
public sealed class SafeAreaPanel : OneChildSafeAreaPanel;
