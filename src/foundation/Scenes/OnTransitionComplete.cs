namespace Quillora.Foundation;

/// <summary>Called when a fade has run to its end.</summary>
public delegate void OnTransitionComplete();
