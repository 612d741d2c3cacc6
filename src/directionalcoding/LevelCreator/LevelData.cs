/*
 * Converts one level between vectors and the strings of the exchange file. Of writes the counts
 * from the lists themselves, while Read checks them against the entries and throws on the first
 * member it cannot accept. DataList.Parse calls Read on each level just to validate it.
 */
using System.Globalization;

namespace DirectionalCoding;

/// <summary>One level of the exchange file, in which everything is a string: a point is x#y#z, and a list is joined by "_".</summary>
public sealed record LevelData(
    string CZ_Pos, string CZ_Scale, string NoOfLevelGrids, string Grid_Pos, string NoOfGoals, string Goals_Pos)
{
    public static LevelData Of(Vector3 heroPosition, Vector3 heroScale, List<Vector3> blocks, List<Vector3> goals) =>
        new(Write(heroPosition), Write(heroScale), $"{blocks.Count}", Write(blocks), $"{goals.Count}", Write(goals));

    /// <exception cref="InvalidDataException">Names the member that cannot be read.</exception>
    public (Vector3 HeroPosition, Vector3 HeroScale, List<Vector3> Blocks, List<Vector3> Goals) Read() => (
        ReadPoint(nameof(CZ_Pos), CZ_Pos),
        ReadPoint(nameof(CZ_Scale), CZ_Scale),
        ReadList(nameof(Grid_Pos), Grid_Pos, nameof(NoOfLevelGrids), NoOfLevelGrids),
        ReadList(nameof(Goals_Pos), Goals_Pos, nameof(NoOfGoals), NoOfGoals));

    /// <summary>
    /// The invariant culture keeps the decimal point a point on any device, giving text such as
    /// 1.5#-0.9#0.
    /// </summary>
    static string Write(Vector3 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X}#{point.Y}#{point.Z}");

    static string Write(List<Vector3> points) => string.Join('_', points.Select(Write));

    static List<Vector3> ReadList(string member, string list, string countMember, string countText)
    {
        // Splitting an empty string would give one empty entry, which ReadPoint would reject.
        var entries = list.Length == 0 ? [] : list.Split('_');
        // The count may be lower than the entries, and the surplus is then ignored unread: "2"
        // with three entries gives two points. Signs and spaces in the count are refused.
        return int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count <= entries.Length
            ? [.. entries.Take(count).Select(entry => ReadPoint(member, entry))]
            : throw new InvalidDataException($"\"{countMember}\" is \"{countText}\", but \"{member}\" has {entries.Length} entries");
    }

    static Vector3 ReadPoint(string member, string text)
    {
        // An unreadable part becomes NaN, so the finite check below rejects it together with
        // infinities.
        static float Number(string part) =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;

        var numbers = Array.ConvertAll(text.Split('#'), Number);
        return numbers.Length == 3 && numbers.All(float.IsFinite)
            ? new Vector3(numbers)
            : throw new InvalidDataException($"\"{member}\" has \"{text}\" where x#y#z belongs");
    }
}
