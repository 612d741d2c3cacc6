/*
 * Builds the overlay screens as hidden node trees, each method returning the tree and giving its
 * screen component through an out parameter. Buttons need the screen for their clicks, and some
 * screens need their buttons or rows as fields, so the order of construction matters. Game and
 * Pause break that circle with a captured local that is set later, and Download sets its click
 * handler last. The tables of episodes and penguins decide which buttons appear and in what order.
 */
namespace OttoAndOla.Scenes;

/// <summary>The runner's screens over play and stories, and the download screen.</summary>
static class Screens
{
    /// <summary>The templates of each episode that the pause screen can jump to, in the order of the episode.</summary>
    public static readonly (string Episode, string[] Templates)[] Chains =
    [
        ("TreasureHunt", ["MapGame", "JunctionGame", "BagGame", "KeyGame", "RockGame", "CoinGame"]),
        ("PenguinPrankster", ["GarbageGame", "ZooMapGame", "PenguinIdGame", "VineGame", "BoyIdGame", "EpisodeEnd"]),
        ("LibraryVandal", ["BookGame", "KeyHolderGame", "AnimalTrackGame", "InventoryGame", "GivingBackGame", "EpisodeEnd"]),
        ("DogShowThief", ["EpisodeStart", "DogShowGame", "EpisodeFiller1", "MazeGame", "BakeryGame", "TrackGame", "BandGame", "ClownGame", "EpisodeEnd"]),
        ("MissingReindeer", ["EpisodeStart", "ClosetGame", "EpisodeFiller1", "GingerBreadGame", "SnowFlakesGame", "EpisodeFiller2", "DialogueGame", "GiftGame"]),
        ("BigFootHunt", ["EpisodeStart", "JungleMazeGame", "TentGame", "EpisodeFiller1", "BirdWatchingGame", "CreekGame", "UnravelGame", "EpisodeEnd"]),
    ];

    /// <summary>The penguins whose names the panel offers, in its order; each button shows its penguin's face.</summary>
    public static readonly string[] Penguins = ["jenny", "joey", "mia", "penny", "polo", "raul"];

    /// <summary>
    /// The names come out in two columns, and each button passes its own name to the screen when
    /// clicked.
    /// </summary>
    public static Node Game(out GameScreen screen)
    {
        // A lambda may not capture an out parameter, so the clicks go through this local. It is
        // null while the buttons are made and set before the method returns, ahead of any click.
        GameScreen? made = null;
        var buttons = Penguins.Select(name => RoundButton.Dome(name, () => made!.OnPenguinSelection(name), Ramp.Sky,
            Ui.Picture($"{Art.Menu}/penguin-buttons#{name}").Stretched(14, 14, 14, 14))).ToList();
        var penguins = new Node("PenguinPanel", Ui.Grid(2, new Vector2(RoundButton.Size, RoundButton.Size), 22, [.. buttons]).At(230, 0))
            .Anchored(Anchor.Left).Hidden();
        made = screen = new GameScreen { penguinPanel = penguins, penguinButtons = [.. buttons.Select(button => button.Get<Button>())] };
        // The handler is bound to the screen object right here, so this must come after the screen
        // is created.
        var next = RoundButton.Next(screen.NextButtonClicked).InCorner(Anchor.BottomRight);
        return new Node("GameScreen", screen, next, penguins).Stretched().Hidden();
    }

    public static Node Video(out VideoScreen screen)
    {
        screen = new VideoScreen();
        return new Node("VideoScreen", screen, RoundButton.Pause(screen.PauseButtonClicked).InCorner(Anchor.TopRight)).Stretched().Hidden();
    }

    public static Node Pause(out PauseScreen screen)
    {
        // Stands in for the out parameter inside the lambda, as in Game; it is set as soon as the
        // rows exist.
        PauseScreen? pause = null;
        var rows = Chains.Select(chain => Row(chain.Episode, chain.Templates, template => pause!.GoToScene(template))).ToArray();
        // Rows are matched to fields by position, so Chains must keep its order: moving an episode
        // there would put its buttons under another episode's field. A click passes the template's
        // name alone, and names such as EpisodeEnd occur in several rows.
        pause = screen = new PauseScreen
        {
            TreasureHuntScroll = rows[0],
            PenguinPranksterScroll = rows[1],
            LibraryVandalScroll = rows[2],
            DogShowThiefScroll = rows[3],
            MissingReindeer = rows[4],
            BigFootHunt = rows[5],
        };
        // The rows lie on top of one another at the same spot, each hidden on its own, so showing
        // the card does not show a row.
        var card = Popup.Card("PauseCard",
            Popup.Ribbon(new LocalText("OttoAndOla", "Paused")),
            Ui.Row(60, RoundButton.Home(pause.MenuButtonClicked).Named("MenuButton"), RoundButton.Play(pause.CloseButtonClicked).Big().Named("CloseButton")).At(0, 40),
            new Node("Rows", rows).At(0, -190));
        return new Node("PauseScreen", screen, card).Stretched().Hidden();
    }

    /// <summary>One button for each part of an episode, numbered, named after its template.</summary>
    static Node Row(string episode, string[] templates, Action<string> jump) => Ui.Row(24,
            [.. templates.Select((template, i) => Buttons.Tile(template, () => jump(template), Ramp.Gold, Label.Title($"{i + 1}", 64)).Sized(110, 110))])
        .Named(episode + "Scroll").Hidden();

    public static Node Download(out DownloadScreen screen)
    {
        var logos = Art.Episodes.Select(episode => Ui.Picture(Art.Tile(episode)).Named(episode).Sized(600, 400)).ToList();
        var label = new Label(new LocalText("OttoAndOla", "Downloading")) { FontSize = 64, Color = Color.White, Outline = Ramp.Violet.Outline };
        var group = new Node("Parent",
            new Node("Logos", [.. logos]).At(0, 140),
            ProgressBar.Create(out var bar, width: 800).At(0, -160),
            new Node("DownloadingText", label).Sized(700, 100).At(0, -270)).Hidden();
        // Made without a handler because the screen wants this button as a field, and the handler
        // is a method of that screen. The click is connected once both exist.
        var close = RoundButton.Close(null).InCorner(Anchor.TopRight).Hidden();
        screen = new DownloadScreen { progressBar = bar, episodeLogos = logos, downloadingText = label, closeButton = close, parent = group };
        close.Get<Button>().Clicked = screen.OnCloseButtonClick;
        // The group and the close button are hidden separately from the screen's root, so showing
        // the root brings up just the backdrop and its tint.
        return new Node("DownloadScreen", Ui.Picture($"{Art.Menu}/backdrop").Stretched(), Ui.Cover("#3B248366"), group, close, screen)
            .Stretched().Hidden();
    }
}
