namespace GlamTowne;

/// <summary>
/// The strip of pieces under the boy, with four tabs and a reset button, as the dress-up and accessories rooms share it.
/// An item carries its list position + 1; choosing an item hands that number to the room, and reset hands 0.
/// </summary>
public abstract class WardrobeStrip : Component
{
    public Sound? buttonClick { get; init; } = "salon/click";

    /// <summary>The strip's nodes, as its builder made them.</summary>
    public required StripParts parts { get; init; }

    ScrollView scrollRect => parts.Scroll;
    Image resetImageSprite => parts.ResetPicture;

    /// <summary>The tabs, in panel order; the first is the one reopened each visit.</summary>
    IReadOnlyList<Toggle> tabs => parts.Tabs;

    /// <summary>The four panels, each a row with a toggle group, all held in the scroll view's content.</summary>
    protected IReadOnlyList<Node> content => parts.Panels;

    /// <summary>The reset button's picture for each panel.</summary>
    IReadOnlyList<Sprite> resetImage => parts.ResetPictures;

    Template itemTemplate => parts.Item;

    protected override void OnCreated() => parts.ResetButton.Clicked = OnResetButtonClicked;

    protected bool isEnabled { get; private set; }
    bool started;
    public int currentPanel { get; private set; }

    protected override void OnStarted()
    {
        PopulateItems();
        for (var tab = 0; tab < tabs.Count; tab++)
        {
            var panel = tab;
            tabs[tab].Changed = on =>
            {
                if (on) OnItemButtonClicked(panel);
            };
        }
        if (!started) OpenFirstTab();
        started = true;
    }

    protected override void OnEnabled()
    {
        if (started) OpenFirstTab();
    }

    void OpenFirstTab()
    {
        OnItemButtonClicked(0);
        tabs[0].SetQuietly(true);
        isEnabled = true;
    }

    protected override void OnDisabled() => isEnabled = false;

    protected abstract void PopulateItems();

    /// <summary>
    /// Makes the item of a piece, the <paramref name="index"/>th of its panel's list, with its icon and its season's tag
    /// (1 Christmas, 2 candy, 3 Easter, 0 none).
    /// </summary>
    protected Node AddItem(int panel, int index, Sprite icon, int tag, Action<int> change)
    {
        var item = itemTemplate.Instantiate(Vector3.Zero, content[panel]);
        item.Name = $"{ItemNames[panel]}_{index}";
        var face = item.Child("Icon")!.Get<Image>();
        face.Sprite = icon;
        face.UseNativeSize();
        var toggle = item.Get<Toggle>();
        toggle.Changed = Choosing(change, index + 1);
        items.Add((panel, index, toggle));
        var tags = item.Child("Tags")!;
        if (tag == 0) tags.Children[0].Destroy();
        else tags.Children[tag - 1].Show();
        return item;
    }

    readonly List<(int Panel, int Index, Toggle Toggle)> items = [];

    /// <summary>The name of each panel's items, which carry their place in the list after it.</summary>
    protected abstract IReadOnlyList<string> ItemNames { get; }

    /// <summary>The place in a panel's list of the piece he wears, or -1.</summary>
    protected abstract int Chosen(int panel);

    /// <summary>
    /// Lets go, quietly, of every item whose piece he no longer wears (reset, a tap on him, a piece pulled off, a suit
    /// that a top replaced): an item left on could not be chosen again by a tap. Pieces come off in many ways, so the
    /// strip looks after each frame rather than being told by each.
    /// </summary>
    protected override void LateUpdate() => LetGo();

    void LetGo()
    {
        foreach (var (panel, index, toggle) in items)
        {
            if (toggle.IsOn && Chosen(panel) != index) toggle.SetQuietly(false);
        }
    }

    /// <summary>The season's tag of a piece: Christmas before candy before Easter.</summary>
    protected static int TagOf(bool christmas, bool candy, bool easter) => christmas ? 1 : candy ? 2 : easter ? 3 : 0;

    /// <summary>Opens a panel, unless it is open, and lets the strip glide back from its far end.</summary>
    public void OnItemButtonClicked(int itemID)
    {
        if (itemID != 0 && !tabs[0].Interactable) tabs[0].Interactable = true;
        if (itemID == currentPanel) return;
        currentPanel = itemID;
        if (itemID is >= 0 and < 4)
        {
            resetImageSprite.Sprite = resetImage[itemID];
            if (started) SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: true);
            for (var panel = 0; panel < content.Count; panel++) content[panel].SetActive(panel == itemID);
        }
        if (itemID is >= 0 and < 4) content[itemID].Find<Layout>()?.Arrange();
        scrollRect.Content.Find<Layout>()?.Arrange();
        scrollRect.HorizontalPosition = 1;
        Run(OutoScallAtStart());
    }

    IEnumerable<Wait> OutoScallAtStart()
    {
        yield return Wait.Seconds(0.2f);
        var strip = scrollRect.Content;
        yield return strip.SlideXTo(0, 0.75f).Eased(Ease.OutBack).Ended;
        scrollRect.HorizontalPosition = 0;
    }

    public void OnResetButtonClicked()
    {
        SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: true);
        Reset(currentPanel);
    }

    /// <summary>Takes the kind of the open panel off.</summary>
    protected abstract void Reset(int panel);

    /// <summary>A toggle that turns on chooses; one that turns off does nothing.</summary>
    Action<bool> Choosing(Action<int> change, int id) => on =>
    {
        if (isEnabled && on) change(id);
    };
}
