namespace Whisko_Cake;

/// <summary>The items of the decoration menu, by address: they come with the flavours' bundle, after the scene is built.</summary>
public sealed record DecorationMenu(string[] Frostings, string[] PlaceMats, string[] Fruits, string[] Sprinkles, string[] StrawsAndCandles);

// The seven panels, what each does to the food, the dustbin, and the start of eating.
public sealed partial class DecoratedItem
{
    public required Node decorationCanvasTransform { get; init; }
    public required Node menuItemTransform { get; init; }
    public required Node menuHolderTransform { get; init; }
    public required SpriteView placeMatSR { get; init; }
    public required Node itemHolderTransform { get; init; }
    public required BoxCollider itemHolderCapsuleCollider2D { get; init; }

    /// <summary>Where a tap on the food places a topping: off until the food is chosen.</summary>
    public Collider? foodTapArea { get; init; }

    /// <summary>The seven category buttons, each named as its panel in lower case.</summary>
    public required Node[] decorationPanelImg { get; init; }

    public required Image dustbinImage { get; init; }
    public Sprite? dustbinOpenSprite { get; init; }
    public Sprite? dustbinCloseSprite { get; init; }
    public required Node cupcakeEatCollObj { get; init; }
    public required BoxCollider eatingCollider { get; init; }
    public Sprite? highlightSprite { get; init; }
    public Sprite? highlightWithRedStrokeSprite { get; init; }
    public required Node resetBtn { get; init; }
    public required Node panelTouchObj { get; init; }
    public required Node nextBtn2Obj { get; init; }
    public Template? sparkEffectObj { get; init; }
    public SpriteView[] glowCakeSRArr { get; init; } = [];
    public Sprite? circleGlowSprite { get; init; }
    public Sprite? squareGlowSprite { get; init; }
    public Sprite? heartGlowSprite { get; init; }

    /// <summary>The one-, two- and three-layer cakes; none in the cupcake kitchen.</summary>
    public Cake[] cakes { get; private set; } = [];

    public Cake[] sceneCakes { init => cakes = value; }
    public Floater[] floaters { get; private set; } = [];
    public Floater[] sceneFloaters { init => floaters = value; }
    public Image? frostingFestivalImg { get; init; }
    public Image? sprinklerFestivalImg { get; init; }
    public Image? standFestivalImg { get; init; }
    public required DecorationMenu menu { get; init; }
    public Template[] fruitObjs { get; private set; } = [];
    public Template[] sceneFruitObjs { init => fruitObjs = value; }
    public Template[] sprinkleObjs { get; private set; } = [];
    public Template[] sceneSprinkleObjs { init => sprinkleObjs = value; }
    public Node? onCakeSelectionConfettiObj { get; init; }
    public Node? finishConfettiObj { get; init; }
    public Sound? menuDownSFXAudio { get; init; }
    public Sound? itemOnPlacedSFXAudio { get; init; }
    public Sound? placeMatOnPlacedSFXAudio { get; init; }
    public Sound? trayAudio { get; init; }
    public Sound? binPressAudioClip { get; init; }
    public Sound? nextSFXAudio { get; init; }
    public Sound? resetAudio { get; init; }
    public Sound? chooseTallCakeAudioClip { get; init; }
    public Sprite? frosting1Sprite { get; init; }
    public Sprite? frosting2Sprite { get; init; }

    public Sound? ChooseTallCakeAudioClip => chooseTallCakeAudioClip;
    public Sprite? Frosting1Sprite => frosting1Sprite;
    public Sprite? Frosting2Sprite => frosting2Sprite;

    // The standard lists: the menu's own, and the shape's icings and stands.
    public Sprite[] frostingUISprites { get; private set; } = [];
    public Sprite[] placeMatUISprites { get; private set; } = [];
    public Sprite[] fruitsUISprites { get; private set; } = [];
    public Sprite[] sprinklersUISprites { get; private set; } = [];
    public Sprite[] strawAndCandlesUISprites { get; private set; } = [];
    public Sprite[] icingsUISprites { get; private set; } = [];
    public Sprite[] standsUISprites { get; private set; } = [];

    /// <summary>The menu of panels; its table is laid when the step is made.</summary>
    public ToppingMenu panels { get; private set; } = null!;

    /// <summary>The toppings on the food.</summary>
    public ToppingTray tray { get; private set; } = null!;

