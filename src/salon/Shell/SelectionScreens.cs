/*
 * Runs the two choosing screens of the home scene and the badge for new rooms. A tap on a boy
 * marks him as selected, plays his cheer and, when that completes, has ScreenManager show the
 * rooms. A tap on a room plays its animation and then has ScreenManager open it, or shows a card
 * if the room is coming soon. What a visit leaves behind is undone when the rooms' screen is
 * enabled again and when the boys' screen is disabled.
 */
namespace GlamTowne;

/// <summary>
/// Choosing a room: each room is a living picture on a button that says its name, plays its tap animation and then opens
/// the room. The look follows the season.
/// </summary>
public sealed class ShopSelectionScreen : Component
{
    public IReadOnlyList<Sound?> clicks { get; init; } = [];

    /// <summary>Each room's spoken name, in the six languages' order.</summary>
    public IReadOnlyList<IReadOnlyList<Sound>> titleClips { get; init; } = [];

    public required Button backButton { get; init; }
    public required Image backButtonImage { get; init; }

    /// <summary>The rooms' pictures, in room order; each sits on a child of its room's button.</summary>
    public required IReadOnlyList<Rig> shopSkels { get; init; }

    public IReadOnlyList<Node> defaultObjs { get; init; } = [];
    public IReadOnlyList<Node> halloweenObjs { get; init; } = [];
    public IReadOnlyList<Node> christmasObjs { get; init; } = [];
    public IReadOnlyList<Node> candyObjs { get; init; } = [];
    public IReadOnlyList<Node> easterObjs { get; init; } = [];

    /// <summary>Rooms that are not in the salon yet: their tap shows this card instead of opening them.</summary>
    public IReadOnlySet<int> comingSoon { get; init; } = new HashSet<int>();
    public Node? comingSoonCard { get; init; }

    ScreenManager? screenManager;
    public int currentShopId { get; private set; }
    /// <summary>
    /// True from a tap until its animation completes; OnEnabled clears it for a visit that was cut
    /// short.
    /// </summary>
    public bool isAnimating { get; private set; }

    protected override void OnStarted()
    {
        screenManager = Stage.Find<ScreenManager>();
        backButton.Clicked += OnBackClick;
    }

    public void OnBackClick() => screenManager?.ShowCharacterScreen();

    protected override void OnEnabled()
    {
        var icon = GameDataManager.Instance.GetSelectedCharacter().charIcon;
        // An empty icon name leaves the picture already on the button.
        if (icon != "")
        {
            backButtonImage.Sprite = icon;
            backButtonImage.UseNativeSize();
        }
        isAnimating = false;
        foreach (var room in shopSkels)
        {
            // Drops the handler that an unfinished tap left, so that handlers do not pile up;
            // removing one that is not there does nothing.
            room.Completed -= OnRigAnimationEnd;
            room.Play("idle", loop: true);
        }
        EnableShopInteraction(true);
        // Replaces the plain idle just started with the season's, such as idle_easter.
        CheckTheme();
    }

    public void EnableShopInteraction(bool flag)
    {
        backButton.Interactable = flag;
        // Each picture's button is sought from its parent node, and a picture without one is
        // passed over.
        foreach (var room in shopSkels) room.Node.Parent?.Find<Button>()?.Interactable = flag;
    }

    static string ThemeSuffix => ThemeManager.GetCurrentTheme() switch
    {
        ThemeManager.kHalloweenTheme => "_halloween",
        ThemeManager.kChristmasTheme => "_christmas",
        ThemeManager.kCandyTheme => "_candy",
        ThemeManager.kEasterTheme => "_easter",
        _ => "",
    };

    public void CheckTheme()
    {
        var suffix = ThemeSuffix;
        var decorations = suffix switch
        {
            "_halloween" => halloweenObjs,
            "_christmas" => christmasObjs,
            "_candy" => candyObjs,
            "_easter" => easterObjs,
            _ => defaultObjs,
        };
        foreach (var decoration in decorations) decoration.Show();
        foreach (var room in shopSkels) room.Play("idle" + suffix, loop: true);
    }

