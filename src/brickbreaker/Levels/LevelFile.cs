/*
 * Turns the JSON level table into LevelValues and back. Load fetches the text, Parse hands each
 * entry to ReadLevel, and the LevelValues constructor then checks the whole table; Write goes the
 * other way through WriteLevel. The JSON lists rows from the top while currentCells runs from the
 * bottom, so both directions reverse the rows and must stay in step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BrickBreaker;

/// <summary>The level table as JSON. A level's "cells" are drawn as they look: the top row first, with # for a brick.</summary>
public static class LevelFile
{
    public const string Path = "brickbreaker/levels/levels.json";
    const char Brick = '#';
    const char Empty = '.';

    public static LevelValues Load() => Parse(Assets.ReadText(Path) ?? throw new InvalidDataException($"{Path} is missing."));

    /// <exception cref="InvalidDataException">It names the file and the fault.</exception>
    public static LevelValues Parse(string json)
    {
        try
        {
            var entries = JsonNode.Parse(json) as JsonArray ?? throw new InvalidDataException("it is not a list of levels");
            return new LevelValues([.. entries.Select(ReadLevel)]);
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException or InvalidOperationException or FormatException)
        {
            // A bad shape, a bad value and an unplayable level all end here, so callers catch one
            // exception type and the message gains the path.
            throw new InvalidDataException($"{Path}: {fault.Message}", fault);
        }
    }

    public static string Write(LevelValues table) =>
        new JsonArray([.. table.levels.Select(WriteLevel)]).ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";

    static LevelContainer ReadLevel(JsonNode? entry)
    {
        // An absent number counts as 0, so a level may leave out the specials it lacks.
        int Number(string name) => (int?)entry?[name] ?? 0;

        var rows = entry?["cells"]?.AsArray().Select(row => (string?)row ?? "").ToArray() ?? [];
        // Trim eats both signs from the ends and stops at a foreign one: "##.a.##" leaves "a" and
        // is refused. Missing cells give no rows, which fails the height test.
        if (rows.Length != GridBuilder.gridHeight || rows.Any(row => row.Length != GridBuilder.gridWidth || row.Trim(Brick, Empty) != ""))
            throw new InvalidDataException($"level {Number("levelNo")}: its cells are not 7 rows of 7 '{Brick}' or '{Empty}'");

        // Reversing the rows puts the bottom one first: on the 7 by 7 board, the top row lands in
        // cells 42 to 48.
        return new LevelContainer
        {
            levelNo = Number("levelNo"),
            letter = (string?)entry?["letter"] ?? "",
            powerUPTypes = new PowerUPType(Number("paddleUp"), Number("paddleDown"), Number("ball3X")),
            numberOfStars = Number("numberOfStars"),
            numberOfFaces = Number("numberOfFaces"),
            numberOfDoubleHit = Number("numberOfDoubleHit"),
            numberOfCoins = Number("numberOfCoins"),
            currentCells = [.. Enumerable.Reverse(rows).SelectMany(row => row).Select(cell => cell == Brick ? 1 : 0)],
        };
    }

    static JsonNode WriteLevel(LevelContainer level) => new JsonObject
    {
        ["levelNo"] = level.levelNo,
        ["letter"] = level.letter,
        ["paddleUp"] = level.powerUPTypes.paddleUp,
        ["paddleDown"] = level.powerUPTypes.paddleDown,
        ["ball3X"] = level.powerUPTypes.ball3X,
        ["numberOfStars"] = level.numberOfStars,
        ["numberOfFaces"] = level.numberOfFaces,
        ["numberOfDoubleHit"] = level.numberOfDoubleHit,
        ["numberOfCoins"] = level.numberOfCoins,
        ["cells"] = new JsonArray([.. level.currentCells.Select(cell => cell == 1 ? Brick : Empty)
            .Chunk(GridBuilder.gridWidth).Reverse().Select(row => JsonValue.Create(new string(row)))]),
    };
}
