/*
 * Runs the decoration menu: it fills a strip of buttons for the chosen category, changes the food
 * or drops toppings on it, and lets the dustbin take them back. PrepareMenu loads the standard
 * pictures first; SetMenuPanel then opens a category and remembers it in prevPanelName, which
 * decides what a button press, a new topping or the dustbin does. Pressed buttons are known by
 * their node's name, which is the picture's name. Toppings go onto stacks so that the newest
 * leaves first. MarkDone stops the menu's answers, OnCompleteConfetti drops its lists, and the
 * eating methods hand the food over to Eating.
 */
namespace Whisko_Cake;

/// <summary>The items of the decoration menu, by address: they come with the flavours' bundle, after the scene is built.</summary>
public sealed record DecorationMenu(string[] Frostings, string[] PlaceMats, string[] Fruits, string[] Sprinkles, string[] StrawsAndCandles);

// The menu: seven panels of item buttons, the toppings on the food, and the dustbin.
public sealed partial class DecoratedItem
{
    /// <summary>
    /// foodItemSize scales a topping when it lands, and offsetZ is the depth step between one
    /// topping and the next. A picture of 118 in a button of 150 leaves 32 of the frame showing
    /// across.
    /// </summary>
    const float foodItemSize = 0.605f, offsetZ = 0.001f, ButtonSize = 150, ImageSize = 118;

    public required Node decorationCanvasTransform { get; init; }
    public required Node menuItemTransform { get; init; }
    public required Node menuHolderTransform { get; init; }
    public required SpriteView placeMatSR { get; init; }
    public required Node itemHolderTransform { get; init; }
    /// <summary>
    /// Besides being the landing area, its Offset and Size are the bounds from which
    /// CreateItemRandomly draws a place, so resizing it moves where toppings fall.
    /// </summary>
    public required BoxCollider itemHolderCapsuleCollider2D { get; init; }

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

    /// <summary>
    /// Settable only while the object is being initialised, so the scene can hand the cakes over
    /// while later changes stay inside the class, where OnCompleteConfetti empties them.
    /// </summary>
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

    // The lists: the standard ones, the shape's, and the ones in use with the season's items first.
    public Sprite[] frostingUISprites { get; private set; } = [];
    public Sprite[] placeMatUISprites { get; private set; } = [];
    public Sprite[] fruitsUISprites { get; private set; } = [];
    public Sprite[] sprinklersUISprites { get; private set; } = [];
    public Sprite[] strawAndCandlesUISprites { get; private set; } = [];
    public Sprite[] icingsUISprites { get; private set; } = [];
    public Sprite[] standsUISprites { get; private set; } = [];
    /// <summary>
    /// FillPanel fills this and the other new lists when their panel opens, and the press handlers
    /// check the pressed name against them. While one is empty, its handler falls back to the
    /// standard list.
    /// </summary>
    public Sprite[] newStrawAndCandlesUISprites { get; private set; } = [];
    public Sprite[] newSprinklersUISprites { get; private set; } = [];
    public Sprite[] newPlaceMatUISprites { get; private set; } = [];
    public Sprite[] newIcingUISprites { get; private set; } = [];
    public Sprite[] newStandsUISprites { get; private set; } = [];
    public Sprite[] newFruitsUISprites { get; private set; } = [];

