using System.Text;

namespace DirectionalCoding;

/// <summary>The level author's tool. It moves a level between its scene, the game's records and the JSON exchange file.</summary>
public sealed class JsonCreator : Component
{
    const string SampleAddress = "directionalcoding/levels/exchange.json";

    public required LevelDataInfo levelDataInfo { get; init; }
    public required Node Cz { get; init; }
    public required Node GridParent { get; init; }
    public required Node goalParent { get; init; }

    /// <summary>Tells the author what was done, or why not.</summary>
    public required Label Status { get; init; }

    /// <summary>The record being edited.</summary>
    public int levelIndex { get; private set; }

    public static string Folder =>
        Path.Combine(Platform.Device.DataFolder, "com.tidewellgames.directionalcoding", "Runtime", "Scripts", "LevelCreator");

    /// <summary>The older file, which <see cref="Start3"/> shows. The game's sample stands in while there is none.</summary>
    public static string olgJson => Path.Combine(Folder, "LevelJsonOld.json");

    /// <summary>The file whose records <see cref="SaveJson2"/> appends to. It is never changed itself.</summary>
    public static string JsonFile => Path.Combine(Folder, "LevelJson.json");

    public static string OutputFile => Path.Combine(Folder, "LevelJsonChanged.json");

    public static string LevelsFile => Path.Combine(Folder, "levels.txt");

    public void nextBtn()
    {
        levelIndex = Math.Min(levelIndex + 1, levelDataInfo.levelsData.Count - 1);
        ShowRecord();
    }

    /// <summary>Writes the scene into the record, in memory.</summary>
    public void SaveJson()
    {
        Report($"levelIndex {levelIndex}");
        levelDataInfo.levelsData[levelIndex] = levelDataInfo.levelsData[levelIndex] with
        {
            blockPos = GridParent.ShownPositions(),
            targetPos = goalParent.ShownPositions(),
            cZPos = Cz.Position,
            cZScale = Cz.LocalScale,
        };
    }

    /// <summary>Writes all the records in the form of the game's level file, if the game would accept that.</summary>
    public void StoreLevels() => Attempt(LevelsFile, () =>
    {
        var text = LevelFile.Format(levelDataInfo);
        LevelFile.Parse("the records", text);
        Write(LevelsFile, text);
        Report($"Stored in {LevelsFile}");
    });

    /// <summary>Shows a level of the older file, whose rows lie one unit higher than the game's.</summary>
    public void Start3() => Attempt(olgJson, () =>
    {
        static Vector3 Lowered(Vector3 point) => point with { Y = (float)((decimal)point.Y - 1) };

        var level = Read(olgJson).LevelData.ElementAtOrDefault(levelIndex)
            ?? throw new InvalidDataException($"it has no level {levelIndex + 1}");
        var (position, scale, blocks, goals) = level.Read();
        if (blocks.Count > GridParent.Children.Count || goals.Count > goalParent.Children.Count)
            throw new InvalidDataException($"level {levelIndex + 1} has more blocks or goals than the board has cells");

        Show(position, scale, blocks.ConvertAll(Lowered), goals.ConvertAll(Lowered));
        Report($"Level {levelIndex + 1} of the JSON file");
    });

    /// <summary>Writes the records of <see cref="JsonFile"/> and after them the scene, as it stands, to the output file.</summary>
    public void SaveJson2() => Attempt(JsonFile, () =>
    {
        var scene = LevelData.Of(Cz.Position, Cz.LocalScale, GridParent.ShownPositions(), goalParent.ShownPositions());
        var file = new DataList([.. Read(JsonFile).LevelData, scene]);
        Report($"NEW LENGTH = {file.LevelData.Length}");
        Write(OutputFile, file.ToJson());
        Report("Done");
    });

    protected override void OnStarted() => ShowRecord();

    void ShowRecord()
    {
        var level = levelDataInfo.levelsData[levelIndex];
        Show(level.cZPos, level.cZScale, level.blockPos, level.targetPos);
        Status.Text = $"Level {levelIndex + 1}, solution {level.solution}";
    }

    void Show(Vector3 heroPosition, Vector3 heroScale, List<Vector3> blocks, List<Vector3> goals)
    {
        GridParent.ShowChildrenAt(blocks);
        goalParent.ShowChildrenAt(goals);
        (Cz.Position, Cz.LocalScale) = (heroPosition, heroScale);
    }

    void Report(string line)
    {
        Log.Info(line);
        Status.Text = line;
    }

    void Attempt(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException or OverflowException)
        {
            Status.Text = error is InvalidDataException ? $"{Path.GetFileName(file)}: {error.Message}" : error.Message;
            Log.Error(Status.Text);
        }
    }

    static DataList Read(string file) => DataList.Parse(File.Exists(file) ? File.ReadAllText(file) : Assets.ReadText(SampleAddress) ?? "");

    static void Write(string file, string text)
    {
        Directory.CreateDirectory(Folder);
        Disk.Replace(file, Encoding.UTF8.GetBytes(text));
    }
}
