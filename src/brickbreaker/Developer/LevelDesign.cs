namespace BrickBreaker;

/// <summary>The level designer: switch bricks off and on, write the wall into a level, and save the table.</summary>
public sealed class LevelDesign : Component
{
    public const string SavedFile = "letterwall-levels.json";

    readonly List<BrickProp> cells = [];

    /// <summary>Which bricks stood at the last <see cref="SetLevel"/>.</summary>
    int[]? CurrentCells;

    public required Camera cam { get; init; }
    public required Template brickTemplate { get; init; }
    public required IReadOnlyList<Sprite> brickSpriteList { get; init; }
    public required Node parent { get; init; }

    /// <summary>A position in the table, from 0: not a level's number.</summary>
    public required TextField levelInfoText { get; init; }
    public required Label Status { get; init; }
    public required LevelValues levelValues { get; set; }

    public void GenerateInitGrid()
    {
        ClearBricks();
        var metrics = GridMetrics.Across(cam);
        for (var cell = 0; cell < GridBuilder.CellCount; cell++) Lay(metrics, cell, firstRow: metrics.Width > 1 ? 0.5f : 1.4f);
        Centre();
    }

    /// <summary>Writes the wall into the chosen level, and the table into the data folder.</summary>
    public void SetLevel()
    {
        Log.Info("Inside Set Level");
        if (cells.Count == 0 || !int.TryParse(levelInfoText.Text, out var position) || position < 0 || position >= levelValues.levels.Count)
        {
            Status.Text = $"Lay a wall, and type a position from 0 to {levelValues.levels.Count - 1}.";
            return;
        }
        try
        {
            CurrentCells = [.. cells.Select(brick => brick.Node.IsActiveSelf ? 1 : 0)];
            levelValues = levelValues.WithCells(position, CurrentCells);
            File.WriteAllText(Path.Combine(Platform.Device.DataFolder, SavedFile), LevelFile.Write(levelValues));
            Status.Text = $"Saved {levelValues.levels[position].letter} to {SavedFile} in the data folder.";
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Status.Text = $"Not saved: {fault.Message}";
        }
    }

    public void ResetData()
    {
        ClearBricks();
        CurrentCells = null;
    }

    /// <summary>Lays the wall of the last <see cref="SetLevel"/> again, as a preview.</summary>
    public void ClearOldGrid()
    {
        if (CurrentCells is null)
        {
            Status.Text = "Set a level first.";
            return;
        }
        ClearBricks();
        GenerateNewGrid(CurrentCells);
    }

    protected override void OnStarted() => GenerateInitGrid();

    // The bricks are found by their places, since a hidden one cannot be touched.
    protected override void Update()
    {
        if (!Touches.WasPressed) return;
        var touch = cam.ScreenToWorld(Touches.Position);
        var brick = cells.Find(cell => Rect.Around(cell.Node.XY, cell.Node.WorldScale.XY).Contains(touch));
        brick?.Node.SetActive(!brick.Node.IsActiveSelf);
    }

    void GenerateNewGrid(int[] mask)
    {
        var metrics = GridMetrics.Across(cam);
        for (var cell = 0; cell < mask.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, GridBuilder.gridWidth);
            var brick = Lay(metrics, cell, firstRow: 1).Node.Hidden(mask[cell] == 0);
            brick.XY = new Vector2(metrics.Left + column * (metrics.Width - metrics.Gap / 4), 1 + row * metrics.Height * 1.1f);
        }
        Centre();
    }

    BrickProp Lay(GridMetrics metrics, int cell, float firstRow)
    {
        var brick = metrics.Lay(brickTemplate, cell, firstRow, Chance.Pick(brickSpriteList), parent);
        brick.Enabled = false;
        cells.Add(brick);
        return brick;
    }

    void Centre() => parent.X -= (cells[0].Node.X + cells[^1].Node.X) / 2;

    void ClearBricks()
    {
        foreach (var brick in cells) brick.Node.Destroy();
        cells.Clear();
    }
}
