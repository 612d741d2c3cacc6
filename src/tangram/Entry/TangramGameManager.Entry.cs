namespace tangram;

/// <summary>Runs the play scene. This file holds the way in and out; the others each hold one stage of a level.</summary>
sealed partial class TangramGameManager : SceneService<TangramGameManager>
{
    const int FrameRate = 60;
    const float TitleVoiceDelay = 0.35f;
    const float ExitDelay = 0.08f;

    public required Node splashScreen { get; init; }
    public required Node unload_panel { get; init; }

    /// <summary>The language that the visit began in.</summary>
    public string SelectedLang { get; private set; } = Locale.English;

    static TangramCategoryManager Categories => TangramCategoryManager.instance;
    static UIPanelManager Panels => UIPanelManager.instance;

    /// <summary>The splash is over: on to the level that the child has reached.</summary>
    public void SetGame()
    {
        tutorialLevel2Panel.Hide();
        tutorialLevel3Panel.Hide();
        splashScreen.Hide();
        unload_panel.Hide();
        PrepareSavedData();

        if (SavedProgress.Tutorial == TutorialStep.Level2)
        {
            Categories.ShowCategoryPanel(tutorial: true);
            tutorialLevel2Panel.Show();
        }
        else
        {
            Categories.SetOrder_TutLevel2(false);
            PrepareLevel();
        }

        foreach (var piece in options)
        {
            piece.Handler.OnBeginDrag += OptionClicked;
            piece.Handler.OnCompleteDrag += CheckCollision;
            piece.Handler.OnClick += PuzzleClicked;
        }
    }

    public void BackButtonClicked()
    {
        if (unload_panel.IsActiveSelf) return;
        PlaySfx("ui");
        ToggleHintTimer(false);
        Cancel(PrepareNextLevel);
        Cancel(ShowConfitti);
        unload_panel.Show();
        starAnim.Hide();
        czHint.Y = HeroHiddenY;
        After(ExitDelay, Load_Scene);
    }

    protected override void OnStarted()
    {
        SelectedLang = Locale.Code;
        Clock.TargetRate = FrameRate;
        MeasureScreen();
        if (HubSettings.IsMusicOn) toggleMusic(true);
        splashScreen.Show();
        After(TitleVoiceDelay, PlayTitleVO);
        Categories.ToggleHUDItemsWithoutDelay(false);
        czHint.Position = new Vector3(CheerX, HeroHiddenY, 0);

        SavedProgress.CatchUpWithTutorial();
        isTutorialLevel = SavedProgress.IsUntouched;
    }

    protected override void OnFocusChanged(bool focused) => Log.Info($"Tangram focus changed: {focused}");

    void Load_Scene()
    {
        // Whatever is still to come would ask for sounds and pictures that leave with the bundle.
        CancelAllCalls();
        Tween.KillAllIn(Node.Scene!);
        TangramCategoryManager.selectedCategory = Category.Animals;
        TangramCategoryManager.scrollNormalizedPos = TangramCategoryManager.GridTop;
        AssetBundle_Loader.instance?.UnloadBundle();
        GameExit.ToHub();
    }
}
