namespace CometBlaster;

/// <summary>The ships' skins, and which ship in which colour each level gives.</summary>
/// <param name="shipRewards">By the level index that the win leads to, so the first entry is never given.</param>
public sealed record ShipRewardData(ChoosePlayerShipColor[] choosePlayerShipColor, ShipReward[] shipRewards)
{
    public const int ShipCount = 5;
    public const int ColourCount = 5;

    const string File = "shooter/levels/rewards.json";

    public static ShipRewardData Load() => Parse(Assets.ReadText(File));

    /// <exception cref="InvalidDataException">The table cannot be played with.</exception>
    public static ShipRewardData Parse(string? json) =>
        Tables.Parse(File, json, Tables.Default.ShipRewardData, table => table.Faults());

    public string SkinOf(int ship, int colour) => choosePlayerShipColor[ship].allColors[colour];

    IEnumerable<string> Faults()
    {
        if (choosePlayerShipColor.Count(ship => ship.allColors.Length == ColourCount) != ShipCount)
        {
            yield return $"it needs {ColourCount} skins for each of {ShipCount} ships";
        }
        if (shipRewards.Length != LevelData.LevelCount + 1) yield return $"it needs {LevelData.LevelCount + 1} rewards";

        // Picking a ship shows it in its first colour, owned or not.
        HashSet<int> ownedInFirstColour = [0];
        foreach (var reward in shipRewards)
        {
            var (ship, colour) = reward.Read();
            if (colour == 0) ownedInFirstColour.Add(ship);
            if (ship is < 0 or >= ShipCount || colour is < 0 or >= ColourCount) yield return $"\"{reward.shipType}\" names no ship";
            else if (!ownedInFirstColour.Contains(ship)) yield return $"\"{reward.shipType}\" comes before that ship's first colour";
        }
    }
}
