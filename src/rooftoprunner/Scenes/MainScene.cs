namespace rooftoprunner;

/// <summary>The scene of the map and of every run.</summary>
static class MainScene
{
    public static IEnumerable<Node> Build()
    {
        var hero = HeroNode.Build(out var magnet);
        var camera = Camera.Orthographic(CameraFollower.NearSize, new CameraFollower { _target = hero }.As(out var follower),
            new Node("Sky", new SpriteView(Scenery.Sky(0)).As(out var sky)).At(0, 0, 10).In(SortingLayer.Sky),
            Scenery.Snow(), HeroNode.StandIn().At(0, -2, 10).As(out var standIn)).At(-6.2f, 0, -10);

        // These six parents are handed to the pool's kinds below, and four of them to the
        // GameController as well, so both work on the same nodes.
        var level = new Node("Level",
            new Node("Floors").As(out var floors), new Node("Obstacles").As(out var obstacles), new Node("Enemies").As(out var enemies),
            new Node("Candies").As(out var candies), new Node("Hearts").As(out var hearts), new Node("Prizes").As(out var prizes));
        // The death border spans x from -100 to 2000 and y from -30 to -8.5. Zone is given no list
        // of layers here, so it meets the hero's layer only.
        var environment = new Node("Environment",
            new Node("Parallax", Scenery.ForMenu()).As(out var parallax),
            level,
            new Node("deathBorder", Layers.Zone(-100, -30, 2000, -8.5f), new AssignTag(Constants.Tag_deathBorder)).As(out var border),
            hero);

        var map = MapPanel.Build(out var selection, out var debugPanel);
        var inGame = HudPanel.Build(out var pause, out var progress, out var timer);
        var ui = new Node("UI", new Canvas(), map, inGame, Popups.Build(out var popups), debugPanel,
            Ui.Cover(Color.White).Named("WhiteFlash").Hidden().As(out var flash),
            Overlays.LevelNumber(out var levelText).As(out var levelShown),
            Overlays.Countdown().As(out var countdown),
            Overlays.LoadingPicture(standIn).As(out var loading));
        // ToLookup reads the tree at once, so it must follow the building of the UI, and labels
        // added later are not in it. A lookup gives an empty sequence for a missing key, so both
        // lists can be read without a check.
        var texts = ui.FindAll<Label>().ToLookup(label => label.Node.Name == "Title");

        // The elements are evaluated from top to bottom: the loader is made before the generator
        // that uses it, and the farewell cover is created inside the UIController's initializer
        // before it is listed last as a root of its own.
        return
        [
            EntryScenes.Audio(),
            camera,
            new Node("Game",
                new GameSettings { levelSelectionController = selection },
                new Pool { Objects = [.. Rooftops.Kinds(floors), .. Props.Kinds(obstacles), .. Aliens.Kinds(enemies),
                    .. Goodies.Kinds(candies, hearts, prizes)] },
                new DataLoaderFromJson { _path = LevelContainerAsset.Folder }.As(out var loader),
                new LevelGenerator { _dataLoader = loader, _mainParent = level }.As(out var generator),
                new PlayerManager { Player = hero },
                new PowerupManager { _powerupTimer = timer, _magnet = magnet, _powerupLogo = Goodies.PowerupLogos() },
                new ParticlePlayer { Templates = Bursts.All() },
                Lessons.Handler(),
                new TutorialPlayerInput(),
                new FontHandler
                {
                    allTitleTexts = [.. texts[true]], allBodyTexts = [.. texts[false]],
                    TitleChineseFont = "zh-Hans", BodyChineseFont = "zh-Hans",
                },
                new UIController
                {
                    _mainMenuPanel = map, _inGamePanel = inGame, _debugPanel = debugPanel, _popupControllerRef = popups,
                    overlayImage = LoadingScreen.Create().Hidden().As(out var farewell),
                    environment = environment, WhiteFlashImg = flash, PauseBtn = pause,
                },
                new GameController
                {
                    _AllJsonFile = LevelContainerAsset.Shipped(), _cameraPlayerXpositions = CameraPlayerXPositions.Shipped(),
                    LevelGeneratorRef = generator, CameraFollowerRef = follower, PlayerProgressBarRef = progress,
                    _floorsParent = floors, _enemiesParent = enemies, _healthParent = hearts, _obstaclesParent = obstacles,
                    CandyParent = candies, _deathBorder = border, _enemySweetZip = Aliens.Thief(),
                    _loadingScreen = loading, _levelShownScreen = levelShown, _countdownScreen = countdown, _LevelIndicatorText = levelText,
                    _currentBg = sky, _allBGs = Scenery.Skies(), _parallaxParent = parallax,
                    _parallaxEnvironment = Scenery.Towns(), _parallaxColorCode = Scenery.Lights(),
                }),
            environment,
            ui,
            farewell,
        ];
    }
}
