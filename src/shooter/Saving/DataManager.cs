namespace CometBlaster;

/// <summary>Keeps the child's progress in "player.json", and the coins in the total that all games share.</summary>
public sealed class DataManager : Component
{
    const string file = "player.json";

    PlayerData? loaded;

    /// <summary>There is none before <see cref="Load"/>: saving blank progress would wipe the shared coins.</summary>
    public PlayerData data => loaded ?? throw new InvalidOperationException("The progress has not been loaded.");

    public static string GetFilePath(string name) => $"{Platform.Device.DataFolder}/{name}";

    /// <returns>The file's text. With "" this is a first run, and the data has no ships yet.</returns>
    public string Load()
    {
        var text = ReadFile();
        var isIntact = true;
        loaded = text == "" ? new PlayerData() : PlayerData.Read(text, out isIntact);
        loaded.coinCounts = Wallet.Coins;
        if (isIntact) return text;

        Said($"{file} is damaged. What could be read of it is kept.");
        SetAside((path, spare) => File.Copy(path, spare));
        Save();
        return text;
    }

    /// <summary>If the disk refuses, that is logged, and play goes on with what is in memory.</summary>
    public void Save()
    {
        Wallet.Coins = data.coinCounts;
        Try("save", () => Disk.Replace(GetFilePath(file), data.ToBytes()));
    }

    static string ReadFile()
    {
        var (path, text) = (GetFilePath(file), "");
        Disk.ForgetUnfinished(path);
        if (File.Exists(path) && !Try("read", () => text = File.ReadAllText(path))) SetAside(File.Move);
        return text;
    }

    static void SetAside(Action<string, string> transfer)
    {
        var path = GetFilePath(file);
        var spare = $"{path}.damaged";
        for (var number = 2; File.Exists(spare); number++) spare = $"{path}.damaged-{number}";
        Try("set aside", () => transfer(path, spare));
    }

    static bool Try(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Said($"Could not {verb} {file}: {failure.Message}", isError: true);
            return false;
        }
    }

    /// <summary>Into the app log as well, which a parent's problem report carries.</summary>
    static void Said(string line, bool isError = false)
    {
        if (isError) Log.Error(line);
        else Log.Warning(line);
        TWLogger.log(line);
    }
}
