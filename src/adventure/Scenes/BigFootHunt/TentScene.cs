/*
 * Lays out the camp and the board for the missing things, then hands both to the game object. Each
 * row of the table becomes three overlapping looks of one thing, of which the normal one shows
 * first. The board's slots start without a picture and hold the sprite views that the game can
 * fill. Glows, photo and tent bottom are single nodes, shared by the whole activity.
 */
using OttoAndOla.TentGame;

namespace OttoAndOla.Scenes.BigFootHunt;

/// <summary>The camp by the tent: its things lie about, and a board at the top takes the seven that went missing.</summary>
static class TentScene
{
    const string Sheet = "adventure/bigfoothunt/camp-items";

    /// <summary>
    /// Seven rows are marked missing and five are not. The name is also the picture's name on the
    /// sheet, and each thing needs a second picture there ending in -gray.
    /// </summary>
    static readonly (string Name, bool Missing, Vector2 At)[] Things =
    [
        ("lantern", true, new(-5.6f, 0.9f)), ("cans", true, new(3.2f, -2.9f)), ("backpack", true, new(-3.6f, -2.6f)), ("map", true, new(1.6f, 0.6f)),
        ("binoculars", true, new(5.5f, 1.1f)), ("kettle", true, new(-5.2f, -1.2f)), ("sleepingbag", true, new(3.8f, -0.9f)),
        ("boots", false, new(-2.6f, 0.9f)), ("hat", false, new(0.3f, 1.7f)), ("rope", false, new(5.9f, -0.6f)), ("stool", false, new(1.9f, -1.6f)),
        ("firewood", false, new(-6.1f, -2.9f)),
    ];

    static readonly Vector2 ThingSize = new(1.1f, 1.1f);

    public static Node Build()
    {
        var preIntro = Templates.Video("PreIntroVideo", "BigFootHunt/TentGame/PreIntro", out var preIntroNode);
        var intro = Templates.Video("IntroVideo", "BigFootHunt/TentGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "BigFootHunt/TentGame/Outro", out var outroNode);
        var audio = Templates.Board("BigFootHunt", out var sounds, eAudioClip.TentGame_Intro, eAudioClip.TentGame_CorrectItem, eAudioClip.TentGame_WrongItem);

        var items = Things.Select(thing =>
        {
            // Only the normal look has a collider, so hiding it also leaves the tapped and gray
            // looks without a touch area. The three share one size and one parent, so swapping
            // them does not shift the thing.
            var normal = new Node(thing.Name, new SpriteView($"{Sheet}#{thing.Name}") { Size = ThingSize, SortingOrder = 3 }, new BoxCollider(ThingSize.X, ThingSize.Y));
            var tapped = new Node("Tapped", new SpriteView($"{Sheet}#{thing.Name}") { Size = ThingSize, SortingOrder = 4 }).Hidden();
            var gray = new Node("Gray", new SpriteView($"{Sheet}#{thing.Name}-gray") { Size = ThingSize, SortingOrder = 3 }).Hidden();
            var root = new Node($"{thing.Name}-place", normal, tapped, gray).At(thing.At.X, thing.At.Y);
            return new TentItem { item = root, itemNormal = normal, itemTapped = tapped, itemGray = gray, isMissing = thing.Missing, holderScale = 1 };
        }).ToList();

        // The number of slots comes from the game's class, but the number of missing things from
        // the table's flags, so changing one calls for checking the other. Seven slots run from x
        // -3.15 to 3.15, centred on the 8-unit board.
        var slots = Enumerable.Range(0, TentGame.TentGame.Finds).Select(i =>
        {
            var shows = new SpriteView { Size = ThingSize * 0.85f, SortingOrder = 9 };
            return new HolderItem { holder = new Node($"Slot{i}", shows).At(-4 + 0.85f + i * 1.05f, 0), itemRenderer = shows };
        }).ToList();
        // Slots are children of the board, so their places count from its middle: the first, at
        // -3.15, stands at -3.75 in the scene.
        var board = new Node("Holder", [new SpriteView($"{Sheet}#holder") { Size = new Vector2(8, 1.4f), SortingOrder = 8 }, .. slots.Select(slot => slot.holder)])
            .At(-0.6f, 3.15f).Hidden();
        // The photo is not hidden by itself but waits high up: even tilted by 8 degrees its lowest
        // corner stays above y 5, clear of the board, whose top is at 3.85.
        var photo = new Node("TentPhoto", new SpriteView($"{Sheet}#photo") { Size = new Vector2(4, 3), SortingOrder = 12 }).At(0, 7).Turned(8);
        var bottom = new Node("TentBottom", SpriteView.Of($"{Sheet}#tent-bottom", 2)).At(-0.4f, -2.35f).Hidden();
        var glow = new Node("ItemGlow", new SpriteView("kit/effects#glow") { Size = new Vector2(1.8f, 1.8f), Color = Ramp.Gold.Light, SortingOrder = 14 }).Hidden();
        // Order 10 puts this glow over the slot pictures at 9, while the other glow, at 14, also
        // lies over the photo at 12.
        var slotGlow = new Node("HolderGlow", new SpriteView("kit/effects#glow") { Size = new Vector2(1.5f, 1.5f), Color = Ramp.Gold.Light, SortingOrder = 10 }).Hidden();

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/bigfoothunt/camp", sortingOrder: -10),
            Movers.Butterfly(-1.6f, 2.2f, 0.8f), bottom, new Node("Things", [.. items.Select(item => item.item)]), board, photo, glow, slotGlow).Hidden();

        var game = new TentGame.TentGame
        {
            preIntroVideo = preIntro,
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            tentPhoto = photo,
            tentBottom = bottom,
            holder = board,
            itemGlow = glow,
            holderGlow = slotGlow,
            sodaCan = $"{Sheet}#soda-can",
            tentItems = items,
            holders = slots,
        };
        return new Node("TentGame", game, audio, gamePlay, preIntroNode, introNode, outroNode);
    }
}
