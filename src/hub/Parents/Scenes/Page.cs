namespace quillora;

/// <summary>What the upright pages are made of. Their origin is the middle of a screen of 1080 by 1920.</summary>
static class Page
{
    public const float CardWidth = 972;
    public const float InnerWidth = 860;

    /// <summary>The pages that the settings show in place lie above the list and below the panels that it spawns.</summary>
    public const int InPlaceOrder = 2;

    public static Color SoftInk => Ramp.Cloud.Outline;

    public static Sprite Meadow => "hub/parents/meadow";
    public static Sprite Halloween => "hub/parents/halloween";

    public static Canvas Canvas(int order = 0) => new() { ReferenceSize = new Vector2(1080, 1920), Match = 1, SortingOrder = order };

    public static Canvas CanvasInPoints(int order = 0) =>
        new() { ReferenceSize = new Vector2(1080, 1920) / PageWords.PixelsPerPoint, Match = 1, SortingOrder = order };

    public static Sprite Icon(string name) => $"hub/parents/icons#{name}";

    public static Sprite Art(string name) => $"hub/parents/pictures#{name}";

    public static Node Backdrop(Sprite picture) => new Node("Backdrop", new Image(picture) { TakesPointer = true }).Stretched();

    /// <summary>Waits to the right of the screen, from where its panel slides it in.</summary>
    public static Node Offstage(Node content) => content.Stretched().At(Screen.Width, 0);

    public static T Festive<T>(T panel) where T : TWPanelHolder
    {
        (panel.halloweenBGMatetial, panel.christmasBGMatetial) = (Halloween, "hub/parents/christmas");
        return panel;
    }

    public static Node ChristmasOverlay() => new Node("ChristmasOverlay",
        Ui.Picture(Art("garland")).Anchored(Anchor.Top).Pivoted(0.5f, 1),
        Effects.Twinkles(1000, 1800, perSecond: 8)).Stretched().Hidden();

    /// <summary>The picture that floats above a page's title.</summary>
    public static Node Emblem(string picture) => new Node("Emblem",
        Effects.Twinkles(760, 380, perSecond: 3),
        Ui.Picture(Art(picture)).Bobbing(12).Swaying(2.5f)).At(0, 660);

    public static Node Title(LocalText text) => Label.Title(text, 84).Sized(CardWidth, 130).At(0, 385);

    /// <summary>Zeph and Bixo on the grass, dressed for the season.</summary>
    public static Node Friends(string zephDoes = "idle", string bixoDoes = "idle") => new("Friends",
        Zeph(zephDoes).At(-330, -915).Scaled(0.43f),
        Bixo.Create(bixoDoes).At(330, -890).Scaled(-0.56f, 0.56f));

    public static Node Zeph(string does)
    {
        var theme = ThemeManager.GetCurrentTheme();
        var zeph = CaptainZeph.Create(does, theme is CaptainZeph.Halloween or CaptainZeph.Christmas ? theme : null);
        zeph.Get<Rig>().Show("shadow", "soft");
        return zeph;
    }

    public static Image Paper(float scale = 1) => new("hub/parents/panels#sheet") { SliceScale = scale, TakesPointer = true };

    /// <summary>A sheet under the title that is as long as what it shows.</summary>
    public static Node Card(params ReadOnlySpan<IPart?> rows) => Ui.Column(24, Paper()).With(rows)
        .Named("Card").Padded(new Padding(0, 48, 0, 64)).Sized(CardWidth, 0).Pivoted(0.5f, 1).At(0, 300);

    public static Node Paragraph(LocalText text, float height = 116) => Ui.Text(text, 44, SoftInk).Sized(InnerWidth, height);

    public static Node Pill(string name, LocalText caption, Ramp? colour = null, float width = 720) =>
        Buttons.Pill(name, new Label(caption), null, colour, width);

    public static Node BackButton(Action? action) => RoundButton.Back(action).Small().Anchored(Anchor.TopLeft).At(100, -100);

    public static Node CloseButton(Action? action) => RoundButton.Close(action).Small().Anchored(Anchor.TopRight).At(-100, -100);

    public static Node Field(string name, LocalText? hint, FieldContent content, int limit, float size = 48)
    {
        var field = Ui.Field(name, hint is null ? null : new Label(hint), content, limit, size).Sized(InnerWidth, 124);
        Frame(field.Get<Image>());
        return field;
    }

    public static Image Frame(Image box)
    {
        (box.Border, box.BorderWidth, box.CornerRadius) = (Ramp.Violet.Light, 6, 34);
        return box;
    }

    /// <summary>A tick box beside a text that links to the privacy policy.</summary>
    public static Node Consent(LocalText text, out Toggle box, out Links links)
    {
        var tick = Ui.Checkbox("Consent", size: 88).Anchored(Anchor.Left).At(48, 0);
        Frame(tick.Get<Image>()).CornerRadius = 22;
        box = tick.Get<Toggle>();
        box.Changed += _ => Sound.Play("kit/tap");
        var words = Ui.Text(text, 38, SoftInk, Align.Left).Named("ConsentText").With(new Links().As(out links)).Stretched(124, 0, 0, 0);
        return new Node("PrivacyRow", tick, words).Sized(InnerWidth, 140);
    }
}
