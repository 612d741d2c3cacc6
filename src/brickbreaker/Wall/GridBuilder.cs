/*
 * Lays one brick for every cell, then deals letters and specials among the active ones.
 * GenerateGrid must run before ArrangeComponentsOnTheGrid, which draws from the list it fills;
 * ResetGrid does both again for a fresh wall. When the wall is to fall, Collapse breaks the bricks
 * one by one and then sets the game state to Win.
 */
namespace BrickBreaker;

/// <summary>Builds a level's wall, hides its letters and specials in it, and brings it down when the word is complete.</summary>
public sealed class GridBuilder : Component
{
    public const int gridWidth = 7;
    public const int gridHeight = 7;
    public const int CellCount = gridWidth * gridHeight;
    const float destructionSpeed = 0.1f;

    readonly List<BrickProp> bricks = [];
    Vector3 origPosParent;

    public required Template brickTemplate { get; init; }
    public required Node parent { get; init; }
    public required Camera cam { get; init; }

    /// <summary>The colours, then ice and cracked ice.</summary>
    public required IReadOnlyList<Sprite> brickSpriteList { get; init; }

    /// <summary>Every brick by its cell, also the hidden ones of the empty cells.</summary>
    public IReadOnlyList<BrickProp> cells => bricks;

    static LevelContainer Level => Manager.levelSelection.Level;

    /// <summary>The rightmost column may hold letters, but no other special brick.</summary>
    public static bool TakesSpecials(int cell) => (cell + 1) % gridWidth != 0;

    public void GenerateGrid()
    {
        // FitToDevice moves the parent down by 0.1 from where it stands, so without this reset
        // each rebuild would sink the wall further.
        parent.SetScale(1);
        parent.Position = origPosParent;
        bricks.Clear();

        var metrics = GridMetrics.Across(cam);
        var firstRow = Manager.isCurrentAspectRatio10_16 ? 1 : metrics.Width > 1 ? 0.5f : 1.38f;
        for (var cell = 0; cell < CellCount; cell++)
        {
            var look = brickSpriteList[Chance.Range(0, brickSpriteList.Count - 2)];
            // Empty cells get a brick too, switched off below, so that a brick's place in the list
            // equals its cell; BrickProp finds its neighbours that way.
            bricks.Add(metrics.Lay(brickTemplate, cell, firstRow, look, parent));
            bricks[cell].Node.SetActive(Level.currentCells[cell] != 0);
        }
        FitToDevice(metrics);
    }

    public void ArrangeComponentsOnTheGrid()
    {
        var free = bricks.FindAll(brick => brick.Node.IsActiveSelf);
        foreach (var (slot, letter) in Manager.wordHolder.wordList.Index()) Draw(free, PowerType.Letters).SetLetter(letter, slot);

        // Letters are dealt first, while the rightmost column is still in the list. This then
        // drops cells 6, 13 and so on to 48.
        free.RemoveAll(brick => !TakesSpecials(brick.currentIndex));
        foreach (var (kind, count) in Level.Specials)
        {
            for (var i = 0; i < count; i++)
            {
                var brick = Draw(free, kind);
                if (kind == PowerType.DoubleHit) (brick.hitCounter, brick.brickMainSprite.Sprite) = (2, brickSpriteList[^2]);
                if (kind == PowerType.Face) brick.brickFace.Show();
            }
        }
    }

    public void ResetGrid()
    {
        // A collapse still running would go on to break the new bricks and declare a win.
        StopRoutines();
        foreach (var brick in bricks) brick.Node.Destroy();
        GenerateGrid();
        ArrangeComponentsOnTheGrid();
    }

    public void SelfDestructionOfBricks() => Run(Collapse());

    protected override void OnCreated() => origPosParent = parent.Position;

    /// <summary>
    /// Takes the brick out of the list, so none gets two kinds. The level needs at least as many
    /// active bricks as it deals.
    /// </summary>
    static BrickProp Draw(List<BrickProp> free, PowerType kind)
    {
        var brick = Chance.Pick(free);
        free.Remove(brick);
        brick.powerUpType = kind;
        return brick;
    }

    void FitToDevice(GridMetrics metrics)
    {
        var isTablet = Manager.is_iPad;
        parent.XY = new Vector2(0.3f, parent.Y - 0.1f);
        parent.Scaled(0.98f, isTablet ? 0.98f : 1);
        var size = isTablet ? new Vector2(1, 0.5f) : new Vector2(metrics.Width - 0.08f, metrics.Height - 0.01f);
        foreach (var brick in bricks) brick.Node.Scaled(size.X, size.Y);
    }

    IEnumerable<Wait> Collapse()
    {
        // Goes from the top right cell down to 0. Hidden bricks cost no time, so a full wall of 49
        // takes about 4.9 s.
        for (var cell = bricks.Count - 1; cell >= 0; cell--)
        {
            if (!bricks[cell].Node.IsActive) continue;
            bricks[cell].SelfDestruct();
            yield return Wait.Seconds(destructionSpeed);
        }
        Controller.gameState = GamePlay.GameState.Win;
    }
}
