/*
 * Assembles the gingerbread activity and wires it into a GingerBreadGame component. Build makes
 * the videos, sounds, platter and side board, and calls Figure for each row of Figures. Figure
 * creates the body, the marked places on it and the loose icing pieces, and links each piece to
 * the colliders of the places it fits. All figures start hidden at one spot, and each carries its
 * own pieces as children. Names in Figures are looked up in Places and PieceSizes, so the three
 * tables must agree.
 */
using OttoAndOla.GingerBreadGame;

namespace OttoAndOla.Scenes.MissingReindeer;

/// <summary>The kitchen table: gingerbread friends slide in one at a time, their icing on a board at the right.</summary>
static class GingerBreadScene
{
    const string Sheet = "adventure/missingreindeer/gingerbread";

    /// <summary>Where icing goes on a figure, from the middle of its body.</summary>
    static readonly Dictionary<string, Vector2> Places = new()
    {
        ["hat"] = new(0, 1.55f),
        ["smile"] = new(0, 0.58f),
        ["bowtie"] = new(0, 0.37f),
        ["button1"] = new(0, 0.02f),
        ["button2"] = new(0, -0.62f),
    };

    /// <summary>Each figure's icing, and the places each piece fits; two like buttons fit either button place.</summary>
    static readonly (string Piece, string[] Fits)[][] Figures =
    [
        [("button-red", ["button1", "button2"]), ("smile", ["smile"]), ("button-red", ["button1", "button2"])],
        [("bowtie", ["bowtie"]), ("button-green", ["button1", "button2"]), ("button-green", ["button1", "button2"])],
        [("hat", ["hat"]), ("smile", ["smile"]), ("button-red", ["button1"])],
        [("bowtie", ["bowtie"]), ("hat", ["hat"]), ("smile", ["smile"])],
        [("hat", ["hat"]), ("button-green", ["button1", "button2"]), ("button-green", ["button1", "button2"])],
    ];

    /// <summary>
    /// Also sets the size of the places on the body. A piece named in Figures but absent here makes
    /// the lookup throw while the scene is built.
    /// </summary>
    static readonly Dictionary<string, Vector2> PieceSizes = new()
    {
        ["button-red"] = new(0.5f, 0.5f),
        ["button-green"] = new(0.5f, 0.5f),
        ["smile"] = new(0.75f, 0.42f),
        ["bowtie"] = new(0.9f, 0.58f),
        ["hat"] = new(0.95f, 0.78f),
    };

    /// <summary>
    /// Figures, board and platter share one coordinate space, so Figure can subtract these points
    /// from each other.
    /// </summary>
    static readonly Vector2 FigureAt = new(-1.2f, 0.45f), BoardAt = new(5.1f, 0.9f), TrayAt = new(-1.5f, -3.1f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "MissingReindeer/GingerBreadGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "MissingReindeer/GingerBreadGame/Outro", out var outroNode);
        var postOutro = Templates.Video("PostOutroVideo", "MissingReindeer/GingerBreadGame/PostOutro", out var postOutroNode);
        var audio = Templates.Board("MissingReindeer", out var sounds,
            eAudioClip.GingerBreadGame_Intro, eAudioClip.GingerBreadGame_BreadSlideIn, eAudioClip.GingerBreadGame_RightBreadPart,
            eAudioClip.GingerBreadGame_WrongBreadPart, eAudioClip.GingerBreadGame_BreadCompleted, eAudioClip.GingerBreadGame_BreadOnTray,
            eAudioClip.BookGame_BookPick);

        var tray = new Node("Platter", new SpriteView($"{Sheet}#tray") { SortingOrder = 1 }).At(TrayAt.X, TrayAt.Y);
        // Built once with ToList because both the scene and the game read it; otherwise the game
        // would hold figures that are not in the scene.
        var characters = Figures.Select((pieces, i) => Figure(i, pieces)).ToList();
        var board = new Node("SideTray", new SpriteView($"{Sheet}#side-tray") { Size = new Vector2(2.3f, 3.3f), SortingOrder = 1 }).At(BoardAt.X, BoardAt.Y);
        var placed = Effects.Sparkles(10).Named("Placed").Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/missingreindeer/kitchen", sortingOrder: -10),
            Movers.Snow(-1.3f, 1.4f, 2.2f, 1.7f, 4), board, tray,
            new Node("Figures", [.. characters.Select(figure => figure.character)]), placed).Hidden();

