/*
 * Builds the closing page of both flows as one template. Both greetings are always built and start
 * hidden, and the signing type only decides which panel class, YouAreSet or WelcomeGreetings,
 * receives them in a WelcomePage. The buttons are wired last, since their handlers belong to that
 * panel.
 */
namespace quillora;

/// <summary>The greetings at the end of signing in and up.</summary>
static class WelcomePages
{
    public static Template For(SigningType type) => new("Welcome", () =>
    {
        var content = Page.Offstage(Page.Backdrop(Page.Meadow)).With(
            Ui.Picture(Page.Art("rainbow")).Named("MascotBackdrop").At(0, 330).Hidden().As(out var mascot),
            Page.Backdrop(Page.Halloween).Hidden().As(out var halloween),
            Greeting("WelcomeBack", "wave", out var goOn,
                Ui.Text(ParentTexts.Welcome("Different_Account"), 42, Ramp.Sky.Shade).Named("DifferentAccountButton")
                    .Sized(Page.InnerWidth, 80).With(new Button()).As(out var other)).As(out var welcomeBack),
            Greeting("YouAreSet", "dance", out var begin).With(Effects.ConfettiRain(1080, 1920).At(0, 1000)).As(out var youAreSet));
        other.Get<Label>().Underlined = true;

        // The sign-in menu is passed along even after a sign-up, as the record is the same for
        // both panels.
        var page = new WelcomePage(
            Page.Canvas(), content, mascot, halloween, welcomeBack, youAreSet, SignInMenu.For(SigningType.SignIn));
        Welcome panel = type == SigningType.SignUp ? new YouAreSet(page) : new WelcomeGreetings(page);
        // Both play buttons are wired, whichever panel was made, and do what closing does.
        goOn.OnTap(panel.OnCloseButtonPressed);
        begin.OnTap(panel.OnCloseButtonPressed);
        other.OnTap(panel.OnSignInDifferentAccountPressed);
        return new Node("Welcome", page.welcomeCanvas, panel, Ui.Cover(), content).OnBack(panel.OnAndroidBackButtonPressed);
    });

    /// <summary>
    /// The name also forms the text keys: "YouAreSet" reads "YouAreSet_Title" and
    /// "YouAreSet_Message", so renaming a greeting means renaming its texts.
    /// </summary>
    static Node Greeting(string name, string zephDoes, out Node playButton, Node? more = null) => new Node(name,
        Effects.Twinkles(900, 700).At(0, 400),
        Ui.Picture(Page.Art("cloud-stage")).At(0, 20),
        Page.Zeph(zephDoes).At(-70, 50).Scaled(0.82f),
        Bixo.Create("cheer").At(290, 50).Scaled(-0.72f, 0.72f),
        Page.Title(ParentTexts.Welcome(name + "_Title")).At(0, -160),
        Page.Card(
            Page.Paragraph(ParentTexts.Welcome(name + "_Message")),
            Page.Pill("PlayButton", ParentTexts.Welcome("Play")).As(out playButton),
            more).At(0, -245)).Stretched().Sounding("kit/fanfare").Hidden();
}
