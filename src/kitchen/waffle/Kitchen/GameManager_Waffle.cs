namespace Whisko_Waffles;

/// <summary>
/// The waffle kitchen: the mixing view fades into the three waffle machines, and the plated waffle into the decoration
/// table. The machine stage's entries are here: the shape chosen, the quarters full, the timer shown and hidden, a raw
/// waffle thrown away, and the camera's zoom on a cooked one.
/// </summary>
public sealed class GameManager_Waffle : SiblingKitchen
{
    public const string Entry = "Entry", CirclePicked = "Circle_Picked", HeartPicked = "Heart_Picked", SquarePicked = "Square_Picked",
        OilSlideIn = "Oil_SlideIn", BowlEnterRightMachine = "Bowl_EnterRight_Machine", TimerAppear = "WaffleTimer_Appear",
        TimerDisappear = "WaffleTimer_Disappear", ZoomOutCamera = "ZoomOut_Camera";

    /// <summary>A flavour without an ingredient of its own is made of this many.</summary>
    public const int IngredientsWithoutExtra = 8;

    const float OilDelay = 0.25f;

    public static new GameManager_Waffle? instance => SiblingKitchen.instance as GameManager_Waffle;

    public static new GameManager_Waffle Current =>
        instance ?? throw new InvalidOperationException("There is no GameManager_Waffle on the stage.");

    public override KitchenProfile Profile => KitchenProfile.Waffle;

    /// <summary>The chosen machine's shape: "circle", "heart" or "square".</summary>
    public string waffle_shape { get; private set; } = "";

    public Waffle_Ingredient_Data? waffle_data { get; private set; }
    public required Camera cooking_Camera { get; init; }

    /// <summary>The three machines, with the oil bottle.</summary>
    public required Node machineSelection { get; init; }

    public required OilSpray_Controller oilSpary { get; init; }
    public required Node waffle_timer { get; init; }
    public required Node boards_bg { get; init; }
    public required Node machine_bg { get; init; }

    public Sound? great_choice { get; init; }
    public ClipPlayer machineSelection_anim => machineSelection.Get<ClipPlayer>();
    public ClipPlayer waffle_timer_anim => waffle_timer.Get<ClipPlayer>();
    public Waffle_Timer timer => waffle_timer.Get<Waffle_Timer>();
    public Machine_Selection? selected_machine { get; private set; }

    protected override bool LoadDishRecord(TWAssetBundleManager bundles, string name) =>
        (waffle_data = bundles.LoadAsset<Waffle_Ingredient_Data>(WhiskoGame, FlavourBundle, name)) is not null;

    protected override void FlavourRecordsLoaded()
    {
        bowl_script.SetBatterSprite();
        SetupSprites();
        PrepareDish();
        // The flavour's own ingredient waits on the table until the flavour is known.
        if (ingredient_parent.FindChild(MixingStation.FlavourItem) is not { } item) return;
        Sprite picture = $"kitchen/flavours#{batter_Name.ToLowerInvariant()}-ingredient";
        item.Get<SpriteView>().Sprite = picture;
        if (item.FindChild(MixingStation.FlavourItem + "-in-bowl")?.Find<SpriteView>() is { } landed) landed.Sprite = picture;
    }

    // The flavour's batter, waffle and plated waffle first show at a step of the machine or the table, each in the middle of
    // the play: made now, on other threads, the frame that shows one does not stall while it is drawn.
    void PrepareDish()
    {
        if (waffle_data is not { } data) return;
        var zoomed = SiblingArt.PixelsPerUnit(MachineStation.ZoomedCameraSize) * MachineStation.ChosenScale;
        Sprite.Prepare([.. MachineStation.Shapes.Select(data.BatterOf).OfType<Sprite>(), .. MachineStation.Shapes.Select(shape => Machine_Selection.LowerBatter(batter_Name, shape)).OfType<Sprite>()],
            MathF.Max(MachineStation.QuarterSize.X, MachineStation.QuarterSize.Y) * zoomed);
        Sprite.Prepare(MachineStation.Shapes.Select(data.WaffleOf).OfType<Sprite>(), MathF.Max(MachineStation.FinishedSize.X, MachineStation.FinishedSize.Y) * zoomed);
        var plated = MathF.Max(WaffleScene.PlatedSize.X, WaffleScene.PlatedSize.Y) * SiblingArt.PixelsPerUnit();
        Sprite.Prepare(MachineStation.Shapes.Select(data.PlatedOf).OfType<Sprite>(), plated);
        Sprite.Prepare(MachineStation.Shapes.Select(shape => WaffleArt.Waffle(batter_Name, shape, "crumb")), plated);
    }

    protected override Template? ExtraIngredient(Ingredient_Data data) => data.ingredient_waffle;

