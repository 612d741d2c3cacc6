using OttoAndOla.BoyIdGame;

namespace OttoAndOla.Scenes.PenguinPrankster;

using Character = OttoAndOla.BoyIdGame.Character;

/// <summary>The line-up by the zoo's gate: five boys, and the checklist of what the prankster looked like.</summary>
static class BoyIdScene
{
    const string Boys = "adventure/penguinprankster/boys";
    const string List = "adventure/penguinprankster/checklist";

    /// <summary>Each boy, from the left: a T-shirt, blonde hair, black paint on the hands.</summary>
    static readonly (string Name, bool Tshirt, bool Blonde, bool Paint)[] LineUp =
    [
        ("boy1", true, true, false), ("boy2", true, true, true), ("boy3", true, false, true), ("boy4", false, true, true), ("boy5", true, false, false),
    ];

    static readonly Vector2 BoySize = new(1.6f, 3.4f);
    const float FeetY = -3.3f, Spacing = 2.35f;

    static readonly string[] Lines = ["tshirt", "hair", "paint"];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/BoyIdGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "PenguinPrankster/BoyIdGame/Outro", out var outroNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds,
            eAudioClip.BoyIdGame_Intro, eAudioClip.BoyIdGame_ChecklistSwish, eAudioClip.BoyIdGame_Tick, eAudioClip.BoyIdGame_Cross, eAudioClip.BoyIdGame_Busted);

        var characters = LineUp.Select((boy, i) => Boy(boy.Name, -5.4f + i * Spacing, boy.Tshirt, boy.Blonde, boy.Paint)).ToList();
        var checks = Lines.Select(Line).ToList();
        var board = new Node("Checklist", new SpriteView($"{List}#board") { Size = new Vector2(2.6f, 3), SortingOrder = 4 },
            new Node("Lines", [.. checks.Select((line, i) => new Node(Lines[i],
                new Node("Icon", new SpriteView($"{List}#{Lines[i]}") { Size = new Vector2(0.6f, 0.6f), SortingOrder = 5 }).At(-0.55f, 0),
                line.tick, line.cross).At(0, 0.6f - i * 0.78f))])).At(BoyIdGame.BoyIdGame.Away, 1.95f);
        var prankster = characters[1].character.Node;
        var busted = new Node("Busted", new SpriteView($"{Boys}#boy2-busted") { Size = BoySize * 1.15f, SortingOrder = 3 },
            Effects.Stars().Named("Stars")).At(prankster.XY.X, prankster.XY.Y).Hidden();
        // The gate's arch fills the sky, so no cloud drifts here (it would pass in front of the arch): the lanterns on the
        // pillars glow and a butterfly flits over the hedge.
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/penguinprankster/zoo-gate", sortingOrder: -10),
            Movers.Glow(-3.7f, 3.56f, 0.5f), Movers.Glow(3.7f, 3.56f, 0.5f), Movers.Butterfly(5.9f, 0.5f, 0.8f),
            new Node("LineUp", [.. characters.SelectMany(one => new[] { one.charHighlight, one.character.Node })]), busted, board).Hidden();

        var game = new BoyIdGame.BoyIdGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            checklist = board,
            characters = characters,
            checks = checks,
            bustedCharacter = busted,
        };
        return new Node("BoyIdGame", game, audio, gamePlay, introNode, outroNode);
    }

    /// <summary>A boy stands on the path; the checklist comes up beside him, on the side with room.</summary>
    static Character Boy(string name, float x, bool tshirt, bool blonde, bool paint)
    {
        var middle = FeetY + BoySize.Y / 2;
        var collider = new BoxCollider(BoySize.X, BoySize.Y);
        new Node(name, new SpriteView($"{Boys}#{name}") { Size = BoySize, SortingOrder = 2 }, collider).At(x, middle);
        // The checklist comes up over the heads, a little to the side with room, so that no face is hidden.
        var side = x < 1 ? 1 : -1;
        return new Character
        {
            character = collider,
            charHighlight = new Node(name + "-highlight", Effects.Glow(Ramp.Gold.Light).Named("Glow").Scaled(3.2f)).At(x, middle).Hidden(),
            checklistPos = new Vector3(x + side * 0.9f, 1.95f, 0),
            hasTshirt = tshirt,
            hasBlondeHair = blonde,
            hasBlackPaint = paint,
        };
    }

    static CheckList Line(string name) => new()
    {
        tick = new Node("Tick", new SpriteView($"{List}#tick") { Size = new Vector2(0.5f, 0.5f), SortingOrder = 6 }).At(0.55f, 0).Hidden(),
        cross = new Node("Cross", new SpriteView($"{List}#cross") { Size = new Vector2(0.5f, 0.5f), SortingOrder = 6 }).At(0.55f, 0).Hidden(),
    };
}
