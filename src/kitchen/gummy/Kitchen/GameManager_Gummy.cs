namespace Whisko_Gummy;

/// <summary>
/// The gummy kitchen: the six stations of the recipe chained one after the other (the grinder, the pot, the choice of
/// mould, the pouring, the freezer and the decoration), the flavour's records and colour, the cross-fade from the
/// freezer to the decoration, and the entries for a finished decoration and for eating. Most of the timing lives in the
/// stations' clips, whose events call the operations here.
/// </summary>
public sealed class GameManager_Gummy : SiblingKitchen
{
    public const string StartMixer = "START MIXER", GrinderCapOn = "Grinder_CapOn", Set3Complete = "Set3_Complete",
        Set3ScaleIn = "Set3_ScaleIn", Set4Entry = "Set4_Entry", PanOut = "Camera2_PanOut";

    const float Set2Delay = 0.6f, FadeEndDelay = 1;

    public static new GameManager_Gummy? instance => SiblingKitchen.instance as GameManager_Gummy;

    public static new GameManager_Gummy Current =>
        instance ?? throw new InvalidOperationException("There is no GameManager_Gummy on the stage.");

    public static readonly KitchenProfile GummyProfile = KitchenProfile.Gummy;

    public override KitchenProfile Profile => GummyProfile;

    /// <summary>The chosen flavour, by the gummy's own name for it.</summary>
    public string batter_name { get => batter_Name; set => batter_Name = value; }

    public string mould_shape { get; set; } = "";

    /// <summary>The flavour's tint, for the liquids and the batter; transparent black until a known flavour is set.</summary>
    public Color flavor_color { get; private set; } = new(0, 0, 0, 0);

    public Ingredient_Data? ingredient_data => batter_data;
    public Gummy_Data? flavour_data { get; private set; }

    public required Node stars { get; init; }
    /// <summary>The root of the choice, pouring and freezer stations, which goes when the decoration shows.</summary>
    public new required Node scene2 { get; init; }
    public required Node set1 { get; init; }
    public required Node set2 { get; init; }
    public required Node set3 { get; init; }
    public required Node set4 { get; init; }
    public required Node set5 { get; init; }
    /// <summary>The decoration table, once the flavours' bundle has brought its pictures.</summary>
    public Node? set6 => table?.Table;
    public ClipPlayer? set1_anim { get; private set; }
    public ClipPlayer? set3_anim { get; private set; }
    public ClipPlayer? set4_anim { get; private set; }
    public Sound? set_complete { get; init; }
    public Sound? looks_delicious { get; init; }
    public Sound? time_to_decorate { get; init; }

    /// <summary>The finished gummy's dish, from the flavour's record by the chosen mould.</summary>
    public Sprite? PlatedDish => mould_shape switch
    {
        "Fruit" => flavour_data?.fruit,
        "Bear" => flavour_data?.bear,
        "Burger" => flavour_data?.burger,
        "Cola" => flavour_data?.cola,
        _ => null,
    };

    /// <summary>How the finished gummy of each mould lies on the table: its place among the table's finished gummies, the
    /// sparkle at its heart and the area its random toppings land in, in the drop zone's space.</summary>
    public sealed record MouldOnTheTable(int Final, Vector2 Sparkle, float XNeg, float X, float YNeg, float Y);

    public static readonly IReadOnlyDictionary<string, MouldOnTheTable> Moulds = new Dictionary<string, MouldOnTheTable>(StringComparer.Ordinal)
    {
        ["Fruit"] = new(0, new(0, -2.25f), -2.5f, 3.5f, -3.0f, -0.8f),
        ["Bear"] = new(1, new(0, -0.5f), -1.75f, 1.75f, -3.0f, 3.0f),
        ["Burger"] = new(2, new(-0.3f, 0), -2.0f, 2.85f, -3.3f, 0.75f),
        ["Cola"] = new(3, new(-0.2f, 2.75f), -0.25f, 1.0f, -3.5f, 2.75f),
    };

    public override string? DishShape => mould_shape;