    public void OnShopClicked(int shopId)
    {
        // Checked before the buttons are switched off, so the screen stays usable behind the card.
        if (comingSoon.Contains(shopId))
        {
            comingSoonCard?.Show();
            return;
        }
        // Off until OnEnabled turns them on again; the isAnimating check covers a tap that still
        // gets through.
        EnableShopInteraction(false);
        if (isAnimating) return;
        LocaliseTitleVO(shopId);
        SoundManager.Instance?.PlayEffect2(shopId < clicks.Count ? clicks[shopId] : null, loop: false, forcePlay: true);
        isAnimating = true;
        // Set before the animation plays, because OnRigAnimationEnd reads it to know which rig to
        // release and which room to open.
        currentShopId = shopId;
        shopSkels[shopId].Completed += OnRigAnimationEnd;
        shopSkels[shopId].Play("ontouch" + ThemeSuffix);
    }

    public void LocaliseTitleVO(int id)
    {
        if (id >= titleClips.Count) return;
        var language = Constants.LanguageIndex(Locale.Code);
        // A room or language with no clip is silent: with two clips, language index 2 plays
        // nothing.
        if (language < titleClips[id].Count) SoundManager.Instance?.PlayEffect1(titleClips[id][language], loop: false, forcePlay: true);
    }

    void OnRigAnimationEnd(RigEntry entry)
    {
        if (!isAnimating) return;
        shopSkels[currentShopId].Completed -= OnRigAnimationEnd;
        isAnimating = false;
        screenManager?.OpenShop(currentShopId);
    }
}

/// <summary>Choosing a boy: his button cheers, and the rooms follow. Every visit of this screen starts the salon afresh.</summary>
public sealed class CharacterSelectionScreen : Component
{
    public Sound? buttonClick { get; init; }
    public Sound? starEffect { get; init; }
    public Sound? gamePlayBgMusic { get; init; }

    /// <summary>The boys' buttons in id order, each with his cheering rig among its children.</summary>
    public required IReadOnlyList<Button> characterButtons { get; init; }

    /// <summary>Each button's picture while it is chosen, in the order of the buttons.</summary>
    public IReadOnlyList<Sprite> characterOnSprites { get; init; } = [];

    /// <summary>
    /// What each face showed before its boy was chosen, kept until the screen is disabled.
    /// </summary>
    readonly Dictionary<Image, Sprite?> offPictures = [];

    /// <summary>The title in English, German, Chinese, Spanish, Japanese and French, hidden in the scene.</summary>
    public IReadOnlyList<Node> titles { get; init; } = [];

    /// <summary>The home button shown in Chinese and Japanese, and the one shown in the other languages; both hidden in the scene.</summary>
    public Node? homeButton { get; init; }

    public Node? k_homeButton { get; init; }

    protected override void OnStarted()
    {
        PopulateData();
        LocaliseTitle();
    }

    void LocaliseTitle()
    {
        var code = Locale.Code;
        if (code is "zh-Hans" or "ja") homeButton?.Show();
        else k_homeButton?.Show();
        // The index below reaches 5, so a shorter list shows no title at all.
        if (titles.Count < 6) return;
        var index = code switch { "de" => 1, "zh-Hans" => 2, "es" => 3, "ja" => 4, "fr" => 5, _ => 0 };
        titles[index].Show();
    }

    void PopulateData()
    {
        var boys = GameDataManager.Instance.CharactersData;
        if (boys.Count == 0) return;
        for (var i = 0; i < characterButtons.Count && i < boys.Count; i++)
        {
            // A fresh variable in each round, so each handler keeps its own id. ButtonClicked uses
            // the id as an index into both CharactersData and characterButtons, so ids must match
            // positions.
            var id = boys[i].charID;
            characterButtons[i].Clicked += () => ButtonClicked(id);
        }
    }

    protected override void OnEnabled()
    {
        var data = GameDataManager.Instance;
        data.ResetAllCharacterData();
        data.ResetHairSalon();
        data.ResetDressup();
        data.ResetAccesories();
    }

    protected override void OnDisabled()
    {
        // Undoes ButtonClicked, so that the next visit finds buttons that can be pressed and their
        // unchosen pictures.
        foreach (var button in characterButtons)
        {
            button.Interactable = true;
            button.DisabledTint = DisabledLook;
        }
        foreach (var (face, picture) in offPictures) face.Sprite = picture;
        offPictures.Clear();
    }

