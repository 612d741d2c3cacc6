/*
 * Builds the penguin pool scene, where each name in Missing yields a dancing rig and a film of its
 * own. Build joins the two in one record per penguin, puts the rigs in the hidden GamePlay tree
 * and the films in a separate hidden node, and passes the records, the lion and the two standing
 * places to the game component.
 */
namespace OttoAndOla.Scenes.PenguinPrankster;

using OttoAndOla.PenguinIdGame;
using MissingPenguin = OttoAndOla.PenguinIdGame.Penguin;
using PenguinFigure = OttoAndOla.Penguin;

/// <summary>The penguin pool: the lion dozing on the right, and two places on the ice where a missing penguin dances.</summary>
static class PenguinIdScene
{
    /// <summary>The order in which the missing penguins turn up.</summary>
    static readonly string[] Missing = ["polo", "jenny", "raul", "mia", "joey", "penny"];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/PenguinIdGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "PenguinPrankster/PenguinIdGame/Outro", out var outroNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds,
            eAudioClip.PenguinIdGame_Intro, eAudioClip.PenguinIdGame_Jenny, eAudioClip.PenguinIdGame_Joey, eAudioClip.PenguinIdGame_Mia,
            eAudioClip.PenguinIdGame_Penny, eAudioClip.PenguinIdGame_Polo, eAudioClip.PenguinIdGame_Raul, eAudioClip.PenguinIdGame_Found,
            eAudioClip.PenguinIdGame_Scared);

        // Filled as a side effect of the Select below. The ToList there runs it at once; were it
        // left lazy, this list would still be empty when the PenguinFound node is made from it.
        var films = new List<Node>();
        var penguins = Missing.Select(name =>
        {
            var film = Templates.Video("Found-" + name, $"PenguinPrankster/PenguinIdGame/Found-{name}", out var filmNode);
            films.Add(filmNode);
            var rig = PenguinFigure.Rig(name);
            // The node is discarded here because the rig keeps hold of it: the Penguins node below
            // collects it through animator.Node.
            _ = new Node(name, rig).Hidden();
            return new MissingPenguin { penguinName = name, animator = rig, foundClip = film, scale = PenguinFigure.ScaleOf(name) };
        }).ToList();
        // Empty nodes that draw nothing and mark two places at the same height on the ice.
        var left = new Node("LeftPosition").At(-1.6f, -2.7f);
        var right = new Node("RightPosition").At(1.5f, -2.7f);
        var lion = Lion.Rig();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/penguinprankster/lion-rock", sortingOrder: -10),
            Movers.Cloud(-3, 3.2f, 0.1f, 0.7f, 8), Movers.Glints(0.5f, -1.2f, 6, 0.8f, 2),
            new Node("Lion", lion).At(4.1f, -2.1f).Scaled(Lion.Scale), left, right,
            new Node("Penguins", [.. penguins.Select(penguin => penguin.animator.Node)])).Hidden();
        // A sibling of GamePlay under the root, so the films do not depend on whether the pool is
        // shown.
        var found = new Node("PenguinFound", [.. films]).Hidden();

        var game = new PenguinIdGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            leftPosition = left,
            rightPosition = right,
            missingPenguins = penguins,
            lionAnimation = lion,
            penguinFound = found,
        };
        return new Node("PenguinIdGame", game, audio, gamePlay, introNode, outroNode, found);
    }
}
