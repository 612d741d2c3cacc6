/*
 * Builds the settings scene: a scrolling list under a fixed header, and the pages that open from
 * it. The list's canvas is measured in points, so parts drawn in pixels pass through InPoints,
 * which wraps them in a slot at a third of their size. Build first lays out the rows and collects
 * their buttons, then creates SettingsScene with references to them, and last connects each button
 * to the scene's methods. The language, account and report pages are built at once and hidden,
 * while sign-in, sign-up and deletion are handed over as templates.
 */
namespace quillora;

/// <summary>The settings scene. Its list is measured in points; the pages that it opens have canvases of their own.</summary>
static class SettingsPage
{
    const float HeaderHeight = 62;
    /// <summary>
    /// Rows are drawn in pixels, three to a point. A row 300 points wide would be drawn 900 wide,
    /// and InPoints would bring its slot back to 300.
    /// </summary>
    const float RowWidth = SettingsScene.RowWidth * PageWords.PixelsPerPoint;
    const float RowHeight = SettingsScene.RowHeight * PageWords.PixelsPerPoint;

    static readonly Padding ListMargins = new(0, 6, 0, 11);

    public static IEnumerable<Node> Build()
    {
        // References to rows and cards that the scene holds, such as signUpCard, accountRow and
        // deleteRow, are taken after InPoints and so name the slot. Hiding the slot also hides its
        // contents, whereas hiding the inner row would leave an empty slot in the column.
        var content = Ui.Column(12,
            FeatureSlides.Build(out var banner).InPoints(),
            SavingNotice().InPoints(),
            SignUpCard(out var signUp).InPoints().As(out var signUpCard),
            List("TopPanel",
                Switch("MusicSwitch", "music", "Music", out var music),
                Switch("ThemeSwitch", "theme", "Festive_Theme", out var theme),
                Link("LanguageButton", "language", "Language", out var language, isLast: true)),
            List("BottomPanel",
                Link("AccountInfoButton", "account", "Account_Info", out var account).As(out var accountRow),
                Link("RateButton", "star", "Rate_This_App", out var rate),
                Link("ReportButton", "report", "Report_Problem", out var report),
                Link("TermsButton", "terms", "Terms_Of_Use", out var terms),
                Link("PrivacyButton", "privacy", "Privacy_Policy", out var privacy),
                Link("DeleteButton", "bin", "Delete_Account", out var delete).As(out var deleteRow),
                Link("SigningButton", "door", "Sign In", out var signing, isLast: true))
                    .Sized(SettingsScene.RowWidth, 1).As(out var bottom),
            Footer().InPoints()).Padded(new Padding(0, 28, 0, 8));
        // The scroll area starts at 52 points, 10 higher than the header height, so rows slide
        // away beneath the awning, which is 230 / 3, or about 77 points tall. The content's top
        // padding of 28 puts the banner at 52 + 28 = 80, just clear of it.
        var scroll = Ui.Scroll(Axes.Vertical, content).Stretched(0, HeaderHeight - 10, 0, 0);
        // No action yet: the handler is a method of the scene, which in turn needs this button's
        // slot when it is created.
        var close = RoundButton.Close(null).Small();

        // The sign-in label is found by the name "Caption" that Row gives it, so renaming that
        // node breaks this lookup. The canvas made here becomes a part of the list node below.
        var settings = new SettingsScene
        {
            settingsCanvasScaler = Page.CanvasInPoints(),
            closeButton = close.InPoints().Anchored(Anchor.TopRight).Pivoted(1, 1).At(-12, -9).As(out var closeSlot).Rect,
            scrollRect = scroll.Rect,
            scrollViewVerticalRect = content.Get<Layout>(),
            featureBanner = banner,
            signUpCard = signUpCard,
            signUpCardActionBtn = signUp.Get<Button>(),
            musicToggle = music,
            themeToggle = theme,
            bottomPanel = bottom,
            signingText = signing.Child("Caption").Get<Label>(),
            accountInfoBtn = accountRow,
            deleteAccountBtn = deleteRow,
            languagePopupObj = LanguageList.Build().Hidden(),
            accountInfoObj = AccountPages.Info().Hidden(),
            reportPanelObj = ReportPage.Build().Hidden(),
            otherPanelSpawner = new Node("PanelSpawner"),
            signInTemplate = SignInMenu.For(SigningType.SignIn),
            signUpTemplate = SignInMenu.For(SigningType.SignUp),
            deletePanelTemplate = AccountPages.Deletion,
        };
        music.toggle.Changed += settings.OnMusicButtonPressed;
        theme.toggle.Changed += settings.OnThemeButtonPressed;
        close.OnTap(settings.OnCloseButtonPressed);
        language.OnTap(settings.OnLanguageButtonPressed);
        account.OnTap(settings.OnAccountInfoButtonPressed);
        rate.OnTap(settings.OnRateAppButtonPressed);
        report.OnTap(settings.OnReportProblemButtonPressed);
        terms.OnTap(settings.OnTermsButtonPressed);
        privacy.OnTap(settings.OnPrivacyButtonPressed);
        delete.OnTap(settings.OnDeleteButtonPressed);
        signing.OnTap(settings.OnSigningButtonPressed);

        // Order decides what covers what: the header comes after the scroll area so that rows pass
        // behind it, and the close button comes after the header. SafeAreaPanel is given the
        // scroll area alone.
        var list = new Node("SettingsList", settings.settingsCanvasScaler, new SafeAreaPanel { safeAreaTransform = [scroll] },
            Page.Backdrop(Page.Meadow), scroll, Header().InPoints().Anchored(Anchor.Top).Pivoted(0.5f, 1), closeSlot);
        // The opened pages are siblings of the list and not its children, so they are not scaled
        // by its canvas in points. The scene yields this single root node.
        return
        [
            new Node("Settings", settings, list,
                settings.languagePopupObj, settings.accountInfoObj, settings.reportPanelObj, settings.otherPanelSpawner)
                .OnBack(settings.OnAndroidBackButtonPressed),
        ];
    }

