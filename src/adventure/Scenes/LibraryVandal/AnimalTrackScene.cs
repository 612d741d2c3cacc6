/*
 * Builds the scene where the maker of the paw prints is picked out of five animals. Build creates
 * the videos and sounds, then the animals and the two marks, and gives the game the same nodes
 * that hang under GamePlay. The animals have no place of their own here: the places go to the game
 * as a separate list, spritePositions.
 */
using OttoAndOla.AnimalTrackGame;

namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The hall with the paw prints, and five animals who might have made them; only the raccoon has a ringed tail.</summary>
static class AnimalTrackScene
{
    const string Sheet = "adventure/libraryvandal/animals";

    static readonly string[] Animals = ["raccoon", "cat", "dog", "rabbit", "fox"];

    public static Node Build()
    {
        var preIntro = Templates.Video("PreIntroVideo", "LibraryVandal/AnimalTrackGame/PreIntro", out var preIntroNode);
        var intro = Templates.Video("IntroVideo", "LibraryVandal/AnimalTrackGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "LibraryVandal/AnimalTrackGame/Outro", out var outroNode);
        var audio = Templates.Board("LibraryVandal", out var sounds,
            eAudioClip.AnimalTrackGame_Intro, eAudioClip.AnimalTrackGame_AnimalClick, eAudioClip.AnimalTrackGame_AnimalCorrect,
            eAudioClip.AnimalTrackGame_AnimalWrong, eAudioClip.Common_OlaJobWellDone);

        // Without a position these nodes all start at the origin, on top of each other, until they
        // are placed. ToList keeps one set of nodes for both the tree and the game.
        var animals = Animals.Select(name => new Animal { animal = new Node(name, new SpriteView($"{Sheet}#{name}") { SortingOrder = 2 }, new BoxCollider(2, 2.2f)) }).ToList();
        var right = SpriteView.Of($"{Sheet}#mark-right", sortingOrder: 4).Named("CorrectMark").Hidden();
        var wrong = SpriteView.Of($"{Sheet}#mark-wrong", sortingOrder: 4).Named("WrongMark").Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/libraryvandal/hall", sortingOrder: -10),
            Movers.Butterfly(4.9f, 1.9f, 0.7f),
            new Node("Animals", [.. animals.Select(animal => animal.animal)]), right, wrong).Hidden();

        // There are five places for five animals, so a new animal needs a new place too. The
        // closest two are 2.3 apart in x, which leaves 0.3 between colliders 2 wide.
        var game = new AnimalTrackGame.AnimalTrackGame
        {
            preIntroVideo = preIntro,
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            correctAnim = right,
            wrongAnim = wrong,
            spritePositions = [new(-5.2f, -0.9f, 0), new(-2.6f, 0.1f, 0), new(0, -1.0f, 0), new(2.6f, 0.1f, 0), new(4.9f, -0.9f, 0)],
            animals = animals,
        };
        return new Node("AnimalTrackGame", game, audio, gamePlay, preIntroNode, introNode, outroNode);
    }
}
