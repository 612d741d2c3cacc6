/*
 * Builds the glade from one table of clues, from which the touchable clues, the kinds and the jars
 * are all derived. Clues keep one entry per row, while jars and clue pictures keep one per
 * distinct kind, so two finds can belong to one jar. The game object gets these lists along with
 * the giant's rig and the marks it can show, and the same nodes fill the hidden play area.
 */
using OttoAndOla.UnravelGame;

namespace OttoAndOla.Scenes.BigFootHunt;

/// <summary>The giant's glade: he stands in the middle, and what he left lies about him; a row of jars at the top.</summary>
static class UnravelScene
{
    const string Sheet = "adventure/bigfoothunt/clues";

    /// <summary>Where each clue lies; two tufts of hair are one kind of clue.</summary>
    static readonly (ClueType Type, string Picture, Vector2 At)[] Hidden =
    [
        (ClueType.Hair, "hair", new(-5.3f, 1.6f)), (ClueType.Hair, "hair", new(2.6f, -2.7f)), (ClueType.Clothpatch, "clothpatch", new(-3.3f, -2.8f)),
        (ClueType.Bag, "bag", new(5.4f, 1.2f)), (ClueType.Bracelet, "bracelet", new(-2.7f, 0.9f)), (ClueType.Pricetag, "pricetag", new(-5.9f, -0.9f)),
        (ClueType.Shoelace, "shoelace", new(3.3f, 1.6f)), (ClueType.Torch, "torch", new(4.4f, -0.9f)),
    ];

    static readonly Vector2 ClueSize = new(0.9f, 0.9f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "BigFootHunt/UnravelGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "BigFootHunt/UnravelGame/Outro", out var outroNode);
        var audio = Templates.Board("BigFootHunt", out var sounds,
            eAudioClip.UnravelGame_Intro, eAudioClip.UnravelGame_CorrectClue, eAudioClip.UnravelGame_WrongClue,
            eAudioClip.UnravelGame_BigFootGrowl, eAudioClip.UnravelGame_Hint);

        // The record keeps the collider rather than the node, and the tree gets the node back
        // through it. The index in the name tells the two tufts apart, as hair-0 and hair-1.
        // Colliders are a tenth larger than the picture, 0.99 against 0.9.
        var clues = Hidden.Select((clue, i) => new Clue
        {
            type = clue.Type,
            clue = new Node($"{clue.Picture}-{i}", new SpriteView($"{Sheet}#{clue.Picture}") { Size = ClueSize, SortingOrder = 3 },
                new BoxCollider(ClueSize.X * 1.1f, ClueSize.Y * 1.1f)).At(clue.At.X, clue.At.Y).Get<BoxCollider>(),
        }).ToList();
        // Tuples are equal only when type and picture both match, so the eight rows shrink to
        // seven kinds. Rows of one type must therefore share a picture, or that type would get two
        // jars.
        var kinds = Hidden.Select(clue => (clue.Type, clue.Picture)).Distinct().ToList();
        var jars = kinds.Select((_, i) =>
        {
            // The view has no picture yet and its node is scaled to 0, so a find can be set first
            // and then grown into the jar.
            var shows = new SpriteView { Size = ClueSize * 0.8f, SortingOrder = 9 };
            // Seven jars run from x -3.6 to 3.6, evenly about the middle; an eighth kind would
            // shift the row off centre.
            var jar = new Node($"Jar{i}", new SpriteView($"{Sheet}#container") { Size = new Vector2(1.1f, 1.1f), SortingOrder = 8 },
                new Node("Find", shows).Scaled(0)).At(-3.6f + i * 1.2f, 3.25f);
            return new Container { container = jar, clueRenderer = shows };
        }).ToList();

        var giant = BigFoot.Rig();
        // The collider's middle is at half its height of 4.4, so it begins at the giant's feet and
        // grows with his scale. Its node, like the hint button, is named by the game's own
        // constant, so the two sides cannot drift apart.
        var giantNode = new Node("Giant", giant, new Node(UnravelGame.UnravelGame.Giant, new BoxCollider(3.0f, 4.4f)).At(0, 2.2f)).At(0, -2.65f).Scaled(BigFoot.Scale);
        var hint = new Node(UnravelGame.UnravelGame.HintButton, new SpriteView($"{Sheet}#hint") { Size = new Vector2(1.3f, 1.3f), SortingOrder = 10 },
            new CircleCollider(0.65f)).At(-6.1f, -2.9f);
        // The ring shrinks from 1.2 to 0.9 and back within half a second, ending where it began so
        // that the loop does not jump.
        var pointer = new Node("Pointing", new SpriteView("kit/effects#ring") { Size = new Vector2(1.6f, 1.6f), Color = Ramp.Gold.Base, SortingOrder = 11 },
            new ClipPlayer(new Clip("Pulse", 0.5).Looping().Squash((0, 1.2f, 1.2f), (0.25, 0.9f, 0.9f), (0.5, 1.2f, 1.2f)))).Hidden();
        var wrong = new Node("Wrong", new SpriteView("kit/effects#ring") { Size = new Vector2(1.2f, 1.2f), Color = Ramp.Red.Base, SortingOrder = 11 }, Effects.Poof(8)).Hidden();
        var glow = Effects.Sparkles(12).Named("Found").Hidden();

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/bigfoothunt/giant-glade", sortingOrder: -10),
            Movers.Butterfly(-1.6f, 2.3f, 0.8f), giantNode, new Node("Clues", [.. clues.Select(clue => clue.clue.Node)]),
            new Node("Jars", [.. jars.Select(jar => jar.container)]), hint, pointer, wrong, glow).Hidden();

        var game = new UnravelGame.UnravelGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            bigFootAnimation = giant,
            wrongAnimation = wrong,
            tapAnimation = pointer,
            glowAnimation = glow,
            clues = clues,
            clueSprites = [.. kinds.Select(kind => new ClueSprite { type = kind.Type, clueSprite = $"{Sheet}#{kind.Picture}" })],
            containers = jars,
        };
        return new Node("UnravelGame", game, audio, gamePlay, introNode, outroNode);
    }
}
