namespace Whisko_Cake;

/// <summary>
/// The last step: the child picks a baked cupcake or cake, dresses it from a menu of seven panels, and eats it. The step
/// holds the food and lays the table of panels (<see cref="MenuPanel"/>) that its menu (<see cref="ToppingMenu"/>) shows,
/// keeps the toppings on a tray of their own (<see cref="ToppingTray"/>), and counts the child's actions for the chef's
/// praise; its sub-steps are the choice, the menu (<see cref="AddTopping"/>) and the eating (<see cref="EatingItem"/>).
/// </summary>
public sealed partial class DecoratedItem : Process
{
    public const string SelectACupcakeStr = "SELECT_CUPCAKE";
    public const string Icing = "ICING", Frosting = "FROSTING", Fruit = "FRUIT", Sprinklers = "SPRINKLERS", Straws = "STRAWS",
        PlaceMats = "PLACE_MATS", Stands = "STANDS";

    public static readonly string[] Panels = [Icing, Frosting, Fruit, Sprinklers, Straws, PlaceMats, Stands];

    public const string imgNameStr = ToppingMenu.imgNameStr;
    public const string itemObjStr = ToppingTray.itemObjStr;

    /// <summary>The landing area's name: a topping dropped where it and the food lie stays.</summary>
    public const string ItemHolderName = "CupcakeItemHolder";

    const float SlideSeconds = 0.65f, amplitude = 0.85f;
    const int totalCZCount = 4;
    const float ChefX = 720;
    static readonly Vector3 Aside = new(1.83f, -2.14f, -5);
    static readonly Vector3 Middle = new(0, -1.68f, -5);

    static DecoratedItem? registered;

    public static DecoratedItem? instance => registered.OrNull();

    public required Node cupcakeHolderTransform { get; init; }
    public required Node nextBtnObj { get; init; }
    public required Node frostingPressedConfettiObj { get; init; }
    public required Node panelPressedConfettiObj { get; init; }
    public Sound? pickedCupcakeAudio { get; init; }
    public Sound? frostingOnPlacedSFXAudio { get; init; }
    public Sound? slideInAudioClip { get; init; }
    public Vector3 confettiFrostingPosition { get; set; }
    public Vector3 confettiIcingPosition { get; set; }
    public float confettiFrostingScale { get; set; } = 1;
    public float confettiIcingScale { get; set; } = 1;

    public Sound? PickedCupcakeAudioClip => pickedCupcakeAudio;
    public Sound? ResetAudioClip => resetAudio;
    public Sound? TrayAudioClip => trayAudio;
    public Node? selectedObj { get; private set; }
    public FoodItem? foodItem { get; private set; }

    /// <summary>The chef may react to the next action.</summary>
    public bool isAnimationEnable { get; private set; } = true;

    public int animationCount { get; private set; }

    Tween? nextBtnPunchScaleSequence;
    float? chefHomeX;

    /// <summary>Once the menu has gone, the chef comes up in his own corner again, clear of the food in the middle.</summary>
    void ChefHome()
    {
        if (chefHomeX is { } x && CZ_Hint_Controller.instance?.capZ_rect is { } chef) chef.Rect.AnchoredPosition = chef.Rect.AnchoredPosition with { X = x };
    }
    bool prepared;

    public static void Forget() => registered = null;

    protected override void OnCreated()
    {
        registered = this;
        tray = new ToppingTray(this, itemHolderTransform, itemHolderCapsuleCollider2D, sparkEffectObj, itemOnPlacedSFXAudio);
        panels = new ToppingMenu(this, PanelTable());
        base.OnCreated();
        isAnimationEnable = true;
    }

    public override void OnProcessBegin()
    {
        Prepare();
        HolderObj.Show();
        StartSubProcess();
        GameManager.instance?.EnableCurrentEventSystem(true);
        GameManager.instance?.SetActiveHomeBtn(true);
        ShowFestivalBadges();
        if (GameManager.instance?.homeBtnObj.Get<Button>() is { } home) home.Clicked = OnHomeButtonPressed;
        // The chef comes up between the menu and the food, clear of the menu's buttons.
        if (CZ_Hint_Controller.instance?.capZ_rect is { } chef)
        {
            chefHomeX = chef.Rect.AnchoredPosition.X;
            chef.Rect.AnchoredPosition = chef.Rect.AnchoredPosition with { X = ChefX };
        }
        foreach (var cake in cakes) cake.SetStandSR_(standsUISprites.FirstOrDefault()?.Name);
        SoundManager.instance?.PlaySFXAudio(slideInAudioClip);
        HolderObj.MoveLocalXTo(0, SlideSeconds).Eased(Ease.OutBack, amplitude);
    }

    public void SetSelectedObj(Node food)
    {
        selectedObj = food;
        foodItem = food.Get<FoodItem>();
        food.SetParent(cupcakeHolderTransform, keepWorldPose: true);
        nextBtnObj.Hide();
        if (foodTapArea is not null) foodTapArea.Enabled = true;
        LayTheTable();
        food.MoveTo(new Vector3(0, food.Y, food.Position.Z), 0.5f).Eased(Ease.OutBack, amplitude).Then(FollowFood);
    }

    // The toppings, the mat and the eating area lie where the food came to rest, at its size.
    void FollowFood()
    {
        if (selectedObj is not { } food || !food.IsAlive()) return;
        foreach (var part in new[] { itemHolderTransform, cupcakeEatCollObj, placeMatSR.Node.Parent! })
        {
            part.LocalPosition = new Vector3(food.LocalX, food.LocalY, part.LocalPosition.Z);
            if (part != placeMatSR.Node.Parent) part.LocalScale = food.LocalScale;
        }
    }

