/*
 * Runs a jigsaw in which pieces are dragged onto matching outlines. OnPlayStarted records where
 * each piece lies, looks up its views and colliders, and slides in the first set. Play follows the
 * finger: Pick chooses a piece, moves drag it, and Release either fixes it in place through
 * IsPlaceCorrect or sends it back. Each placement schedules UpdateSet, which brings in a further
 * set once certain pieces lie in place, and the last one leads through ShowMapFound to the
 * fade-out. The index currentPiece ties these steps together.
 */
namespace OttoAndOla.MapGame;

/// <summary>The torn treasure map: three groups of pieces slide in, and each piece dropped on its outline snaps into place.</summary>
public sealed class MapGame : Activity
{
    const int startLayer = 4, pressedLayer = 7;

    public required Node starGlowEffect { get; init; }
    public required List<Piece> pieces { get; init; }
    public required Node set1 { get; init; }
    public required Node set2 { get; init; }
    public required Node set3 { get; init; }
    public required Node gameplaySection { get; init; }
    public required Node originalMap { get; init; }

    /// <summary>
    /// Index into pieces of the one being held, or -1 for none; a new piece can be picked only
    /// while it is -1.
    /// </summary>
    public int currentPiece { get; private set; } = -1;

    /// <summary>Placements praised so far count from here; the last one is not counted.</summary>
    public int counter { get; private set; }

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "MapGame";
    protected override string? Successor => "JunctionGame";

    protected override void OnPlayStarted()
    {
        audioManager.PlayVO(eAudioClip.MapGame_Intro);
        foreach (var piece in pieces)
        {
            // Positions are read before SlideIn moves the set, so a rejected piece returns to its
            // resting place and not to a point along the slide.
            piece.startPosition = piece.pieceObject.Position;
            piece.pieceCollider = piece.pieceObject.Get<Collider>();
            piece.pieceRenderer = piece.pieceObject.Get<SpriteView>();
            piece.outlineCollider = piece.outlineObject.Get<Collider>();
            piece.pieceGlow.Hide();
            piece.dropShadow = piece.pieceGlow.Get<DropShadow>();
        }
        currentPiece = -1;
        Run(SlideIn(set1));
        audioManager.PlayOneShot(eAudioClip.MapGame_PiecesAppear, 1);
    }

    /// <summary>The map is shown first before the successor loads.</summary>
    public override void GoToNextScene()
    {
        UI.ShowFadeScreen();
        base.GoToNextScene();
    }

    protected override void Play()
    {
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began && currentPiece == -1) Pick(TapPicker.TouchedNow());
        // Asked again after Pick, because a touch that hits no piece leaves nothing to index.
        if (currentPiece == -1) return;
        var piece = pieces[currentPiece];
        if (finger.Phase == TouchPhase.Moved) piece.pieceObject.Position = new Vector3(TapPicker.WorldPoint(finger), 0);
        else if (finger.Phase == TouchPhase.Ended) Release(piece);
    }

    void Pick(Collider? hit)
    {
        if (hit is null) return;
        // The touched collider is matched to a piece by node name, so the piece objects need
        // distinct names.
        var index = TapPicker.IndexOf(pieces, piece => piece.pieceObject, hit.Node.Name);
        if (index == -1) return;
        currentPiece = index;
        audioManager.PlayOneShot(eAudioClip.MapGame_PiecePick, 1);
        var piece = pieces[index];
        piece.pieceGlow.Show();
        piece.dropShadow?.Layer(piece.pieceRenderer!, pressedLayer);
    }

    void Release(Piece piece)
    {
        // This test also does the placing: on success it snaps the piece and sets IsPlaced, which
        // AllPiecesPlaced then relies on to notice the last piece.
        if (IsPlaceCorrect(currentPiece))
        {
            if (AllPiecesPlaced())
            {
                UI.gameScreen.HideScreen();
                After(1, ShowMapFound);
            }
            else PlayRandowCorrect();
            After(1, UpdateSet);
        }
        else
        {
            audioManager.PlayOneShot(eAudioClip.MapGame_PieceReturn, 1);
            piece.pieceObject.Position = piece.startPosition;
        }
        piece.pieceObject.LocalScale = Vector3.One;
        piece.dropShadow?.Layer(piece.pieceRenderer!, startLayer);
        piece.pieceGlow.Hide();
        currentPiece = -1;
    }

    /// <summary>A piece fits only its own outline, touching counting as overlapping.</summary>
    bool IsPlaceCorrect(int index)
    {
        var piece = pieces[index];
        // Bounds are compared, so a rough drop is enough. A piece or outline without a collider
        // counts as a miss.
        if (piece.pieceCollider is not { } own || piece.outlineCollider is not { } outline || !own.Bounds.Touches(outline.Bounds)) return false;
        piece.pieceObject.Position = piece.outlineObject.Position;
        own.Enabled = false;
        piece.IsPlaced = true;
        Tween.Sequence(piece.pieceObject)
            .Append(piece.pieceObject.ScaleTo(0.75f, 0.15f).Linear())
            .Append(piece.pieceObject.ScaleTo(1, 0.15f).Linear())
            .Then(() => ShowStarGlow(piece));
        audioManager.PlayOneShot(eAudioClip.MapGame_PiecePlace, 1);
        return true;
    }

    void ShowStarGlow(Piece piece)
    {
        // One glow node serves all the pieces, so it is moved under the piece just placed and
        // centred there before it is shown.
        starGlowEffect.SetParent(piece.pieceObject, keepWorldPose: false);
        starGlowEffect.LocalPosition = Vector3.Zero;
        starGlowEffect.Show();
        After(1, DisableStarGlowEffect);
    }

    void DisableStarGlowEffect() => starGlowEffect.Hide();

    bool AllPiecesPlaced() => pieces.All(piece => piece.IsPlaced);

    void PlayRandowCorrect()
    {
        // Praise is spoken at counts 0, 3 and 6, that is on the first, fourth and seventh
        // placement, while the counter rises on each call.
        if (counter % 3 == 0) audioManager.PlayRandomCorrectVO();
        counter++;
    }

    void UpdateSet()
    {
        // The numbers are positions in pieces, so reordering that list changes which placements
        // bring in a set. The IsActive test keeps a set already on screen from sliding in again.
        if (!set2.IsActive && Placed(5, 3, 8)) Run(SlideIn(set2));
        if (!set3.IsActive && Placed(0, 4, 1)) Run(SlideIn(set3));
    }

    bool Placed(params int[] indices) => indices.All(index => pieces[index].IsPlaced);

    void ShowMapFound()
    {
        audioManager.PlayVO(eAudioClip.Common_OttoWayToGo);
        gameplaySection.Hide();
        originalMap.Show();
        audioManager.PlayOneShot(eAudioClip.MapGame_PuzzleComplete, 1);
        After(1.5f, PlayFadeOutAnimation);
    }

    IEnumerable<Wait> SlideIn(Node set)
    {
        // The jump to -5.5 ends within the 0.15 second wait, so a hidden set is in position before
        // it is shown. It then slides slightly past its place, to 0.5, and settles at 0.
        set.MoveLocalXTo(-5.5f, 0.1f).Linear();
        yield return Wait.Seconds(0.15f);
        set.Show();
        Tween.Sequence(set).Append(set.MoveLocalXTo(0.5f, 0.5f).Linear()).Append(set.MoveLocalXTo(0, 0.2f).Linear());
        yield return Wait.Seconds(0.75f);
    }
}
