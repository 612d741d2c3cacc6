namespace tangram;

/// <summary>Picking a piece up and carrying it.</summary>
sealed partial class TangramGameManager
{
    const float PunchSize = 0.1f, PunchSeconds = 0.2f;
    const float SameVector = 1e-10f;

    PieceData? selectedOption;
    DragMargins margins;

    /// <summary>The selected piece's flight back to its tray.</summary>
    Tween? pieceBack;

    /// <summary>The selected piece was on a target when it was picked.</summary>
    bool pieceAlreadyPlaced;

    /// <summary>Active while a piece is carried.</summary>
    public required Node clickDisabler { get; init; }

    void OptionClicked(Node node, Vector3 pressedAt)
    {
        if (clickDisabler.IsActiveSelf) return;
        clickDisabler.Show();

        var piece = node.Get<PieceData>();
        Select(piece);
        piece.Handler.OnDrag += PuzzleDragged;
        piece.Shadow.Node.Hide();
        if (isTutorial) piece.Glow.Node.Hide();
        margins = DragMargins.For(node.Name, node.Angle, piece.Body.Bounds.Size / 2);
    }

    void PuzzleClicked(Node node)
    {
        if (!clickDisabler.IsActiveSelf) Select(node.Get<PieceData>());
    }

    void PuzzleDragged(Node node, Vector3 wanted) =>
        node.Position = margins.Clamp(wanted.XY, Rect.Between(-screenBounds, restrictedScreenBounds)).WithZ(wanted.Z);

    void Select(PieceData piece)
    {
        FinishFlightBack();
        ToggleHintTimer(false);
        selectedOption = piece;
        pieceAlreadyPlaced = piece.isOccupied;
        PlaySfx("pick");
        PunchScale(piece.Node);

        var top = GetSetOrder();
        if (piece.View.SortingOrder < top - 1 || piece.View.SortingOrder == minSortingOrder) piece.View.SortingOrder = top;
        piece.Glow.SortingOrder = piece.View.SortingOrder + 1;
    }

    /// <summary>Only a piece at rest answers, so that quick taps do not pile up.</summary>
    static void PunchScale(Node piece)
    {
        if (Vector3.DistanceSquared(piece.LocalScale, new Vector3(PieceShapes.Scale)) < SameVector)
            piece.PunchScale(PunchSize, PunchSeconds);
    }

    /// <summary>Moves the whole pile down until its lowest piece has the base order, and gives the order above its top.</summary>
    int GetSetOrder()
    {
        var shift = minSortingOrder - options.Min(piece => piece.View.SortingOrder);
        foreach (var piece in options) piece.View.SortingOrder += shift;
        return options.Max(piece => piece.View.SortingOrder) + 1;
    }

    void FinishFlightBack()
    {
        if (pieceBack is null || selectedOption is not { } piece) return;
        pieceBack.Kill();
        piece.Node.Position = piece.placedPosition;
        SetOptionOrder(piece);
    }

    /// <summary>Settles a piece that is back in its tray.</summary>
    void SetOptionOrder(PieceData piece)
    {
        pieceBack = null;
        ToggleHintTimer(true);
        piece.View.SortingOrder = minSortingOrder;
        piece.Shadow.SortingOrder = minSortingOrder - 1;
        piece.Glow.SortingOrder = minSortingOrder + 1;
        piece.Shadow.Node.Show();
    }
}
