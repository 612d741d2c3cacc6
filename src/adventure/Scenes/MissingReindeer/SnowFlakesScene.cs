/*
 * Builds the node tree for the snowflake game and hands its moving parts to one game component.
 * Build first makes the videos and sounds, then the catalogue of ten flakes, the swaying row on
 * the thread, and the overlay with two slots and two signs. Views and colliders are created once
 * and shared: the same objects sit in the tree and in the game's lists, so the component acts on
 * what is drawn. Sorting orders keep the layers apart, 1 to 3 for the thread and 20 to 23 for the
 * overlay.
 */
using OttoAndOla.SnowFlakesGame;

namespace OttoAndOla.Scenes.MissingReindeer;

/// <summary>At the frosty window: seven snowflakes hang on a thread that a finger can pull left and right.</summary>
static class SnowFlakesScene
{
    const string Flakes = "adventure/missingreindeer/snowflakes";
    const string Slots = "adventure/missingreindeer/snowflake-slots";

    /// <summary>
    /// Drops needs at least this many entries, since Build reads Drops[i] for each flake.
    /// </summary>
    const int OnTheThread = 7;
    const float Spacing = 1.95f, ThreadY = 3.3f;

    /// <summary>How far below the thread each flake hangs, so that the row is not a straight line.</summary>
    static readonly float[] Drops = [1.5f, 2.3f, 1.7f, 2.6f, 1.6f, 2.2f, 1.8f];

    static readonly Vector2 FlakeSize = new(1.5f, 1.5f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "MissingReindeer/SnowFlakesGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "MissingReindeer/SnowFlakesGame/Outro", out var outroNode);
        var postOutro = Templates.Video("PostOutroVideo", "MissingReindeer/SnowFlakesGame/PostOutro", out var postOutroNode);
        var audio = Templates.Board("MissingReindeer", out var sounds,
            eAudioClip.SnowFlakesGame_Intro, eAudioClip.SnowFlakesGame_Entry, eAudioClip.SnowFlakesGame_Select,
            eAudioClip.SnowFlakesGame_WrongMatch, eAudioClip.SnowFlakesGame_PerfectMatch);

        // Ids count from 0 but picture names from 1, so id 0 uses flake-1 and id 9 uses flake-10.
        var catalogue = Enumerable.Range(0, 10).Select(i => new SnowFlake
        {
            id = (SnowFlakeId)i,
            sprite = $"{Flakes}#flake-{i + 1}",
            hightlight = $"{Flakes}#flake-{i + 1}-glow",
        }).ToList();

        // Each step yields the game's record and the nodes to draw, so both lists keep the same
        // left-to-right order.
        var flakes = Enumerable.Range(0, OnTheThread).Select(i =>
        {
            // Centres the row on 0: flake 0 lands at -5.85, flake 3 at 0 and flake 6 at 5.85.
            var x = (i - (OnTheThread - 1) / 2f) * Spacing;
            var lit = new SpriteView($"{Flakes}#flake-1-glow") { Size = FlakeSize, SortingOrder = 3 };
            var look = new SpriteView($"{Flakes}#flake-1") { Size = FlakeSize, SortingOrder = 2 };
            // The middle key is half the period and both ends are -6 degrees, so the loop closes
            // without a jump. Flake 2 takes 4.6 seconds with its turn at 2.3; the differing
            // periods keep the row from swaying in step.
            var flake = new Node($"Flake{i}", look, new CircleCollider(FlakeSize.X / 2), new Node("Lit", lit).Hidden(),
                new ClipPlayer(new Clip("Sway", 4 + i * 0.3).Looping().Turn((0, -6), (2 + i * 0.15, 6), (4 + i * 0.3, -6)))).At(x, ThreadY - Drops[i]);
            // A sprite is placed by its middle, hence the half length. Flake 0 drops 1.5, so its
            // string is 0.8 long and ends at 2.5, just inside the flake's top edge at 2.55, which
            // hides the joint.
            var stringTo = new Node("String", new SpriteView($"{Slots}#string") { Size = new Vector2(0.06f, Drops[i] - 0.7f), SortingOrder = 1 }).At(x, ThreadY - (Drops[i] - 0.7f) / 2);
            return (Flake: new ThreadSnowFlake { sprite = look, collider = flake.Get<Collider>(), hightlight = lit }, Nodes: new[] { stringTo, flake });
        }).ToList();
        var thread = new Node("Thread", [new Node("Line", new SpriteView($"{Slots}#thread") { Size = new Vector2(16, 0.2f), SortingOrder = 1 }).At(0, ThreadY),
            .. flakes.SelectMany(flake => flake.Nodes), new PanObject()]);

        // The slots start at scale 0, so they take up no room on the screen until they are scaled
        // up.
        var slotNodes = new[] { -4.6f, -1.4f }.Select((x, i) =>
        {
            var picture = new SpriteView($"{Flakes}#flake-1-glow") { Size = FlakeSize * 1.2f, SortingOrder = 22 };
            var frame = new SpriteView($"{Slots}#slot") { Size = new Vector2(2.4f, 2.4f), SortingOrder = 21 };
            var node = new Node($"Slot{i}", frame, new Node("Flake", picture)).At(x, -3.0f).Scaled(0);
            return (Slot: new Slot { slot = frame, snowFlake = picture }, Node: node);
        }).ToList();
        // Both signs share one spot, x -3, midway between the slots at -4.6 and -1.4.
        Node Sign(string name, string id) =>
            new Node(name, new SpriteView($"{Slots}#{id}") { Size = new Vector2(1.3f, 1.3f), SortingOrder = 23 }).At(-3, -4.35f).Hidden();
        var (noMatch, match) = (Sign("NoMatch", "nomatch"), Sign("Match", "match"));
        var holder = new Node("Slots", [.. slotNodes.Select(slot => slot.Node), noMatch, match]);
        // Starts fully transparent, and its node is hidden too, so both must change before the
        // dimming shows.
        var dim = new SpriteView($"{Slots}#dim") { Size = new Vector2(30, 20), SortingOrder = 20, Alpha = 0 };

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/missingreindeer/frosty-window", sortingOrder: -10),
            Movers.Snow(0, 0.6f, 12, 5.4f, 5), thread, new Node("Dim", dim).Hidden(), holder).Hidden();

        var game = new SnowFlakesGame.SnowFlakesGame
        {
            introVideo = intro,
            outroVideo = outro,
            postOutroVideo = postOutro,
            gamePlay = gamePlay,
            audioManager = sounds,
            slotsParent = holder,
            fade = dim,
            dontMatch = noMatch,
            perfectMatch = match,
            blueColor = Color.White,
            redColor = Ramp.Red.Light,
            greenColor = Ramp.Leaf.Light,
            snowFlakes = catalogue,
            threadSnowFlakes = [.. flakes.Select(flake => flake.Flake)],
            slots = [.. slotNodes.Select(slot => slot.Slot)],
        };
        return new Node("SnowFlakesGame", game, audio, gamePlay, introNode, outroNode, postOutroNode);
    }
}
