namespace Whisko_Cake;

/// <summary>
/// The decoration menu: a row of tabs over a strip of item buttons that drops in for each panel. The panels are a table
/// (<see cref="MenuPanel"/>) that the step fills; the menu shows the open one's items, marks its tab, sets the dustbin
/// and hands a press on an item to the panel.
/// </summary>
public sealed class ToppingMenu(DecoratedItem step, MenuPanel[] panels)
{
    public const string imgNameStr = "img";
    const float ButtonSize = 150, ImageSize = 118, Drop = 500, amplitude = 0.85f;

    public IReadOnlyList<MenuPanel> Panels => panels;
    public List<Image> menuImgsList { get; private set; } = [];

    /// <summary>The open panel's name; "" before the first.</summary>
    public string prevPanelName => open?.Name ?? "";

    public MenuPanel? open { get; private set; }

    /// <summary>An item button of the open panel is chosen, so a tap on the food places its topping.</summary>
    public bool isHighLightWithRedStroke { get; private set; }

    public Festival_Data? festivalData { get; set; }
    public Floater[] floaters { get; private set; } = step.floaters;

    Routine? entrance;
    float? holderRest;

    public MenuPanel? this[string name] => panels.FirstOrDefault(panel => panel.Name == name);

    public void SetActiveDecorationCanvas(bool shown)
    {
        var canvas = step.decorationCanvasTransform;
        if (!shown)
        {
            canvas.Hide();
            step.menuItemTransform.Hide();
            return;
        }

        canvas.Show();
        step.menuItemTransform.Show();
        // Made while the menu slides in, rather than in the frame that first opens each panel.
        Sprite.Prepare(panels.SelectMany(panel => panel.Listed(festivalData)), ButtonSize);
        step.nextBtn2Obj.Show();
        step.dustbinImage.Node.FindAbove<Button>()?.Node.Show();
        canvas.SlideXTo(0, 0.4f).Eased(Ease.OutBack, amplitude).Then(() => SetMenuPanel(panels[0].Name));
    }

    public void SetMenuPanel(string panelName)
    {
        if (step.IsDone || panelName == prevPanelName || this[panelName] is not { } panel) return;
        step.panelTouchObj.Show();
        open = panel;
        step.tray.selectedItemObj = null;
        LocalizeController.instance?.PlayLocalizedVOKey(panelName.ToUpperInvariant());

        foreach (var button in menuImgsList) button.Node.Hide();
        foreach (var tab in step.decorationPanelImg) MarkTab(tab, false);
        var (strip, holder) = (step.menuItemTransform, step.menuHolderTransform);
        var height = strip.Rect.Size.Y;
        strip.Rect.AnchoredPosition = new Vector2(strip.Rect.AnchoredPosition.X, height * 0.5f);
        var rest = holderRest ??= holder.Rect.AnchoredPosition.Y;
        holder.Rect.AnchoredPosition = new Vector2(holder.Rect.AnchoredPosition.X, rest + Drop);
        SoundManager.instance?.PlaySFXAudioOneShot(step.menuDownSFXAudio);

        foreach (var floater in floaters)
        {
            floater.Enabled = true;
            floater.startFloating = false;
        }

        if (step.decorationPanelImg.FirstOrDefault(tab => tab.Name == panelName.ToLowerInvariant()) is { } chosen)
        {
            MarkTab(chosen, true);
            if (chosen.FindBelow<Floater>() is { } floater) floater.startFloating = true;
        }

        isHighLightWithRedStroke = false;
        SetBtn(panel.Open(festivalData), panel.ItemButtons);
        ShowDustbin(panel.Dustbin(festivalData is not null));
        panel.Opened?.Invoke();

        entrance?.Stop();
        entrance = step.Run(AnimateMenuHolder(height, rest));
    }

    /// <summary>A press on an item of the open panel: an item to put on the food is marked chosen first.</summary>
    public void Press(string item)
    {
        if (open is not { } panel) return;
        if (panel.ItemButtons) HighLightWithRedStroke(item);
        if (panel.Lists(item)) panel.Pressed(item);
    }

    public void HighLightWithRedStroke(string name)
    {
        isHighLightWithRedStroke = true;
        foreach (var button in menuImgsList) button.Sprite = button.Node.Name == name ? step.highlightWithRedStrokeSprite : step.highlightSprite;
    }

    static void MarkTab(Node tab, bool chosen)
    {
        tab.FindChild("Mark")?.SetActive(chosen);
        tab.SetScale(chosen ? 1.12f : 1);
    }

    void ShowDustbin(bool shown) => step.dustbinImage.Node.ScaleTo(shown ? 1 : 0, 0.25f);

    // The strip drops from above its place, and the buttons a little later.
    IEnumerable<Wait> AnimateMenuHolder(float height, float rest)
    {
        yield return Wait.EndOfFrame;
        step.menuItemTransform.SlideYTo(-height * 0.5f, 0.4f);
        step.menuHolderTransform.SlideYTo(rest, 0.45f).Then(step.panelTouchObj.Hide);
    }

    void SetBtn(Sprite[] sprites, bool itemButtons)
    {
        while (menuImgsList.Count < sprites.Length) menuImgsList.Add(CreateBtn());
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
                button.Sprite = step.highlightSprite;
                picture.Get<Image>().Sprite = sprites[i];
                picture.Show();
            }
            else
            {
                button.Sprite = sprites[i];
                picture.Hide();
            }

            button.Node.Name = sprites[i].Name;
            button.Node.Show();
        }
    }

    Image CreateBtn()
    {
        Node? made = null;
        var image = new Image(step.highlightSprite) { KeepsAspect = true };
        made = new Node("MenuButton", image, new Button(() => step.OnMenuBtnPressed(made)),
            new Node(imgNameStr, new Image { KeepsAspect = true }).Sized(ImageSize, ImageSize)).Sized(ButtonSize, ButtonSize);
        made.SetParent(step.menuHolderTransform);
        made.Hide();
        return image;
    }

    /// <summary>Done: the buttons and lists are let go, and the menu will not open again.</summary>
    public void Forget()
    {
        menuImgsList = [];
        floaters = [];
        foreach (var panel in panels) panel.Forget();
    }
}