    public void SetOnSelectionConfettiScaleAndPosition(Vector3 frostingPosition, float frostingScale, Vector3 icingPosition, float icingScale)
    {
        (confettiFrostingPosition, confettiFrostingScale) = (frostingPosition, frostingScale);
        (confettiIcingPosition, confettiIcingScale) = (icingPosition, icingScale);
    }

    public void PlaceItemAside() => cupcakeHolderTransform.MoveLocalTo(Aside, 0.8f);

    public void PlaceItemInMiddle()
    {
        cupcakeHolderTransform.MoveLocalTo(Middle, 0.8f).Eased(Ease.OutBack, amplitude);
        animationCount = 0;
    }

    public void NextBtnPuchEffect()
    {
        nextBtnObj.Show();
        nextBtnPunchScaleSequence?.Kill();
        nextBtnObj.SetScale(1);
        nextBtnPunchScaleSequence = nextBtnObj.PunchScale(0.1f, 0.5f, vibrato: 10, elasticity: 1);
    }

    public void PlayCircleStarEffectObj(bool isFrosting)
    {
        var ring = isFrosting ? frostingPressedConfettiObj : panelPressedConfettiObj;
        ring.Hide();
        ring.SetScale(isFrosting ? confettiFrostingScale : confettiIcingScale);
        ring.LocalPosition = isFrosting ? confettiFrostingPosition : confettiIcingPosition;
        ring.Show();
        SoundManager.instance?.PlaySFXAudio(frostingOnPlacedSFXAudio);
    }

    /// <summary>The star rings go, and the dustbin nods: what it took is gone.</summary>
    public void SetDisablePanelPressedConfettiObj()
    {
        frostingPressedConfettiObj.Hide();
        panelPressedConfettiObj.Hide();
        PunchDustbin();
    }

    public void OnSelectedCakeConfetti()
    {
        SoundManager.instance?.PlaySFXAudio(nextSFXAudio);
        onCakeSelectionConfettiObj?.Show();
    }

    public void OnHomeButtonPressed()
    {
        SoundManager.instance?.PlaySFXAudioOneShot(resetAudio);
        GameManager.instance?.OnHomeButtonPressed();
    }

    /// <summary>Every fourth action brings the chef's praise, in English, and none again before it has ended.</summary>
    public void PlayAnimation()
    {
        if (!isAnimationEnable) return;
        animationCount++;
        var wait = 0f;
        if (animationCount == totalCZCount && LocalizeController.IsEnglish)
        {
            isAnimationEnable = false;
            wait = (CZ_Hint_Controller.instance?.PlayCZRandomAnimWithSound(true) ?? 0) + 0.8f;
            animationCount = 0;
        }

        if (wait > 0) After(wait, () => isAnimationEnable = true);
        else isAnimationEnable = true;
    }

    /// <summary>
    /// What the step takes from the chosen shape, once its flavours' bundle is read: the shape is chosen only at the oven,
    /// after the step was built.
    /// </summary>
    void Prepare()
    {
        if (prepared) return;
        prepared = true;
        PrepareMenu(GameManager.instance?.GetCakeShapeData());
        SetCakeFrosting();
        SetGlowSR();
        SetCakeShadow();
    }

    void SetCakeFrosting()
    {
        if (GameManager.instance?.GetCakeShapeData()?.cakeData is not { } layouts) return;
        CakeFrostingPosition[] byLayers = [layouts.oneLayerCake, layouts.twoLayerCake, layouts.threeLayerCake];
        for (var i = 0; i < cakes.Length && i < byLayers.Length; i++) cakes[i].SetFrostingTransform(byLayers[i]);
    }

    void SetGlowSR()
    {
        var shape = GameManager.instance?.GetTrayShape() ?? "";
        var glow = shape switch
        {
            CakeGameManager.Heart => heartGlowSprite,
            CakeGameManager.Circle => circleGlowSprite,
            CakeGameManager.Square => squareGlowSprite,
            _ => null,
        };
        foreach (var view in glowCakeSRArr) view.Sprite = glow;
        if (glow is null) return;
        for (var i = 0; i < cakes.Length; i++) cakes[i].SetShapeLayout(shape, layers: i + 1);
    }

    void SetCakeShadow()
    {
        if (GameManager.instance?.GetCakeShapeData() is not { } shape) return;
        foreach (var cake in cakes) cake.SetCakeShadow(shape.cakeShadowPosition, shape.cakeShadowScale);
    }

    /// <summary>
    /// The chosen food comes onto a mat: the season's, when a season is on and has one, else the menu's first. It is laid
    /// only then: during the choice it would lie half hidden under the middle one of the foods offered.
    /// </summary>
    void LayTheTable()
    {
        if (placeMatSR.Sprite is not null) return;
        var season = GameManager.instance?.festival is { Length: > 0 } festival && FlavourPictures.Has($"{festival}-mat") ? $"{festival}-mat" : null;
        placeMatSR.Sprite = FlavourPictures.Find(season ?? placeMatUISprites.FirstOrDefault()?.Name);
    }

    void ShowFestivalBadges()
    {
        if (GameManager.instance is not { festival: not "", festivalData: { } festival }) return;
        panels.festivalData = festival;
        Badge(sprinklerFestivalImg, festival.sprinkles_UI.Length > 0);
        Badge(standFestivalImg, festival.table_cloth_UI.Length > 0);
        Badge(frostingFestivalImg, festival.frosting_UI.Length > 0);

        void Badge(Image? badge, bool shown)
        {
            if (badge is null || !shown) return;
            badge.Sprite = festival.sprite;
            badge.Node.Show();
        }
    }
}
