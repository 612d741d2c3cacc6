using System.Text.Json.Serialization;

namespace rooftoprunner;

/// <summary>Reads and writes the level files.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AllGameInformation))]
[JsonSerializable(typeof(float[][][]), TypeInfoPropertyName = "CameraRanges")]
sealed partial class LevelJson : JsonSerializerContext;
