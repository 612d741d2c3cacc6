namespace DirectionalCoding;

/// <summary>How the child came to the map.</summary>
public static class GameStatus
{
    public const string Start = "start";
    public const string Completed = "completed";
    public const string HomePressed = "homepressed";
}
