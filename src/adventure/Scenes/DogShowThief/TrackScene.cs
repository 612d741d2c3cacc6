/*
 * Builds the scene where one of three arrows is chosen and two walkers cross the lawn. Build makes
 * a glow and a tappable arrow from each entry in Arrows, sets Otto and Ola side by side under one
 * Walkers node, and layers the track pictures behind them. The game component then receives the
 * same arrows, rigs and Walkers node that were put into the tree, so moving Walkers carries both
 * children.
 */
using OttoAndOla.TrackGame;

namespace OttoAndOla.Scenes.DogShowThief;

/// <summary>Behind the show ground three tracks part: up the hill, along the lawn (the clown shoes' prints) and down to the pond.</summary>
static class TrackScene
{
    const string Sheet = "adventure/dogshowthief/arrows";

    /// <summary>Each arrow by its name, where it lies and which way it points.</summary>
    static readonly (string Name, Vector2 At, float Degrees)[] Arrows =
        [("arrow_up", new(-2.2f, -0.2f), 35), ("arrow_right", new(-2.2f, -2.6f), 0), ("arrow_down", new(-1.0f, -3.45f), -20)];

    /// <summary>The walkers are drawn at this scale, so that their walk of 9.25 of its units reaches across the lawn.</summary>
    const float WalkScale = 0.4f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/TrackGame/Intro", out var introNode);
        var audio = Templates.Board("DogShowThief", out var sounds,
            eAudioClip.TrackGame_Intro, eAudioClip.TrackGame_CorrectRoute, eAudioClip.TrackGame_WrongRoute, eAudioClip.TrackGame_Walking);

        var arrows = Arrows.Select(arrow =>
        {
            // The glow is a sibling of the arrow, not its child, so it does not turn or bob with
            // it. The fade ends at 1, where it began, so the loop has no jump.
            var glow = new Node("Highlight", new SpriteView("kit/effects#glow") { Size = new Vector2(1.8f, 1.8f), Color = Ramp.Gold.Light, SortingOrder = 1 },
                new ClipPlayer(new Clip("Flash", 0.5).Looping().Fade((0, 1), (0.25, 0.35), (0.5, 1)))).At(arrow.At.X, arrow.At.Y).Hidden();
            return new Arrow
            {
                arrow = new Node(arrow.Name, new SpriteView($"{Sheet}#arrow") { Size = new Vector2(0.9f, 0.9f), SortingOrder = 2 }, new BoxCollider(0.9f, 0.9f))
                    .At(arrow.At.X, arrow.At.Y).Turned(arrow.Degrees).Bobbing(0.06f, 1.4f),
                anim = glow,
            };
        }).ToList();
        Rig otto = Otto.Kid.Rig(), ola = Ola.Kid.Rig();
        // Both rigs get one speed, so that neither walk cycle runs ahead of the other.
        otto.Speed = ola.Speed = 1.6f;
        // Lawn scales this by 0.4, so the start at -13.5 is x = -5.4 on the screen. A walk of 9.25
        // to the right from there ends at -4.25, or -1.7 on the screen.
        var walkers = new Node("Walkers", new Node("Ola", ola).At(0.9f, 0), new Node("Otto", otto)).At(-13.5f, 0);
        var lawn = new Node("Lawn", walkers).At(0, -2.6f).Scaled(WalkScale);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/tracks", sortingOrder: -10),
            SpriteView.Of("adventure/dogshowthief/track-1", sortingOrder: -9), SpriteView.Of("adventure/dogshowthief/track-2", sortingOrder: -9),
            SpriteView.Of("adventure/dogshowthief/track-3", sortingOrder: -9),
            Movers.Cloud(-3, 3.2f, 0.12f, 0.8f, 8), Movers.Butterfly(3.6f, 1.6f, 0.7f),
            new Node("Arrows", [.. arrows.SelectMany(arrow => new[] { arrow.anim, arrow.arrow })]), lawn).Hidden();

        var game = new TrackGame.TrackGame
        {
            introVideo = intro,
            gamePlay = gamePlay,
            audioManager = sounds,
            ottoAnimation = otto,
            olaAnimation = ola,
            walkAnimation = walkers,
            arrows = arrows,
        };
        return new Node("TrackGame", game, audio, gamePlay, introNode);
    }
}
