namespace quillora;

/// <summary>The nodes that the entry panels and the code panel have in common.</summary>
/// <param name="PanelParent">The background, which slides in.</param>
/// <param name="SafeAreaPanel">The content, which slides in with it.</param>
/// <param name="TouchBlocker">Covers the whole page while it must not be touched.</param>
public sealed record FormPage(
    Canvas Canvas, Node PanelParent, Node SafeAreaPanel, Node ChristmasOverlay, Node TouchBlocker, ErrorRow Error);
