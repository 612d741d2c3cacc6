/*
 * Builds the scene's root nodes and wires the controllers to them. Screens are made in order of
 * need: the locked popup gives the menu its ship display, the menu gives the ship selection, and
 * the win popup and playfield take that selection. The controllers then receive the finished
 * nodes, and the returned list puts both into the scene. A node that only a controller refers to
 * is not in the scene until it is also listed or added to a listed one.
 */
using static CometBlaster.PopupsHandler;

namespace CometBlaster;

/// <summary>The game's one scene: the menu, the level, the popups, and what runs them.</summary>
static class GameScene
{
    public static IEnumerable<Node> Build()
    {
        var locked = Popups.Locked(out var lockedShip);
        var menu = MenuScreen.Build(lockedShip, out var selection, out var backButton);
        var hud = Hud.Build(out var parts);
        var skies = Skies.OfLevels();
        // The skies are children of the level and are also given to UIController as its
        // backgrounds, so both must use this one set.
        var level = new Node("InGameScreen", hud, Hud.Hint()).WithAll(skies).Hidden();
        var popups = new PopupsHandler
        {
            Popups = new Dictionary<AllPopUp, Node>
            {
                [AllPopUp.pauseGamePopUp] = Popups.Pause(),
                [AllPopUp.levelWinPopUp] = WinPopup.Build(selection),
                [AllPopUp.levelLoosePopUp] = Popups.Lose(),
                [AllPopUp.exitGamePopup] = Popups.Exit(),
                [AllPopUp.lockedItemPopup] = locked,
            },
        };
        var ui = new UIController
        {
            mainMenuScreen = menu,
            inGameUIScreen = level,
            UiBackgroundTypes = skies,
            StartTimerCounterGameobject = Countdown.Build("StartCountdown", beat: 0.75),
            ResumeTimerCounterGameobject = Countdown.Build("ResumeCountdown", beat: 0.55),
            QuitPanel = LoadingScreen.Create().Hidden(),
            pauseBtn = parts.Pause,
            backBtn = backButton,
            PopUpHandler = popups,
        };
        var game = new GameController
        {
            INGameHUD = parts.Hud,
            ShipSelectionController = selection,
            CurrentLevelTxt = parts.LevelNumber,
            ingameTimerPanel = parts.Timer,
            ingameCoinPanel = parts.Coins.Node,
        };

        // Filled from the dictionary, so a popup registered there joins the layer without further
        // wiring.
        var popupLayer = new Node("Popups", popups).WithAll(popups.Popups.Values);
        // Added late because its callback needs the game controller, which does not exist when the
        // menu is built. It relies on the menu having a child called "Controls".
        menu.Child("Controls").Add(new ScreenCheck { popupCanvas = locked.Get<Canvas>(), OnTablet = () => game.isIpad = true });
        // The popup texts are gathered while this list is built, so the popup layer has to be
        // filled before it.
        return
        [
            Playfield.Camera(),
            Audio(),
            new Node("Voice", new SoundSource().As(out var voice), new AudioLocalizationController { Voice = voice }),
            new Node("Game", game, ui, selection.dataManager,
                new LevelDataController { levelData = LevelData.Load(), boss = Bosses.All() },
                new LocalizationHandler { allTitleTexts = Texts(popupLayer, "Title"), allBodyTexts = Texts(popupLayer, "Body") }),
            Playfield.Build(selection, parts.Coins),
            menu,
            level,
            ui.StartTimerCounterGameobject,
            ui.ResumeTimerCounterGameobject,
            popupLayer,
            ui.QuitPanel,
        ];
    }

    /// <summary>
    /// Five separate sources, so that each kind of sound can be played and stopped without touching
    /// the others.
    /// </summary>
    static Node Audio() => new("AudioController",
        new SoundSource().As(out var effects),
        new SoundSource().As(out var music),
        new SoundSource().As(out var portal),
        new SoundSource().As(out var timer),
        new SoundSource().As(out var danger),
        new AudioController
        {
            EffectsSource = effects,
            MusicSource = music,
            PortalSource = portal,
            timerEndReachAudioSource = timer,
            dangerZoneAudioSource = danger,
        });

    /// <summary>
    /// Matches the node's name exactly, so a popup label under any other name is left out of
    /// localisation. With no match the array is empty.
    /// </summary>
    static Label[] Texts(Node root, string name) => [.. root.FindAll<Label>().Where(label => label.Node.Name == name)];
}
