namespace Quillora.Foundation;

/// <summary>
/// The scroll view of screens that several small fingers touch at once. A new finger takes the drag over and the others are
/// ignored, which is how the engine's view behaves already.
/// </summary>
public sealed class MultiTouchScrollRect : ScrollView;
