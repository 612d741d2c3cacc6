/*
 * Damages one spot in a table that is otherwise valid and expects the parser to refuse it, naming
 * both the file and the fault. Each row gives the text to find, what to put in its place and a
 * part of the expected message.
 */
namespace CometBlaster.Tests;

/// <summary>Tables that could not be played are refused, with their file and the fault.</summary>
public class TableTests
{
    /// <summary>
    /// The second row has only 12 invaders and is still refused, so the total alone does not decide
    /// whether they fit.
    /// </summary>
    [Theory]
    [InlineData("\"Static\": 15", "\"Static\": 16", "level 17 can put 6 invaders in a row of 5")]
    [InlineData("\"Static\": 15", "\"Static\": 10, \"Moving\": 1, \"Firing\": 1", "level 17 can put 6")]
    [InlineData("\"Static\": 15", "\"Statik\": 15", "Statik")]
    [InlineData("\"Max\": 16", "\"Max\": 17", "level 24 has a boss health outside 1 to 16")]
    [InlineData("BossType6", "BossType7", "level 24 names the unknown boss")]
    [InlineData("\"Min\": 3, \"Max\": 5", "\"Min\": 0, \"Max\": 5", "hit numbers")]
    public void Levels(string right, string wrong, string fault) => Refuses(LevelData.Parse, "levels.json", right, wrong, fault);

    [Theory]
    [InlineData("Ship_S5_5", "Ship_S6_5", "\"Ship_S6_5\" names no ship")]
    [InlineData("Ship_S5_5", "Ship", "\"Ship\" names no ship")]
    [InlineData("Ship_S2_1", "Ship_S2_3", "before that ship's first colour")]
    public void Rewards(string right, string wrong, string fault) =>
        Refuses(ShipRewardData.Parse, "rewards.json", right, wrong, fault);

    static void Refuses(Func<string, object> parse, string file, string right, string wrong, string fault)
    {
        var table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", file));
        // Replace alters each match and does nothing if there is none; a row whose text has left
        // the table then fails because nothing is thrown.
        var message = Assert.Throws<InvalidDataException>(() => parse(table.Replace(right, wrong))).Message;
        Assert.Contains(file, message);
        Assert.Contains(fault, message);
    }
}
