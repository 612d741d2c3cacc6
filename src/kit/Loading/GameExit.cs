namespace Quillora.Kit;

/// <summary>The way out of every game.</summary>
public static class GameExit
{
    /// <summary>The hub's scene that takes the child back to the screen they came from.</summary>
    public const string SceneName = "ExitScreen";

    public static void ToHub()
    {
        Stage.Load(SceneName);
        Assets.ReleaseUnused();
    }
}
