namespace tangram;

/// <summary>One figure: where each of the seven pieces goes, from "part1" to "part7".</summary>
sealed record LevelDataContainer(IReadOnlyList<puzzleData> Parts);
