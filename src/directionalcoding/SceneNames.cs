namespace DirectionalCoding;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Loader = Rooms.LogicTrekScene;
    public const string Intro = "IntroVideo";
    public const string Map = "LevelSelectionScreen";
    public const string Level = "GameScene";

    // For developers, by "./run --scene". Nothing in the app leads to these.
    public const string DebugLoader = "LogicTrekDebug";
    public const string LevelCreatorLoader = "LogicTrekLevelCreator";
    public const string LevelCreator = "LevelCreator";
}
