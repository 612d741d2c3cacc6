using System.Text;
using System.Text.Json;

namespace rooftoprunner;

/// <summary>Reads a level's text into its records.</summary>
public sealed class DataLoaderFromJson : Component
{
    /// <summary>Where the levels are, for the error line.</summary>
    public string _path { get; init; } = "";

    public AllGameInformation ReturnedData { get; set; } = new();

    /// <summary>False, with the records left as they were, if the level is missing or damaged.</summary>
    public bool LoadJSONObject(int level)
    {
        if (GameController.Current.GetCurrentLevelData(level) is not { } text)
            return Fail($"File or path does not exist! {_path} (level {level})");

        try
        {
            var ascii = Encoding.ASCII.GetString(Encoding.UTF8.GetBytes(text));
            var records = JsonSerializer.Deserialize(ascii, LevelJson.Default.AllGameInformation)?.LevelData;
            if (records is null || records.Exists(record => record is null)) return Fail($"Level {level} in {_path} lacks its records.");
            ReturnedData.LevelData = records;
            return true;
        }
        catch (JsonException error)
        {
            return Fail($"Level {level} in {_path} cannot be read: {error.Message}");
        }
    }

    static bool Fail(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