        var game = new GingerBreadGame.GingerBreadGame
        {
            introVideo = intro,
            outroVideo = outro,
            postOutroVideo = postOutro,
            gamePlay = gamePlay,
            audioManager = sounds,
            sideTray = board,
            trayTransform = tray,
            placedAnimation = placed,
            characters = characters,
        };
        return new Node("GingerBreadGame", game, audio, gamePlay, introNode, outroNode, postOutroNode);
    }

    /// <summary>
    /// Builds one figure with its places and pieces. The number names its nodes and sets its spot
    /// on the platter.
    /// </summary>
    static GingerBreadGame.Character Figure(int number, (string Piece, string[] Fits)[] pieces)
    {
        var glow = new SpriteView($"{Sheet}#body-glow") { Size = new Vector2(2.9f, 3.6f), SortingOrder = 2 };
        var body = new Node("Body", new SpriteView($"{Sheet}#body") { SortingOrder = 3 }, new BoxCollider(2.0f, 2.7f) { TakesPointer = false });
        // Distinct is needed because two like buttons name the same places. The first figure lists
        // five fits but only three places, and ToDictionary throws on a repeated key. Pieces that
        // fit the same place thus share one collider.
        var places = pieces.SelectMany(piece => piece.Fits).Distinct().ToDictionary(place => place, place =>
        {
            // A place is sized by the first piece that fits it, which works because pieces sharing
            // a place are equally big. A button of 0.5 gives a spot of 0.55 and a collider of 0.4.
            var size = PieceSizes[pieces.First(piece => piece.Fits.Contains(place)).Piece];
            return new Node($"Place-{place}", new SpriteView($"{Sheet}#spot") { Size = size * 1.1f, SortingOrder = 4 },
                new BoxCollider(size.X * 0.8f, size.Y * 0.8f) { TakesPointer = false }).At(Places[place].X, Places[place].Y);
        });
        var figure = new Node($"Figure{number}", new Node("Glow", glow), body, new Node("Places", [.. places.Values])).At(FigureAt.X, FigureAt.Y).Hidden();
        var parts = pieces.Select((piece, i) =>
        {
            var size = PieceSizes[piece.Piece];
            // The index is the piece's row on the board, and charCollider holds one collider for
            // each place it fits, in the order of Fits.
            var part = new Part
            {
                index = i,
                charCollider = [.. piece.Fits.Select(place => places[place].Get<Collider>())],
                effect = new Node("Held", new SpriteView("kit/effects#glow") { Size = size * 2, Color = Ramp.Gold.Light, SortingOrder = 5 }).Hidden(),
            };
            // The piece is a child of the figure, so its spot on the board is turned into an
            // offset from the figure: (6.3, 1.5), (6.3, 0.45) and (6.3, -0.6) for the three rows.
            // A fourth row would fall below the board, which is 3.3 high.
            var at = BoardAt + new Vector2(0, 1.05f - i * 1.05f) - FigureAt;
            // The touch area is at least 0.6 each way, so a button of 0.5 is easier to grab, while
            // the hat keeps its own 0.95 by 0.78.
            figure.Add(new Node($"{piece.Piece}-{number}-{i}", new SpriteView($"{Sheet}#{piece.Piece}") { Size = size, SortingOrder = 6 },
                new BoxCollider(Math.Max(size.X, 0.6f), Math.Max(size.Y, 0.6f)), part, part.effect).At(at.X, at.Y));
            return part;
        }).ToList();
        // Finished figures line up on the platter one unit apart, from X -3.5 for number 0 to 0.5
        // for number 4, centred on the platter at -1.5. The glow is given both as a node and as a
        // sprite; its node exists because the figure was built above.
        return new GingerBreadGame.Character
        {
            character = figure,
            characterBody = body,
            characterGlow = glow.Node,
            platePosition = new Vector3(TrayAt.X - 2 + number, TrayAt.Y + 0.32f, 0),
            parts = parts,
            glowSpriteRenderer = glow,
        };
    }
}
