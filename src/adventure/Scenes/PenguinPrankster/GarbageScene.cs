/*
 * Builds the litter-sorting game from two tables, one for the pieces and one for the bins. Build
 * turns each row into a component or record that carries its ItemType, which is what ties a piece
 * to a bin. The nodes go into a hidden GamePlay tree, while the same bins and items are passed as
 * lists to the game component. Piece makes a single item together with its shadow and glow.
 */
using OttoAndOla.GarbageGame;

namespace OttoAndOla.Scenes.PenguinPrankster;

/// <summary>The path by the penguin pool, littered: three bins by the fence and nine pieces of litter on the ground.</summary>
static class GarbageScene
{
    const string Litter = "adventure/penguinprankster/litter";
    const string Bins = "adventure/penguinprankster/bins";

    /// <summary>
    /// A row's position becomes the item's index, so reordering renumbers the pieces. The highest
    /// piece, at y -1.3, has its collider top at -0.85, below the bins' colliders, which begin at
    /// 0.25; no piece touches a bin at the start.
    /// </summary>
    static readonly (ItemType Type, string Picture, Vector2 At)[] Pieces =
    [
        (ItemType.PlasticItem, "bottle", new(-5.4f, -1.6f)), (ItemType.FoodItem, "apple", new(-3.9f, -2.9f)),
        (ItemType.PaperItem, "newspaper", new(-2.6f, -1.7f)), (ItemType.PlasticItem, "cup", new(-1.1f, -2.8f)),
        (ItemType.FoodItem, "banana", new(0.2f, -1.5f)), (ItemType.PaperItem, "box", new(1.5f, -2.9f)),
        (ItemType.PlasticItem, "bag", new(2.7f, -1.6f)), (ItemType.FoodItem, "fishbone", new(4.0f, -2.6f)),
        (ItemType.PaperItem, "paperball", new(5.3f, -1.3f)),
    ];

    static readonly (ItemType Type, string Picture, float X)[] BinPlaces =
        [(ItemType.PlasticItem, "bin-plastic", -2.6f), (ItemType.FoodItem, "bin-food", 0), (ItemType.PaperItem, "bin-paper", 2.6f)];

    /// <summary>
    /// The middle of a bin, not its foot: with a height of 2.4 the picture's top is at 2.55, and
    /// the throw position at 2.25 lies just below it.
    /// </summary>
    const float BinY = 1.35f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/GarbageGame/Intro", out var introNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds,
            eAudioClip.GarbageGame_Intro, eAudioClip.GarbageGame_Pickup, eAudioClip.GarbageGame_Return, eAudioClip.GarbageGame_DropPlastic,
            eAudioClip.GarbageGame_DropFood, eAudioClip.GarbageGame_DropPaper, eAudioClip.ZooMapGame_CorrectSelection, eAudioClip.Common_OlaJobWellDone);

        var bins = BinPlaces.Select(place => new Bin
        {
            allowedItemType = place.Type,
            // The bin takes what touches its open top and its front; the litter flies in over the rim.
            bin = new Node(place.Picture, new SpriteView($"{Bins}#{place.Picture}") { Size = new Vector2(1.8f, 2.4f), SortingOrder = 1 },
                new BoxCollider(1.8f, 2.2f) { TakesPointer = false }).At(place.X, BinY),
            throwPosition = new Vector3(place.X, BinY + 0.9f, 0),
        }).ToList();
        var items = Pieces.Select((piece, i) => Piece(i, piece.Type, piece.Picture, piece.At)).ToList();
        // The twinkles' area is given in pixels, hence the conversion. Centred at y -2.1, it spans
        // -3.4 to -0.8 and x -6 to 6, which covers the places of all the litter.
        var sparkle = new Node("ClearFloor", Effects.Twinkles(12 * Visual.PixelsPerUnit, 2.6f * Visual.PixelsPerUnit, 14), Effects.Sparkles(24))
            .At(0, -2.1f).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/penguinprankster/garbage", sortingOrder: -10),
            Movers.Cloud(-4, 3.3f, 0.12f, 0.8f, 8), Movers.Butterfly(5.6f, 0.4f, 0.8f),
            new Node("Bins", [.. bins.Select(bin => bin.bin)]),
            new Node("Litter", [.. items.Select(item => item.Node)]), sparkle).Hidden();

        var game = new GarbageGame.GarbageGame
        {
            introVideo = intro,
            gamePlay = gamePlay,
            audioManager = sounds,
            clearFloorVFX = sparkle,
            bins = bins,
            items = items,
        };
        return new Node("GarbageGame", game, audio, gamePlay, introNode);
    }

    /// <summary>
    /// Returns the component rather than the node; Build reaches the node through item.Node, which
    /// works because the item is attached to it below.
    /// </summary>
    static GarbageItem Piece(int index, ItemType type, string picture, Vector2 at)
    {
        var shadow = new Node("Shadow", new SpriteView("kit/effects#shadow") { Size = new Vector2(1.1f, 0.35f), SortingOrder = 1 }).At(0, -0.45f);
        var collider = new BoxCollider(0.9f, 0.9f);
        var item = new GarbageItem
        {
            index = index,
            itemType = type,
            itemCollider = collider,
            itemShadow = shadow,
            effect = new Node("Lifted", new SpriteView("kit/effects#glow") { Size = new Vector2(1.6f, 1.6f), Color = Ramp.Gold.Light, SortingOrder = 1 }).Hidden(),
        };
        // The shadow and glow are children of the piece, so they move with it. The new node needs
        // no variable, as the item leads back to it.
        new Node(picture, new SpriteView($"{Litter}#{picture}") { Size = new Vector2(0.95f, 0.95f), SortingOrder = 2 }, collider, item, shadow, item.effect)
            .At(at.X, at.Y);
        return item;
    }
}
