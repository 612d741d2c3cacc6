namespace tangram;

/// <summary>What is drawn over what in the play scene, where sprites and canvases share one order.</summary>
static class Layers
{
    public const int Garden = -10, Ambience = -8, Trays = -5, Board = 0, Effects = 2;
    public const int Hud = 5, HintLesson = 6, HudButtons = 7;

    // The level panel's tabs and its level 2 move between the orders on either side of the lesson.
    public const int LevelPanel = 8, LevelLesson = 10, LevelPanelBlocker = 13;
    public const int Popups = 20, Hero = 25, Coins = 26, Hand = 30, Splash = 40, Debug = 50;

    /// <summary>A canvas in front of the camera, so that the hand and the coins can find its buttons in the world.</summary>
    public static Node Canvas(string name, int order, params ReadOnlySpan<IPart?> parts) => new Node(name, new Canvas
    {
        Mode = CanvasMode.Camera,
        SortingOrder = order,
        ReferenceSize = TangramGameManager.ReferenceCanvas,
        Match = 1,
    }).With(parts);

    /// <summary>A canvas whose content keeps to the screen's safe area.</summary>
    public static Node SafeCanvas(string name, int order, params ReadOnlySpan<IPart?> parts)
    {
        var safe = new Node("Safe", parts).Stretched();
        return Canvas(name, order, safe, new SafeAreaPanel { safeAreaTransform = [safe] });
    }
}
