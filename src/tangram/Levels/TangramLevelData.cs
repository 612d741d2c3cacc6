/*
 * Converts the level list between JSON text and records. LoadShipped passes the asset's text to
 * Parse, which builds each level through ParseLevel and ParsePart, and ToJson writes the same
 * shape back. Both categories share one flat list, which IndexOf addresses.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace tangram;

/// <summary>A list of levels, in the JSON form that the game ships and the level tool writes.</summary>
sealed record TangramLevelData(IReadOnlyList<LevelDataContainer> levelsData)
{
    public const string FileName = "levelJson.json";
    public const int LevelsInCategory = 20;
    public const int LevelCount = 2 * LevelsInCategory;

    const string ListKey = "LevelData";

    /// <summary>
    /// With levelIndex from 0, the fourth level of Shapes is 3 + 1 * 20 = 23, so the order of the
    /// Category members fixes the layout of the list.
    /// </summary>
    public static int IndexOf(Category category, int levelIndex) => levelIndex + (int)category * LevelsInCategory;

    public static TangramLevelData LoadShipped()
    {
        var data = Parse(Assets.ReadText($"tangram/levels/{FileName}") ?? "");
        // IndexOf reaches up to 19 + 20 = 39, so a shorter list is refused here; extra levels are
        // let through.
        return data.levelsData.Count >= LevelCount
            ? data
            : throw new InvalidDataException($"{FileName} has {data.levelsData.Count} levels of {LevelCount}.");
    }

    /// <exception cref="InvalidDataException">It says which level and part is at fault.</exception>
    public static TangramLevelData Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject file && file[ListKey] is JsonArray records
                ? new TangramLevelData([.. records.Select(ParseLevel)])
                : throw new InvalidDataException($"{FileName} has no list \"{ListKey}\".");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FileName} is not JSON: {error.Message}", error);
        }
    }

    public string ToJson()
    {
        // Keys come from the piece's position, through the same NameOf that ParseLevel looks up,
        // so text written here reads back in the same order.
        var records = levelsData.Select(level => new JsonObject(
            level.Parts.Select((part, i) => KeyValuePair.Create(PieceShapes.NameOf(i), (JsonNode?)part.ToString()))));
        return new JsonObject { [ListKey] = new JsonArray([.. records]) }
            .ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    static LevelDataContainer ParseLevel(JsonNode? record, int index) =>
        new([.. Enumerable.Range(0, PieceShapes.Count).Select(i => ParsePart(record, index, PieceShapes.NameOf(i)))]);

    static puzzleData ParsePart(JsonNode? record, int index, string name)
    {
        try
        {
            // A record that is no object, an absent key and a value that is no string end in the
            // same error; index 4 is reported as level 5.
            return (record as JsonObject)?[name] is JsonValue value && value.TryGetValue(out string? text)
                ? puzzleData.Parse(text)
                : throw new FormatException("its text is missing");
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{FileName}, level {index + 1}, {name}: {error.Message}.", error);
        }
    }
}
