namespace quillora;

/// <summary>The nodes of a welcome panel, and the menu that it can lead back to.</summary>
public sealed record WelcomePage(
    Canvas welcomeCanvas, Node panelParent, Node bgMascot, Node bgHalloween, Node welcomeBackPanel, Node youAreSetPanel,
    Template signInTemplate);
