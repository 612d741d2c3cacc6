namespace tangram;

/// <summary>The buttons and the level number along the top edge, which slide in and out of view.</summary>
sealed partial class TangramCategoryManager
{
    public const float ButtonShownY = -56.5f, HiddenY = 100;

    const float NumberAfterPanelY = -32.5f, NumberAtLevelStartY = -27.3f;
    const float HomeButtonSeconds = 0.4f;

    public required Button hintBtn { get; init; }
    public required Button homeBtn { get; init; }
    public required Button levelBtn { get; init; }
    public required Label LevelTxt { get; init; }

    /// <summary>The plate that carries <see cref="LevelTxt"/>.</summary>
    public required Node LevelPlate { get; init; }

    public void ToggleHudLevel(bool show) => SlideHud(show, NumberAtLevelStartY);

    public void ToggleHUDItemsWithoutDelay(bool show)
    {
        foreach (var (item, y) in HudPlaces(show, NumberAfterPanelY))
            item.Rect.AnchoredPosition = item.Rect.AnchoredPosition with { Y = y };
    }

    public void ToggleInteracion(bool enabled) => levelBtn.Interactable = hintBtn.Interactable = enabled;

    public void ToggleHomeButton(bool show) => homeBtn.Node.SlideYTo(show ? ButtonShownY : HiddenY, HomeButtonSeconds);

    /// <summary>The HUD and the board make way for the level panel together.</summary>
    void ToggleHudItems(bool show)
    {
        SlideHud(show, NumberAfterPanelY);
        ToggleHomeButton(show);
        Game.FadeAllAssets(show, duration);
        Game.PlaySfx(show ? "HUDIn" : "HUDOut");
    }

    void SlideHud(bool show, float numberY)
    {
        foreach (var (item, y) in HudPlaces(show, numberY)) item.SlideYTo(y, duration);
    }

    (Node Item, float Y)[] HudPlaces(bool show, float numberY) =>
    [
        (hintBtn.Node, show ? ButtonShownY : HiddenY),
        (levelBtn.Node, show ? ButtonShownY : HiddenY),
        (LevelPlate, show ? numberY : HiddenY),
    ];
}
