/*
 * Builds the whole scene once and wires its objects to each other. Build goes in order of need:
 * the backdrop yields changeBG and the motes, the menu takes changeBG, the field takes the camera,
 * the HUD and the menu's paddles, and the popups take the HUD's pause button. The finished parts
 * then go into LevelSelection and GameManager, and the top-level nodes are returned as one list.
 */
namespace BrickBreaker;

/// <summary>The game's one scene: the menu, the field and the popups, of which the field starts hidden.</summary>
static class GameScene
{
    // The wall's place in the world is fixed, so the camera is raised to leave the banner room above it.
    const float CameraHeight = 0.6f;

    public static Node MainCamera(out Camera camera)
    {
        var node = Camera.Orthographic(5);
        node.Y = CameraHeight;
        camera = node.Get<Camera>();
        return node;
    }

    public static IEnumerable<Node> Build()
    {
        var cameraNode = MainCamera(out var camera);
        // The backdrop is raised by the same 0.6 as the camera, as the menu's root is below, so
        // both stay centred in the view while the field keeps its own place in the world.
        var backdrop = Backdrops.Build(out var changeBG, out var motes).At(0, CameraHeight);
        var menu = new MenuLayout(changeBG);
        var hud = new HudLayout();
        var field = new FieldLayout(camera, hud, changeBG, menu.Screen.paddleProps);
        var popups = new PopupLayout(hud.PauseButton, menu.Screen.Paddles);
        var balls = FieldArt.Balls;
        // Null unless developer controls are wanted; inputField and deviceInfoText are then null
        // too, so their readers must allow for it.
        var developer = DeveloperControls.AreWanted ? new DeveloperLayout(menu, hud, balls) : null;

        var selection = new LevelSelection
        {
            MainMenuCanvas = menu.Root,
            GamePlayObjs = [hud.Root, field.Root],
            btnClickAnim = menu.PlayButton,
            inputField = developer?.LevelField,
        };
        var manager = new GameManager
        {
            levelValues = LevelFile.Load(),
            levelSelection = selection,
            wordHolder = hud.WordBar,
            popupManager = popups.Manager,
            mainMenuScreen = menu.Screen,
            powerUpFillBar = hud.PowerBarFrame,
            powerUpBar = hud.PowerBar,
            bgParticle = motes,
            boundaries = field.Boundaries,
            ballList = balls,
            deviceInfoText = developer?.DeviceLabel,
            levelToUnlockPaddle = 3,
            bgReplacementCounter = 4,
            ballSpriteReplacementCounter = 2,
        };

        // The field and the HUD start hidden here, and they are the same two nodes that
        // LevelSelection holds in GamePlayObjs.
        return
        [
            cameraNode,
            Sounds.Build(),
            new Node("GameManager", manager, selection, new DeviceBack()),
            backdrop,
            menu.Root.At(0, CameraHeight),
            field.Root.Hidden(),
            hud.Root.Hidden(),
            popups.Root,
        ];
    }
}
