/*
 * Builds the HUD tree in one expression and publishes the pieces that other classes drive. The
 * constructor catches those pieces in out variables while the tree is being made, then copies them
 * into the read-only properties. Hearts, WordSlots and Slot build the lives, the word bar and its
 * letter tiles, each handing its node list to the component that works on it.
 */
namespace BrickBreaker;

/// <summary>The banner over the field. It stands in the world, so that letters can fly into it.</summary>
sealed class HudLayout
{
    public HudLayout()
    {
        // Arguments are evaluated from left to right, so safeArea is already set when
        // SafeAreaPanel, the last argument, reads it. Moving the panel ahead of that node would
        // not compile.
        Root = new Node("GamePlayCanvas",
            new Canvas { Mode = CanvasMode.Camera, SortingOrder = Order.Hud },
            Ui.Picture("brickbreaker/hud#banner", new BGAccordingToDevice { iPhoneBG = "brickbreaker/hud#banner", iPadBG = "brickbreaker/hud#banner" })
                .Anchored(Anchor.Top).Pivoted(0.5f, 1),
            new Node("SafeArea",
                Hearts(out var lives).Anchored(Anchor.TopLeft).At(128, -58),
                CoinCounter.Create(out var coins, width: 250).Anchored(Anchor.TopLeft).At(124, -146).Scaled(0.78f),
                WordSlots(out var wordBar).Anchored(Anchor.Top).At(34, -104),
                RoundButton.Pause(() => Controller.OnPauseBtnClicked()).Silent().Sized(146, 146).Anchored(Anchor.TopRight).At(-94, -102)
                    .As(out var pause),
                Ui.Picture("brickbreaker/hud#power-frame", Ui.Picture("brickbreaker/hud#power-fill").At(26, 0).As(out var fill))
                    .Anchored(Anchor.Top).At(0, -232).Scaled(0).As(out var powerFrame),
                Popup.Ribbon(new Label().As(out var levelText), Ramp.Pink, 720).Named("LevelLabel").Anchored(Anchor.Centre).Scaled(0)
                    .As(out var ribbon),
                Label.Title("3", 260).Named("ServeCount").Hidden().As(out var count)).Stretched().As(out var safeArea),
            new SafeAreaPanel { safeAreaTransform = [safeArea] });

        (Lives, Coins, WordBar, PauseButton) = (lives, coins, wordBar, pause);
        (PowerBarFrame, PowerBar, LevelRibbon, LevelText, ServeCount) = (powerFrame, fill.Get<Image>(), ribbon, levelText, count.Get<Label>());
    }

    public Node Root { get; }
    public LifeManager Lives { get; }
    public CoinCounter Coins { get; }
    public WordHolder WordBar { get; }
    public Node PauseButton { get; }
    /// <summary>
    /// Starts at scale 0, as LevelRibbon does, so it stays invisible until something scales it up.
    /// </summary>
    public Node PowerBarFrame { get; }
    public Image PowerBar { get; }
    public Node LevelRibbon { get; }
    public Label LevelText { get; }
    /// <summary>
    /// The label's node starts hidden; setting the text alone does not show the count.
    /// </summary>
    public Label ServeCount { get; }

    static Node Hearts(out LifeManager lives)
    {
        // Places are counted from the middle heart: 0, 1 and 2 give x = -68, 0 and 68.
        static Node Heart(string look, int place) => Ui.Picture($"kit/items#{look}").Sized(68, 68).At((place - 1) * 68, 0);

        // Held in an array because the tree and LifeManager must share the same nodes; a lazy
        // query would make new hearts each time it was read. Each full heart has the same place as
        // an empty one, which remains when the full one goes.
        Node[] hearts = [.. Enumerable.Range(0, 3).Select(place => Heart("heart", place))];
        return new Node("Lives").WithAll(Enumerable.Range(0, 3).Select(place => Heart("heart-empty", place))).WithAll(hearts).With(
            Effects.Poof().Scaled(0.6f).Waiting(out var poof),
            new LifeManager { lifeBalls = hearts, lifeLostEffect = poof }.As(out lives));
    }

    static Node WordSlots(out WordHolder bar)
    {
        // The bar has a slot for each letter of the longest word, whatever the current word is.
        // WordHolder gets the slots in the order in which they stand in the row.
        Node[] slots = [.. Enumerable.Range(0, LevelContainer.LongestWord).Select(_ => Slot())];
        return Ui.Row(2, slots).Named("WordBar").With(
            new SoundSource { Clip = Sounds.LetterLands }.As(out var source),
            new WordHolder
            {
                slots = [.. slots.Select(slot => slot.Get<LetterSlot>())],
                counterStars = Sprays.Stars("SlotStars", Order.OverHud),
                audioSource = source,
            }.As(out bar));
    }

    /// <summary>
    /// The lit tile starts hidden between the plain tile and the letter, and LetterSlot holds it
    /// together with the label and the voice.
    /// </summary>
    static Node Slot() => new Node("Slot",
        Ui.Picture("brickbreaker/hud#slot"),
        Ui.Picture("brickbreaker/hud#slot-lit", new PopIn()).Hidden().As(out var lit),
        new Node("Letter", new Label { FontSize = 88, OutlineWidth = 7 }.As(out var text)).At(0, 4),
        new SoundSource().As(out var voice),
        new LetterSlot { text = text, voice = voice, litTile = lit }).Sized(104, 132);
}
