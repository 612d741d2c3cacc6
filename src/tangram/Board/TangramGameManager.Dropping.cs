/*
 * Settles what a dropped piece does. CheckCollision runs when a drag ends: it refuses a piece that
 * overlaps another piece or a fully shown target, asks FindLanding for the outcome, and hands over
 * to Snap, LeaveLoose or SendBack. Those three set isOccupied and placedPosition, which picking,
 * hints and the win count read later. Pieces, targets and tray slots are matched by sibling index,
 * so their orders must agree.
 */
namespace tangram;

/// <summary>Letting a piece go: it snaps into the figure, lies loose on it, or flies back to its tray.</summary>
sealed partial class TangramGameManager
{
    public const double SnapRadius = 0.3;

    const float SnapSeconds = 0.05f, FlyBackSeconds = 0.5f;

    /// <summary>How many pieces were on their targets at the last count.</summary>
    int activityCounter;

    enum Landing
    {
        Nowhere,
        OnFigure,
        InPlace,
    }

    /// <summary>Plays where a piece snaps in.</summary>
    public required Particles SnapSparkles { get; init; }

    void CheckCollision(Node node, Vector3 pressedAt)
    {
        var piece = node.Get<PieceData>();
        clickDisabler.Hide();
        piece.Handler.OnDrag -= PuzzleDragged;

        // The overlap test comes before FindLanding because FindLanding can move targets, which a
        // refused drop must not do.
        if (DetectOverlapping(piece))
        {
            SendBack(piece);
            return;
        }

        var landing = FindLanding(piece);
        if (isTutorial && landing != Landing.InPlace) piece.Glow.Node.Show();
        if (landing == Landing.InPlace) Snap(piece);
        else if (landing == Landing.OnFigure) LeaveLoose(piece);
        else SendBack(piece);
    }

    bool DetectOverlapping(PieceData piece) =>
        targets.Any(target => target.View.Alpha == 1 && piece.Outline.IsTouching(target.Area))
        || options.Any(other => other != piece && piece.Outline.IsTouching(other.Body));

    /// <summary>A piece that lands on its twin's target makes the two targets change places.</summary>
    Landing FindLanding(PieceData piece)
    {
        // Normally a target with any alpha above 0 is passed over. While the hand guides or a hint
        // is active the limit is 1, so a flashing place still takes its piece.
        var alphaLimit = isTutorial || isHintActive ? 1 : 0;
        var landing = Landing.Nowhere;
        foreach (var target in targets)
        {
            if (target.View.Alpha > alphaLimit || !target.Area.IsTouching(piece.Body)) continue;
            if (landing == Landing.Nowhere) landing = Landing.OnFigure;

            var isNear = Vector3.Distance(piece.Node.Position, target.Node.Position) <= SnapRadius;
            if (target.Node.Name == piece.Node.Name) return isNear ? Landing.InPlace : landing;
            if (!isNear || !CanStandIn(piece.Node, target.Node)) continue;
            // The piece's own target has to move here before Snap runs, since Snap reads the
            // resting place from it.
            SwapSprite(TargetOf(piece), target);
            landing = Landing.InPlace;
        }
        return landing;
    }

    /// <summary>
    /// The angles must differ by 180 about Z, within about 0.00001: a piece at 45 and a target at
    /// 225 pass.
    /// </summary>
    static bool CanStandIn(Node piece, Node target) =>
        PieceShapes.AreTwins(piece.Name, target.Name)
        && Vector3.DistanceSquared(Vector3.Abs(piece.LocalAngles - target.LocalAngles), new Vector3(0, 0, 180)) < SameVector;

    static void SwapSprite(PieceTarget own, PieceTarget twin)
    {
        // Only positions change hands, so each target keeps its name, angles and index.
        if (own.View.Alpha > HintBright || twin.View.Alpha > HintBright) return;
        (own.Node.Position, twin.Node.Position) = (twin.Node.Position, own.Node.Position);
    }

    PieceTarget TargetOf(PieceData piece) => targets[piece.Node.SiblingIndex];

    void Snap(PieceData piece)
    {
        if (isHintActive) HideHintAtOnce();
        AdvanceTutorial();
        PlaySfx("drop");
        piece.isOccupied = true;
        piece.placedPosition = TargetOf(piece).Node.Position;
        // The win check waits for the move to end; isOccupied is already true by then, so this
        // piece is counted.
        piece.Node.MoveTo(piece.placedPosition, SnapSeconds).Then(OptionPlaced);
        SnapSparkles.Node.Position = piece.placedPosition;
        SnapSparkles.Restart();
    }

    void LeaveLoose(PieceData piece)
    {
        piece.isOccupied = false;
        piece.placedPosition = piece.Node.Position;
        PlaySfx("drop");
    }

    void SendBack(PieceData piece)
    {
        piece.isOccupied = false;
        piece.placedPosition = optionPositionList[piece.Node.SiblingIndex];
        PlaySfx("puzzleBack");
        // The tween is kept so that the next pick can cut the flight short and settle this piece
        // first.
        pieceBack = piece.Node.MoveTo(piece.placedPosition, FlyBackSeconds).Then(() => SetOptionOrder(piece));
    }

    void OptionPlaced()
    {
        ToggleHintTimer(true);
        PlayCZHint();
        if (CheckGameEnd()) LevelSolved();
    }

    /// <summary>
    /// Loose pieces have isOccupied false, so they keep the level open even when they cover the
    /// figure.
    /// </summary>
    bool CheckGameEnd()
    {
        activityCounter = options.Count(piece => piece.isOccupied);
        return activityCounter == targets.Count;
    }
}
