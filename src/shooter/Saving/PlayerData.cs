using System.Text;
using System.Text.Json.Nodes;

namespace CometBlaster;

/// <summary>The child's progress. The names and their order are those of the save file.</summary>
public sealed class PlayerData
{
    /// <summary>Mirrors the coin total that all games share.</summary>
    public int coinCounts { get; set; }

    /// <summary>The index of the level to play next; one past the table just after the last level is won.</summary>
    public int lastLevel { get; set; }

    public int totalUnlockedShips { get; set; }

    public List<AllShipData> allShipData { get; } = [];

    /// <summary>Takes what is valid from a save file's text, and defaults for the rest.</summary>
    /// <param name="isIntact">False if anything had to be replaced.</param>
    public static PlayerData Read(string text, out bool isIntact)
    {
        var file = PartialJson.ReadObject(text, out var intact);
        var data = new PlayerData
        {
            lastLevel = Number(nameof(lastLevel), LevelData.LevelCount),
            totalUnlockedShips = Number(nameof(totalUnlockedShips), int.MaxValue),
        };
        data.AddDefaultShips();
        var ships = file[nameof(allShipData)] as JsonArray;
        foreach (var ship in data.allShipData) intact &= ship.Read(ships?.ElementAtOrDefault(ship.index) as JsonObject);
        isIntact = intact;
        return data;

        int Number(string key, int highest)
        {
            if (file[key] is JsonValue value && value.TryGetValue(out int number) && number >= 0 && number <= highest) return number;
            intact &= !file.ContainsKey(key);
            return 0;
        }
    }

    /// <summary>What a new child has: the first ship, in its first colour.</summary>
    public void AddDefaultShips()
    {
        for (var index = 0; index < ShipRewardData.ShipCount; index++) allShipData.Add(new AllShipData(index));
        allShipData[0].isShipLocked = allShipData[0].LockUnlockData[0] = true;
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(new JsonObject
    {
        [nameof(coinCounts)] = coinCounts,
        [nameof(lastLevel)] = lastLevel,
        [nameof(totalUnlockedShips)] = totalUnlockedShips,
        [nameof(allShipData)] = new JsonArray([.. allShipData.Select(ship => ship.ToJson())]),
    }.ToJsonString());
}
