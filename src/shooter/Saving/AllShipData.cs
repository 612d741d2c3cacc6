using System.Text.Json;
using System.Text.Json.Nodes;

namespace CometBlaster;

/// <summary>What the child owns of one ship.</summary>
public sealed class AllShipData(int index)
{
    /// <summary>True means owned. The name is misleading, but it is in every save file.</summary>
    public bool isShipLocked { get; set; }

    public int index { get; } = index;

    /// <summary>Whether each colour is owned.</summary>
    public bool[] LockUnlockData { get; } = new bool[ShipRewardData.ColourCount];

    /// <summary>Takes over the flags that the entry has. False if any is missing.</summary>
    internal bool Read(JsonObject? entry)
    {
        var colours = entry?[nameof(LockUnlockData)] as JsonArray;
        var isWhole = true;
        for (var i = 0; i < LockUnlockData.Length; i++) LockUnlockData[i] = Flag(colours?.ElementAtOrDefault(i), LockUnlockData[i]);
        isShipLocked = Flag(entry?[nameof(isShipLocked)], LockUnlockData.Contains(true));
        return isWhole;

        bool Flag(JsonNode? value, bool fallback)
        {
            if (value?.GetValueKind() is JsonValueKind.True or JsonValueKind.False) return (bool)value;
            isWhole = false;
            return fallback;
        }
    }

    internal JsonObject ToJson() => new()
    {
        [nameof(isShipLocked)] = isShipLocked,
        [nameof(index)] = index,
        [nameof(LockUnlockData)] = new JsonArray([.. LockUnlockData.Select(owned => JsonValue.Create(owned))]),
    };
}
