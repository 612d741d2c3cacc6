using System.Text;

namespace tangram;

/// <summary>The level tool: shows a level over its reference picture, nudges its pieces, and saves it as a new one.</summary>
sealed class LevelCreator : Component
{
    const float Nudge = 0.004f;

    Node? selected;

    /// <summary>The list that a saved level is added to.</summary>
    public required TangramLevelData JsonFile { get; init; }

    /// <summary>The list that levels are read from.</summary>
    public required TangramLevelData oldJson { get; init; }

    /// <summary>The parent of the tray pieces. The figure's pieces are this node's own children.</summary>
    public required Node options { get; init; }

    /// <summary>The parent of the reference pictures.</summary>
    public required Node puzzles { get; init; }

    /// <summary>Shows which piece is selected.</summary>
    public required Image refImage { get; init; }

    /// <summary>Turns by one step of the pieces' angles on each read.</summary>
    public required Node abc { get; init; }

    public int ItemIndex { get; private set; }

    /// <summary>Reads level <see cref="ItemIndex"/> into the scene.</summary>
    public void Start3()
    {
        foreach (var piece in options.Children) Log.Info(puzzleData.Format(piece.LocalPosition));
        abc.TurnTo(45, 1);
        Select(Node.Children[0]);
        foreach (var picture in puzzles.Children) picture.SetActive(picture.SiblingIndex == ItemIndex);

        foreach (var (i, part) in oldJson.levelsData[ItemIndex].Parts.Index())
        {
            Node.Children[i].LocalPosition = part.targetPosition;
            Node.Children[i].LocalAngles = options.Children[i].LocalAngles = part.puzzleRotation;
            options.Children[i].LocalPosition = part.puzzlePos;
        }
    }

    public void SaveJson2()
    {
        Log.Info($"OLD LENGTH = {JsonFile.levelsData.Count}");
        var level = new LevelDataContainer(
            [.. Node.Children.Zip(options.Children,
                (target, slot) => new puzzleData(target.LocalPosition, target.LocalAngles, slot.LocalPosition))]);
        var longer = new TangramLevelData([.. JsonFile.levelsData, level]);
        Log.Info($"NEW LENGTH = {longer.levelsData.Count}");

        var path = Path.Combine(Platform.Device.DataFolder, TangramLevelData.FileName);
        try
        {
            Disk.Replace(path, Encoding.UTF8.GetBytes(longer.ToJson()));
            Log.Info("Done");
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"Cannot write {path}: {error.Message}");
        }
    }

    public void PlayNext() => ItemIndex = (ItemIndex + 1) % oldJson.levelsData.Count;

    public void MoveLeft() => Move(-Vector2.UnitX);

    public void MoveRight() => Move(Vector2.UnitX);

    public void MoveUp() => Move(Vector2.UnitY);

    public void MoveDown() => Move(-Vector2.UnitY);

    protected override void OnStarted()
    {
        foreach (var handler in Node.FindAll<DragDropHandler>())
        {
            handler.OnClick += Select;
            handler.OnBeginDrag += (piece, _) => Select(piece);

            // Without a listener the piece would follow the pointer, and lose its exact place.
            handler.OnDrag += (_, _) => { };
        }
        Start3();
    }

    void Select(Node piece)
    {
        selected = piece;
        var view = piece.Get<SpriteView>();
        (refImage.Sprite, refImage.Color) = (view.Sprite, view.Color);
    }

    void Move(Vector2 direction) => selected?.XY += direction * Nudge;
}
