namespace OttoAndOla;

/// <summary>
/// Keeps the runner's screens and the exit button clear of notches and rounded corners: the list form of the safe-area
/// fitting, whose watch and records it shares with the app's own panel.
/// </summary>
public sealed class SafeAreaPanel : Quillora.Foundation.SafeAreaPanel;
