/*
 * Builds the creek activity from one table of logs, each row giving an outline in the bridge and a
 * loose branch on a bank. The two are paired by their index in that table, and each branch carries
 * a component that knows its own collider and its outline's. The game object receives those
 * components together with the two walking friends, while the same nodes are placed under the
 * hidden play area.
 */
using OttoAndOla.CreekGame;

namespace OttoAndOla.Scenes.BigFootHunt;

/// <summary>The jungle creek: four branches lie on the banks, and their outlines show where each lies in a bridge.</summary>
static class CreekScene
{
    const string Sheet = "adventure/bigfoothunt/branches";

    /// <summary>Each branch's place in the bridge across the water, and where it rests on a bank.</summary>
    static readonly (Vector2 Size, float BridgeX, Vector2 Bank)[] Logs =
    [
        (new(1.4f, 0.48f), -2.1f, new(-4.9f, -2.7f)), (new(1.5f, 0.52f), -0.7f, new(3.4f, -2.9f)),
        (new(1.3f, 0.46f), 0.7f, new(-3.1f, -3.2f)), (new(1.46f, 0.54f), 2.1f, new(4.0f, -1.2f)),
    ];

    /// <summary>
    /// The outlines and the friends' walking height both derive from this, so the bridge and the
    /// walkers move together.
    /// </summary>
    const float BridgeY = -1.2f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "BigFootHunt/CreekGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "BigFootHunt/CreekGame/Outro", out var outroNode);
        var audio = Templates.Board("BigFootHunt", out var sounds,
            eAudioClip.CreekGame_Intro, eAudioClip.CreekGame_LogGoUp, eAudioClip.CreekGame_LogPick, eAudioClip.CreekGame_CorrectLog,
            eAudioClip.CreekGame_WrongLog, eAudioClip.JungleMazeGame_Walking);

        // Centres lie 1.4 apart while the pictures are up to 1.5 wide, so the colliders take only
        // 80 percent of the width: the first two reach 0.56 and 0.6 towards each other and leave a
        // gap of 0.24.
        var outlines = Logs.Select((log, i) => new Node($"Outline{i}", new SpriteView($"{Sheet}#outline-{i}") { Size = log.Size, SortingOrder = 1 },
            new BoxCollider(log.Size.X * 0.8f, log.Size.Y) { TakesPointer = false }).At(log.BridgeX, BridgeY)).ToList();
        var branches = Logs.Select((log, i) =>
        {
            var glow = new Node("Placed", Effects.Sparkles(8)).Hidden();
            var effect = new Node("Held", new SpriteView("kit/effects#glow") { Size = log.Size * 1.8f, Color = Ramp.Gold.Light, SortingOrder = 2 }).Hidden();
            // The branch starts at y -5.5, straight below its bank place, which is kept apart in
            // startPositon. Its collider is at least 0.7 high, since logs of about half a unit
            // would be hard to touch.
            var node = new Node($"branch-{i}", new SpriteView($"{Sheet}#branch-{i}") { Size = new Vector2(log.Size.X, log.Size.Y + 0.14f), SortingOrder = 3 },
                new BoxCollider(log.Size.X, Math.Max(log.Size.Y, 0.7f)), glow, effect).At(log.Bank.X, -5.5f);
            var branch = new Branch
            {
                index = i,
                branch = node.Get<Collider>(),
                outline = outlines[i].Get<Collider>(),
                startPositon = new Vector3(log.Bank, 0),
                glowAnim = glow,
                effect = effect,
            };
            // The component goes on last because it needs the node's collider, which exists only
            // once the node is built.
            node.Add(branch);
            return branch;
        }).ToList();

        var otto = Otto.Kid.Create("idle");
        var ola = Ola.Kid.Create("idle");
        // They walk on the logs, so they are drawn over them.
        otto.Get<Rig>().SortingOrder = 6;
        ola.Get<Rig>().SortingOrder = 6;
        var friends = new Node("Friends", ola.At(-0.55f, 0).Scaled(0.3f), otto.At(0.3f, 0).Scaled(0.3f)).At(-5.5f, BridgeY - 0.1f);

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/bigfoothunt/creek", sortingOrder: -10),
            Movers.Glints(0, -1.0f, 4.6f, 4.5f, 3), Movers.Butterfly(-4.2f, 1.9f, 0.8f),
            new Node("Bridge", [.. outlines, .. branches.Select(branch => branch.Node)]), friends).Hidden();

        var game = new CreekGame.CreekGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            character = friends,
            ottoAnimation = otto.Get<Rig>(),
            olaAnimation = ola.Get<Rig>(),
            branches = branches,
        };
        return new Node("CreekGame", game, audio, gamePlay, introNode, outroNode);
    }
}
