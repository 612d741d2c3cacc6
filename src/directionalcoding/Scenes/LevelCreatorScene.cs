/*
 * Builds the scene for editing levels around one JsonCreator, which holds the board's pools, the
 * hero and the status label. A full-screen cover carries the BoardBrush and so receives the clicks
 * on the board. The first row of buttons changes what the brush places, and the second calls the
 * tool's own loading, saving and stepping methods.
 */
using static DirectionalCoding.BoardPieces;

namespace DirectionalCoding;

/// <summary>The level tool: a board to click on, with its brushes and commands below.</summary>
static class LevelCreatorScene
{
    /// <summary>
    /// Columns run from -LastColumn to LastColumn with the middle one counted once, so a LastColumn
    /// of 3 would give 7 per row. Each pool can then fill the whole board.
    /// </summary>
    const int CellCount = (2 * Cell.LastColumn + 1) * Cell.Rows;

    public static IEnumerable<Node> Build()
    {
        var tool = new JsonCreator
        {
            levelDataInfo = LevelDataInfo.Load(),
            Cz = new Node("CapZ", Figure(out _)),
            GridParent = Pool("Grid", CellCount, () => Block(Place.Meadow)),
            goalParent = Pool("Goals", CellCount, () => Collectable(Art.Food("apple"))),
            Status = new Label { ReadsMarkup = false },
        };
        // The brush's Pool is its mode: the blocks' parent, the goals' parent, or null for the
        // hero, who has no pool.
        var brush = new BoardBrush(tool);
        Node Command(string caption, Action run) => DebugPanel.Command(caption, run, width: 280);

        // The records are shown without the safe-area shift, so the camera stands that much lower.
        var middle = GameManager.CameraPosition.Y - 0.2f;
        return
        [
            Camera.Orthographic(CameraSize).At(0, middle, -10),
            InPixels(-10, Landscape.Whole(Place.Meadow)).At(0, middle),
            tool.GridParent, tool.goalParent, tool.Cz,
            new Node("Tool", new Canvas(), tool,
                Ui.Cover().Named("Board").With(brush),
                Label.Lettered("Status", tool.Status, 38, Ramp.Pine).Sized(1700, 90).At(0, -250),
                Ui.Row(20,
                    Command("Place blocks", () => brush.Pool = tool.GridParent),
                    Command("Place goals", () => brush.Pool = tool.goalParent),
                    Command("Place hero", () => brush.Pool = null)).At(0, -350),
                Ui.Row(20,
                    Command("Next level", tool.nextBtn),
                    Command("Save record", tool.SaveJson),
                    Command("Store levels", tool.StoreLevels),
                    Command("Read JSON", tool.Start3),
                    Command("Write JSON", tool.SaveJson2)).At(0, -460)),
        ];
    }
}
