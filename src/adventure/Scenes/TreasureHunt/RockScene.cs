/*
 * Builds the rock-spotting activity as a node tree and hands its parts to a RockGame component.
 * Build makes the two stories and the sound board, then turns each row of Rocks into a tappable
 * rock and a hidden shape at the same point. The eagle rock is found by name, and the glow with
 * its stars is placed on it. The play field starts hidden, beside the stories under the root.
 */
using OttoAndOla.RockGame;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>Cliffs wider than the screen, with five rocks; the one on the far left looks like an eagle.</summary>
static class RockScene
{
    const string Sheet = "adventure/treasurehunt/rocks";

    /// <summary>The camera pans 1.85 either way: the cliffs and the rocks reach across all of it.</summary>
    static readonly (string Name, float X, float Y)[] Rocks =
    [
        ("turtle_rock", -2.6f, -1.9f), ("eagle_rock", -6.9f, -1.5f), ("bear_rock", 1.2f, -1.5f),
        ("fish_rock", 3.9f, -1.6f), ("owl_rock", 7.2f, -1.0f),
    ];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "TreasureHunt/RockGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "TreasureHunt/RockGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds,
            eAudioClip.RockGame_Intro, eAudioClip.RockGame_SelectShape, eAudioClip.RockGame_ShapeFlash, eAudioClip.RockGame_CorrectShape);

        // The name must end in "_rock" for the shape's picture to be found: "eagle_rock" uses the
        // picture "eagle-shape", while its shape node is named "eagle_rock-shape". ToList keeps
        // one set of nodes for the lookup, the play field and the game.
        var rocks = Rocks.Select(rock => new Rock
        {
            rockObject = new Node(rock.Name, new SpriteView($"{Sheet}#{rock.Name}") { SortingOrder = 2 }, new BoxCollider(2.4f, 2.2f)).At(rock.X, rock.Y),
            shapeObject = SpriteView.Of($"{Sheet}#{rock.Name.Replace("_rock", "-shape")}", sortingOrder: 4).Named($"{rock.Name}-shape")
                .At(rock.X, rock.Y).Hidden(),
        }).ToList();
        // Single throws unless exactly one row has the name the game looks for, so renaming the
        // eagle means changing both.
        var eagle = rocks.Single(rock => rock.rockObject.Name == RockGame.RockGame.EagleRock).rockObject;
        var glowView = new SpriteView("kit/effects#glow") { Size = new Vector2(4, 4), Color = Ramp.Gold.Light, SortingOrder = 1 };
        // At half scale the 4 by 4 glow measures 2 by 2, and its order of 1 puts it behind the
        // rock's 2.
        var glow = new Node("RockGlow", glowView, Effects.Stars()).At(eagle.X, eagle.Y).Scaled(0.5f).Hidden();
        var gamePlay = new Node("GamePlay",
            SpriteView.Of("adventure/treasurehunt/cliffs", sortingOrder: -10),
            Movers.Cloud(-2, 3.55f, 0.15f, 0.7f, 11), Movers.Gull(3, 2.2f, -0.5f, 11), Movers.Sail(1.9f, 0.5f, 0.6f),
            new Node("Rocks", [.. rocks.SelectMany(rock => new[] { rock.rockObject, rock.shapeObject })]),
            glow).Hidden();

        var game = new RockGame.RockGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            glowSprite = glowView,
            glowAnimation = glow,
            rocks = rocks,
        };
        return new Node("RockGame", game, audio, gamePlay, introNode, outroNode);
    }
}
