/*
 * Builds the scene's root nodes: camera, managers, menu sounds, the parent of the running
 * mini-game and the UI canvas. Build makes the sounds first, because MainMenu wires them into its
 * screen, then gathers the screens' components into one UIManager and returns the roots as a list.
 * MainMenu calls Sky and Tile for its parts, and hands the exit button and the input blocker back
 * through out parameters, so that Build can place them beside the main screen instead of inside
 * it.
 */
namespace OttoAndOla.Scenes;

/// <summary>The adventure's one scene: the menu, the runner's screens and the parent of the running template.</summary>
static class Menu
{
    public const string MiniGameParent = "CurrentMiniGame";

    public static IEnumerable<Node> Build()
    {
        var audio = AudioManager.Create("MenuAudio", MenuSounds.Board(), out var sounds);
        var game = new GameManager
        {
            currentMiniGame = new Node(MiniGameParent),
            correctAudioClips = new(MenuSounds.Praise()),
            wrongAudioClips = new(MenuSounds.Retry()),
        };
        var main = MainMenu(sounds, out var exit, out var blocker);
        var pause = Screens.Pause(out var pauseScreen);
        var play = Screens.Game(out var gameScreen);
        var video = Screens.Video(out var videoScreen);
        var download = Screens.Download(out var downloadScreen);
        // The exit button comes from MainMenu but hangs in a corner node of its own, so hiding the
        // main screen's node does not hide the button with it.
        var corner = new Node("ExitCorner", exit).Stretched();
        var fade = new Node("FadeScreen", new Image { Color = "#2A1A5E", TakesPointer = true }.As(out var fadeImage)).Stretched().Hidden();
        // The pan and scroll components start disabled. The camera below receives these same two
        // instances, so enabling one through the UIManager acts on the camera.
        var ui = new UIManager
        {
            mainScreen = main.Get<MainScreen>(),
            pauseScreen = pauseScreen,
            gameScreen = gameScreen,
            videoScreen = videoScreen,
            downloadScreen = downloadScreen,
            fadeScreen = fadeImage,
            panComponent = new CameraPan { Enabled = false },
            scrollCompnent = new MapScroller { Enabled = false },
        };
        return
        [
            Camera.Orthographic(3.84f, ui.panComponent, ui.scrollCompnent),
            new Node("Managers", game, ui, new AssetBundleManager()),
            audio,
            game.currentMiniGame,
            new Node("UI", new Canvas { SortingOrder = 10 }, new SafeAreaPanel { safeAreaTransform = [play, video, pause, corner] },
                main, play, video, pause, download, corner, blocker, fade).OnBack(ui.OnBackKey),
        ];
    }

    static Node MainMenu(AudioManager sounds, out Node exit, out Node blocker)
    {
        // Handed to the MainScreen while still empty and filled by Tile as the grid is built, so
        // the screen has to hold this very list and not a copy.
        var tiles = new List<EpisodeThumbnail>();
        var title = new Node("Title",
            Ui.Picture($"{Art.Tiles}#title-plate").Sized(1000, 210),
            Label.Title(new LocalText("OttoAndOla", "Title"), 84).Sized(900, 160).At(0, 6)).At(0, 200).Scaled(0.01f);
        // Made without a click handler, since the ExitScreen that handles the click is created
        // further down and assigned there.
        exit = RoundButton.Back(null).InCorner(Anchor.TopLeft).Hidden();
        blocker = Ui.Cover("#00000000").Named("BlockInput").Hidden();
        var otto = Otto.Kid.Rig();
        var ola = Ola.Kid.Rig();
        // Must exist before the grid, because the click of every tile calls GoToScene on it.
        var screen = new MainScreen
        {
            audioManager = sounds,
            ottoAnimator = otto,
            olaAnimator = ola,
            title = title,
            exitScreen = exit,
            blockInputScreen = blocker,
            thumbnails = tiles,
        };
        var exitScreen = new ExitScreen();
        exit.With(exitScreen).Get<Button>().Clicked = exitScreen.OnExitButtonClicked;
        var grid = Ui.Grid(3, new Vector2(360, 270), 40, [.. Art.Episodes.Select(episode => Tile(episode, screen, tiles))]).At(0, -200);
        // The negative X scale mirrors Ola, while her height keeps the same 0.72 as Otto's.
        var friends = new Node("Characters",
            new Node("Otto", otto).At(-770, -500).Scaled(0.72f),
            new Node("Ola", ola).At(770, -500).Scaled(-0.72f, 0.72f));
        return new Node("MainScreen", Ui.Picture($"{Art.Menu}/backdrop").Stretched(), Sky(), friends, title, grid, screen).Stretched();
    }

    /// <summary>Clouds and a gull crossing the sky behind the title, in the canvas's pixels.</summary>
    static Node Sky()
    {
        Node Mover(string name, float width, float height) => Ui.Picture($"{Art.Menu}/movers#{name}").Sized(width, height);
        return new Node("Sky",
            Mover("cloud", 320, 130).At(-700, 330).Drifting(18, -1150, 1150),
            Mover("cloud", 320, 130).At(650, 290).Scaled(0.7f).Drifting(11, -1150, 1150),
            Mover("gull", 80, 40).At(150, 165).Drifting(-40, -1100, 1100).Bobbing(10, 2.6f)).Stretched();
    }

    /// <summary>
    /// Builds one episode's button and appends its thumbnail to the shared list, which therefore
    /// follows the order of Art.Episodes. The same episode string picks the picture, names the
    /// thumbnail and goes to GoToScene. The button starts at a hundredth of its size, so it can
    /// barely be seen until it is scaled up.
    /// </summary>
    static Node Tile(string episode, MainScreen menu, List<EpisodeThumbnail> tiles)
    {
        var border = Ui.Picture($"{Art.Tiles}#border").Sized(360, 270).Hidden();
        var tile = Buttons.Of(episode, $"{Art.Tiles}#frame", () => menu.GoToScene(episode),
            Ui.Picture(Art.Tile(episode)).Sized(300, 200), border).Scaled(0.01f);
        var thumbnail = new EpisodeThumbnail { episodeName = episode, border = border };
        tiles.Add(thumbnail);
        return tile.With(thumbnail);
    }
}
