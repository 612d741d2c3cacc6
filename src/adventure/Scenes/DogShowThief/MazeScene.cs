using OttoAndOla.MazaGame;

namespace OttoAndOla.Scenes.DogShowThief;

/// <summary>
/// The hedge maze behind the show ring, seen from above: six rows of seven cells, one checkpoint in each, the gate at the
/// lower left and the finish at the upper right. The maze is the same every time: its walls are dug from a fixed seed.
/// </summary>
static class MazeScene
{
    const string Sheet = "adventure/dogshowthief/maze";
    const string Walker = "adventure/dogshowthief/walker";

    public const int Columns = 7, Rows = 6;
    public const float Cell = 1.1f;

    static readonly MazeGrid Grid = new(Columns, Rows, Cell, new Vector2(-Columns * Cell / 2 - 0.6f, -Rows * Cell / 2 - 0.05f), 2718);

    /// <summary>The middle of a cell, in world units.</summary>
    public static Vector2 Middle(int column, int row) => Grid.Middle(column + row * Columns);

    /// <summary>The cells that open into each other, as pairs of cell numbers (column + row * Columns).</summary>
    public static HashSet<(int, int)> Openings => Grid.Openings;

    public static (int Column, int Row) Start => (0, 0);
    public static (int Column, int Row) Finish => (Columns - 1, Rows - 1);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/MazeGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "DogShowThief/MazeGame/Outro", out var outroNode);
        var audio = Templates.Board("DogShowThief", out var sounds, eAudioClip.MazeGame_Intro, eAudioClip.MazeGame_Correct, eAudioClip.MazeGame_Walking);

        var checkpoints = Enumerable.Range(0, Columns * Rows).Select(cell =>
        {
            var at = Middle(cell % Columns, cell / Columns);
            return new Node("checkpoint_" + cell).At(at.X, at.Y);
        });
        var finishAt = Middle(Finish.Column, Finish.Row) + new Vector2(Cell * 0.85f, 0);
        var finish = new Node(CharacterHandler.Finish, new SpriteView($"{Sheet}#finish") { Size = new Vector2(0.9f, 0.9f), SortingOrder = 1 },
            new BoxCollider(0.5f, Cell * 0.8f) { TakesPointer = false }).At(finishAt.X, finishAt.Y);
        var (dog, handler) = Dog(sounds);
        var correct = new Node("CorrectAnim", new SpriteView($"{Walker}#happy") { Size = new Vector2(1.1f, 1.1f), SortingOrder = 6 },
            Effects.Stars().Named("Stars"), Effects.Glow(Ramp.Gold.Light).Named("Glow").Scaled(2)).At(finishAt.X - 0.3f, finishAt.Y).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/maze-garden", sortingOrder: -10),
            Movers.Butterfly(5.2f, -1.6f, 0.7f), Movers.Butterfly(-5.8f, 2.4f, 0.6f),
            new Node("Checkpoints", [.. checkpoints]), Hedges(), finish, dog, correct).Hidden();

        var game = new MazeGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            character = dog,
            characterHandle = handler,
            correctAnim = correct,
        };
        return new Node("MazeGame", game, audio, gamePlay, introNode, outroNode);
    }

    /// <summary>The sniffer dog at the gate, nose to the ground; it looks up happy at the finish.</summary>
    static (Node Node, CharacterHandler Handler) Dog(AudioManager sounds)
    {
        var look = new SpriteView($"{Walker}#walk-0") { Size = new Vector2(0.8f, 0.8f), SortingOrder = 5 };
        var walk = new ClipPlayer(new Clip("walking", 0.4).Looping().Pictures((0, $"{Walker}#walk-0"), (0.2, $"{Walker}#walk-1"))) { Enabled = false };
        var handler = new CharacterHandler
        {
            sadSprite = $"{Walker}#sad",
            happySprite = $"{Walker}#happy",
            characterRenderer = look,
            characterAnimator = walk,
            audioManager = sounds,
        };
        var at = Middle(Start.Column, Start.Row);
        // The finger takes the dog anywhere on it; only its middle meets the hedges, so that it fits the paths.
        var dog = new Node("Walker", look, walk, new CircleCollider(0.26f) { IsTrigger = true }, handler).At(at.X, at.Y);
        return (dog, handler);
    }

    /// <summary>A hedge along every edge of a cell that does not open; only the way out to the finish is left open.</summary>
    static Node Hedges() => new("Hedges", [.. Grid.Walls().Select((wall, i) => Hedge(wall.At, wall.Across).Named("hedge_" + i))]);

    static Node Hedge(Vector2 at, bool across) => new Node("Hedge",
        new SpriteView($"{Sheet}#hedge") { Size = new Vector2(Cell + 0.3f, 0.34f), SortingOrder = 2 },
        new BoxCollider(Cell + 0.14f, 0.2f) { TakesPointer = false }).At(at.X, at.Y).Turned(across ? 0 : 90);

    public static IEnumerable<int> Neighbours(int cell) => Grid.Neighbours(cell);

    /// <summary>The cells from the gate to the finish, in order.</summary>
    public static List<int> Way() => Grid.Way();
}