    /// <summary>
    /// Read from a fresh button, so it is the default tint of Button rather than one set in the
    /// scene.
    /// </summary>
    static readonly Color DisabledLook = new Button().DisabledTint;

    public void ButtonClicked(int id)
    {
        SoundManager.Instance?.PlayEffect1(starEffect, loop: false, forcePlay: true);
        SoundManager.Instance?.PlayEffect2(buttonClick, loop: false, forcePlay: true);
        var boy = GameDataManager.Instance.CharactersData[id];
        TWLogger.log($"GlamTowne_Character_Selected: {boy.charName}");
        // Must be set before the rooms' screen is enabled, which asks for the selected character
        // to find its icon.
        boy.IsSelected = true;
        // All the buttons are switched off below; the white tint sets the chosen one apart from
        // the rest.
        characterButtons[id].DisabledTint = Color.White;
        if (id < characterOnSprites.Count && characterButtons[id].Node.Child("Face")?.Find<Image>() is { } face)
        {
            // Saved before it is overwritten, since OnDisabled puts it back.
            offPictures[face] = face.Sprite;
            face.Sprite = characterOnSprites[id];
        }
        foreach (var button in characterButtons) button.Interactable = false;
        var cheer = characterButtons[id].Node.FindBelow<Rig>()!.Play("animation");
        cheer.Completed += TrackEntry_Complete;
    }

    void TrackEntry_Complete(RigEntry entry) => Stage.Find<ScreenManager>()?.ShowShopScreen();

    /// <summary>The music off, or on again.</summary>
    public void MuteBGM() => SoundManager.Instance?.PlayMusic(gamePlayBgMusic, loop: true);

    public void GoToHome()
    {
        SoundManager.Instance?.PlayEffect2(buttonClick, loop: false, forcePlay: true);
        Run(Exit());
    }

    IEnumerable<Wait> Exit()
    {
        // Lets the click play out before the sound manager is purged; with no clip the wait is 0
        // seconds.
        yield return Wait.Seconds(buttonClick?.Length ?? 0);
        AssetBundle_Loader.instance?.UnloadBundle();
        AssetBundle_Loader.instance?.Purge();
        GameDataManager.Instance.Purge();
        ShopStateManager.Instance?.Purge();
        SoundManager.Instance?.Purge();
        GameExit.ToHub();
    }
}

/// <summary>A badge that marks a new room, until its counter passes three.</summary>
public sealed class NewTagAnimation : Component
{
    public enum ShopType { kDressup, kAccesories, kPhotobooth }

    public ShopType currentShopType { get; init; }

    /// <summary>
    /// Same order as ShopType, whose number is the index.
    /// </summary>
    static readonly string[] Keys = ["NewTag.Dressup", "NewTag.Accessories", "NewTag.Photobooth"];
    const string SeenKey = "GlamTowneNewTag_V1";

    protected override void OnStarted()
    {
        var start = Node.LocalScale;
        Node.ScaleTo(start - new Vector3(0.2f, 0.2f, 0), 0.5f).BackAndForth();
        Node.FindBelow<Label>()?.Text = GetLocalisedText();
        // A missing counter reads as 1, so the badge stays for 1 to 3 and goes at 4.
        if (TWPlayerPrefs.GetInt(Keys[(int)currentShopType], 1) > 3) Node.Destroy();
        // Needs all three counters above three; the flag reads true until it is stored as false,
        // so it is not written again after that.
        if (Keys.All(key => TWPlayerPrefs.GetInt(key, 1) > 3) && TWPlayerPrefs.GetBool(SeenKey, true)) TWPlayerPrefs.SetBool(SeenKey, false);
    }

    public static string GetLocalisedText()
    {
        // The bare code zh counts as zh-Hans; an unset language reads as en and gives NEW, as does
        // an unlisted one such as fr.
        var language = TWPlayerPrefs.GetString("Localization.LangCode", "en");
        return (language == "zh" ? "zh-Hans" : language) switch
        {
            "zh-Hans" => "新品",
            "es" => "NUEVO",
            "de" => "Neu",
            "ja" => "新",
            _ => "NEW",
        };
    }
}
