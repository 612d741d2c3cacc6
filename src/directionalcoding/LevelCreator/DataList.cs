using System.Text.Json;
using System.Text.Json.Serialization;

namespace DirectionalCoding;

/// <summary>The exchange file: its levels in order.</summary>
public sealed partial record DataList(LevelData[] LevelData)
{
    /// <exception cref="InvalidDataException">The text is not such a file, or one of its levels cannot be read.</exception>
    public static DataList Parse(string json)
    {
        try
        {
            var file = JsonSerializer.Deserialize(json, Shapes.Default.DataList) ?? throw new JsonException("It is empty.");
            foreach (var level in file.LevelData) (level ?? throw new JsonException("A level is null.")).Read();
            return file;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"it is not a level file. {error.Message.TrimEnd('.')}", error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Shapes.Default.DataList);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(DataList))]
    sealed partial class Shapes : JsonSerializerContext;
}