    public List<Image> menuImgsList => panels.menuImgsList;
    public string prevPanelName => panels.prevPanelName;
    public bool isHighLightWithRedStroke => panels.isHighLightWithRedStroke;
    public Festival_Data? festivalData => panels.festivalData;
    public List<ItemDrag> itemDragsList => tray.itemDragsList;
    public Stack<Node> fruitObjsStack => tray.fruitObjsStack;
    public Stack<Node> sprinklerObjsStack => tray.sprinklerObjsStack;
    public Template? selectedItemObj => tray.selectedItemObj;
    public int foodItemCount => tray.foodItemCount;

    public float AddZ
    {
        get => tray.AddZ;
        set => tray.AddZ = value;
    }

    public bool OnDustbinButton { get; set; }
    public bool IsItemDrag { get; set; }
    public Eating? eating { get; private set; }

    /// <summary>Once done is pressed the menu's lists are dropped, and the menu, dustbin and food take no more taps.</summary>
    public bool IsDone { get; private set; }

    Routine? PlaceMatMovementIEnumerator, StrawWiggle;

    /// <summary>The seven panels, in the order of their tabs: what each lists, and what its items and the dustbin do.</summary>
    MenuPanel[] PanelTable() =>
    [
        new(Icing) { Items = () => icingsUISprites, Pressed = OnIcingPressed, Binned = () => Reset(cake => cake.ResetIcing()) },
        new(Frosting)
        {
            Items = () => frostingUISprites, SeasonItems = season => season.frosting_UI, Pressed = OnFrostingBtnPressed,
            Binned = () => Reset(cake => cake.ResetFrosting()),
        },
        new(Fruit)
        {
            Items = () => fruitsUISprites, SeasonItems = season => season.fruits_UI, ItemButtons = true,
            Pressed = name => OnToppingBtnPressed(name, place: true, fruitObjs), Opened = () => ChooseFirst(fruitsUISprites, fruitObjs),
            Binned = ThrowAwayNewest,
        },
        new(Sprinklers)
        {
            Items = () => sprinklersUISprites, SeasonItems = season => season.sprinkles_UI, ItemButtons = true,
            Pressed = name => OnToppingBtnPressed(name, place: true, sprinkleObjs), Opened = () => ChooseFirst(sprinklersUISprites, sprinkleObjs),
            Binned = ThrowAwayNewest,
        },
        new(Straws)
        {
            Items = () => strawAndCandlesUISprites, SeasonItems = season => season.straw_and_candles_UI, ForFood = StrawsFor, ItemButtons = true,
            Dustbin = seasonOn => !seasonOn, Pressed = OnStrawAndCandleBtnPressed,
        },
        new(PlaceMats) { Items = () => placeMatUISprites, Dustbin = _ => false, Pressed = OnPlaceMatBtnPressed },
        new(Stands) { Items = () => standsUISprites, SeasonItems = StandsOfTheShape, Dustbin = _ => false, Pressed = OnStandPressed },
    ];

    void PrepareMenu(CakeShape_Data? shape)
    {
        frostingUISprites = Resolve(menu.Frostings);
        placeMatUISprites = Resolve(menu.PlaceMats);
        fruitsUISprites = Resolve(menu.Fruits);
        sprinklersUISprites = Resolve(menu.Sprinkles);
        strawAndCandlesUISprites = Resolve(menu.StrawsAndCandles);
        icingsUISprites = shape?.icingUISprites ?? [];
        standsUISprites = shape?.standsUISprites ?? [];
    }

    static Sprite[] Resolve(string[] addresses) => [.. addresses.Select(FlavourPictures.Find).OfType<Sprite>()];

    // A cake has no straw to hold: it is offered the candles alone.
    Sprite[] StrawsFor(Sprite[] items) => foodItem is Cake ? [.. items.Where(item => !IsStraw(item.Name))] : items;

    static bool IsStraw(string name) => name.Contains("stick", StringComparison.Ordinal);

    // A season's table cloths stand for the stands of the tray's shape only.
    static Sprite[] StandsOfTheShape(Festival_Data season)
    {
        var shape = GameManager.instance?.GetTrayShape() ?? "";
        return shape == "" ? [] : [.. season.table_cloth_UI.Where(cloth => cloth.Name.Contains(shape, StringComparison.Ordinal))];
    }

    // ----- The menu -----

    public void SetActiveDecorationCanvas(bool open) => panels.SetActiveDecorationCanvas(open);

    public void SetMenuPanel(string panelName) => panels.SetMenuPanel(panelName);