    /// <summary>
    /// The table shows the finished gummy of the chosen mould, in the flavour's colour, with its own syrup layer; its
    /// sparkle and its toppings' landing area follow the mould. A mould of no known name changes nothing.
    /// </summary>
    public override void DressPlate(Decoration_Swap decoration)
    {
        if (!Moulds.TryGetValue(mould_shape, out var mould) || mould.Final >= decoration.final_gummy.Length) return;
        var final = decoration.final_gummy[mould.Final];
        final.Show();
        var data = final.Get<FinalGummy_Data>();
        decoration.waffle = data.gummy_sprite;
        data.gummy_sprite.Sprite = PlatedDish;
        if (final.FindChild(GummyArt.Inside)?.Get<SpriteView>() is { } inside)
        {
            // It shows only at the first bite: made now, on other threads, that frame does not stall while it is drawn.
            inside.Sprite = GummyArt.Bitten(batter_name, mould_shape);
            Sprite.Prepare([inside.Sprite], MathF.Max(GummyArt.PlatedSize.X, GummyArt.PlatedSize.Y) * SiblingArt.PixelsPerUnit());
        }
        // The chosen gummy's own area takes the toppings and the bites.
        decoration.whipped_cream = data.whipped_cream;
        decoration.drop = data.toppings_script;
        decoration.drop_zone = data.toppings_zone;
        decoration.eat = data.eat_script;
        decoration.eat_zone = data.eat_zone;
        var drop = decoration.drop;
        if (decoration.center_Sparkle is { } sparkle)
        {
            sparkle.Position = drop.Node.ToWorld(new Vector3(mould.Sparkle, 0)) with { Z = sparkle.Position.Z };
        }
        drop.SetBounds(mould.XNeg, mould.X, mould.YNeg, mould.Y);
    }

    bool set5Completed;

    protected override void OnStarted()
    {
        base.OnStarted();
        set1_anim = set1.Find<ClipPlayer>();
        set3_anim = set3.Find<ClipPlayer>();
        set4_anim = set4.Find<ClipPlayer>();
    }

    public string GetPhase() => current_phase;

    protected override void AllIngredientsPlaced()
    {
        current_phase = StartMixer;
        bowl_anim.Enabled = true;
        bowl_anim.Play(GrinderCapOn);
    }

    protected override bool LoadDishRecord(TWAssetBundleManager bundles, string name) =>
        (flavour_data = bundles.LoadAsset<Gummy_Data>(WhiskoGame, FlavourBundle, name)) is not null;

    protected override void FlavourRecordsLoaded()
    {
        if (ingredient_data?.ingredient_gummy is { } fruit)
        {
            var made = fruit.Instantiate(ingredient_parent);
            made.LocalPosition = Vector3.Zero;
            ingredient = made;
        }
        MixerGrinder_Controller.instance?.SetBatterSprite();
        SetupColor();
    }

    protected override Template? ExtraIngredient(Ingredient_Data data) => data.ingredient_gummy;

    /// <summary>The gummy has no bowl to stir after its ingredients: the grinder does the mixing.</summary>
    public override void AfterMixing() { }

    public override void ForgetStage()
    {
        MixerGrinder_Controller.Forget();
        Set2_Controller.Forget();
        Set5_Controller.Forget();
        Set_Fader.Forget();
    }

    public void SetupSprites(int x)
    {
        SettingUpSprites();
        SetupColor();
    }

    static readonly Dictionary<string, Color> Tints = new(StringComparer.Ordinal)
    {
        ["mango"] = Bytes(255, 212, 100),
        ["orange"] = Bytes(249, 158, 61),
        ["slime"] = Bytes(117, 227, 27),
        ["strawberry"] = Bytes(234, 97, 129),
        ["blueberry"] = Bytes(112, 142, 231),
        ["watermelon"] = Bytes(217, 18, 21),
        ["cottoncandy"] = Bytes(247, 78, 118),
        ["cola"] = Bytes(73, 22, 19),
        ["bubblegum"] = Bytes(161, 75, 238),
    };

    static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public void SetupColor()
    {
        if (Tints.TryGetValue(batter_name, out var tint)) flavor_color = tint;
    }

    /// <summary>Any compliment of the list may come, and it replaces what the chef was saying.</summary>
    public override void PlayCompliment()
    {
        if (Localize_Controller.IsEnglish) SoundManager.instance?.PlayHintsAudio(Profile.PickPraise(compliment));
    }

    public void Particles_StarEffect(Vector3 pos)
    {
        stars.Show();
        stars.Position = pos;
        stars.Find<Particles>()?.Play();
    }

    public void PlaySetCompleteAudio() => SoundManager.instance?.PlayAnimationAudioOneShot(set_complete);

    public void Set1_Complete()
    {
        if (set1_anim is null) return;
        set1_anim.Enabled = true;
        set1_anim.Play(SelectFlavour.SlideInBack);
    }

    public void Set2_Start() => Show_Set2();

    public void Show_Set2() => After(Set2Delay, () => set2.Show());

    public void FadeCompleted()
    {
        if (set2.IsAlive() && set2.IsActive) Show_Set3();
        else if (set5.IsAlive() && set5.IsActive) Show_Set6();
    }

    public void Show_Set3()
    {
        set3.Show();
        Localize_Controller.instance?.ForcePlay_Localized_HintKey("CHOOSE_SHAPE");
        if (scene1.IsAlive()) scene1.Destroy();
    }

