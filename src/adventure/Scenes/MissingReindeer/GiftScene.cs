/*
 * Assembles the present-wrapping activity and wires it into a GiftGame component. For each toy,
 * Build makes a paper on the floor and a present to drag, and joins them with a Gift that sits on
 * the present and holds the collider and sprites of its paper. Papers and presents are collected
 * in two lists, which become two groups under the hidden GamePlay node. The videos stay outside
 * that node, so they can be seen without it.
 */
using OttoAndOla.GiftGame;

namespace OttoAndOla.Scenes.MissingReindeer;

/// <summary>By the tree: five presents on the mantel and the rug, and five papers on the floor, each printed with its present.</summary>
static class GiftScene
{
    const string Sheet = "adventure/missingreindeer/gifts";

    /// <summary>
    /// The position of a toy in this array sets its Gift index, its entry in IconsAt and the place
    /// of its paper; its name picks the gift, wrap and icon sprites. Another toy needs all of
    /// these.
    /// </summary>
    static readonly string[] Toys = ["teddy", "train", "doll", "ball", "book"];

    /// <summary>Where each present waits, away from its own paper.</summary>
    static readonly Vector2[] IconsAt = [new(1.6f, 0.6f), new(-1.2f, 1.9f), new(3.9f, 1.6f), new(-4.6f, 2.3f), new(1.0f, 2.7f)];

    static readonly Vector2 WrapSize = new(2.0f, 2.0f), IconSize = new(1.3f, 1.4f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "MissingReindeer/GiftGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "MissingReindeer/GiftGame/Outro", out var outroNode);
        var postOutro = Templates.Video("PostOutroVideo", "MissingReindeer/GiftGame/PostOutro", out var postOutroNode);
        // The board also borrows the wrong-answer clip of the giving-back game and the stars clip
        // of the closet game.
        var audio = Templates.Board("MissingReindeer", out var sounds,
            eAudioClip.GiftGame_Intro1, eAudioClip.GiftGame_Intro2, eAudioClip.GiftGame_ItemsComeIn, eAudioClip.GiftGame_ItemPick,
            eAudioClip.GiftGame_SwipeOver, eAudioClip.GivingBackGame_GivingWrong, eAudioClip.ClosetGame_Stars);

        var papers = new List<Node>();
        var icons = new List<Node>();
        // The lambda fills papers and icons as it runs, so ToList has to run it before GamePlay
        // reads those two lists.
        var gifts = Toys.Select((toy, i) =>
        {
            // The wrapped present lies over the flat paper in the same spot but starts disabled;
            // its glow starts fully transparent.
            var packed = new SpriteView($"{Sheet}#gift-{toy}") { Size = WrapSize, SortingOrder = 3, Enabled = false };
            var glow = new SpriteView($"{Sheet}#gift-glow") { Size = WrapSize * 1.3f, SortingOrder = 4, Alpha = 0 };
            // Papers stand 2.3 apart from -4.8 to 4.4, which leaves 0.3 between neighbours 2 wide.
            // Their colliders take no pointer, so a touch over a paper is left to the present.
            var wrap = new Node($"Wrap-{toy}", new SpriteView($"{Sheet}#wrap-{toy}") { Size = WrapSize, SortingOrder = 2 },
                new BoxCollider(1.5f, 1.5f) { TakesPointer = false }, new Node("Packed", packed), new Node("Glow", glow)).At(-4.8f + i * 2.3f, -2.1f);
            papers.Add(wrap);
            var gift = new Gift
            {
                index = i,
                gift = packed,
                giftGlow = glow,
                giftwrapCollider = wrap.Get<Collider>(),
                effect = new Node("Held", new SpriteView("kit/effects#glow") { Size = IconSize * 1.8f, Color = Ramp.Gold.Light, SortingOrder = 14 }).Hidden(),
            };
            // Orders 14 and 15 keep a present and its held glow above every paper, whose layers
            // end at 4. The scale of 0 hides it until it is scaled up.
            icons.Add(new Node(toy, new SpriteView($"{Sheet}#icon-{toy}") { Size = IconSize, SortingOrder = 15 }, new BoxCollider(IconSize.X, IconSize.Y), gift, gift.effect)
                .At(IconsAt[i].X, IconsAt[i].Y).Scaled(0));
            return gift;
        }).ToList();
        var stars = Effects.Stars(12).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/missingreindeer/tree-room", sortingOrder: -10),
            Movers.Snow(0, 2.1f, 2.2f, 1.7f, 3), Effects.Twinkles(3.4f, 4.2f, 3).At(4.5f, 1.6f),
            new Node("Papers", [.. papers]), new Node("Presents", [.. icons]), stars).Hidden();

        var game = new GiftGame.GiftGame
        {
            introVideo = intro,
            outroVideo = outro,
            postOutroVideo = postOutro,
            gamePlay = gamePlay,
            audioManager = sounds,
            starAnimation = stars,
            gifts = gifts,
        };
        return new Node("GiftGame", game, audio, gamePlay, introNode, outroNode, postOutroNode);
    }
}
