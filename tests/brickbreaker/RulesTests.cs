/*
 * Checks rules that need no running game: LifeFile-free sums of Bounces, the aim of the serve, and
 * how LevelFile accepts, refuses and writes the level table. The table tests start from the
 * shipped levels.json, and the faulty ones damage its text in one respect before parsing it. The
 * expected numbers of the other tests are given as rows of data.
 */
namespace BrickBreaker.Tests;

/// <summary>The level table's checks, and the sums that steer the ball.</summary>
public sealed class RulesTests
{
    [Theory]
    [InlineData("\"levelNo\": 7,", "\"levelNo\": 77,", "level 7 is missing")]
    [InlineData("\"SUN\"", "\"Sun\"", "level 1: its word")]
    [InlineData("\"numberOfCoins\": 2", "\"numberOfCoins\": 40", "level 1: its letters and specials need 44 bricks")]
    [InlineData("\"...#...\"", "\"...x...\"", "level 1: its cells")]
    [InlineData("\"levelNo\": 1,", "\"levelNo\": \"one\",", "levels.json")]
    public void ATableThatCannotBePlayedIsRefused(string sound, string broken, string complaint)
    {
        // The replacement must find its text: if the shipped table no longer held it, the table
        // would stay sound and nothing would be thrown. For the coins, 44 is the 40 asked for, the
        // three letters of SUN and one more special.
        var fault = Assert.Throws<InvalidDataException>(() => LevelFile.Parse(ShippedTable().Replace(sound, broken)));
        Assert.StartsWith(LevelFile.Path, fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void TheShippedLevelsDifferAndSurviveTheDesignersSave()
    {
        var table = LevelFile.Parse(ShippedTable());
        Assert.Equal(ShippedTable(), LevelFile.Write(table));
        // The cells are joined into a string so that walls are compared by content and not by
        // reference.
        Assert.Distinct(table.levels.Select(level => string.Concat(level.currentCells)));
        Assert.Equal([0, 0, 0, 1, 0, 0, 0], table.levels[0].currentCells[..7]);
    }

    /// <summary>
    /// The turn grows evenly with the offset, 0.4 × 75 = 30, and stops at 75 beyond the paddle's
    /// end, as 1.3 shows. The speed of 5 must survive, since whole vectors are compared.
    /// </summary>
    [Theory, InlineData(0, 0), InlineData(1, 75), InlineData(-1, -75), InlineData(1.3f, 75), InlineData(0.4f, 30)]
    public void ThePaddleTurnsTheBallTowardsTheEndThatItStrikes(float offCentre, float degreesToTheLeft) =>
        Assert.InRange(Vector2.Distance(new Vector2(0, 5).Turned(degreesToTheLeft), Bounces.OffPaddle(new Vector2(0, 5), offCentre)), 0, 1e-4f);

    /// <summary>
    /// The ball comes in at (±3, -4), length 5, so its sideways share is 0.6. It is kept only when
    /// the offset is large and on the side the ball moves towards; otherwise it shrinks to about
    /// 0.155.
    /// </summary>
    [Theory, InlineData(-3, 0.9f, -0.6f * 0.258819f), InlineData(3, 0, 0.6f * 0.258819f), InlineData(3, 0.9f, 0.6f)]
    public void ABrickStraightensAllButAGlancingBall(float sideways, float offCentre, float expected) =>
        Assert.Equal(expected, Bounces.OffBrick(new Vector2(sideways, -4), offCentre).X, 1e-4f);

    // On the 1920 by 1080 screen: the aim stays in the middle band, and only a point near the right edge is pushed onto it.
    [Theory]
    [InlineData(960, 1000, 960, 540)]
    [InlineData(960, 100, 960, 360)]
    [InlineData(1919, 400, 1920, 400)]
    [InlineData(1700, 400, 1700, 400)]
    [InlineData(1, 400, 1, 400)]
    public void TheServeIsAimedWithinTheMiddleBand(float x, float y, float aimedX, float aimedY)
    {
        // The rows hold only for this screen, where the band runs from 360 to 540, a third to a
        // half of the height.
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
        Assert.Equal(new Vector2(aimedX, aimedY), GameManager.GetClampedMousePosition(x, y));
    }

    static string ShippedTable() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "levels.json"));
}
