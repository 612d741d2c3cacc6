namespace OttoAndOla.Scenes.PenguinPrankster;

using OttoAndOla.VineGame;
using PenguinFigure = OttoAndOla.Penguin;

/// <summary>Under the jungle's canopy: six vines hang from a branch, and the baby penguin clings to the shortest.</summary>
static class VineScene
{
    const string Sheet = "adventure/penguinprankster/vine";

    /// <summary>Where the vines hang from, just above the top of the screen, and how far down each reaches.</summary>
    const float Branch = 4.0f;

    static readonly (string Name, float X, float Length)[] Vines =
        [("1", -5, 4.6f), ("2", -3, 3.6f), ("3", -1, 5.0f), ("4", 1, 2.0f), ("5", 3, 4.2f), ("6", 5, 3.2f)];

    /// <summary>How far the right vine gives when it is pulled, before the penguin lets go.</summary>
    const float Give = 0.5f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/VineGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "PenguinPrankster/VineGame/Outro", out var outroNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds,
            eAudioClip.VineGame_Intro, eAudioClip.VineGame_CorrectVine, eAudioClip.VineGame_WrongVine);

        var penguin = PenguinFigure.Hanging();
        penguin.SortingOrder = 3;
        var vines = Vines.Select(vine => Vine(vine.Name, vine.X, vine.Length, vine.Name == VineGame.RightVine ? penguin : null)).ToList();
        var swaying = new Node("Vines", [.. vines.Select(vine => vine.Node)]).At(0, Branch);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/penguinprankster/vines", sortingOrder: -10),
            Movers.Butterfly(-4.2f, -1.2f, 0.8f), swaying).Hidden();

        var game = new VineGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            vineTransform = swaying,
            penguinAnim = penguin,
            vines = [.. vines.Select(vine => vine.Vine)],
        };
        return new Node("VineGame", game, audio, gamePlay, introNode, outroNode);
    }

    /// <summary>
    /// A vine hangs from the branch; its lower part is what a finger pulls. A wrong vine rustles and drops leaves; the
    /// right one gives a little under the penguin's weight.
    /// </summary>
    static (Node Node, Vine Vine) Vine(string name, float x, float length, Rig? penguin)
    {
        // The picture hangs from its top, six units long; the part above the branch is off the screen.
        var look = penguin is null ? "vine" : "vine-flowers";
        var picture = new Node("Picture", new SpriteView($"{Sheet}#{look}") { SortingOrder = 1 }).At(0, 6 - length);
        var glow = new Node("Highlight", new SpriteView("kit/effects#glow") { Size = new Vector2(1.4f, 1.4f), Color = Ramp.Gold.Light, SortingOrder = 0 });
        var highlight = new Node("Effect", glow, new ClipPlayer(new Clip("Pulse", 0.6).Looping().Squash((0, 1, 1), (0.3, 1.15, 1.15), (0.6, 1, 1)).On(glow))).Hidden();
        // The leaf at the end of a vine is what a finger pulls; on the penguin's vine it grows above the penguin's head,
        // and the vine is pulled by the penguin too.
        var button = new Node(name, new SpriteView($"{Sheet}#vine-leaf") { Size = new Vector2(0.8f, 0.8f), SortingOrder = 4 },
            new BoxCollider(1.1f, 3.2f) { Offset = new Vector2(0, penguin is null ? 1.2f : -0.8f) }, highlight).At(0, penguin is null ? -length : -length + 0.8f);
        var node = new Node("Vine" + name, picture, button);
        Component animator;
        if (penguin is not null)
        {
            var give = new ClipPlayer(new Clip("Give", 1).Shift((0, 0, 0), (0.4, 0, -Give * 1.2f), (0.7, 0, -Give * 0.9f), (1, 0, -Give))) { Enabled = false };
            node.Add(give);
            node.Add(new Node("Penguin", penguin).At(0, -length - 1.0f).Scaled(PenguinFigure.BabyScale));
            animator = give;
        }
        else
        {
            var rustle = new Node("Rustle", new ClipPlayer(new Clip("Rustle", 0.75).Looping().Turn((0, 0), (0.19, 6), (0.56, -6), (0.75, 0)).On(picture)),
                new Particles("kit/effects#poof")
                {
                    Colors = ["#5FAE4ACC", "#8CCB5ECC"],
                    Rate = 6,
                    Loop = true,
                    Area = new Vector2(60, 200),
                    Direction = (250, 290),
                    Speed = (40, 90),
                    Lifetime = (0.8f, 1.2f),
                    Scale = (0.08f, 0.14f),
                    Spin = (-120, 120),
                    FadeOut = 0.4f,
                    SortingOrder = 3,
                }).At(0, -length + 1.5f).Hidden();
            node.Add(rustle);
            animator = rustle.Get<ClipPlayer>();
        }
        return (node.At(x, 0), new Vine { vineAnimator = animator, button = button, buttonEffect = highlight });
    }
}
