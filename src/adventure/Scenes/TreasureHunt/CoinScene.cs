/*
 * Builds the treasure chest activity as a node tree and hands its parts to a CoinGame component.
 * Build makes the outro story and the sound board, lays the coin with its glow and stars at one
 * point, and turns each row of Treasure into an item with a place to be moved to. The same item
 * nodes go into the play field and into the game's list, so what the game moves is what the player
 * sees.
 */
using OttoAndOla.CoinGame;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>The open chest full of treasure, with the gold coin under a goblet.</summary>
static class CoinScene
{
    const string Items = "adventure/treasurehunt/coin-items";

    /// <summary>
    /// X and Y are where a thing lies at first; ToX, ToY and Turn are its pose once moved. The
    /// goblet at (0.6, -0.2) covers the coin at (0.6, -0.4) and goes to (5.5, -0.4).
    /// </summary>
    static readonly (string Name, float X, float Y, float ToX, float ToY, float Turn)[] Treasure =
    [
        ("crown", -2.6f, 0.2f, -5.4f, -2.4f, 25), ("goblet", 0.6f, -0.2f, 5.5f, -0.4f, -30), ("necklace", -0.9f, -0.6f, -4.9f, 1.9f, 40),
        ("gem-box", 2.5f, 0.3f, 5.0f, 2.0f, -15), ("shield", -0.3f, 0.6f, 0.2f, 3.1f, 10),
    ];

    public static Node Build()
    {
        var outro = Templates.Video("OutroVideo", "TreasureHunt/CoinGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds, eAudioClip.CoinGame_Intro, eAudioClip.CoinGame_CoinFound, eAudioClip.CoinGame_MoveItem);

        var coin = new SpriteView($"{Items}#coin") { SortingOrder = 3 };
        var coinGlow = new SpriteView("kit/effects#glow") { Size = new Vector2(2, 2), Color = Ramp.Gold.Light, SortingOrder = 2 };
        var coinNode = new Node(CoinGame.CoinGame.Coin, coin, new CircleCollider(0.55f)).At(0.6f, -0.4f);
        var stars = Effects.Stars().Named("StarGlow").At(0.6f, -0.4f).Hidden();
        // Orders run from 5 for the crown to 9 for the shield, above the coin's 3 and its glow's
        // 2. ToList builds the nodes once; a lazy query would make new ones at each reading.
        var items = Treasure.Select((thing, i) => new TreasureItem
        {
            item = new Node(thing.Name, new SpriteView($"{Items}#{thing.Name}") { SortingOrder = 5 + i }, new BoxCollider(1.8f, 1.8f)).At(thing.X, thing.Y),
            movedPosition = new Vector3(thing.ToX, thing.ToY, 0),
            movedRotation = thing.Turn,
        }).ToList();
        var gamePlay = new Node("GamePlay",
            SpriteView.Of("adventure/treasurehunt/coin-place", sortingOrder: -10),
            Movers.Glints(-2.6f, -1.7f, 1.6f, 0.5f, 1.5f), Movers.Glints(2.35f, 1.75f, 1.0f, 0.35f, 1),
            new Node("CoinGlow", coinGlow).At(0.6f, -0.4f), coinNode, stars,
            new Node("Treasure", [.. items.Select(item => item.item)]));

        var game = new CoinGame.CoinGame
        {
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            coin = coin,
            coinGlow = coinGlow,
            starGlowAnimation = stars,
            treasureItems = items,
        };
        return new Node("CoinGame", game, audio, gamePlay, outroNode);
    }
}
