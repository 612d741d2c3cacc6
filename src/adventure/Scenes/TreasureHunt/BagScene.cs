/*
 * Builds the bag activity as a node tree and hands its parts to a BagGame component. Build makes
 * the outro story and the sound board, turns each row of Things into a sprite and a hidden glow
 * through Thing, then looks the compass up by node name. The needle, rays, stars and hand are all
 * placed from the compass's row, so moving that row moves them too. The returned root holds the
 * game, the sound board, the play field and the outro.
 */
using OttoAndOla.BagGame;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>The open bag on the path, with the compass among the things in it, and a hand waiting above.</summary>
static class BagScene
{
    const string Items = "adventure/treasurehunt/bag-items";

    /// <summary>
    /// Name is both the picture's id in the sheet and the node's name. Exactly one row must carry
    /// the name in BagGame.Compass, because Single in Build throws on none or on two.
    /// </summary>
    static readonly (string Name, float X, float Y, float Turn)[] Things =
    [
        ("apple", -2.3f, -0.3f, -8), ("torch", -0.9f, 0.3f, 6), ("compass", 0.5f, -0.5f, 0),
        ("rope", 2.0f, 0.2f, 0), ("bottle", 2.9f, -1.4f, -6), ("sandwich", -1.6f, -1.7f, 4),
    ];

    public static Node Build()
    {
        var outro = Templates.Video("OutroVideo", "TreasureHunt/BagGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds,
            eAudioClip.BagGame_Intro, eAudioClip.BagGame_CorrectItem, eAudioClip.BagGame_WrongItem, eAudioClip.BagGame_CompassGrab);

        var items = Things.Select(Thing).ToList();
        var compass = items.Single(item => item.item.Node.Name == BagGame.BagGame.Compass).item.Node;
        var needle = SpriteView.Of($"{Items}#needle", sortingOrder: 12).Named("Needle");
        compass.With(needle);
        var rays = Effects.Rays(Ramp.Gold.Light).Named("CircularGlow").At(compass.X, compass.Y).Scaled(0.6f).Hidden();
        var stars = Effects.Stars().Named("StarGlow").At(compass.X, compass.Y).Hidden();
        var clone = SpriteView.Of($"{Items}#compass", sortingOrder: 31).Named("HeldCompass").At(0, -0.3f).Hidden();
        var handView = new SpriteView($"{Items}#hand") { SortingOrder = 30 };
        // The rig stands 1.9 below the compass and the hand 9 above the rig, so with the compass
        // at y -0.5 the hand waits at -0.5 - 1.9 + 9 = 6.6.
        var hand = new Node("Hand", handView, clone).At(0, 9);
        var gamePlay = new Node("GamePlay",
            SpriteView.Of("adventure/treasurehunt/bag-place", sortingOrder: -10),
            Movers.Butterfly(-6.0f, 1.1f), Movers.Butterfly(6.0f, 2.7f, 0.8f),
            new Node("Items", [.. items.SelectMany(item => new[] { item.item.Node, item.itemGlow.Node })]),
            rays, stars,
            new Node("HandRig", hand).At(compass.X, compass.Y - 1.9f));

        var game = new BagGame.BagGame
        {
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            compassNeedle = needle,
            circularGlowAnimation = rays,
            starGlowAnimation = stars,
            compassClone = clone,
            handSprite = handView,
            handPickSprite = $"{Items}#hand-grab",
            bagItems = items,
        };
        return new Node("BagGame", game, audio, gamePlay, outroNode);
    }

    static BagItem Thing((string Name, float X, float Y, float Turn) thing, int index)
    {
        // Neighbours in the table alternate between orders 10 and 11, each with its glow one
        // below: the torch (index 1) draws at 11 over its glow at 10. The needle's 12 stays above
        // them all.
        var look = new SpriteView($"{Items}#{thing.Name}") { SortingOrder = 10 + index % 2 };
        var glow = new SpriteView("kit/effects#glow") { Size = new Vector2(2.2f, 2.2f), Color = Ramp.Gold.Light, SortingOrder = 9 + index % 2 };
        // The new node is not kept here; Build reaches it through the view's Node, as it does the
        // glow's.
        new Node(thing.Name, look, new CircleCollider(0.7f)).At(thing.X, thing.Y).Turned(thing.Turn);
        new Node($"{thing.Name}-glow", glow).At(thing.X, thing.Y).Hidden();
        return new BagItem { item = look, itemGlow = glow };
    }
}
