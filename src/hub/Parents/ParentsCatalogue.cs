namespace quillora;

/// <summary>The parents' scenes and templates that others ask for by name.</summary>
public static class ParentsCatalogue
{
    public static void Register(Catalogue app)
    {
        app.Scene(QConstants.kSettingsScreen, SettingsPage.Build);
        app.Template(SigningHelper.OverlayTemplate, SandboxOverlay.Build);
        app.InBundle(HubBundle.Base.Name).Template(HubTemplates.RateUsCanvas, RatingCard.Build);
    }
}
