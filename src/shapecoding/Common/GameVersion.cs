namespace CodingGame;

/// <summary>One of the game's two stories, with its scenes and the keys under which its progress is stored.</summary>
public sealed class GameVersion
{
    public const int Levels = 30;

    /// <summary>The hub's choice: "0" for the rocket, anything else for the car.</summary>
    public const string LaunchKey = "CODING_GAME_LAUNCH";

    GameVersion(string name, string mapScene, int sceneOffset, string prefix, string takeOffKey, string spawnedKey)
    {
        (Name, MapScene, SceneOffset) = (name, mapScene, sceneOffset);
        levels_key = $"{prefix}_LEVELS_UNLOCKED";
        last_lvl_played = $"{prefix}_LAST_LVL_PLAYED";
        last_lvl_started = $"{prefix}_LAST_LVL_STARTED";
        coding_game_completed = $"{prefix}_COMPLETED";
        (takeoff_completed, spawned) = (takeOffKey, spawnedKey);
    }

    public static GameVersion Rocket { get; } = new("rocket", "0", 0, "CODING_GAME", "CODING_GAME_ROCKET", "CODING_GAME_ROCKET_SPAWNED");

    public static GameVersion Car { get; } =
        new("car", "00", Levels, "CODING_GAMEV2", "CODING_GAME_CAR_TAKEOFF", "CODING_GAME_CAR_SPAWNED");

    public static GameVersion Launched => TWPlayerPrefs.GetString(LaunchKey, "") == "0" ? Rocket : Car;

    public string Name { get; }
    public string MapScene { get; }

    /// <summary>A level's number plus this is the name of its scene.</summary>
    public int SceneOffset { get; }

    public MapMemory Memory { get; } = new();

    public string levels_key { get; }
    public string last_lvl_played { get; }
    public string last_lvl_started { get; }
    public string coding_game_completed { get; }
    public string takeoff_completed { get; }
    public string spawned { get; }

    /// <summary>The highest level that has been finished.</summary>
    public int Finished => StoredLevel(levels_key);

    public int LastPlayed => StoredLevel(last_lvl_played);
    public int LastStarted => StoredLevel(last_lvl_started);
    public bool IsCompleted => Store.Has(coding_game_completed);

    public static GameVersion OfScene(int scene) => scene <= Levels ? Rocket : Car;

    public void StoreVehicle(bool hasTakenOff, bool isSpawned)
    {
        Store.SetInt(takeoff_completed, hasTakenOff ? 1 : 0);
        Store.SetInt(spawned, isSpawned ? 1 : 0);
    }

    public void DeleteProgress()
    {
        string[] keys = [levels_key, spawned, last_lvl_played, last_lvl_started, coding_game_completed, takeoff_completed];
        foreach (var key in keys) Store.Delete(key);
    }

    // These numbers index the map's lists, so a damaged store must not carry them out of range.
    static int StoredLevel(string key) => Math.Clamp(Store.GetInt(key), 0, Levels);
}
