namespace Whisko_Kitchens;

/// <summary>
/// What the pancake, waffle and gummy kitchens' controllers have in common, and what their shared parts reach: the phase
/// that the drags test, the single-drag lock, the ingredient count, the flavour's records, the compliments, and the
/// entries for a finished decoration and for eating. Each kitchen adds its own cooking stage.
/// </summary>
public abstract class SiblingKitchen : Sole<SiblingKitchen>
{
    public const string WhiskoGame = "Whisko", FlavourBundle = AssetBundle_Loader.FlavourBundle;
    public const string AddingIngredients = "ADDING INGREDIENTS", MixingBowl = "MIXING BOWL", ChooseShape = "CHOOSE SHAPE";
    public const string CrossFadeClip = "CrossFade", ToppingsSlideDown = "Toppings_SlideDown", ToppingsPanelExit = "ToppingsPanel_Exit",
        DecorateView = "Camera2_DecorateView";

    const string FlavourBundlePath = AssetBundle_Loader.FlavourBundlePath;
    protected const float FadeSettle = 0.15f, ChefDelay = 1;

    /// <summary>This kitchen's column of the shared design.</summary>
    public abstract KitchenProfile Profile { get; }

    /// <summary>The profile of the kitchen on the stage, for the shared parts; the pancake's when there is none.</summary>
    public static KitchenProfile CurrentProfile => instance?.Profile ?? KitchenProfile.Pancake;

    /// <summary>The topping that a finger holds on the dish.</summary>
    public static Node? current_fruit { get; set; }

    public static string festival_name { get; private set; } = "";

    public string current_phase { get; protected set; } = "";
    public string batter_Name { get; set; } = "";
    public required int total_ingredients { get; set; }
    public int ingredients_placed { get; private set; }
    public bool eatPhase { get; protected set; }

    /// <summary>True until the decoration is finished: the toppings on the dish can be moved only while it is.</summary>
    public bool manipulate_fruit { get; protected set; }

    public required Camera camera1 { get; init; }
    public required Camera camera2 { get; init; }
    public required Canvas mainCanvas { get; init; }

    /// <summary>The full-screen picture through which one view fades into the next.</summary>
    public required Node renderScreen { get; init; }

    public required Node ingredient_parent { get; init; }
    public Ingredient_Data? batter_data { get; private set; }
    public required Node scene1 { get; init; }
    public required Node bowl { get; init; }
    public Node? confetti_blast { get; init; }
    public Node spoon_hint_temp { get => field ?? throw new InvalidOperationException("This kitchen has no tap hint."); init; }
    public required Node ingredient_canvas { get; init; }
    public Node? ingredient { get; protected set; }
    public ClipPlayer bowl_anim => bowl.Get<ClipPlayer>();
    public ClipPlayer renderScr_anim => renderScreen.Get<ClipPlayer>();
    public Bowl_Controller bowl_script { get => field ?? throw new InvalidOperationException("This kitchen stirs in no bowl."); init; }
    public Sound? decoration_complete { get; init; }
    public Sound[] compliment { get; init; } = [];
    public Sound[] time_to_eat { get; init; } = [];

    /// <summary>Builds the decoration table, whose pictures come with the flavours' bundle.</summary>
    public required Func<DecorationView> tableBuilder { get; init; }

    /// <summary>The decoration table, once the flavours' bundle is in.</summary>
    public DecorationView? table { get; private set; }

    public Node? scene2 => table?.Table;
    public Node? cutlery_canvas => table?.CutleryCanvas;
    public Node? decorations_Canvas => table?.DecorationsCanvas;
    public Node? whipped_Canvas => table?.ItemsCanvas;
    public Node[] topping_canvasList => table is { } view ? [view.DecorationsCanvas, view.ItemsCanvas] : [];
    public ClipPlayer? toppingsPanel => table?.CutleryClips;
    public ScratchCard_Effect? eatEffect => table?.Eating;
    public Collider? eat_collider => table?.EatCollider;
    public Collider? fruit_collider => table?.DropCollider;

    /// <summary>The single-drag lock: one finger at a time carries an ingredient, the batter or a tool.</summary>
    public bool isClicked { get; set; }

