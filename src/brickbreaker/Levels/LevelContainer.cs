namespace BrickBreaker;

/// <summary>One level: its word, the picture that its bricks make, and how many of them are special.</summary>
public sealed record LevelContainer
{
    public const int LongestWord = 6;

    public required int levelNo { get; init; }

    /// <summary>The word, in capitals.</summary>
    public required string letter { get; init; }
    public PowerUPType powerUPTypes { get; init; }
    public int numberOfStars { get; init; }
    public int numberOfFaces { get; init; }
    public int numberOfDoubleHit { get; init; }
    public int numberOfCoins { get; init; }

    /// <summary>1 for a brick and 0 for none, row by row from the bottom left.</summary>
    public required int[] currentCells { get; init; }

    /// <summary>The spoken word, if it has been recorded.</summary>
    public Sound? audioClip => Voices.Find(Sounds.VoiceTable, $"Word_{letter}");

    /// <summary>In the order in which they are placed, after the letters.</summary>
    public (PowerType Kind, int Count)[] Specials =>
    [
        (PowerType.DoubleHit, numberOfDoubleHit),
        (PowerType.PaddleUp, powerUPTypes.paddleUp),
        (PowerType.PaddleDown, powerUPTypes.paddleDown),
        (PowerType.Ball3x, powerUPTypes.ball3X),
        (PowerType.StarPower, numberOfStars),
        (PowerType.Coins, numberOfCoins),
        (PowerType.Face, numberOfFaces),
    ];

    public static string Title(int level) => $"LEVEL {level}";

    /// <summary>Why it cannot be played, or null.</summary>
    public string? FindFault()
    {
        if (letter.Length is 0 or > LongestWord || !letter.All(char.IsAsciiLetterUpper))
            return $"its word \"{letter}\" is not 1 to {LongestWord} capital letters";
        if (Specials.Any(special => special.Count < 0)) return "it has a negative number of special bricks";

        // Every letter might take a cell that a special brick needs.
        var room = currentCells.Where((brick, cell) => brick == 1 && GridBuilder.TakesSpecials(cell)).Count();
        var needed = letter.Length + Specials.Sum(special => (long)special.Count);
        return needed > room ? $"its letters and specials need {needed} bricks outside the right column, but it has {room}" : null;
    }
}
