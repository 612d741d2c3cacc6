using System.Text.Json;

namespace rooftoprunner;

/// <summary>For authors: writes a level that was laid out as nodes to a level file. It plays no part in the game.</summary>
public sealed class DataSaverToJson : Component
{
    const string FlagGroup = "Flag";

    public string _fileName { get; set; } = "LevelData.json";

    /// <summary>Where the last export went.</summary>
    public string _path { get; private set; } = "";

    /// <summary>The level's root, whose children are groups of objects or single ones.</summary>
    public Node? _levelObject { get; set; }

    public void SaveObjectToJson()
    {
        SetPath();
        if (_levelObject is null)
        {
            Logger.LogWarning(this, "Please assign the level object (\"Environment\").");
            return;
        }

        Logger.LogSuccess(this, "Hurray..Level Saved!", _fileName);
        var level = PutAllObjectInList([.. _levelObject.Children.SelectMany(ObjectsOf)]);
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        File.WriteAllText(_path, JsonSerializer.Serialize(level, LevelJson.Default.AllGameInformation));
    }

    void SetPath()
    {
        _path = Platform.Device.DataFolder + Constants.FOLDER_JsonSaverPATH + _fileName;
        Logger.Log(this, _path);
    }

    static IEnumerable<Node> ObjectsOf(Node group)
    {
        if (group.Name == FlagGroup) yield return group;
        foreach (var child in group.Children)
            if (group.Name != FlagGroup || child.Name == Constants.Tag_flag) yield return child;
        if (group.Children.Count == 0) yield return group;
    }

    static AllGameInformation PutAllObjectInList(Node[] objects) => new() { LevelData = [.. objects.Select(RecordOf)] };

    static IndividualInformation RecordOf(Node node)
    {
        var kind = IndividualInformation.KindOf(node.Name);
        var place = kind == RecordKind.LevelEnd ? node.XY : node.LocalXY;
        var record = new IndividualInformation
        {
            name = node.Name.TrimEnd(),
            position = new(place.X, place.Y),
            scale = new(node.LocalScale.X, node.LocalScale.Y, node.LocalScale.Z),
        };

        var rig = node.FindBelow<Rig>();
        var (animation, skin) = ((rig?.Current(LevelGenerator.EnemyTrack) ?? rig?.Current())?.Name ?? "", rig?.Skin ?? "");
        if (kind == RecordKind.Enemy && node.Find<Enemy>() is { } enemy)
            record.obstaclesEnemyInfo = new(animation, skin, enemy.Speed, enemy.Offset, enemy.motionType.ToString());
        else if (kind == RecordKind.Powerup && node.Find<Powerup>() is { } powerup)
            record.powerUpInfo = new(powerup.Timer);
        else if (kind == RecordKind.AnimatedObstacle)
            record.obstacleObjectInfo = new(animation, skin);
        return record;
    }
}
