/*
 * Sets out the bakery from a table of names, which decides the picture, the place on the shelves
 * and whether a thing counts as a cake. The cakes handed to the game are the very nodes that stand
 * on the shelves, and the tray's slots are bare nodes that only mark places. The poof, wrong mark,
 * glow and win screen start hidden and are passed to the game.
 */
using OttoAndOla.BakeryGame;

namespace OttoAndOla.Scenes.DogShowThief;

/// <summary>The bakery's shelves: ten cakes among bread, pies and biscuits, and the empty tray on the counter below.</summary>
static class BakeryScene
{
    const string Sheet = "adventure/dogshowthief/cakes";

    /// <summary>What stands on the shelves, row by row from the top, left to right.</summary>
    static readonly string[][] Shelves =
    [
        ["cake-0", "item-bread", "cake-1", "cake-2", "item-pie", "cake-3"],
        ["item-cookie", "cake-4", "cake-5", "item-croissant", "cake-6"],
        ["cake-7", "item-donut", "cake-8", "item-teapot", "cake-9"],
    ];

    /// <summary>
    /// One height per row of Shelves; a further row without one would fail with an index out of
    /// range.
    /// </summary>
    static readonly float[] ShelfY = [2.35f, 0.75f, -0.85f];
    static readonly Vector2 ThingSize = new(1.05f, 1.05f);

    const float TrayY = -2.75f, SlotSpacing = 0.83f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/BakeryGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "DogShowThief/BakeryGame/Outro", out var outroNode);
        var audio = Templates.Board("DogShowThief", out var sounds,
            eAudioClip.BakeryGame_Intro, eAudioClip.BakeryGame_CakeComplete, eAudioClip.BakeryGame_CakePickMatch, eAudioClip.BakeryGame_WrongItem);

        // ToList matters here: the things are read once to pick the cakes and again to fill the
        // shelves, and a lazy query would give the game other nodes than those on screen.
        var things = Shelves.SelectMany((shelf, row) => shelf.Select((name, i) =>
        {
            // Rows are centred whatever their length: six things run from x -4.625 to 4.625, five
            // from -3.7 to 3.7.
            var x = (i - (shelf.Length - 1) / 2f) * 1.85f;
            // Raising a thing of height 1.05 by 0.5 sets its lower edge almost exactly on the
            // shelf line.
            return new Node(name, new SpriteView($"{Sheet}#{name}") { Size = ThingSize, SortingOrder = 2 }, new BoxCollider(ThingSize.X, ThingSize.Y))
                .At(x, ShelfY[row] + 0.5f);
        })).ToList();
        // A name that contains WrongPick is kept out of the cakes, so renaming an entry can change
        // its role.
        var cakes = things.Where(thing => !thing.Name.Contains(BakeryGame.BakeryGame.WrongPick)).Select(thing => new Cake { cake = thing }).ToList();

        // The tray has ten round places; the nine cakes go on the places after the first, which the activity keeps free.
        var slots = Enumerable.Range(0, 10).Select(i => new Node("Slot" + i).At(-4.5f + 0.76f + i * SlotSpacing, 0.12f)).ToList();
        var shine = new ClipPlayer(new Clip("Shine", 1.2).Looping().Squash((0, 1, 1), (0.6, 1.03, 1.03), (1.2, 1, 1))) { Enabled = false };
        // The slots are children of the tray and move with it. They run from -3.74 to 3.73 about
        // its middle, within its 9 units.
        var tray = new Node("CakeTray", new SpriteView($"{Sheet}#tray") { Size = new Vector2(9, 1.2f), SortingOrder = 1 }, shine,
            new Node("Slots", [.. slots])).At(-0.9f, TrayY);
        var pop = new Node("CakePopIn", Effects.Poof(12)).Hidden();
        var wrong = new Node("WrongMark", new SpriteView($"{Sheet}#wrong") { Size = new Vector2(0.8f, 0.8f), SortingOrder = 8 }).Hidden();
        var glow = new Node("Glow", Effects.Rays(Ramp.Gold.Light).Named("Rays").Scaled(4), Effects.Sparkles(20)).At(-1.55f, -0.55f).Hidden();
        var win = new Node("WinScreen", Effects.Confetti(60).Named("Confetti")).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/bakery", sortingOrder: -10),
            Movers.Steam(4.6f, -2.2f), Movers.Steam(-5.6f, -2.4f), new Node("Shelves", [.. things]), glow, tray, pop, wrong, win).Hidden();

        var game = new BakeryGame.BakeryGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            cakeTray = tray,
            glowAnimation = glow,
            winScreen = win,
            cakePopinAnimation = pop,
            wrongAnim = wrong,
            cakes = cakes,
            cakeTrays = slots,
        };
        return new Node("BakeryGame", game, audio, gamePlay, introNode, outroNode);
    }
}