    public Pointer? eventData { get; set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget()
    {
        instance = null;
        current_fruit = null;
    }

    protected override void OnStarted()
    {
        eatPhase = false;
        eventData = null;
        isClicked = false;
        ingredients_placed = 0;
        manipulate_fruit = true;
        Clock.TargetRate = Profile.FrameRate;
        current_phase = AddingIngredients;

        // The voices and the decoration's pictures are in the flavours' bundle, and the first voice asks for a flavour.
        LoadFlavourBundle(loaded =>
        {
            if (loaded) table ??= tableBuilder();
        });
    }

    public void SetPhase(string phase) => current_phase = phase;

    public void SetFestival(string x) => festival_name = x;

    public void TrackIngredientsPlaced()
    {
        ingredients_placed++;
        if (ingredients_placed == total_ingredients) AllIngredientsPlaced();
    }

    /// <summary>The last ingredient is in: the bowl moves in to be stirred.</summary>
    protected virtual void AllIngredientsPlaced()
    {
        current_phase = MixingBowl;
        bowl_anim.Enabled = true;
        bowl_anim.Play(Bowl_Controller.MixingPhase);
    }

    public void FetchingBundle() => SettingUpSprites();

    /// <summary>Reads the chosen flavour's two records from the flavours' bundle.</summary>
    public void SettingUpSprites() => LoadFlavourBundle(OnFlavourBundle);

    // A bundle is registered once: one that is in, or on its way, is read from when it is there.
    void LoadFlavourBundle(Action<bool>? onLoaded) => Run(FlavourBundleThen(onLoaded));

    IEnumerable<Wait> FlavourBundleThen(Action<bool>? onLoaded)
    {
        if (flavourBundleLoading) yield return Wait.Until(() => !flavourBundleLoading);
        var bundles = TWAssetBundleManager.Manager;
        if (bundles.assetBundleDataList.ContainsKey(WhiskoGame + "_" + FlavourBundle))
        {
            onLoaded?.Invoke(true);
            yield break;
        }

        flavourBundleLoading = true;
        var loaded = false;
        var packFolder = TWODRManager.sharedInstance.GetResourcesPath(AssetBundle_Loader.PackName);
        yield return Wait.For(bundles.LoadBundleFromPath(packFolder, WhiskoGame, FlavourBundle, FlavourBundlePath, result => loaded = result));
        flavourBundleLoading = false;
        onLoaded?.Invoke(loaded);
    }

    bool flavourBundleLoading;

    void OnFlavourBundle(bool loaded)
    {
        var bundles = TWAssetBundleManager.Manager;
        var dishLoaded = false;
        if (loaded)
        {
            batter_data = bundles.LoadAsset<Ingredient_Data>(WhiskoGame, FlavourBundle, batter_Name + "_Data");
            dishLoaded = LoadDishRecord(bundles, batter_Name + Profile.FlavourObjectSuffix);
        }

        // A flavour that cannot be made would leave the child at a table with nothing to mix and no way out.
        if (batter_data is null || !dishLoaded)
        {
            Log.Error(loaded ? $"The flavour {batter_Name} has no records in the flavours' bundle." : "Bundle is Not Found or Corrupted.");
            UIButtons_Controller.instance?.ExitGame();
            return;
        }

        FlavourRecordsLoaded();
    }

    /// <summary>Reads the kitchen's own record of the flavour; false when it is missing.</summary>
    protected abstract bool LoadDishRecord(TWAssetBundleManager bundles, string name);

    /// <summary>What the kitchen does with a flavour's records once they are in.</summary>
    protected abstract void FlavourRecordsLoaded();

    /// <summary>The flavour's extra ingredient for this kitchen, if it has one.</summary>
    protected abstract Template? ExtraIngredient(Ingredient_Data data);

    /// <summary>Where the mixing leads: the kitchen's own cooking stage.</summary>
    public abstract void AfterMixing();

    /// <summary>Clears the cooking stage's own registrations, when the kitchen is left.</summary>
    public abstract void ForgetStage();

    /// <summary>Lays the kitchen's dish on the decoration plate.</summary>
    public abstract void DressPlate(Decoration_Swap decoration);

    /// <summary>The shape the dish was made in, where the kitchen offers shapes.</summary>
    public virtual string? DishShape => null;

    public virtual void SetupSprites()
    {
        if (batter_data is null || ExtraIngredient(batter_data) is not { } template)
        {
            NoExtraIngredient();
            return;
        }
        ingredient = template.Instantiate(ingredient_parent);
        ingredient.LocalPosition = new Vector3(-1.1f, 4.5f, 0);
    }

    /// <summary>A flavour without an extra ingredient: the scene's count stands unless the kitchen says otherwise.</summary>
    protected virtual void NoExtraIngredient() { }

    public void MixingBowlComplete()
    {
        bowl_anim.Enabled = true;
        bowl_anim.Play(Bowl_Controller.BowlComplete);
    }

    public void ExitBatterBowl()
    {
        bowl_anim.Enabled = true;
        bowl_anim.Play(Bowl_Controller.BowlExitRight);
    }

    public void EnableSpoonHint() => Hint_Controller.instance?.SetStraightDrag();

    public void DisableSpoonHint() => spoon_hint_temp.Hide();

    public void EnableFryingHint() => spoon_hint_temp.Show();

    public virtual void PlayCompliment()
    {
        if (Localize_Controller.IsEnglish) SoundManager.instance?.hints_audioSource.PlayOneShot(Profile.PickPraise(compliment));
    }

    public void PlayDecorationCompleteAudio() => SoundManager.instance?.PlayAnimationAudioOneShot(decoration_complete);

    /// <summary>The last part of a cross-fade into the decoration: the menus come in, restarted, after a short settle.</summary>
    protected IEnumerable<Wait> DecorationMenusIn(bool slideToppings)
    {
        scene1.Destroy();
        yield return Wait.Seconds(FadeSettle);
        UIButtons_Controller.instance?.Enable_CutleryButton();
        if (table is not { } decoration) yield break;
        Restart(decoration.DecorationsCanvas);
        Restart(decoration.ItemsCanvas);
        if (!slideToppings) yield break;
        yield return Wait.Seconds(FadeSettle);
        decoration.ItemsCanvas.Get<ClipPlayer>().Play(ToppingsSlideDown);
    }

    /// <summary>
    /// Redirects the outgoing camera into a picture that fades out over the incoming camera's live view; the HUD then
    /// follows the incoming camera and the outgoing one goes.
    /// </summary>
    protected IEnumerable<Wait> CrossFade(Camera outgoing, Camera incoming)
    {
        foreach (var wait in RenderChange.Fade(renderScreen, outgoing, incoming.Node)) yield return wait;
        mainCanvas.Camera = incoming;
    }

    static void Restart(Node canvas)
    {
        var clips = canvas.Get<ClipPlayer>();
        clips.Enabled = false;
        canvas.Show();
        clips.Enabled = true;
    }

    /// <summary>The decoration is finished: the camera moves in on the plate and the eat button is offered.</summary>
    public virtual void DecorateDish()
    {
        PlayCompliment();
        PlayDecorationCompleteAudio();
        camera2.Node.Get<ClipPlayer>().Play(DecorateView);
        UIButtons_Controller.instance?.Enable_EatButton();
        cutlery_canvas?.Show();
        RestartConfetti();
        if (fruit_collider is not null) fruit_collider.Enabled = false;
        manipulate_fruit = false;
        foreach (var canvas in topping_canvasList) canvas.Hide();
    }

    public void EatDish()
    {
        eatPhase = true;
        if (table is not { } view) return;
        view.Eating.Enabled = true;
        view.EatCollider.Enabled = true;
        view.CutleryClips.Enabled = true;
        RestartConfetti();
        view.CutleryClips.Play(ToppingsPanelExit);
        UIButtons_Controller.instance?.Enable_EatCanvas();
        PlayDecorationCompleteAudio();
        if (!Localize_Controller.IsEnglish) return;
        CZ_Hint_Controller.instance?.Pop_In();
        SoundManager.instance?.animation_audioSource.PlayOneShot(Profile.PickPraise(time_to_eat));
        After(ChefDelay, () => CZ_Hint_Controller.instance?.LipSmack());
    }

    protected void RestartConfetti()
    {
        confetti_blast?.Hide();
        confetti_blast?.Show();
    }
}
