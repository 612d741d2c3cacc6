using OttoAndOla.ZooMapGame;

namespace OttoAndOla.Scenes.PenguinPrankster;

/// <summary>The zoo's map, twice as wide as the screen: six enclosures on paths that start at the gate.</summary>
static class ZooMapScene
{
    const string Places = "adventure/penguinprankster/zoomap-places";

    /// <summary>
    /// Each enclosure and where it lies on the map, in world units: on its path, whole within the screen's height, and
    /// those at the sides half in sight before the map is scrolled.
    /// </summary>
    static readonly (string Name, Vector2 At)[] Enclosures =
    [
        ("lion", new(-6.2f, 2.4f)), ("elephant", new(-2.7f, 2.6f)), (ZooMapGame.ZooMapGame.Penguin, new(6.3f, 2.5f)),
        ("monkey", new(-6.5f, -1.9f)), ("giraffe", new(2.3f, -2.5f)), ("bear", new(6.6f, -1.0f)),
    ];

    static readonly Vector2 Gate = new(0, -3.4f);
    static readonly Vector2 PlaceSize = new(3, 2.4f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/ZooMapGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "PenguinPrankster/ZooMapGame/Outro", out var outroNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds,
            eAudioClip.ZooMapGame_Intro, eAudioClip.ZooMapGame_CorrectSelection, eAudioClip.ZooMapGame_WrongSelection, eAudioClip.ZooMapGame_Footsteps);

        var map = new Node("ZooMap", new SpriteView("adventure/penguinprankster/zoomap") { SortingOrder = -10 }, new BoxCollider(22, 13.6f) { TakesPointer = false });
        var destinations = Enclosures.Select(place => Place(place.Name, place.At)).ToList();
        var steps = Trail(Gate, destinations.Single(place => place.destination.Name == ZooMapGame.ZooMapGame.Penguin).destination.XY - new Vector2(0, 1.3f));
        var gamePlay = new Node("GamePlay", map,
            Movers.Cloud(-6, 5.8f, 0.15f, 1, 12), Movers.Cloud(5, 6.2f, 0.1f, 0.8f, 12),
            new Node("Trail", [.. steps]),
            new Node("Places", [.. destinations.SelectMany(place => new[] { place.destination, place.animation })])).Hidden();

        var game = new ZooMapGame.ZooMapGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            zooMap = map,
            destinations = destinations,
            pathAnimation = steps,
        };
        return new Node("ZooMapGame", game, audio, gamePlay, introNode, outroNode);
    }

    /// <summary>An enclosure to tap, and, over it while it is judged, the same place bouncing in a glow: gold for the penguins.</summary>
    static Destination Place(string name, Vector2 at)
    {
        var picture = $"{Places}#{name}";
        var right = name == ZooMapGame.ZooMapGame.Penguin;
        var bounce = new Clip("Bounce", 0.6).Looping().Squash((0, 1, 1), (0.15, 1.12, 0.9), (0.3, 0.94, 1.08), (0.45, 1.04, 0.97), (0.6, 1, 1));
        var animation = new Node(name + "-judged",
            Effects.Glow(right ? Ramp.Gold.Light : Ramp.Sky.Light).Named("Glow").Scaled(2.4f),
            new Node("Bouncing", new SpriteView(picture) { Size = PlaceSize * 1.1f, SortingOrder = 3 }, new ClipPlayer(bounce)),
            right ? Effects.Stars().Named("Stars") : new Node("Stars")).At(at.X, at.Y).Hidden();
        return new Destination
        {
            destination = new Node(name, new SpriteView(picture) { Size = PlaceSize, SortingOrder = 1 }, new BoxCollider(PlaceSize.X, PlaceSize.Y)).At(at.X, at.Y),
            animation = animation,
        };
    }

    /// <summary>Footprints from the gate to the pool, left and right in turn, along a gentle curve.</summary>
    static List<Node> Trail(Vector2 from, Vector2 to)
    {
        const int Count = 18;
        var bend = new Vector2(-(to - from).Y, (to - from).X) * 0.18f;
        var steps = new List<Node>();
        for (var i = 0; i < Count; i++)
        {
            var t = (i + 0.5f) / Count;
            var point = Vector2.Lerp(from, to, t) + bend * 4 * t * (1 - t);
            var ahead = Vector2.Lerp(from, to, t + 0.01f) + bend * 4 * (t + 0.01f) * (1 - t - 0.01f) - point;
            var side = Vector2.Normalize(new Vector2(-ahead.Y, ahead.X)) * (i % 2 == 0 ? 0.12f : -0.12f);
            var degrees = MathF.Atan2(ahead.Y, ahead.X) * 180 / MathF.PI - 90;
            steps.Add(new Node($"Footstep{i}", new SpriteView($"{Places}#footstep") { Size = new Vector2(0.35f, 0.35f), SortingOrder = 0 })
                .At(point.X + side.X, point.Y + side.Y).Turned(degrees).Hidden());
        }
        return steps;
    }
}
