/*
 * Parse reads a table's JSON with strict settings, then runs the table's own checks. Missing,
 * malformed and unplayable tables all end in an InvalidDataException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CometBlaster;

/// <summary>Reads the game's tables, and refuses one that is misspelt or cannot be played.</summary>
[JsonSourceGenerationOptions(
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(ShipRewardData))]
sealed partial class Tables : JsonSerializerContext
{
    public static T Parse<T>(string file, string? json, JsonTypeInfo<T> shape, Func<T, IEnumerable<string>> faultsOf)
    {
        try
        {
            // Null text is read as the JSON literal null, so both give the same message. This
            // exception is no JsonException and passes the catch below unchanged.
            var table = JsonSerializer.Deserialize(json ?? "null", shape) ?? throw new InvalidDataException($"{file} is missing.");
            return faultsOf(table).FirstOrDefault() is { } fault ? throw new InvalidDataException($"{file}: {fault}.") : table;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