    static LocalText Text(string key) => ParentTexts.Settings(key);

    static Node Header() => Ui.Picture("hub/parents/panels#awning",
        Label.Title(Text("Settings"), 84).Sized(700, 120).At(0, 30)).Named("Header").Sized(1080, 230);

    /// <summary>
    /// Friends stand near the bottom of a full page, at -915 and -890. Raising them by 740 brings
    /// them to -175 and -150, inside a footer 400 tall that reaches from -200 to 200.
    /// </summary>
    static Node Footer() => new Node("Footer", Page.Friends("idle-happy", "wave").At(0, 740)).Sized(RowWidth, 400);

    /// <summary>Shown only while nothing that the child does can be saved, so that a parent knows before progress is lost.</summary>
    static Node SavingNotice() => new Node("SavingNotice",
        Page.Paper(),
        Ui.Text(Text("Saving_Fails"), 42, Ramp.Red.Shade).Sized(RowWidth - 120, 200),
        new ShownWhileSavesFail()).Sized(RowWidth, 260);

    /// <summary>
    /// The button given out is the pill itself, which carries the Button that OnTap looks for. The
    /// returned node is the card.
    /// </summary>
    static Node SignUpCard(out Node button) => new Node("SignUpCard",
        Page.Paper(),
        Ui.Picture(Page.Art("house")).Scaled(0.62f).At(-310, 6).Swaying(1.5f),
        Ui.Text(Text("Create_Account"), 54).Sized(580, 70).At(150, 136),
        Ui.Text(Text("SignUp_Share"), 37, Page.SoftInk).Sized(580, 110).At(150, 44),
        Page.Pill("SignUpButton", Text("Settings_SignUp"), width: 560).Scaled(0.88f).At(150, -94).As(out button)).Sized(RowWidth, 410);

    /// <summary>
    /// This column is already in points, so the paper's slices are scaled by a third to match
    /// sheets drawn in pixels. The height of 0 leaves the length to the rows.
    /// </summary>
    static Node List(string name, params ReadOnlySpan<IPart?> rows) =>
        Ui.Column(0, Page.Paper(1 / PageWords.PixelsPerPoint)).With(rows)
            .Named(name).Padded(ListMargins).Sized(SettingsScene.RowWidth, 0);

    /// <summary>
    /// Lays out one row in pixels, with the control on the row's own node so that the whole row
    /// answers a tap. The caption leaves 220 free on the right: a switch's track is centred 134
    /// from the edge and 156 wide, so it reaches 134 + 78 = 212. The last row passes null in place
    /// of the dividing rule.
    /// </summary>
    static Node Row(string name, string icon, string caption, Control control, Node end, bool isLast) => new Node(name,
        new Node("Highlight", new Image { Color = Ramp.Cream.Light, CornerRadius = 36 }).Stretched(24, 6, 24, 6),
        control,
        new Squash { Face = Ui.Picture(Page.Icon(icon)).As(out var picture) },
        new Node("Icon", picture).Anchored(Anchor.Left).At(106, 0),
        Ui.Text(Text(caption), 48, align: Align.Left).Named("Caption").Stretched(196, 20, 220, 20),
        end.Anchored(Anchor.Right),
        isLast ? null : new Node("Rule", new Image { Color = Ramp.Cream.Shade, CornerRadius = 2 })
            .Sized(RowWidth - 110, 4).Anchored(Anchor.Bottom))
        .Sized(RowWidth, RowHeight);

    /// <summary>
    /// Gives out the inner row, which has the Button that OnTap needs, and returns the slot around
    /// it, which is what the list lays out.
    /// </summary>
    static Node Link(string name, string icon, string caption, out Node button, bool isLast = false) =>
        Row(name, icon, caption, new Button(), Ui.Picture(Page.Icon("chevron")).At(-80, 0), isLast).As(out button).InPoints();

    /// <summary>
    /// The toggle serves twice, as the row's control and inside SettingsSwitch, which also holds
    /// the knob and the track to show its state. Build listens to the toggle through the look given
    /// out here.
    /// </summary>
    static Node Switch(string name, string icon, string caption, out SettingsSwitch look)
    {
        var track = new Node("Track", new Image { CornerRadius = 44 }, Ui.Picture(Page.Icon("knob")).As(out var knob))
            .Sized(156, 88).At(-134, 0);
        look = new SettingsSwitch { toggle = new Toggle(), indicator = knob.Rect, indicatorBG = track.Get<Image>() };
        return Row(name, icon, caption, look.toggle, track, isLast: false).With(look).InPoints();
    }
}