    public void OnMenuBtnPressed(Node? pressed)
    {
        if (IsDone) return;
        if (pressed is null)
        {
            Log.Info("Exception the pressed button is unknown");
            return;
        }

        PlayAnimation();
        panels.Press(pressed.Name);
    }

    // The fruit and sprinkle panels open with their first standard item chosen, so that a tap on the food places it.
    void ChooseFirst(Sprite[] standard, Template[] templates)
    {
        if (standard.FirstOrDefault() is not { } first) return;
        panels.HighLightWithRedStroke(first.Name);
        OnToppingBtnPressed(first.Name, place: false, templates);
    }

    // A season's fruit is in the panel's list, as a season's sprinkle is: both place their topping.
    void OnToppingBtnPressed(string name, bool place, Template[] templates)
    {
        if ((templates.FirstOrDefault(template => template.Name == name) ?? ToppingFromBundle(name)) is not { } template) return;
        if (place) tray.CreateItemRandomly(template, rotate: true, fruit: prevPanelName == Fruit);
        else tray.selectedItemObj = template;
    }

    readonly Dictionary<string, Template> bundleToppings = [];

    /// <summary>A topping that the scene has no template of: the template of that name in the flavours' bundle, or its picture.</summary>
    Template? ToppingFromBundle(string name)
    {
        if (bundleToppings.TryGetValue(name, out var known)) return known;
        var found = FlavourPictures.Topping(name);
        if (found is not null) bundleToppings[name] = found;
        return found;
    }

    void OnStrawAndCandleBtnPressed(string name)
    {
        SoundManager.instance?.PlaySFXAudioOneShot(frostingOnPlacedSFXAudio);
        if (IsStraw(name))
        {
            if (FlavourPictures.Find(name) is not { } straw || foodItem is null) return;
            foodItem.SetStickSpriteRenderer(straw);
            if (foodItem.GetStickTransform() is not { } holder) return;
            holder.Angle = -15;
            PlayCircleStarEffectObj(false);
            StrawWiggle?.Stop();
            StrawWiggle = Run(Wiggle(holder));
            return;
        }

        if (ToppingFromBundle(name) is { } candle) tray.CreateItemRandomly(candle, rotate: false, fruit: false);
    }

    static IEnumerable<Wait> Wiggle(Node holder)
    {
        holder.TurnTo(15, 0.3f);
        yield return Wait.Seconds(0.3f);
        holder.TurnTo(-15, 0.3f);
    }

    void OnFrostingBtnPressed(string name)
    {
        PlayCircleStarEffectObj(true);
        foodItem?.SetFrostingSR(name);
        SoundManager.instance?.PlaySFXAudioOneShot(frostingOnPlacedSFXAudio);
    }

    void OnIcingPressed(string name)
    {
        PlayCircleStarEffectObj(false);
        foodItem?.SetIcingSR(name);
    }

    void OnStandPressed(string name)
    {
        foodItem?.SetStandSR(name);
        SoundManager.instance?.PlaySFXAudioOneShot(placeMatOnPlacedSFXAudio);
    }

    void OnPlaceMatBtnPressed(string name)
    {
        PlaceMatMovementIEnumerator?.Stop();
        PlaceMatMovementIEnumerator = Run(PlaceMatMovement(name));
    }

    // A mat that the bundle lacks leaves the table as it was: the season's own bundle is never loaded.
    IEnumerable<Wait> PlaceMatMovement(string name)
    {
        if (FlavourPictures.Find(name) is not { } mat) yield break;
        SoundManager.instance?.PlaySFXAudioOneShot(placeMatOnPlacedSFXAudio);
        var node = placeMatSR.Node;
        node.MoveLocalXTo(16, 0.25f).Eased(Ease.OutBack, amplitude);
        yield return Wait.Seconds(0.25f);
        placeMatSR.Sprite = mat;
        node.LocalPosition = node.LocalPosition with { X = -15 };
        node.MoveLocalXTo(0, 0.25f).Eased(Ease.OutBack, amplitude);
    }

    /// <summary>A tap on the food places the chosen topping there.</summary>
    public void CreateItemOnClick(Vector3 point)
    {
        if (IsDone || !isHighLightWithRedStroke) return;
        tray.CreateItemOnClick(point, fruit: prevPanelName == Fruit);
    }

    public void DisableAllDragItems() => tray.DisableAllDragItems();

    // ----- The dustbin -----

