namespace Quillora.Kit;

/// <summary>What a child looks at while a game loads or unloads: a living picture, the word "Loading" and its dots.</summary>
public sealed class LoadingScreen : Component
{
    public const int SortingOrder = 950;

    const float FontSize = 84;

    readonly Label word, dots;
    float clock;

    LoadingScreen(Label word, Label dots) => (this.word, this.dots) = (word, dots);

    public static Node Create() => Create(out _);

    /// <summary>A top-level node with its own canvas, for either orientation.</summary>
    /// <param name="picture">A game's own full-screen picture, in place of the balloon ride.</param>
    public static Node Create(out LoadingScreen screen, Node? picture = null) => new Node("LoadingScreen",
        new Canvas { SortingOrder = SortingOrder },
        Ui.Cover(),
        picture ?? BalloonRide.Create(),
        new Node("Caption",
            Label.Lettered("Word", new Label(LoadingCaption.Word(Locale.Code)).As(out var word), FontSize, Ramp.Violet).At(-24, 0),
            Label.Lettered("Dots", new Label(".") { Align = Align.Left }.As(out var dots), FontSize, Ramp.Violet)
                .Sized(FontSize * 2, 0).Pivoted(0, 0.5f)).Anchored(new Anchor(0.5f, 0.1f)),
        new LoadingScreen(word, dots).As(out screen)).Unpausable();

    public void ShowWord(string text)
    {
        word.Text = text;
        FitCaption();
    }

    protected override void OnEnabled() => FitCaption();

    protected override void Update()
    {
        clock += Clock.RealDelta;
        dots.Text = LoadingCaption.Dots(clock);
        if (clock > 1) clock = 0;
    }

    void FitCaption()
    {
        if (!IsRunning) return;
        var width = word.LocalBounds.Width;
        dots.Node.LocalX = word.Node.LocalX + width / 2;
        word.Node.Parent?.SetScale(MathF.Min(1, Screen.Width / (width + 3 * FontSize)));
    }
}
