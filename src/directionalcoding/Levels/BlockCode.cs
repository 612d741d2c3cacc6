namespace DirectionalCoding;

/// <summary>The moves, by the numbers that timelines and solutions hold.</summary>
public static class BlockCode
{
    public const int Empty = -1;
    public const int WalkRight = 0;
    public const int WalkLeft = 1;
    public const int MoveUp = 2;
    public const int JumpLeft = 3;
    public const int JumpRight = 4;
    public const int JumpDownLeft = 5;
    public const int JumpDownRight = 6;
    public const int Count = 7;

    // The two jumps carry each other's names. They are only labels: the code alone decides the move.
    static readonly string[] Labels = ["Right", "Left", "Up", "Jump_Right", "Jump_Left", "Down_Left", "Down_Right"];

    public static string NameOf(int code) => $"DirectionBlock_{Labels[code]}";

    /// <summary>The codes of a solution such as "0#4#0".</summary>
    public static int[] Split(string solution) => [.. solution.Split('#').Select(int.Parse)];
}