    public void OnDustbin() => ChangeSpriteDustbinOpen(OnDustbinButton);

    public void ChangeSpriteDustbinOpen(bool open)
    {
        var look = open ? dustbinOpenSprite : dustbinCloseSprite;
        if (dustbinImage.Sprite != look) dustbinImage.Sprite = look;
    }

    public void OnEnterDustBinButton() => OnDustbinButton = true;

    public void OnExitDustBinButton() => OnDustbinButton = false;

    public void OnDownDustBinButton()
    {
        if (!IsDone) panels.open?.Binned?.Invoke();
    }

    // The frosting and the icing come off a cake; a cupcake keeps them.
    void Reset(Func<Cake, bool> takeOff)
    {
        if (foodItem is Cake cake && !takeOff(cake)) SoundManager.instance?.PlaySFXAudio(binPressAudioClip);
    }

    void ThrowAwayNewest()
    {
        if (!tray.ThrowAwayNewest(fruit: prevPanelName == Fruit))
        {
            SoundManager.instance?.PlaySFXAudio(binPressAudioClip);
            return;
        }

        SoundManager.instance?.PlaySFXAudioOneShot(trayAudio);
        PunchDustbin();
    }

    void PunchDustbin()
    {
        var bin = dustbinImage.Node;
        Tween.Sequence(this).Append(bin.ScaleTo(0.9f, 0.15f)).Append(bin.ScaleTo(1, 0.15f));
    }

    // ----- Done, and the landing and eating areas -----

    /// <summary>The menu's done button was pressed: from now on nothing of the menu answers.</summary>
    public void MarkDone() => IsDone = true;

    public void OnCompleteConfetti()
    {
        SoundManager.instance?.PlaySFXAudio(nextSFXAudio);
        panelPressedConfettiObj.Hide();
        finishConfettiObj?.Show();
        panels.Forget();
        tray.ForgetNewest();
        cakes = [];
        floaters = [];
        (frostingUISprites, placeMatUISprites, fruitsUISprites, sprinklersUISprites, strawAndCandlesUISprites, icingsUISprites, standsUISprites) = ([], [], [], [], [], [], []);
        (fruitObjs, sprinkleObjs) = ([], []);
    }

    public void SetActiveItemHolder(bool shown) => itemHolderTransform.SetActive(shown);

    public void SetCollider(Vector2 offset, Vector2 size)
    {
        (itemHolderCapsuleCollider2D.Offset, itemHolderCapsuleCollider2D.Size) = (offset, size);
        // A tap places a topping wherever the toppings may land: on the upper layers of a tall cake too.
        if (foodTapArea is BoxCollider tapArea) (tapArea.Offset, tapArea.Size) = (offset, size);
    }

    public void SetEatingColliderSizeAndOffset(Vector2 offset, Vector2 size) => (eatingCollider.Offset, eatingCollider.Size) = (offset, size);

    public void SetColliderSizeAndOffset(int layers)
    {
        switch (layers)
        {
            case 1: SetCollider(new Vector2(0.0115f, -1.541f), new Vector2(4.192f, 2.858f)); break;
            case 2: SetCollider(new Vector2(0.0009f, -1.057f), new Vector2(4.256f, 3.767f)); break;
            case 3: SetCollider(new Vector2(0.0961f, -0.77f), new Vector2(3.973f, 4.644f)); break;
        }
    }

    public void AddIcingUI(Sprite[] sprites) => icingsUISprites = sprites;

    public void AddStandUI(Sprite[] sprites) => standsUISprites = sprites;

    public void AddFrosting6Sprite()
    {
        if (GameManager.instance?.GetCakeShapeData()?.frosting6UISprite is { } sixth) frostingUISprites = [.. frostingUISprites, sixth];
    }

    // ----- Eating -----

    public void OnCupcakeEatingStarted()
    {
        itemHolderCapsuleCollider2D.Enabled = false;
        foodItem?.SetColliderEnable(false);
        cupcakeEatCollObj.Show();
        nextBtn2Obj.Hide();
        dustbinImage.Node.Hide();
        DisableAllDragItems();
        eating = cupcakeEatCollObj.Get<Eating>();
        ChefHome();
    }

    public void OnCupcakeEatingReset()
    {
        SoundManager.instance?.PlaySFXAudio(resetAudio);
        eating?.OnResetEating();
    }

    public void SetActiveResetBtn(bool shown) => resetBtn.SetActive(shown);
}