    public void Set3_Complete()
    {
        if (set3_anim is null) return;
        set3_anim.Enabled = true;
        set3_anim.Play(Set3Complete, 0);
    }

    public void Show_Set4()
    {
        UIButtons_Controller.instance?.scene3_back_button?.Show();
        set4.Show();
        if (set4_anim is null) return;
        set4_anim.Enabled = true;
        set4_anim.Play(Set4Entry, 0);
    }

    /// <summary>Back from the pouring to the choice, whose buttons are offered again.</summary>
    public void Backto_Set3()
    {
        set3.Show();
        set4.Hide();
        if (set3_anim is not null)
        {
            set3_anim.Enabled = true;
            set3_anim.Play(Set3ScaleIn, 0);
        }
        set3.Find<Shape_Selection>()?.EnableButtons();
        Localize_Controller.instance?.ForcePlay_Localized_HintKey("CHOOSE_SHAPE");
        UIButtons_Controller.instance?.scene3_back_button?.Hide();
    }

    public void Set4_Complete()
    {
        UIButtons_Controller.instance?.scene3_back_button?.Hide();
        set4.Destroy();
        Show_Set5();
    }

    public void Show_Set5() => set5.Show();

    /// <summary>
    /// The freezer is done and the child goes on to the decoration. A second press while the view fades would run the
    /// fade and the decoration's entry twice: it is ignored, and the button goes at the first.
    /// </summary>
    public void Set5_Complete()
    {
        if (set5Completed) return;
        set5Completed = true;
        UIButtons_Controller.instance?.to_decoration_button?.Hide();
        Particles_StarEffect(new Vector3(0, 1, 0));
        PlayDecorationCompleteAudio();
        Run(FadeEnd());
    }

    IEnumerable<Wait> FadeEnd()
    {
        yield return Wait.Seconds(FadeEndDelay);
        foreach (var wait in CrossFade(camera1, camera2)) yield return wait;
        Show_Set6();
    }

    public void Show_Set6()
    {
        if (Localize_Controller.IsEnglish) PlayLetsDecorate();
        set6?.Show();
        var hud = UIButtons_Controller.instance;
        hud?.decorations_button.Show();
        decorations_Canvas?.Show();
        whipped_Canvas?.Show();
        if (scene2.IsAlive()) scene2.Destroy();
    }

    public void PlayLetsDecorate()
    {
        if (Localize_Controller.IsEnglish) SoundManager.instance?.PlayHintsAudio(time_to_decorate);
    }

    /// <summary>The decoration is done: the menus go, the cutlery comes, and the chef says it looks delicious.</summary>
    public void Show_CutleryScene()
    {
        if (table is not { } view) return;
        // The menus slide away and put themselves away at the end.
        foreach (var menu in topping_canvasList) menu.Get<ClipPlayer>().Play(ToppingsPanelExit);
        manipulate_fruit = false;
        PlayCompliment();
        PlayDecorationCompleteAudio();
        view.CutleryCanvas.Show();
        confetti_blast?.Show();
        if (Decoration_Swap.instance is { } decoration) decoration.drop_zone.Enabled = false;
        var hud = UIButtons_Controller.instance;
        hud?.decorations_button.Hide();
        hud?.eat_button.Show();
        hud?.trash_button.Hide();
        if (!Localize_Controller.IsEnglish) return;
        CZ_Hint_Controller.instance?.Pop_In();
        After(ChefDelay, () =>
        {
            SoundManager.instance?.PlayHintsAudio(looks_delicious);
            CZ_Hint_Controller.instance?.Force_ChefKiss();
        });
    }

    public void Show_EatingScene()
    {
        if (eatPhase) return;
        eatPhase = true;
        PlayCompliment();
        PlayDecorationCompleteAudio();
        if (Decoration_Swap.instance is { } decoration)
        {
            decoration.drop_zone.Enabled = false;
            if (decoration.eat_zone is not null) decoration.eat_zone.Enabled = true;
            if (decoration.eat is not null) decoration.eat.Enabled = true;
        }
        RestartConfetti();
        table?.CutleryClips.Play(ToppingsPanelExit);
        camera2.Node.Get<ClipPlayer>().Play(PanOut);
        Decoration_Swap.instance?.drop.DisableDecorationCollider();
        UIButtons_Controller.instance?.eat_button.Hide();
        UIButtons_Controller.instance?.Enable_EatCanvas();
        if (!Localize_Controller.IsEnglish) return;
        CZ_Hint_Controller.instance?.Pop_In();
        SoundManager.instance?.PlayAnimationAudioOneShot(Profile.PickPraise(time_to_eat));
        After(ChefDelay, () => CZ_Hint_Controller.instance?.LipSmack());
    }
}
