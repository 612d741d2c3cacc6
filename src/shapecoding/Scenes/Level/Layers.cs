namespace CodingGame;

/// <summary>A level's drawing order, from the back. The blocks choose theirs, just behind or in front of the hero.</summary>
static class Layers
{
    public const int Sky = -30, Sun = -29, Clouds = -28, Land = -27, Trimmings = -26;
    public const int Pits = -12, Tufts = -11, Ground = -10, Edges = -9, Lips = -8, Depths = -7;
    public const int Dimming = -2, Tray = -1, Gaps = 0, Hero = 5, Part = 7, Effects = 8, Hand = 10;
}
