namespace tangram;

/// <summary>The level panel: a tab and a grid of levels for each category.</summary>
sealed partial class TangramCategoryManager : SceneService<TangramCategoryManager>
{
    public const float GridTop = 1;
    public const float PanelHiddenY = -1200;

    /// <summary>Orders on either side of the tutorial's overlay.</summary>
    public const int BelowOverlay = 9, AboveOverlay = 12;

    const float duration = 0.4f;
    const Ease easeType = Ease.OutCubic;
    const float OpenDelay = 0.25f;
    const float ScrollRunUp = 0.5f, ScrollSeconds = 1, ScrollOvershoot = 0.05f;

    static readonly Vector2 HandOffset = new(0.25f, -1);

    /// <summary>The category that was selected when the panel opened.</summary>
    Category storeCategory;

    public static Category selectedCategory { get; set; }

    /// <summary>Where the grid was left, so that the panel opens there again.</summary>
    public static float scrollNormalizedPos { get; set; } = GridTop;

    public required SilhouetteImageData gameSceneSilhouette { get; init; }
    public required SilhouetteImageData lvlScreenSilhouette { get; init; }
    public required OriginalImageData originalImageData { get; init; }
    public required Node categoryPanel { get; init; }
    public required Node clickDisablePanel { get; init; }
    public required Canvas TabBar { get; init; }
    public required IReadOnlyList<CategoryPage> Pages { get; init; }

    public bool blockClicks { get; set; }
    public bool IsPanelOpen { get; private set; }

    static TangramGameManager Game => TangramGameManager.instance;
    static UIPanelManager Panels => UIPanelManager.instance;

    CategoryPage Page => Pages[(int)selectedCategory];
    LevelButton TutorialButton => Pages[(int)Category.Animals].Buttons[1];

    /// <param name="tutorial">The grid stands still, so that level 2 stays under the hand.</param>
    public void ShowCategoryPanel(bool tutorial)
    {
        if (IsPanelOpen) return;
        (IsPanelOpen, blockClicks) = (true, false);
        Page.Grid.Axes = tutorial ? Axes.None : Axes.Vertical;
        storeCategory = selectedCategory;
        Panels.screenStatus = ScreenStatus.Idle;
        Game.ToggleHintTimer(false);
        Game.PlaySfx("ui");
        CheckPlayerPref();
        After(OpenDelay, ShowCategoryAfterDelay);
    }

    /// <param name="playSound">The child closed it without choosing, so a change of tab is undone too.</param>
    public void HideCategoryPanel(bool playSound)
    {
        IsPanelOpen = false;
        GardenUnderPanel.instance.Wake();
        Panels.screenStatus = ScreenStatus.Idle;
        Game.ToggleHintTimer(true);
        clickDisablePanel.Show();
        if (playSound)
        {
            selectedCategory = storeCategory;
            Game.PlaySfx("ui");
        }
        ToggleHudItems(true);
        SlidePanel(PanelHiddenY, DisableCategory);
    }

    public void OnCategoryClicked(Category category)
    {
        if (category == selectedCategory || blockClicks) return;
        Game.PlaySfx("ui");
        selectedCategory = category;
        scrollNormalizedPos = GridTop;
        Page.Grid.Axes = Axes.Vertical;
        CheckPlayerPref();
        ShowPage();
    }

    /// <summary>While the tutorial asks for level 2, its button is all that rises above the overlay.</summary>
    public void SetOrder_TutLevel2(bool on)
    {
        var raise = on && SavedProgress.Tutorial == TutorialStep.Level2;
        TabBar.SortingOrder = raise ? BelowOverlay : AboveOverlay;
        TutorialButton.Node.Find<Canvas>()?.DestroyNow();
        if (raise) TutorialButton.Node.Add(new Canvas { SortingOrder = AboveOverlay });
    }

    // Styled this early, the tiles have their pictures made while the scene loads, not while the panel slides in.
    protected override void OnStarted()
    {
        foreach (var category in Enum.GetValues<Category>()) SetButtonAction(category);
    }

    void ShowCategoryAfterDelay()
    {
        Game.MoveCzOut();
        ToggleHudItems(false);
        clickDisablePanel.Hide();
        categoryPanel.Show();
        TutorialButton.Glow.Hide();
        SlidePanel(0, ActivateTutorialGlow);
        SetOrder_TutLevel2(true);
        ShowPage();
    }

    void SlidePanel(float y, Action arrived)
    {
        categoryPanel.KillTweens();
        categoryPanel.SlideTo(new Vector2(0, y), duration).Eased(easeType).Then(arrived);
    }

    void ActivateTutorialGlow()
    {
        GardenUnderPanel.instance.Rest();
        Panels.screenStatus = ScreenStatus.LevelPopup;
        var isAskedFor = SavedProgress.Tutorial == TutorialStep.Level2;
        TutorialButton.Glow.SetActive(isAskedFor);
        if (isAskedFor) Game.toggleHandTutorial(true, TutorialButton.Node.XY + HandOffset);
    }

    void DisableCategory()
    {
        foreach (var page in Pages) page.Grid.Node.Hide();
        categoryPanel.Hide();
    }

    void ShowPage()
    {
        ToggleSelectedCategory();
        SetButtonAction(selectedCategory);
        MoveContent();
    }

    void ToggleSelectedCategory()
    {
        foreach (var page in Pages)
        {
            page.Tab.Show(page == Page);
            page.Grid.Node.SetActive(page == Page);
        }
    }

    void SetButtonAction(Category category)
    {
        var reached = SavedProgress.Reached(category);
        foreach (var button in Pages[(int)category].Buttons)
        {
            var index = TangramLevelData.IndexOf(category, button.Number - 1);
            button.Show(reached, button.Number < reached ? originalImageData.collectables(index) : lvlScreenSilhouette.Images(index));
        }
    }

    /// <summary>The grid glides in from further down, which shows that there is more of it.</summary>
    void MoveContent()
    {
        var grid = Page.Grid;
        Tween.KillAll(grid);
        grid.VerticalPosition = scrollNormalizedPos - ScrollRunUp;
        Tween.Value(grid, () => grid.VerticalPosition, to => grid.VerticalPosition = to, scrollNormalizedPos, ScrollSeconds)
            .Eased(Ease.OutBack, ScrollOvershoot)
            .OnStep(KeepHandOnButton);
    }

    void KeepHandOnButton()
    {
        if (TutorialButton.Glow.IsActive && Game.handTutorial.IsActive) Game.handTutorial.XY = TutorialButton.Node.XY + HandOffset;
    }
}