    /// <summary>
    /// A pool shared by the panels: SetBtn adds buttons when a panel needs more, and hides the
    /// surplus instead of destroying it.
    /// </summary>
    public List<Image> menuImgsList { get; private set; } = [];
    /// <summary>
    /// Binned toppings are not taken out of this list, so whoever walks it must ask IsAlive first.
    /// </summary>
    public List<ItemDrag> itemDragsList { get; } = [];
    /// <summary>
    /// The newest topping is on top. Everything placed outside the Fruit panel lands here, so
    /// candles share this stack with the sprinkles and the Sprinklers panel's dustbin removes them
    /// too.
    /// </summary>
    public Stack<Node> sprinklerObjsStack { get; private set; } = [];
    public Stack<Node> fruitObjsStack { get; private set; } = [];
    /// <summary>
    /// Null means no season is on, and the panels then show the standard items alone.
    /// </summary>
    public Festival_Data? festivalData { get; private set; }
    /// <summary>
    /// The panel that is open now. SetMenuPanel sets it before filling the panel, because presses,
    /// new toppings and the dustbin all branch on it.
    /// </summary>
    public string prevPanelName { get; private set; } = "";
    /// <summary>
    /// What a tap on the food will place. It is cleared on a change of panel and set again by a
    /// preselection or by the last topping placed.
    /// </summary>
    public Template? selectedItemObj { get; private set; }
    /// <summary>
    /// True once an item button of the open panel has been marked; CreateItemOnClick refuses to
    /// place anything before that.
    /// </summary>
    public bool isHighLightWithRedStroke { get; private set; }
    public int foodItemCount { get; private set; }
    public string prevFruitSelectedName { get; private set; } = "";
    /// <summary>
    /// Falls by offsetZ with each topping, so a later one gets a smaller z and lies in front of the
    /// earlier ones.
    /// </summary>
    public float AddZ { get; set; }
    public bool OnDustbinButton { get; set; }
    public bool IsItemDrag { get; set; }
    public Eating? eating { get; private set; }

    /// <summary>Once done is pressed the menu's lists are dropped, and the menu, dustbin and food take no more taps.</summary>
    public bool IsDone { get; private set; }

    Routine? AnimateMenuHolderIEnumerator, PlaceMatMovementIEnumerator, StrawWiggle;

    /// <summary>
    /// Replaces the standard lists outright, so it must run after the flavours' bundle is loaded
    /// and before anything is added to them. Without a shape the icing and stand lists are empty.
    /// </summary>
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

    /// <summary>
    /// An address without a picture gives null, which OfType drops: five addresses with one missing
    /// make four buttons, not a blank one.
    /// </summary>
    static Sprite[] Resolve(string[] addresses) => [.. addresses.Select(FindTexture).OfType<Sprite>()];

    // What each loaded flavours' bundle was asked for: a search of a bundle costs far more than what it finds.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Bundle, Dictionary<string, Sprite?>> textures = [];

    /// <summary>A picture of the flavours' bundle by its name or address; a missing one is logged and gives null.</summary>
    public static Sprite? FindTexture(string? name) => FindTexture(name, quiet: false);

    /// <summary>Whether the flavours' bundle has a picture of that name, asked without a word in the log.</summary>
    public static bool HasTexture(string name) => FindTexture(name, quiet: true) is not null;

    static Sprite? FindTexture(string? name, bool quiet)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var bundles = TWAssetBundleManager.Manager;
        if (bundles.GetBundleFromLoadedList(GameManager.WhiskoGame, GameManager.FlavourBundle) is not { } bundle)
        {
            // Logged for a quiet question as well: quiet covers a missing picture, not a missing
            // bundle.
            Log.Error($"The picture \"{name}\" is wanted, but the flavours' bundle is not loaded.");
            return null;
        }

        // The answers belong to this bundle object, so they go when it is collected, and another
        // bundle object starts with an empty dictionary.
        var known = textures.GetOrCreateValue(bundle);
        if (!known.TryGetValue(name, out var sprite))
        {
            sprite = bundles.LoadAsset<Sprite>(GameManager.WhiskoGame, GameManager.FlavourBundle, name);
            // A null is kept too, so a missing picture is searched for once per bundle, although
            // each question that is not quiet logs it again.
            known[name] = sprite;
        }

