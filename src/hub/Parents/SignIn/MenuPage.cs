namespace quillora;

/// <summary>The nodes of a sign-in or sign-up menu, and the templates that it leads to.</summary>
/// <param name="panelParent">The background with all that is on it, which slides in.</param>
public sealed record MenuPage(
    Canvas signingCanvas, Node panelParent, Node christmasBGOverlay, Node msg,
    Button mobileSignInButton, Button emailSignInButton, Node closeButton, Node backButton,
    Template mobileAuthTemplate, Template emailAuthTemplate, Template alertPopupTemplate);
