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

    ScreenManager? screenManager;
    public int currentShopId { get; private set; }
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
        if (icon != "")
        {
            backButtonImage.Sprite = icon;
            backButtonImage.UseNativeSize();
        }
        isAnimating = false;
        foreach (var room in shopSkels)
        {
            room.Completed -= OnRigAnimationEnd;
            room.Play("idle", loop: true);
        }
        EnableShopInteraction(true);
        CheckTheme();
    }

    public void EnableShopInteraction(bool flag)
    {
        backButton.Interactable = flag;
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
        EnableShopInteraction(false);
        if (isAnimating) return;
        LocaliseTitleVO(shopId);
        SoundManager.Instance?.PlayEffect2(shopId < clicks.Count ? clicks[shopId] : null, loop: false, forcePlay: true);
        isAnimating = true;
        currentShopId = shopId;
        shopSkels[shopId].Completed += OnRigAnimationEnd;
        shopSkels[shopId].Play("ontouch" + ThemeSuffix);
    }

    public void LocaliseTitleVO(int id)
    {
        if (id >= titleClips.Count) return;
        var language = Constants.LanguageIndex(Locale.Code);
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
