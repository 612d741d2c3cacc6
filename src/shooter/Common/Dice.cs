namespace CometBlaster;

/// <summary>The game's most common throw.</summary>
static class Dice
{
    public static bool Toss() => Chance.Range(0, 2) == 1;
}
