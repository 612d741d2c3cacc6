/*
 * Feeds LevelFile.Parse a text whose second level has one fault, and checks that the
 * InvalidDataException names the file, the level and the fault.
 */
namespace DirectionalCoding.Tests;

public class LevelFileTests
{
    [Theory]
    [InlineData("0#0", "...>.o...", "does not begin with its solution")]
    [InlineData("solution 0#0", "...>.o..", "not 4 rows of 9 cells")]
    [InlineData("solution 0#0#0#0", "...>.o...", "longer than its 3 slots")]
    [InlineData("solution 0#2", "...>.o...", "not in its palette")]
    [InlineData("solution 0##0", "...>.o...", "not in its palette")]
    [InlineData("solution 0#0", "...>.o.x.", "unknown sign")]
    [InlineData("solution 0#0", "...>.o.<.", "exactly one hero")]
    [InlineData("solution 0#0", "...>.....", "nothing to gather")]
    [InlineData("solution 0#0", "...>.o..#", "outermost column")]
    public void ABrokenLevelIsNamedWithItsFault(string heading, string bottomRow, string fault)
    {
        const string Sky = ".........\n.........\n.........";
        // A level is a heading and four rows of nine cells. The first one here is sound, so the
        // parser has to get past it and count to 2. In "0##0" the empty middle entry is reported
        // as a code outside the palette.
        var text = $"solution 0\n{Sky}\n...>o....\n{heading}\n{Sky}\n{bottomRow}";

        var error = Assert.Throws<InvalidDataException>(() => LevelFile.Parse("levels.txt", text));

        Assert.StartsWith("levels.txt, level 2: ", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
