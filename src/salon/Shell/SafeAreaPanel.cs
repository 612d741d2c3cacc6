namespace GlamTowne;

/// <summary>Keeps the salon HUD's one child "SafeAreaRect" inside the screen's safe area.</summary>
public sealed class SafeAreaPanel : OneChildSafeAreaPanel;