        if (sprite is null && !quiet) Log.Error($"The flavours' bundle has no picture \"{name}\" : Ex");
        return sprite;
    }

    // ----- The menu -----

    public void SetActiveDecorationCanvas(bool open)
    {
        if (!open)
        {
            decorationCanvasTransform.Hide();
            menuItemTransform.Hide();
            return;
        }

        decorationCanvasTransform.Show();
        menuItemTransform.Show();
        // The first panel opens after the slide has ended. If Icing is already the open panel,
        // SetMenuPanel returns at once and the strip stays as it was.
        decorationCanvasTransform.SlideXTo(0, 0.4f).Eased(Ease.OutBack, amplitude).Then(() => SetMenuPanel(Icing));
    }

    public void SetMenuPanel(string panelName)
    {
        if (IsDone || panelName == prevPanelName) return;
        // Covers the panel while it changes; AnimateMenuHolder takes the cover away when the
        // buttons have arrived.
        panelTouchObj.Show();
        prevPanelName = panelName;
        selectedItemObj = null;
        if (panelName != "") LocalizeController.instance?.PlayLocalizedVOKey(panelName.ToUpperInvariant());

        foreach (var button in menuImgsList) button.Node.Hide();
        foreach (var tab in decorationPanelImg) MarkTab(tab, false);
        var height = menuItemTransform.Rect.Size.Y;
        // The strip starts half its height above its anchor and later slides to half below: with a
        // height of 200 it goes from 100 to -100.
        menuItemTransform.Rect.AnchoredPosition = new Vector2(menuItemTransform.Rect.AnchoredPosition.X, height * 0.5f);
        // The resting height is read once, on the first opening. Read again during a slide, it
        // would take a passing height for the resting one, and the buttons would settle too high.
        var rest = holderRest ??= menuHolderTransform.Rect.AnchoredPosition.Y;
        menuHolderTransform.Rect.AnchoredPosition = new Vector2(menuHolderTransform.Rect.AnchoredPosition.X, rest + 500);
        SoundManager.instance?.PlaySFXAudioOneShot(menuDownSFXAudio);

        foreach (var floater in floaters)
        {
            floater.Enabled = true;
            floater.startFloating = false;
        }

        // A tab is found by the panel's name in lower case, so a tab named otherwise gets neither
        // its mark nor its floating.
        if (decorationPanelImg.FirstOrDefault(tab => tab.Name == panelName.ToLowerInvariant()) is { } chosen)
        {
            MarkTab(chosen, true);
            if (chosen.FindBelow<Floater>() is { } floater) floater.startFloating = true;
        }

        // Must come before FillPanel, which sets it again when it preselects a fruit or a
        // sprinkle.
        isHighLightWithRedStroke = false;
        FillPanel(panelName);

        // A slide still waiting from the previous panel is dropped before the new one is started.
        AnimateMenuHolderIEnumerator?.Stop();
        AnimateMenuHolderIEnumerator = Run(AnimateMenuHolder(height, rest));
    }

    static void MarkTab(Node tab, bool chosen)
    {
        tab.FindChild("Mark")?.SetActive(chosen);
        tab.SetScale(chosen ? 1.12f : 1);
    }

    void FillPanel(string panelName)
    {
        var theme = festivalData;
        switch (panelName)
        {
            case Icing:
                newIcingUISprites = icingsUISprites;
                SetBtn(icingsUISprites, itemButtons: false);
                ShowDustbin(true);
                break;
            case Frosting:
                SetBtn(theme is null ? frostingUISprites : Joined(theme.frosting_UI, frostingUISprites), itemButtons: false);
                ShowDustbin(true);
                break;
            case Fruit:
                newFruitsUISprites = theme is null ? fruitsUISprites : Joined(theme.fruits_UI, fruitsUISprites);
                SetBtn(newFruitsUISprites, itemButtons: true);
                ShowDustbin(true);
                // Preselects the first standard fruit, even when a season's fruits stand before
                // it, so a tap on the food works before any button is pressed. Nothing is dropped,
                // as place is false.
                if (fruitsUISprites.FirstOrDefault() is { } firstFruit) OnFruitsBtnPressed(firstFruit.Name, place: false);
                break;
            case Sprinklers:
                newSprinklersUISprites = theme is null ? sprinklersUISprites : Joined(theme.sprinkles_UI, sprinklersUISprites);
                SetBtn(newSprinklersUISprites, itemButtons: true);
                ShowDustbin(true);
                if (sprinklersUISprites.FirstOrDefault() is { } firstSprinkle) OnSprinklerBtnPressed(firstSprinkle.Name, place: false);
                break;
            case Straws:
                // The filter runs after joining, so a season's straws are withheld from a cake as
                // the standard ones are.
                newStrawAndCandlesUISprites = StrawsFor(theme is null ? strawAndCandlesUISprites : Joined(theme.straw_and_candles_UI, strawAndCandlesUISprites));
                SetBtn(newStrawAndCandlesUISprites, itemButtons: true);
                ShowDustbin(theme is null);
                break;
            case PlaceMats:
                newPlaceMatUISprites = placeMatUISprites;
                SetBtn(placeMatUISprites, itemButtons: false);
                ShowDustbin(false);
                break;
            case Stands:
                var shape = GameManager.instance?.GetTrayShape() ?? "";
                // A season's cloths are narrowed to those whose name contains the tray's shape.
                // The test for an empty shape is needed because every string contains the empty
                // one, which would let all cloths through.
                newStandsUISprites = theme is null ? standsUISprites
                    : Joined([.. theme.table_cloth_UI.Where(cloth => shape != "" && cloth.Name.Contains(shape, StringComparison.Ordinal))], standsUISprites);
                SetBtn(newStandsUISprites, itemButtons: false);
                ShowDustbin(false);
                break;
        }
    }

    // A cake has no straw to hold: it is offered the candles alone.
    Sprite[] StrawsFor(Sprite[] items) => foodItem is Cake ? [.. items.Where(item => !IsStraw(item.Name))] : items;

    /// <summary>
    /// The name alone tells a straw from a candle, and the case of the letters counts: an item
    /// without "stick" in its name is treated as a candle.
    /// </summary>
    static bool IsStraw(string name) => name.Contains("stick", StringComparison.Ordinal);

    /// <summary>
    /// The season's items come first, so they take the first buttons.
    /// </summary>
    static Sprite[] Joined(Sprite[] theme, Sprite[] standard) => [.. theme, .. standard];

    void ShowDustbin(bool shown) => dustbinImage.Node.ScaleTo(shown ? 1 : 0, 0.25f);

    // The buttons' parent drops 500 from above its place in the strip.
    float? holderRest;

    /// <summary>
    /// The first wait lets a change of panel within the same frame stop this routine before its
    /// slides begin. The buttons take 0.45 against the strip's 0.4, so the touch cover is lifted by
    /// the slide that ends last.
    /// </summary>
    IEnumerable<Wait> AnimateMenuHolder(float height, float rest)
    {
        yield return Wait.EndOfFrame;
        menuItemTransform.SlideYTo(-height * 0.5f, 0.4f);
        menuHolderTransform.SlideYTo(rest, 0.45f).Then(panelTouchObj.Hide);
    }

    void SetBtn(Sprite[] sprites, bool itemButtons)
    {
        while (menuImgsList.Count < sprites.Length) menuImgsList.Add(CreateBtn());
        // Walks the whole pool, not just the sprites: with 12 buttons and 8 sprites the last 4 are
        // hidden, or they would still show the previous panel's items.
        for (var i = 0; i < menuImgsList.Count; i++)
        {
            var button = menuImgsList[i];
            if (i >= sprites.Length)
            {
                button.Node.Hide();
                continue;
            }

            var picture = button.Node.FindChild(imgNameStr)!;
            if (itemButtons)
            {
                // An item button is a frame with the picture in its child, so the frame can change
                // to the red stroke. Other panels put the picture on the button itself and have no
                // frame to mark.
                button.Sprite = highlightSprite;
                picture.Get<Image>().Sprite = sprites[i];
                picture.Show();
            }
            else
            {
                button.Sprite = sprites[i];
                picture.Hide();
            }

            // The name is the button's identity: OnMenuBtnPressed reads it to know which item was
            // pressed, so it must be renewed whenever the button is reused.
            button.Node.Name = sprites[i].Name;
            button.Node.Show();
        }
    }

    Image CreateBtn()
    {
        // Declared ahead of the node because the button's action needs the node that holds it. The
        // action captures the variable and reads it at the press, when it has been assigned.
        Node? made = null;
        var image = new Image(highlightSprite) { KeepsAspect = true };
        made = new Node("MenuButton", image, new Button(() => OnMenuBtnPressed(made)),
            new Node(imgNameStr, new Image { KeepsAspect = true }).Sized(ImageSize, ImageSize)).Sized(ButtonSize, ButtonSize);
        made.SetParent(menuHolderTransform);
        made.Hide();
        return image;
    }

    public void OnMenuBtnPressed(Node? pressed)
    {
        if (IsDone) return;
        if (pressed is null)
        {
            Log.Info("Exception the pressed button is unknown");
            return;
        }

        PlayAnimation();
        var name = pressed.Name;
        // The button carries no category, so the open panel decides what its name means.
        switch (prevPanelName)
        {
            case PlaceMats: OnPlaceMatBtnPressed(name); break;
            case Straws: OnStrawAndCandleBtnPressed(name); break;
            case Frosting: OnFrostingBtnPressed(name); break;
            case Stands: OnStandPressed(name); break;
            case Sprinklers: OnSprinklerBtnPressed(name, place: true); break;
            case Fruit: OnFruitsBtnPressed(name, place: true); break;
            case Icing: OnIcingPressed(name); break;
        }
    }

    void HighLightWithRedStroke(string name)
    {
        isHighLightWithRedStroke = true;
        // This overwrites the sprite of every pooled button, so it suits the panels with framed
        // item buttons; elsewhere it would wipe the pictures themselves.
        foreach (var button in menuImgsList) button.Sprite = button.Node.Name == name ? highlightWithRedStrokeSprite : highlightSprite;
    }

    // A season's fruit is in the joined list, as a season's sprinkle is: both place their topping.
    void OnFruitsBtnPressed(string name, bool place) => OnToppingBtnPressed(name, place, newFruitsUISprites.Length > 0 ? newFruitsUISprites : fruitsUISprites, fruitObjs);

    void OnSprinklerBtnPressed(string name, bool place)
    {
        if (newSprinklersUISprites.Length == 0) newSprinklersUISprites = sprinklersUISprites;
        OnToppingBtnPressed(name, place, newSprinklersUISprites, sprinkleObjs);
    }

    void OnToppingBtnPressed(string name, bool place, Sprite[] list, Template[] templates)
    {
        HighLightWithRedStroke(name);
        if (!list.Any(item => item.Name == name)) return;
        // The scene's own template wins over the bundle's. If neither exists, the button stays
        // marked but nothing is placed.
        if ((templates.FirstOrDefault(template => template.Name == name) ?? ToppingFromBundle(name)) is not { } template) return;
        // A press drops one at a random place, and Remember then makes it the topping for taps; a
        // preselection just stores it.
        if (place) CreateItemRandomly(template, rotate: true);
        else selectedItemObj = template;
    }

    readonly Dictionary<string, Template> bundleToppings = [];

    /// <summary>A topping that the scene has no template of: the template of that name in the flavours' bundle, or its picture.</summary>
    Template? ToppingFromBundle(string name)
    {
        if (bundleToppings.TryGetValue(name, out var known)) return known;
        var found = FromBundle(name);
        // A failure is not kept, so a topping asked for before the bundle was loaded can still be
        // found later.
        if (found is not null) bundleToppings[name] = found;
        return found;
    }

    static Template? FromBundle(string name)
    {
        var bundles = TWAssetBundleManager.Manager;
        // Asked first so that an unloaded bundle gives null quietly, where FindTexture would log
        // an error.
        if (!bundles.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle)) return null;
        if (bundles.LoadAsset<Template>(GameManager.WhiskoGame, GameManager.FlavourBundle, name) is { } template) return template;
        // With no template in the bundle, a topping is made from the picture alone.
        return FindTexture(name) is { } sprite ? Toppings.Of(name, sprite) : null;
    }

    void OnStrawAndCandleBtnPressed(string name)
    {
        HighLightWithRedStroke(name);
        if (newStrawAndCandlesUISprites.Length == 0) newStrawAndCandlesUISprites = StrawsFor(strawAndCandlesUISprites);
        if (!newStrawAndCandlesUISprites.Any(item => item.Name == name)) return;
        SoundManager.instance?.PlaySFXAudioOneShot(frostingOnPlacedSFXAudio);
        // A straw replaces the sprite on the food's holder, so there is one at a time and the
        // dustbin's stacks do not know it. A candle is a topping like the others, dropped upright.
        if (IsStraw(name))
        {
            if (FindTexture(name) is not { } straw || foodItem is null) return;
            foodItem.SetStickSpriteRenderer(straw);
            if (foodItem.GetStickTransform() is not { } holder) return;
            // Each press starts the wiggle from -15; it swings to 15 and back in 0.3 seconds each
            // way, ending where it began.
            holder.Angle = -15;
            PlayCircleStarEffectObj(false);
            StrawWiggle?.Stop();
            StrawWiggle = Run(Wiggle(holder));
            return;
        }

        if (ToppingFromBundle(name) is { } candle) CreateItemRandomly(candle, rotate: false);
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
        if (newIcingUISprites.Length == 0) newIcingUISprites = icingsUISprites;
        if (newIcingUISprites.Any(item => item.Name == name)) foodItem?.SetIcingSR(name);
    }

    void OnStandPressed(string name)
    {
        if (newStandsUISprites.Length == 0) newStandsUISprites = standsUISprites;
        if (!newStandsUISprites.Any(item => item.Name == name)) return;
        foodItem?.SetStandSR(name);
        SoundManager.instance?.PlaySFXAudioOneShot(placeMatOnPlacedSFXAudio);
    }

    void OnPlaceMatBtnPressed(string name)
    {
        if (newPlaceMatUISprites.Length == 0) newPlaceMatUISprites = placeMatUISprites;
        if (!newPlaceMatUISprites.Any(item => item.Name == name)) return;
        // Stops an earlier change still under way, so that its picture is not set after the newer
        // one.
        PlaceMatMovementIEnumerator?.Stop();
        PlaceMatMovementIEnumerator = Run(PlaceMatMovement(name));
    }

    // A mat that the bundle lacks leaves the table as it was: the season's own bundle is never loaded.
    IEnumerable<Wait> PlaceMatMovement(string name)
    {
        if (FindTexture(name) is not { } mat) yield break;
        SoundManager.instance?.PlaySFXAudioOneShot(placeMatOnPlacedSFXAudio);
        var node = placeMatSR.Node;
        node.MoveLocalXTo(16, 0.25f).Eased(Ease.OutBack, amplitude);
        yield return Wait.Seconds(0.25f);
        placeMatSR.Sprite = mat;
        // The picture changes at the right end of the slide, then the mat jumps to -15 and comes
        // in from the left, so it seems to cross the table.
        node.LocalPosition = node.LocalPosition with { X = -15 };
        node.MoveLocalXTo(0, 0.25f).Eased(Ease.OutBack, amplitude);
    }

    // ----- Toppings -----

    void CreateItemRandomly(Template template, bool rotate)
    {
        var item = template.Instantiate(itemHolderTransform);
        Remember(item, template);

        // The bounds are unscaled, so they are multiplied by foodItemSize below. A topping without
        // a sprite counts as one unit square.
        var size = item.FindBelow<SpriteView>()?.LocalBounds.Size ?? Vector2.One;
        if (rotate) item.Angle = Chance.Range(-40, 40);
        var area = itemHolderCapsuleCollider2D;
        var (w, h) = (size.X * foodItemSize, size.Y * foodItemSize);
        // Half the topping's width is kept free at both sides. For one layer the area is 4.192
        // wide at offset 0.0115; a topping one unit wide measures 0.605, so its centre falls
        // between -1.782 and 1.805.
        var x = Chance.Range(area.Offset.X - (area.Size.X - w) / 2, area.Offset.X + (area.Size.X - w) / 2);
        var y = Chance.Range(area.Offset.Y - (area.Size.Y - h) / 2, area.Offset.Y + (area.Size.Y - h) / 2);
        // From an AddZ of 0 the first topping gets -0.5 and the second -0.501, so two that overlap
        // keep a fixed order.
        var z = AddZ - 0.5f;
        AddZ -= offsetZ;
        item.LocalPosition = new Vector3(x, y + 10, z);
        item.SetScale(foodItemSize);
        item.MoveLocalTo(new Vector3(x, y, z), 0.25f).Then(() => PlayBehindSparksAnimationObj(item, delay: true));
    }

    /// <summary>A tap on the food places the chosen topping there.</summary>
    public void CreateItemOnClick(Vector3 point)
    {
        // Needs both a chosen template and a marked button, so taps do nothing in panels such as
        // Icing or Stands.
        if (IsDone || selectedItemObj is not { } template || !isHighLightWithRedStroke) return;
        var item = template.Instantiate(itemHolderTransform);
        Remember(item, template);
        item.Angle = Chance.Range(-40, 40);
        var z = AddZ + 46 - 0.5f;
        AddZ -= offsetZ;
        // The point is in world space, so position and fall are set there, unlike
        // CreateItemRandomly, which works in the holder's own space.
        item.Position = new Vector3(point.X, point.Y + 10, z);
        item.SetScale(foodItemSize);
        item.MoveTo(new Vector3(point.X, point.Y, z), 0.25f).Then(() => PlayBehindSparksAnimationObj(item, delay: true));
    }

    void Remember(Node item, Template template)
    {
        if (prevPanelName == Fruit)
        {
            fruitObjsStack.Push(item);
            // The voice is heard when the fruit differs from the last one, so three of a kind in a
            // row speak once. The name must be compared here, before the item is renamed below.
            if (item.Name != prevFruitSelectedName && item.Find<SoundSource>() is { } voice && LocalizeController.IsEnglish) voice.Play();
            prevFruitSelectedName = item.Name;
        }
        else sprinklerObjsStack.Push(item);

        selectedItemObj = template;
        var drag = item.Add(new ItemDrag());
        drag.GetSpriteMaskIntactnAndLocalSize();
        itemDragsList.Add(drag);
        // Binning does not lower the count, so the next topping does not take over a binned one's
        // name.
        foodItemCount++;
        item.Name = $"{itemObjStr}_{foodItemCount}";
        drag.SetPositionZ(-2);
    }

    // The sparks behind a landed topping: a few sprays taken in turn, since toppings land one at a time.
    readonly List<Node> sparkPool = [];
    int nextSpark;
    const int Sparks = 4;

    void PlayBehindSparksAnimationObj(Node item, bool delay)
    {
        SoundManager.instance?.PlaySFXAudioOneShot(itemOnPlacedSFXAudio);
        // The topping may have been destroyed during its fall.
        if (sparkEffectObj is null || !item.IsAlive()) return;
        if (sparkPool.Count < Sparks) sparkPool.Add(sparkEffectObj.Instantiate(itemHolderTransform));
        // While the pool grows, the turn falls on the spray just added: landings one to four use
        // 0, 1, 2 and 3, and the fifth, 4 % 4, comes back to 0.
        var sparks = sparkPool[nextSpark++ % sparkPool.Count];
        sparks.Hide();
        // A larger z lies further back, so the spray shows behind its topping.
        sparks.Position = item.Position with { Z = item.Position.Z + 0.1f };
        Run(ShowSparks(sparks, delay ? 0.2f : 0));
    }

    static IEnumerable<Wait> ShowSparks(Node sparks, float delay)
    {
        yield return Wait.Seconds(delay);
        // The spray can be destroyed with the scene during a wait, so it is asked for again after
        // both of them.
        if (!sparks.IsAlive()) yield break;
        sparks.Show();
        yield return Wait.Seconds(1);
        if (sparks.IsAlive()) sparks.Hide();
    }

    public void DisableAllDragItems()
    {
        foreach (var drag in itemDragsList.Where(drag => drag.IsAlive())) drag.DisableCollider();
    }

    // ----- The dustbin -----

    public void OnDustbin() => ChangeSpriteDustbinOpen(OnDustbinButton);

    public void ChangeSpriteDustbinOpen(bool open)
    {
        var look = open ? dustbinOpenSprite : dustbinCloseSprite;
        if (dustbinImage.Sprite != look) dustbinImage.Sprite = look;
    }

    public void OnEnterDustBinButton() => OnDustbinButton = true;

    public void OnExitDustBinButton() => OnDustbinButton = false;

    /// <summary>
    /// Fruits and sprinkles go one per press, while frosting and icing are reset on a cake. When a
    /// reset returns false the bin's press sound is played; other panels, and a cupcake's frosting,
    /// are left alone.
    /// </summary>
    public void OnDownDustBinButton()
    {
        if (IsDone) return;
        switch (prevPanelName)
        {
            case Fruit or Sprinklers:
                DeleteFoodItemOneByOne();
                break;
            case Frosting when foodItem is Cake cake:
                if (!cake.ResetFrosting()) SoundManager.instance?.PlaySFXAudio(binPressAudioClip);
                break;
            case Icing when foodItem is Cake cake:
                if (!cake.ResetIcing()) SoundManager.instance?.PlaySFXAudio(binPressAudioClip);
                break;
        }
    }

    void DeleteFoodItemOneByOne()
    {
        var stack = prevPanelName == Fruit ? fruitObjsStack : sprinklerObjsStack;
        Node? topping = null;
        // Toppings destroyed in another way are still on the stack; they are skipped, so one press
        // removes one that can be seen.
        while (stack.TryPop(out var next))
        {
            if (!next.IsAlive()) continue;
            topping = next;
            break;
        }

        if (topping is null)
        {
            SoundManager.instance?.PlaySFXAudio(binPressAudioClip);
            return;
        }

        SoundManager.instance?.PlaySFXAudioOneShot(trayAudio);
        PunchDustbin();
        // It has already left the stack, so a second press during this half second takes the next
        // topping instead of the same one.
        topping.ScaleTo(0, 0.5f).Then(() => topping.Destroy());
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
        // Only the references go: the buttons and the toppings on the food remain. itemDragsList
        // is kept, because DisableAllDragItems walks it when eating starts.
        menuImgsList = [];
        sprinklerObjsStack = [];
        fruitObjsStack = [];
        cakes = [];
        floaters = [];
        (newStrawAndCandlesUISprites, newSprinklersUISprites, newPlaceMatUISprites, newIcingUISprites, newStandsUISprites, newFruitsUISprites) = ([], [], [], [], [], []);
        (frostingUISprites, placeMatUISprites, fruitsUISprites, sprinklersUISprites, strawAndCandlesUISprites, icingsUISprites, standsUISprites) = ([], [], [], [], [], [], []);
        (fruitObjs, sprinkleObjs) = ([], []);
    }

    public void SetActiveItemHolder(bool shown) => itemHolderTransform.SetActive(shown);

    public void SetCollider(Vector2 offset, Vector2 size) => (itemHolderCapsuleCollider2D.Offset, itemHolderCapsuleCollider2D.Size) = (offset, size);

    public void SetEatingColliderSizeAndOffset(Vector2 offset, Vector2 size) => (eatingCollider.Offset, eatingCollider.Size) = (offset, size);

    /// <summary>
    /// The area's foot stays near -3 while its top rises with the layers: for one layer -1.541 plus
    /// half of 2.858 gives about -0.11, for two about 0.83, for three about 1.55. Another count
    /// leaves the area unchanged.
    /// </summary>
    public void SetColliderSizeAndOffset(int layers)
    {
        switch (layers)
        {
            case 1: SetCollider(new Vector2(0.0115f, -1.541f), new Vector2(4.192f, 2.858f)); break;
            case 2: SetCollider(new Vector2(0.0009f, -1.057f), new Vector2(4.256f, 3.767f)); break;
            case 3: SetCollider(new Vector2(0.0961f, -0.77f), new Vector2(3.973f, 4.644f)); break;
        }
    }

    /// <summary>
    /// Replaces the list, and an open panel shows the change when it is next filled.
    /// </summary>
    public void AddIcingUI(Sprite[] sprites) => icingsUISprites = sprites;

    public void AddStandUI(Sprite[] sprites) => standsUISprites = sprites;

    public void AddFrosting6Sprite()
    {
        // Call it once, after PrepareMenu: an earlier call is lost when the list is rebuilt, and a
        // second one adds the same button again.
        if (GameManager.instance?.GetCakeShapeData()?.frosting6UISprite is { } sixth) frostingUISprites = [.. frostingUISprites, sixth];
    }

    // ----- Eating -----

    public void OnCupcakeEatingStarted()
    {
        // The landing area and the food's collider are switched off and the toppings can no longer
        // be dragged, which leaves the touches to the eating area shown next.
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
        // Before eating has started there is nothing to reset, and just the sound is heard.
        eating?.OnResetEating();
    }

    public void SetActiveResetBtn(bool shown) => resetBtn.SetActive(shown);
}