    protected override void NoExtraIngredient() => total_ingredients = IngredientsWithoutExtra;

    public override void AfterMixing() => ScreenFade();

    public override void ForgetStage() => Waffle_Timer.Forget();

    public override void DressPlate(Decoration_Swap decoration)
    {
        if (waffle_data?.PlatedOf(waffle_shape) is not { } plated || decoration.waffle is not { } waffle) return;
        waffle.Sprite = plated;
        if (waffle.Node.FindChild(WaffleScene.Crumb)?.Get<SpriteView>() is { } crumb) crumb.Sprite = WaffleArt.Waffle(batter_Name, waffle_shape, "crumb");
        // Each shape's syrups are drawn in the plated waffle's own box, so they lie where the waffle lies.
        decoration.pancake_syrup.Node.LocalPosition = waffle.Node.Position - decoration.Node.Position;
    }

    public override string? DishShape => waffle_shape;

    /// <summary>From the mixing bowl to the machines.</summary>
    public void ScreenFade() => Run(FadeToMachines());

    IEnumerable<Wait> FadeToMachines()
    {
        machine_bg.Show();
        // The bowl has gone off the table's edge, which lies in the machines' view; it comes back with the batter.
        bowl.Hide();
        UIButtons_Controller.instance?.back_button.Hide();
        foreach (var wait in CrossFade(camera1, cooking_Camera)) yield return wait;
        boards_bg.Hide();
        SelectMachine();
    }

    /// <summary>From the plated waffle to the decoration table.</summary>
    public void ScreenFade_Decoration() => Run(FadeToTable());

    IEnumerable<Wait> FadeToTable()
    {
        bowl.Hide();
        scene2?.Show();
        waffle_timer.Hide();
        UIButtons_Controller.instance?.back_button.Hide();
        foreach (var wait in CrossFade(cooking_Camera, camera2)) yield return wait;
        foreach (var wait in DecorationMenusIn(slideToppings: false)) yield return wait;
    }

    public void SelectMachine()
    {
        Localize_Controller.instance?.Play_Localized_HintKey("CHOOSE_SHAPE");
        machineSelection.Show();
        machineSelection_anim.Play(Entry);
    }

    public void SelectShape(string shape, Machine_Selection machine_shape)
    {
        PlayCompliment_Choice();
        waffle_shape = shape;
        selected_machine = machine_shape;
        machineSelection_anim.Enabled = true;
        machineSelection_anim.Play(PickedClip(shape));
    }

    /// <summary>The machines' clip for a chosen shape; a shape of no known name is shown as the square.</summary>
    public static string PickedClip(string shape) => shape switch
    {
        "circle" => CirclePicked,
        "heart" => HeartPicked,
        _ => SquarePicked,
    };

    public void PlayCompliment_Choice()
    {
        if (Localize_Controller.IsEnglish) SoundManager.instance?.PlayHintsAudioOneShot(great_choice);
    }

    /// <summary>The chosen machine's four quarters have batter: the bowl goes and the machine waits for its button.</summary>
    public void CheckQuartersFilled()
    {
        if (selected_machine is not { } machine || machine.quarters_filled.Any(filled => !filled)) return;
        ExitBatterBowl();
        Hint_Controller.instance?.StopHint();
        machine.StartBlinkingLight();
    }

    public void ShowTimer()
    {
        waffle_timer.Show();
        waffle_timer_anim.Enabled = true;
        waffle_timer_anim.Play(TimerAppear);
    }

    public void HideTimer()
    {
        waffle_timer_anim.Enabled = true;
        waffle_timer_anim.Play(TimerDisappear);
    }

    /// <summary>A raw waffle was thrown away: the batter and the oil bottle come back for another.</summary>
    public void WaffleDiscarded()
    {
        bowl_script.ResetPanBatter();
        bowl.Show();
        bowl_anim.Enabled = true;
        bowl_anim.Play(BowlEnterRightMachine);
        Run(WaitForTime());
    }

    public IEnumerable<Wait> WaitForTime()
    {
        yield return Wait.Seconds(OilDelay);
        machineSelection_anim.Enabled = true;
        machineSelection_anim.Play(OilSlideIn);
    }

    public void FocusOnCookedWaffle()
    {
        var clips = cooking_Camera.Node.Get<ClipPlayer>();
        clips.Enabled = true;
        clips.Play(ZoomOutCamera);
    }

    public override void DecorateDish()
    {
        base.DecorateDish();
        if (!Localize_Controller.IsEnglish) return;
        CZ_Hint_Controller.instance?.Pop_In();
        After(ChefDelay, () => CZ_Hint_Controller.instance?.Force_ChefKiss());
    }
}
