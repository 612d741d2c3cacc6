/*
 * Builds the crossroads activity as a node tree and hands its parts to a JunctionGame component.
 * Build makes the two stories and the sound board, then calls Road for each of four indexes to get
 * a sign, a hidden path and a hidden verdict. The two friends stand under one node, whose clip
 * player is theirs to set off. The play field starts hidden, beside the stories under the root.
 */
using OttoAndOla.JunctionGame;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>Four roads meet; a sign stands on each. The second road passes the big apple tree.</summary>
static class JunctionScene
{
    const string Parts = "adventure/treasurehunt/junction-parts";

    /// <summary>
    /// The index of a place is also the eJunction value of its road, so the order here must follow
    /// that enum and the numbered pictures.
    /// </summary>
    static readonly Vector2[] Signs = [new(-3.1f, -0.7f), new(1.0f, -0.6f), new(3.4f, -0.8f), new(-2.3f, 0.9f)];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "TreasureHunt/JunctionGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "TreasureHunt/JunctionGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds,
            eAudioClip.JunctionGame_Intro, eAudioClip.JunctionGame_CorrectRoad, eAudioClip.JunctionGame_WrongRoad,
            eAudioClip.JunctionGame_RoadHighlight, eAudioClip.JunctionGame_End);

        // The count must not exceed the length of Signs, since Road reads it by index.
        var roads = Enumerable.Range(0, 4).Select(Road).ToList();
        var correct = SpriteView.Of("kit/items#star", sortingOrder: 6).Named("CorrectMarker").At(2.6f, 3.2f).Hidden();
        Rig otto = Otto.Kid.Rig(), ola = Ola.Kid.Rig();
        // Order 5 keeps the friends in front of the paths (1), signs (3) and verdicts (4), and
        // behind the marker star (6).
        otto.SortingOrder = ola.SortingOrder = 5;
        // The walkers' animator: on "Walk" both friends turn their backs and set off up the road.
        var walk = new Clip("Walk", 0.1).Event(0, () =>
        {
            otto.Skin = ola.Skin = Kid.Back;
            otto.Play("walk-away", loop: true);
            ola.Play("walk-away", loop: true);
        });
        // These places add up through the parents: the pair at (-0.4, -1.3) inside Walkers at (0,
        // -2.3) stands at (-0.4, -3.6).
        var friends = new Node("OttoAndOla", new ClipPlayer(walk) { StartsWith = null },
            new Node("Ola", ola).At(0.35f, 0.1f).Scaled(0.3f), new Node("Otto", otto).At(-0.35f, 0).Scaled(0.3f)).At(-0.4f, -1.3f);
        var gamePlay = new Node("GamePlay",
            SpriteView.Of("adventure/treasurehunt/junction", sortingOrder: -10),
            Movers.Gull(-3, 3.45f, 0.45f, 8.5f), Movers.Butterfly(-5.2f, 2.1f),
            new Node("Roads", [.. roads.SelectMany(road => new[] { road.pathObject, road.marker, road.state })]),
            correct,
            new Node("Walkers", friends).At(0, -2.3f)).Hidden();

        var game = new JunctionGame.JunctionGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            junctions = roads,
            correctMarker = correct,
            rightColor = Ramp.Leaf.Light,
            wrongColor = Ramp.Red.Light,
            objOttoOla = friends,
        };
        return new Node("JunctionGame", game, audio, gamePlay, introNode, outroNode);
    }

    static Junction Road(int index)
    {
        // Pictures and node names count from 1 and the enum from 0: index 1 gives Path2, Sign2 and
        // Verdict2.
        var number = index + 1;
        var sign = Signs[index];
        var path = new SpriteView($"adventure/treasurehunt/junction-road-{number}") { SortingOrder = 1 };
        // The tick or cross is chosen while building, from the game's own constant, so a change of
        // the correct road moves the tick along with it. Each verdict sits 0.55 right of and above
        // its sign: road 0 has its sign at (-3.1, -0.7) and its verdict at (-2.55, -0.15).
        var right = (eJunction)index == JunctionGame.JunctionGame.correctJunction;
        return new Junction
        {
            junction = (eJunction)index,
            marker = new Node($"Sign{number}", new SpriteView($"{Parts}#sign-{number}") { SortingOrder = 3 }, new BoxCollider(1.1f, 1.5f)).At(sign.X, sign.Y),
            pathObject = new Node($"Path{number}", path).Hidden(),
            pathSprite = path,
            state = SpriteView.Of($"{Parts}#{(right ? "tick" : "cross")}", sortingOrder: 4).Named($"Verdict{number}").At(sign.X + 0.55f, sign.Y + 0.55f).Scaled(0.7f).Hidden(),
        };
    }
}
