/*
 * Builds the node tree for the ring of clowns and gives the game component the nodes and colliders
 * it drives. Build makes the videos, sounds and clowns first, gathers their nodes under GamePlay,
 * and last creates the game from those same objects. Figure makes one standing clown, with its x
 * taken from Places. GamePlay and the popups start hidden and the thumbnails start at scale zero,
 * so none of them shows until something brings them up.
 */
using OttoAndOla.ClownGame;

namespace OttoAndOla.Scenes.DogShowThief;

/// <summary>The circus ring after the show: four clowns who work here, and a fifth who does not, with the cup in his sack.</summary>
static class ClownScene
{
    const string Sheet = "adventure/dogshowthief/clowns";

    /// <summary>
    /// The order here sets the order of the thumbnails along the top. Each name must also be a key
    /// in Places, or Figure throws when it looks it up.
    /// </summary>
    static readonly (eClown Type, string Name)[] Known = [(eClown.Smiley, "smiley"), (eClown.Loopy, "loopy"), (eClown.Kookoo, "kookoo"), (eClown.Bozo, "bozo")];

    /// <summary>Where each stands in the ring, from the left; the thief stands among them.</summary>
    static readonly Dictionary<string, float> Places = new()
    {
        ["loopy"] = -5.0f,
        ["bozo"] = -2.6f,
        [ClownGame.ClownGame.Thief] = -0.2f,
        ["smiley"] = 2.2f,
        ["kookoo"] = 4.4f,
    };

    static readonly Vector2 ClownSize = new(1.6f, 3.2f);
    const float FeetY = -3.3f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/ClownGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "DogShowThief/ClownGame/Outro", out var outroNode);
        var audio = Templates.Board("DogShowThief", out var sounds,
            eAudioClip.ClownGame_Intro, eAudioClip.ClownGame_Smiley, eAudioClip.ClownGame_Loopy, eAudioClip.ClownGame_Kookoo, eAudioClip.ClownGame_Bozo,
            eAudioClip.ClownGame_ClownClueAppear, eAudioClip.ClownGame_ClownSelected, eAudioClip.ClownGame_WrongClown, eAudioClip.ClownGame_ClownComplete);

        // ToList matters: the clowns are walked several times below and also given to the game,
        // and a lazy query would make new nodes on each walk, so the game would hold clowns that
        // are not on the screen. The thumbnails start at x = -4.6, 1.45 apart, which puts the
        // fourth at -0.25.
        var clowns = Known.Select((clown, i) => new Clown
        {
            clownType = clown.Type,
            clown = Figure(clown.Name, clown.Name),
            clownThumbnail = new Node(clown.Name + "-thumbnail", new SpriteView($"{Sheet}#{clown.Name}-thumb") { Size = new Vector2(1.2f, 1.2f), SortingOrder = 6 },
                new CircleCollider(0.6f) { Enabled = false }).At(-4.6f + i * 1.45f, 2.85f).Scaled(0),
            clownPopup = new Node(clown.Name + "-popup", new SpriteView($"{Sheet}#{clown.Name}") { Size = ClownSize * 0.9f, SortingOrder = 12 }).At(0, 0.2f).Hidden(),
        }).ToList();
        var thief = Figure(ClownGame.ClownGame.Thief, "thief");
        // The card shares its spot with the clowns' popup pictures; sorting orders 11, 12 and 13
        // stack card, clown and cross.
        var frame = new Node("ClownPopup", new SpriteView(KitArt.In(Ramp.Red, "kit/panels#card")) { Size = new Vector2(4.2f, 4.6f), SortingOrder = 11 },
            new Node("Cross", new SpriteView("adventure/dogshowthief/cakes#wrong") { Size = new Vector2(1, 1), SortingOrder = 13 }).At(1.4f, -1.6f)).At(0, 0.2f).Hidden();
        var caught = new Node("ThiefPopup", new SpriteView(KitArt.In(Ramp.Gold, "kit/panels#card")) { Size = new Vector2(5, 5), SortingOrder = 11 },
            new Node("Caught", new SpriteView($"{Sheet}#thief-caught") { Size = new Vector2(2.2f, 4), SortingOrder = 12 }),
            Effects.Confetti(50).Named("Confetti")).At(0, 0.1f).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/circus", sortingOrder: -10),
            Movers.Glints(0, 3.1f, 12, 0.6f, 3), Movers.Dust(3.5f, 0.5f, 2.5f, 5),
            new Node("Crowd", [.. clowns.Select(clown => clown.clown), thief]),
            new Node("Thumbnails", [.. clowns.Select(clown => clown.clownThumbnail)]),
            frame, new Node("Popups", [.. clowns.Select(clown => clown.clownPopup)]), caught).Hidden();

        var game = new ClownGame.ClownGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            clownPopup = frame,
            thiefPopup = caught,
            thiefCollider = thief.Get<Collider>(),
            clowns = clowns,
        };
        return new Node("ClownGame", game, audio, gamePlay, introNode, outroNode);
    }

    /// <summary>A clown in the ring, who cannot be tapped until all four clues have been given.</summary>
    static Node Figure(string name, string picture)
    {
        var x = Places[name];
        // The node is placed by its middle, so half the height is added to the feet line: -3.3 +
        // 1.6 = -1.7. The last bobbing value changes with x, from 2.15 for loopy to 2.62 for
        // kookoo, so no two clowns share it.
        return new Node(name, new SpriteView($"{Sheet}#{picture}") { Size = ClownSize, SortingOrder = 2 },
            new BoxCollider(ClownSize.X, ClownSize.Y) { Enabled = false }).At(x, FeetY + ClownSize.Y / 2).Bobbing(0.03f, 2.4f + x * 0.05f);
    }
}
