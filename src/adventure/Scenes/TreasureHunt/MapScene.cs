/*
 * Builds the map puzzle as a node tree and hands its parts to a MapGame component. LoosePiece
 * makes the nine pieces, grouped by Sets into three hidden nodes, and Outline makes the nine
 * places they belong to. Pieces and outlines share an index from 0 to 8, and With joins each pair
 * once both exist. The finished map lies hidden over the outlines, at the same centre.
 */
using OttoAndOla.MapGame;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>The map table: nine torn pieces in three groups, and the map's outline on the right.</summary>
static class MapScene
{
    const string Sheet = "adventure/treasurehunt/map";

    /// <summary>The groups of pieces, in the order they slide in: each comes when the one before is placed.</summary>
    static readonly int[][] Sets = [[3, 5, 8], [0, 1, 4], [2, 6, 7]];

    static readonly Vector2 MapCentre = new(2.6f, 0.1f);
    static readonly Vector2 PieceSize = new(2, 1.4f);
    /// <summary>
    /// Each group uses these same three spots, so a row of Sets may hold no more than three pieces,
    /// and groups shown together would overlap.
    /// </summary>
    static readonly Vector2[] Spots = [new(-4.7f, 2.1f), new(-3.9f, 0.1f), new(-4.7f, -1.9f)];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "TreasureHunt/MapGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "TreasureHunt/MapGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds,
            eAudioClip.MapGame_Intro, eAudioClip.MapGame_PiecesAppear, eAudioClip.MapGame_PiecePick, eAudioClip.MapGame_PiecePlace,
            eAudioClip.MapGame_PieceReturn, eAudioClip.MapGame_PuzzleComplete, eAudioClip.Common_OttoWayToGo);

        // Filled through the out argument of LoosePiece while the sets are built, so Sets must
        // name each index from 0 to 8 once; one left out would leave its slot empty for the loop
        // below.
        var pieces = new Piece[9];
        // The spread and ToArray run both queries here and now. Left lazy, they would not have
        // filled the pieces before the outlines are joined to them.
        var sets = Sets.Select((members, set) => new Node($"Set{set + 1}",
            [.. members.Select((index, spot) => LoosePiece(index, Spots[spot], out pieces[index]))]).Hidden()).ToArray();
        var outlines = Enumerable.Range(0, 9).Select(Outline).ToArray();
        // With returns a new Piece, so the result has to be stored back in the array.
        for (var i = 0; i < 9; i++) pieces[i] = pieces[i].With(outlines[i]);

        var section = new Node("GameplaySection",
            SpriteView.Of($"{Sheet}#board", sortingOrder: 1).At(MapCentre.X + 0.1f, MapCentre.Y - 0.1f),
            new Node("Outlines", outlines), sets[0], sets[1], sets[2]);
        // Order 6 covers the pieces (4) and their shine (5) when the map is shown.
        var whole = SpriteView.Of($"{Sheet}#map", sortingOrder: 6).Named("OriginalMap").At(MapCentre.X, MapCentre.Y).Hidden();
        var stars = Effects.Stars().Named("StarGlow").Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/treasurehunt/map-table", sortingOrder: -10),
            Movers.Glow(6.0f, 3.1f, 0.9f), section, whole, stars).Hidden();

        var game = new MapGame.MapGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            starGlowEffect = stars,
            pieces = [.. pieces],
            set1 = sets[0],
            set2 = sets[1],
            set3 = sets[2],
            gameplaySection = section,
            originalMap = whole,
        };
        return new Node("MapGame", game, audio, gamePlay, introNode, outroNode);
    }

    static Node LoosePiece(int index, Vector2 spot, out Piece piece)
    {
        var shadow = new SpriteView("kit/effects#shadow") { Size = new Vector2(2.3f, 0.7f), SortingOrder = 3 };
        var shine = new SpriteView($"{Sheet}#shine") { SortingOrder = 5 };
        // The glow is a child of the piece and so moves with it; its light and shadow draw at 3,
        // behind the piece, and the shine at 5, in front.
        var glow = new Node($"Glow{index}",
            new SpriteView("kit/effects#glow") { Size = new Vector2(2.8f, 2.2f), Color = Ramp.Gold.Light, SortingOrder = 3 },
            new DropShadow { shadowSprite = shadow, overlaySprite = shine },
            new Node("Shadow", shadow).At(0.1f, -0.8f), new Node("Shine", shine)).Hidden();
        var node = new Node($"Piece{index}", new SpriteView($"{Sheet}#piece-{index}") { SortingOrder = 4 }, new BoxCollider(PieceSize.X, PieceSize.Y), glow)
            .At(spot.X, spot.Y);
        // The outline points at the piece itself until Build replaces it through With.
        piece = new Piece { pieceObject = node, outlineObject = node, pieceGlow = glow };
        return node;
    }

    static Node Outline(int index)
    {
        // Indexes run row by row from the top left. Index 5 gives row 1, column 2, which lies at
        // (2.6 + 2, 0.1) = (4.6, 0.1); index 0 lies at (0.6, 1.5).
        var (row, column) = Math.DivRem(index, 3);
        // At nine tenths of the piece size the colliders are 1.8 by 1.26, which leaves gaps of 0.2
        // and 0.14 between neighbours, so no point falls in two outlines.
        return new Node($"Outline{index}", new SpriteView($"{Sheet}#outline-{index}") { SortingOrder = 2 }, new BoxCollider(PieceSize.X * 0.9f, PieceSize.Y * 0.9f))
            .At(MapCentre.X + (column - 1) * PieceSize.X, MapCentre.Y + (1 - row) * PieceSize.Y);
    }

    static Piece With(this Piece piece, Node outline) =>
        new() { pieceObject = piece.pieceObject, outlineObject = outline, pieceGlow = piece.pieceGlow };
}
