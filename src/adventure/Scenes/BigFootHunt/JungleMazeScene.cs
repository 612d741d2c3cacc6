namespace OttoAndOla.Scenes.BigFootHunt;

/// <summary>
/// The jungle from above: five rows of seven cells of path between bush walls, a checkpoint in each, the friends at the
/// lower left and the tent beyond the upper right; fallen logs close three side paths.
/// </summary>
static class JungleMazeScene
{
    const string Sheet = "adventure/bigfoothunt/jungle";
    const string Walker = "adventure/bigfoothunt/walker";

    public const int Columns = 7, Rows = 5;
    /// <summary>As large as the screen's height allows, so that the paths are wide for a small finger.</summary>
    const float Cell = 1.4f;

    /// <summary>How much larger than at their first size the walkers, the tent and the logs are drawn, with the cells.</summary>
    const float Grown = Cell / 1.15f;

    public static readonly MazeGrid Grid = new(Columns, Rows, Cell, new Vector2(-Columns * Cell / 2 - 0.7f, -Rows * Cell / 2 - 0.1f), 1414);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "BigFootHunt/JungleMazeGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "BigFootHunt/JungleMazeGame/Outro", out var outroNode);
        var postOutro = Templates.Video("PostOutroVideo", "BigFootHunt/JungleMazeGame/PostOutro", out var postOutroNode);
        var audio = Templates.Board("BigFootHunt", out var sounds, eAudioClip.JungleMazeGame_Intro, eAudioClip.JungleMazeGame_Walking, eAudioClip.JungleMazeGame_ReachedTent);

        var checkpoints = Enumerable.Range(0, Columns * Rows).Select(cell => new Node("checkpoint_" + cell).At(Grid.Middle(cell).X, Grid.Middle(cell).Y));
        var tentAt = Grid.Middle(Grid.Goal) + new Vector2(Cell * 1.05f, 0);
        var tent = new Node(Character.Tent, new SpriteView($"{Sheet}#tent") { Size = new Vector2(1.4f, 1.4f) * Grown, SortingOrder = 1 },
            new BoxCollider(0.5f * Grown, Cell * 0.8f) { TakesPointer = false, Offset = new Vector2(-0.45f * Grown, 0) }).At(tentAt.X, tentAt.Y);
        var block = new Node("Blocked", new SpriteView($"{Sheet}#blocked") { Size = new Vector2(0.7f, 0.7f) * Grown, SortingOrder = 7 }).Hidden();
        var (friends, walker) = Friends(sounds, block);
        var arrived = new Node("CorrectAnim", new SpriteView($"{Walker}#arrived") { Size = new Vector2(1.3f, 1.1f) * Grown, SortingOrder = 6 },
            Effects.Stars().Named("Stars")).At(tentAt.X - 0.9f * Grown, tentAt.Y).Hidden();
        var walls = Grid.Walls().Select((wall, i) => new Node("bush_" + i,
            new SpriteView($"{Sheet}#bush") { Size = new Vector2(Cell + 0.3f, 0.4f * Grown), SortingOrder = 2 },
            new BoxCollider(Cell + 0.14f, 0.22f) { TakesPointer = false }).At(wall.At.X, wall.At.Y).Turned(wall.Across ? 0 : 90));
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/bigfoothunt/jungle-floor", sortingOrder: -10),
            Movers.Butterfly(5.6f, -0.6f, 0.7f), new Node("Checkpoints", [.. checkpoints]), new Node("Bushes", [.. walls]), Gates(),
            tent, friends, arrived, block).Hidden();

        var game = new JungleMazeGame.JungleMazeGame
        {
            introVideo = intro,
            outroVideo = outro,
            postOutroVideo = postOutro,
            gamePlay = gamePlay,
            audioManager = sounds,
            character = friends,
            characterHandle = walker,
            correctAnim = arrived,
        };
        return new Node("JungleMazeGame", game, audio, gamePlay, introNode, outroNode, postOutroNode);
    }

    /// <summary>Otto and Ola side by side, seen from above; only their middle meets the bushes, so that they fit the paths.</summary>
    static (Node Node, Character Walker) Friends(AudioManager sounds, Node block)
    {
        var look = new SpriteView($"{Walker}#stand") { Size = new Vector2(1.0f, 0.85f) * Grown, SortingOrder = 5 };
        var walk = new ClipPlayer(new Clip("walking", 0.4).Looping().Pictures((0, $"{Walker}#walk-0"), (0.2, $"{Walker}#walk-1"))) { Enabled = false };
        var walker = new Character { standSprite = $"{Walker}#stand", characterRenderer = look, characterAnimator = walk, block = block, audioManager = sounds };
        var at = Grid.Middle(0);
        return (new Node("Walker", look, walk, new CircleCollider(0.26f * Grown) { IsTrigger = true }, walker).At(at.X, at.Y), walker);
    }

    /// <summary>A fallen log across three openings off the way to the tent.</summary>
    static Node Gates()
    {
        var way = Grid.Way();
        var onTheWay = way.Zip(way.Skip(1), (a, b) => (Math.Min(a, b), Math.Max(a, b))).ToHashSet();
        var logs = Grid.Openings.Where(opening => !onTheWay.Contains(opening)).OrderBy(opening => opening).Take(3).Select((opening, i) =>
        {
            var (a, b) = opening;
            var at = (Grid.Middle(a) + Grid.Middle(b)) / 2;
            var across = b - a != 1;
            return new Node("gate_" + i, new SpriteView($"{Sheet}#gate") { Size = new Vector2(Cell, 0.42f * Grown), SortingOrder = 3 },
                new BoxCollider(Cell, 0.24f) { TakesPointer = false }).At(at.X, at.Y).Turned(across ? 0 : 90);
        });
        return new Node("Gates", [.. logs]);
    }
}
